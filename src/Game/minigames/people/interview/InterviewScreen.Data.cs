using System.Collections.Generic;

namespace Minigames.People.Interview;

public sealed partial class InterviewScreen
{
    /// <summary>The requirements, questions and whether each answer meets its requirement, walked through by an index.</summary>
    public sealed class Data
    {
        public Data(IEnumerable<string> requests, IEnumerable<string> questions, IEnumerable<bool> results)
        {
            Requests = new List<string>(requests);
            Questions = new List<string>(questions);
            Results = new List<bool>(results);
        }

        public List<string> Requests { get; }
        public List<string> Questions { get; }
        public List<bool> Results { get; }
        public int CurrentIndex { get; private set; }
        public int RequestCount => Requests.Count;

        /// <summary>The question of the current step; empty past the last one (or where no question was given).</summary>
        public string GetCurrentQuestion() => CurrentIndex < RequestCount && CurrentIndex < Questions.Count ? Questions[CurrentIndex] : "";

        public bool GetCurrentResult() => CurrentIndex < RequestCount && CurrentIndex < Results.Count && Results[CurrentIndex];

        public void DoProgress() => CurrentIndex++;
    }
}
