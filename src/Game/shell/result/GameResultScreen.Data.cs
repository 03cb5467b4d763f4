namespace Shell.Result;

public sealed partial class GameResultScreen
{
    public enum Verdict
    {
        Bad = 0,
        Good = 1,
        Perfect = 2,
    }

    /// <summary>One shown result: its grade, texts, salary and the video offer.</summary>
    public sealed class Data
    {
        public Verdict Verdict;
        public bool IsShowConfetti;
        public string EvaluationText;
        /// <summary>Salary of the stage before the doubling and before any video multiplier.</summary>
        public int BaseEarning;
        /// <summary>0 = no offer, 2 = double, 3 = triple.</summary>
        public int AdMultiplier;

        public bool IsAdWatched { get; private set; }
        public bool IsContinueTriggered { get; private set; }

        public Data(Verdict verdict, bool isShowConfetti, string evaluationText, int baseEarning, int adMultiplier)
        {
            Verdict = verdict;
            IsShowConfetti = isShowConfetti;
            EvaluationText = evaluationText;
            BaseEarning = baseEarning;
            AdMultiplier = adMultiplier;
        }

        public void SetAdWatched(bool value) => IsAdWatched = value;

        public void SetContinueTriggered() => IsContinueTriggered = true;

        /// <summary>The salary paid: always doubled, and multiplied again by a watched video's offer.</summary>
        public int GetFinalEarning()
        {
            long multiplier = IsAdWatched && AdMultiplier >= 2 ? AdMultiplier : 1;
            // A huge salary stops at the largest amount instead of wrapping round to a debt.
            return (int)Math.Clamp(BaseEarning * 2L * multiplier, int.MinValue, int.MaxValue);
        }
    }
}
