namespace Engine;

/// <summary>An off-screen picture a camera draws into; the host owns the GPU side.</summary>
public sealed class RenderTexture : Texture
{
    public RenderTexture(int width, int height) : base(width, height) { }
}
