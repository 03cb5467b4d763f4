namespace Engine.UI;

/// <summary>Routes the pointer to UI elements: one pointer, the topmost raycast target wins.</summary>
public sealed class EventSystem
{
    private readonly Runtime _runtime;

    internal EventSystem(Runtime runtime) => _runtime = runtime;

    internal void Process()
    {
    }
}
