namespace Engine;

/// <summary>
/// A light the host's small lit shader uses: one directional light (shining along the transform's +Z)
/// plus <see cref="RenderSettings.AmbientColor"/>. Point lights are kept for completeness; the host may
/// ignore them.
/// </summary>
public sealed class Light : Behaviour
{
    public LightType Type { get; set; } = LightType.Directional;
    public Color Color { get; set; } = new(1f, 0.97f, 0.92f);
    public float Intensity { get; set; } = 1f;
    /// <summary>Reach of a point light in world units.</summary>
    public float Range { get; set; } = 10f;
    public bool Shadows { get; set; }

    /// <summary>The direction light travels in, for directional lights.</summary>
    public System.Numerics.Vector3 Direction => Transform.Forward;

    /// <summary>The first active directional light, which the host lights the scene with.</summary>
    public static Light? Main
    {
        get
        {
            var list = Runtime.Current.Tracked<Light>();
            for (int i = 0; i < list.Count; i++)
                if (list[i].IsActiveAndEnabled && list[i].Type == LightType.Directional) return list[i];
            return null;
        }
    }

    internal override void InternalAwake() => Runtime.Current.Tracked<Light>().Add(this);
    internal override void InternalDestroy() => Runtime.CurrentOrNull?.Tracked<Light>().Remove(this);
}
