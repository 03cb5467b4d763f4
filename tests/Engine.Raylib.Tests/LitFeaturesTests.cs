/*
 * Checks which shader steps LitShaderSet.FeaturesFor picks for a material. Unlit, double-sided and
 * cutoff are set on the material, while textured and fog are passed in as separate arguments.
 */
using Engine.RaylibHost;
using Xunit;

namespace Engine.Raylib.Tests;

public class LitFeaturesTests
{
    /// <summary>
    /// A cutoff counts only above zero: 0.01 sets Cutoff, 0 and -1 do not. Double-sidedness matters
    /// only under lighting, so the unlit, double-sided, textured row expects Textured alone.
    /// </summary>
    [Theory]
    // unlit, double-sided, cut-off, textured, fog -> the steps its program runs
    [InlineData(false, false, 0f, false, false, LitFeatures.Lit)]
    [InlineData(true, false, 0f, false, false, LitFeatures.None)]
    [InlineData(false, false, 0.5f, true, false, LitFeatures.Lit | LitFeatures.Cutoff | LitFeatures.Textured)]
    [InlineData(true, false, 0.01f, false, true, LitFeatures.Cutoff | LitFeatures.Fog)]
    [InlineData(false, false, -1f, true, true, LitFeatures.Lit | LitFeatures.Textured | LitFeatures.Fog)]
    [InlineData(false, true, 0f, false, false, LitFeatures.Lit | LitFeatures.TwoSided)]
    [InlineData(true, true, 0f, true, false, LitFeatures.Textured)]
    public void A_material_gets_exactly_the_steps_that_change_its_pixels(bool unlit, bool doubleSided, float cutoff, bool textured, bool fog, object expected)
    {
        var material = new Material(Color.White) { Unlit = unlit, DoubleSided = doubleSided };
        material.SetFloat(Material.AlphaCutoffParam, cutoff);
        Assert.Equal((LitFeatures)expected, LitShaderSet.FeaturesFor(material, textured, fog));
    }
}
