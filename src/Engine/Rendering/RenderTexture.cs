namespace Engine;

/// <summary>An off-screen picture a camera draws into; the host owns the GPU side.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height) { }

    /// <summary>Bumped by the host each time a camera has drawn into the texture, so what shows it knows to refresh.</summary>
    public int RenderCount { get; private set; }

    public void MarkRendered() => RenderCount++;
}
