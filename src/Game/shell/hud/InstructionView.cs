using Engine;
using Engine.Tweening;
using Engine.UI;
using Talsen.Extension;

namespace Shell.Hud;

/// <summary>
/// The running minigame's instruction line. It says what to do, then fades away by itself: left standing it
/// would cover what the player has to grab at the foot of the screen.
/// </summary>
public sealed class InstructionView : Behaviour
{
    public const float HoldDuration = 2.5f;
    public const float FadeDuration = 0.5f;

    // Set by the HUD template.
    internal Text _instructionText;
    internal CanvasGroup _group;

    private Sequence _fade;

    public Text InstructionText => _instructionText;

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    public void SetText(string text) => _instructionText.Value = text;

    /// <summary>Shown at full strength, held, then faded out and switched off.</summary>
    public void ShowThenFade()
    {
        _fade.KillAndNull();
        if (_group != null) _group.Alpha = 1f;
        Show();
        if (_group == null) return;
        _fade = Tweens.Sequence()
            .AppendInterval(HoldDuration)
            .Append(_group.TweenFade(0f, FadeDuration))
            .AppendCallback(Hide);
    }

    protected override void OnDisable() => _fade.KillAndNull();

    protected override void OnDestroy() => _fade.KillAndNull();
}
