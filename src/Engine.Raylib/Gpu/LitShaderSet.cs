namespace Engine.RaylibHost;

/// <summary>
/// The lit shader's programs, one per <see cref="LitFeatures"/> combination, compiled on first use; a program
/// gets the pass's light and fog the first time it is used in a pass.
/// </summary>
internal sealed class LitShaderSet : IDisposable
{
    private readonly LitShader?[] _programs = new LitShader?[(int)LitFeatures.All + 1];
    private readonly int _groupSlots;
    private LitScene _scene;
    private int _pass;

    /// <param name="groupSlots">Zero for single meshes; otherwise the parts one draw of a merged group holds.</param>
    public LitShaderSet(int groupSlots = 0)
    {
        _groupSlots = groupSlots;
        // Compile the common program now, so a broken driver fails at start and not mid-game.
        Get(LitFeatures.Lit);
    }

    /// <summary>Starts a camera's pass with its light and fog.</summary>
    public void BeginPass(in LitScene scene)
    {
        _scene = scene;
        _pass++;
    }

    /// <summary>
    /// The steps a material needs: lighting unless it is unlit (and from both sides when both are drawn), its
    /// picture when it has one on the GPU, the
    /// cut-off only when it can drop a pixel (one at or under zero drops none, and leaving the test out keeps
    /// the early depth test), fog when the scene has it.
    /// </summary>
    public static LitFeatures FeaturesFor(Material material, bool textured, bool fog)
    {
        var f = LitFeatures.None;
        if (!material.Unlit) f |= LitFeatures.Lit;
        if (textured) f |= LitFeatures.Textured;
        if (material.GetFloat(Material.AlphaCutoffParam) > 0f) f |= LitFeatures.Cutoff;
        if (fog) f |= LitFeatures.Fog;
        // Only a lit surface seen from both sides needs its inside's light as well.
        if (material.DoubleSided && !material.Unlit) f |= LitFeatures.TwoSided;
        return f;
    }

    public LitShader Get(LitFeatures features)
    {
        var program = _programs[(int)(features & LitFeatures.All)] ??= new LitShader(features & LitFeatures.All, _groupSlots);
        if (program.ScenePass != _pass)
        {
            program.SetScene(_scene);
            program.ScenePass = _pass;
        }
        return program;
    }

    public void Dispose()
    {
        foreach (var p in _programs) p?.Dispose();
        Array.Clear(_programs);
    }
}
