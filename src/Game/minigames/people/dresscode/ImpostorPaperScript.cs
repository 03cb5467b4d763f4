using Engine;
using Engine.UI;

/// <summary>A paper showing one answer of an impostor round; kept with the minigame's data, not used in play.</summary>
public sealed class ImpostorPaperScript : Behaviour
{
    internal Text answerText;
}
