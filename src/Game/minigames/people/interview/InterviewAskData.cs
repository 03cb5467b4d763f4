namespace Minigames.People.Interview;

/// <summary>
/// One requirement as this stage plays it: the localised texts, the drawn answer and whether it meets the
/// requirement, and the player's mark once given. The monitor's views share it by reference.
/// </summary>
public sealed class InterviewAskData
{
    public string ShortReq;
    public string Req;
    public string Question;
    public string Answer;
    public bool ExpectedResult;

    public InterviewAskData(string shortReq, string req, string question, string answer, bool expectedResult)
    {
        ShortReq = shortReq;
        Req = req;
        Question = question;
        Answer = answer;
        ExpectedResult = expectedResult;
    }

    /// <summary>Empty until judged; then true for an approved answer, false for a rejected one.</summary>
    public bool? AnsweredResult { get; private set; }

    public void SetAnsweredResult(bool value) => AnsweredResult = value;
}
