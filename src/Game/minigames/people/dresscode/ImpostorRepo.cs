using System;

/// <summary>Questions and answers for an impostor round; kept with the minigame's data, not used in play.</summary>
public sealed class ImpostorRepo
{
    public string[] questions = Array.Empty<string>();
    public string[] correctAnswers = Array.Empty<string>();
    public string[] wrongAnswers = Array.Empty<string>();
    public string[] impostorFound = Array.Empty<string>();
}
