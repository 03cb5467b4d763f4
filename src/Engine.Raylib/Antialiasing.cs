namespace Engine.RaylibHost;

/// <summary>Whether the window smooths the edges of what it draws.</summary>
public enum Antialiasing
{
    /// <summary>
    /// 4x multisampling on a graphics card; none on software GL (Mesa's llvmpipe, as under Xvfb), where
    /// multisampling more than doubles the cost of every frame.
    /// </summary>
    Auto,
    /// <summary>4x multisampling wherever the driver offers it.</summary>
    Multisample,
    None,
}
