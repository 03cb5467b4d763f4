/*
 * Holds the data of one interview as nested read-only types: a set has requirements, and a
 * requirement has its possible answers. The job, sentence, question and answer texts each travel
 * as a localisation key beside a plain text, and nothing here looks a key up. The fields are set
 * only in the constructors, but the arrays are stored and handed out without copying, so writing
 * into one changes the set for everyone who holds it.
 */
using System;
using Engine;
using Services.Localisation;

namespace Minigames.People.Interview;

/// <summary>One question set: the job the company needs, its candidate (none: any) and three requirements in display order.</summary>
public sealed partial class InterviewRepo
{
    private readonly string _jobNeededKey;
    private readonly string _jobNeeded;
    private readonly Template _personPrefab;
    private readonly Data[] _dataList;

    public InterviewRepo(string jobNeededKey, string jobNeeded, Template personPrefab, params Data[] dataList)
    {
        _jobNeededKey = jobNeededKey;
        _jobNeeded = jobNeeded;
        _personPrefab = personPrefab;
        // An explicit null for the params array becomes an empty one, so DataList can be looped
        // over without a null check; a set given no requirements has length 0.
        _dataList = dataList ?? Array.Empty<Data>();
    }

    public string JobNeededKey => _jobNeededKey;
    public string JobNeeded => _jobNeeded;
    public Template PersonPrefab => _personPrefab;
    public Data[] DataList => _dataList;

    /// <summary>One requirement: its short label, the full sentence, the director's question and the possible answers.</summary>
    public readonly struct Data
    {
        private readonly string _name;
        private readonly L10NString _shortReqL10N;
        private readonly string _reqTextKey;
        private readonly string _reqText;
        private readonly string _questionTextKey;
        private readonly string _questionText;
        private readonly Response[] _responseCandidates;

        public Data(string name, L10NString shortReqL10N, string reqTextKey, string reqText, string questionTextKey, string questionText,
            params Response[] responseCandidates)
        {
            _name = name;
            _shortReqL10N = shortReqL10N;
            _reqTextKey = reqTextKey;
            _reqText = reqText;
            _questionTextKey = questionTextKey;
            _questionText = questionText;
            _responseCandidates = responseCandidates ?? Array.Empty<Response>();
        }

        public string Name => _name;
        public L10NString ShortReqL10N => _shortReqL10N;
        public string ReqTextKey => _reqTextKey;
        public string ReqText => _reqText;
        public string QuestionTextKey => _questionTextKey;
        public string QuestionText => _questionText;
        /// <summary>
        /// The null check is repeated here because default(Data), such as an element of a new
        /// Data[3], skips the constructor and leaves the field null.
        /// </summary>
        public Response[] ResponseCandidates => _responseCandidates ?? Array.Empty<Response>();
    }

    /// <summary>One possible answer and whether it meets the requirement.</summary>
    public readonly struct Response
    {
        private readonly string _responseTextKey;
        private readonly string _responseText;
        /// <summary>
        /// One drawn answer with false here is enough to make rejecting the right decision, even
        /// when the other two are true.
        /// </summary>
        private readonly bool _isValid;

        public Response(string responseTextKey, string responseText, bool isValid)
        {
            _responseTextKey = responseTextKey;
            _responseText = responseText;
            _isValid = isValid;
        }

        public string ResponseTextKey => _responseTextKey;
        public string ResponseText => _responseText;
        public bool IsValid => _isValid;
    }
}
