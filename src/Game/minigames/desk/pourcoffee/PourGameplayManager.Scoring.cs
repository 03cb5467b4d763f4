/*
 * Holds the data that turns a fill into a result, and the states of a round. GetScoring walks the
 * rows in array order and takes the first whose minimum is reached, and CompleteGame reads praise,
 * shake and score from that row.
 */
using Engine;
using Services.Localisation;

namespace Minigames.Desk.PourCoffee;

public sealed partial class PourGameplayManager
{
    /// <summary>One row of the scoring table: from which fill it applies, the praise it floats and the score it gives.</summary>
    public readonly struct Scoring
    {
        internal readonly string _key;
        /// <summary>
        /// Inclusive share of a full glass, 0 to 1. Rows must run from high to low: with the 0 row
        /// first, each fill would match it.
        /// </summary>
        internal readonly float _minValue;
        internal readonly L10NString[] _floatingTexts;
        internal readonly Color _floatingTextColor;
        internal readonly bool _isShakeCamera;
        internal readonly int _resultScore;
        internal readonly L10NString _resultText;

        public Scoring(string key, float minValue, L10NString[] floatingTexts, Color floatingTextColor, bool isShakeCamera, int resultScore,
            L10NString resultText)
        {
            _key = key;
            _minValue = minValue;
            // A default struct skips this constructor and keeps null here, so
            // GetRandomFloatingText checks for null as well.
            _floatingTexts = floatingTexts ?? System.Array.Empty<L10NString>();
            _floatingTextColor = floatingTextColor;
            _isShakeCamera = isShakeCamera;
            _resultScore = resultScore;
            _resultText = resultText;
        }

        public string Key => _key;
        public float MinValue => _minValue;
        public Color FloatingTextColor => _floatingTextColor;
        public bool IsShakeCamera => _isShakeCamera;
        public int ResultScore => _resultScore;
        public L10NString ResultText => _resultText;

        /// <summary>One praise line drawn uniformly; an empty line when the row has none.</summary>
        public L10NString GetRandomFloatingText() =>
            _floatingTexts == null || _floatingTexts.Length == 0 ? new L10NString(string.Empty, string.Empty)
                : _floatingTexts[Engine.Random.Range(0, _floatingTexts.Length)];
    }

    /// <summary>
    /// Moves forward only. CompleteGame acts in Start alone, so a glass that fills while the coffee
    /// settles still gives one result.
    /// </summary>
    public enum GameState
    {
        Idle = 0,
        Start = 1,
        Complete = 2,
    }
}
