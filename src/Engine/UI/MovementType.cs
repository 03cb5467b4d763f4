namespace Engine.UI;

/// <summary>What a scroll view does at the ends of its content.</summary>
public enum MovementType
{
    Unrestricted,
    /// <summary>Pulls past the ends with growing resistance and springs back on release.</summary>
    Elastic,
    /// <summary>Stops at the ends.</summary>
    Clamped,
}
