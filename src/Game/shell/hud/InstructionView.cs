using Engine;
using Engine.UI;

namespace Shell.Hud;

/// <summary>The running minigame's instruction line.</summary>
public sealed class InstructionView : Behaviour
{
    // Set by the HUD template.
    internal Text _instructionText;

    public Text InstructionText => _instructionText;

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);

    public void SetText(string text) => _instructionText.Value = text;
}
