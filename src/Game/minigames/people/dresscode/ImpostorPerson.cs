using Engine;
using Shell.People;

/// <summary>An employee in the line-up: its place in the line and the collider that shields it while it stands forward.</summary>
public sealed class ImpostorPerson : Person
{
    public int index;
    /// <summary>Marker above the head in the guided first game.</summary>
    internal Transform tutorialMarker;
}
