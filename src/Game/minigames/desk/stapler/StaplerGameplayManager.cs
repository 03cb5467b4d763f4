using System.Numerics;
using Engine;
using Services.Localisation;
using Shell.FloatingText;
using Shell.Minigame;
using Shell.Widgets;

namespace Minigames.Desk.Stapler;

/// <summary>
/// The stapler minigame: papers come one at a time to the stapling spot; the player slides the stapler by dragging
/// and lets go to staple. Each paper has its spots plus two staples; it is graded by the staples it took beyond
/// its spots. The score is the papers graded good or ok.
/// </summary>
public sealed partial class StaplerGameplayManager : BaseGame
{
    public const float PaperArriveDuration = 0.3f;
    public const float MissFloatRaise = 0.03f;
    public const float MissFloatScale = 0.5f;
    public const float MissFloatDistance = 0.55f;
    public const float MissFloatDuration = 1f;
    public const float MissFloatFadeDelay = 0.5f;

    // Set in the scene.
    internal StaplerManager _staplerManager;
    internal PaperManager _paperManager;
    internal StaplerTutorialManager _tutorialManager;
    internal L10NString[] _paperTitles = System.Array.Empty<L10NString>();
    internal int _paperCount = 4;
    internal Template _stapleParticlePrefab;
    internal DragEmitter _dragEmitter;
    internal float _dragMultiplier = 1f;
    internal int _ammoAddition = 2;
    internal WorldFloatingTextManager _worldFloatingTextManager;
    internal UIFloatingTextManager _floatingTextManager;
    internal Vector2 _floatOriginPos;
    internal Vector2 _floatTargetPos;
    internal float _floatDuration = 1f;
    internal float _floatFadeDelay = 0.5f;
    /// <summary>Desk height where a "-1" that hit no paper shows, under the stapler's head.</summary>
    internal float _missFloatHeight;

    private bool _isGameStarted;
    private bool _allowGameStart;
    private int _paperCorrectCount;

    public StaplerManager StaplerManager => _staplerManager;
    public PaperManager PaperManager => _paperManager;
    public StaplerTutorialManager TutorialManager => _tutorialManager;
    public int PaperCount => _paperCount;
    public int PaperCorrectCount => _paperCorrectCount;
    public bool IsGameStarted => _isGameStarted;

    /// <summary>The minigame has no remote settings.</summary>
    public override void SetSetting(object setting) { }
}
