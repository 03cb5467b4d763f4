using System;
using System.Collections.Generic;
using System.Linq;
using Services.Localisation;

/// <summary>One meeting set: the director's opening line and the topics put to the table, each with its answers.</summary>
public sealed class MeetingRepo
{
    internal L10NString _intro;
    internal Topic[] _topics = Array.Empty<Topic>();

    public MeetingRepo() { }

    public MeetingRepo(L10NString intro, params Topic[] topics)
    {
        _intro = intro;
        _topics = topics ?? Array.Empty<Topic>();
    }

    public L10NString Intro => _intro;
    public Topic[] Topics => _topics;

    /// <summary>A question and the answers colleagues may give to it; any number of them may be correct.</summary>
    public sealed class Topic
    {
        internal L10NString _question;
        internal Answer[] _answers = Array.Empty<Answer>();

        /// <summary>Orders the answers for one asking; a fresh identifier per answer unless replaced.</summary>
        internal static Func<Guid> NewIdentifier = Engine.Random.NewGuid;

        public Topic(L10NString question, params Answer[] answers)
        {
            _question = question;
            _answers = answers ?? Array.Empty<Answer>();
        }

        public L10NString Question => _question;
        public IReadOnlyList<Answer> Answers => _answers;

        /// <summary>Up to <paramref name="correctCount"/> correct answers, then up to <paramref name="wrongCount"/> wrong ones, each group shuffled.</summary>
        public List<Answer> GetAnswers(int correctCount, int wrongCount)
        {
            var list = GetAnswer(correctCount, true);
            list.AddRange(GetAnswer(wrongCount, false));
            return list;
        }

        /// <summary>
        /// <see cref="GetAnswers"/> into <paramref name="into"/>, drawing the same identifiers in the same order, so
        /// asking a topic during play allocates nothing.
        /// </summary>
        public void FillAnswers(int correctCount, int wrongCount, List<Answer> into)
        {
            into.Clear();
            AddShuffled(correctCount, true, into);
            AddShuffled(wrongCount, false, into);
        }

        private readonly List<(Guid id, Answer answer)> _shuffle = new();

        private void AddShuffled(int count, bool isCorrect, List<Answer> into)
        {
            _shuffle.Clear();
            foreach (var a in _answers)
                if (a != null && a.IsCorrect == isCorrect) _shuffle.Add((NewIdentifier(), a));
            Meeting.ShuffleOrder.Sort(_shuffle);
            for (int i = 0; i < _shuffle.Count && i < count; i++) into.Add(_shuffle[i].answer);
            _shuffle.Clear();
        }

        /// <summary>The answers that are correct (or not) in random order, cut to <paramref name="count"/>.</summary>
        public List<Answer> GetAnswer(int count, bool isCorrect) => _answers
            .Where(a => a != null && a.IsCorrect == isCorrect)
            .Select(a => (id: NewIdentifier(), answer: a))
            .OrderBy(p => p.id)
            .Select(p => p.answer)
            .Take(Math.Max(0, count))
            .ToList();

        /// <summary>A colleague's answer: a few words for the arrow and the full sentence for the balloon.</summary>
        public sealed class Answer
        {
            internal L10NString _shortText;
            internal L10NString _text;
            internal bool _isCorrect;

            public Answer(L10NString shortText, L10NString text, bool isCorrect)
            {
                _shortText = shortText;
                _text = text;
                _isCorrect = isCorrect;
            }

            public L10NString ShortText => _shortText;
            public L10NString Text => _text;
            public bool IsCorrect => _isCorrect;
        }
    }
}
