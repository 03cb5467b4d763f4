namespace Engine.UI;

/// <summary>A component that implements several handler interfaces but may want only some of them at a time.</summary>
internal interface IOptionalPointerHandler
{
    /// <summary>Whether the component wants events of handler interface <paramref name="handlerType"/> now.</summary>
    bool Handles(Type handlerType);
}
