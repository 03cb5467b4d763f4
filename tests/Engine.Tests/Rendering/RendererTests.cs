/*
 * Checks which material a renderer draws with, how material parameters are addressed, and when
 * visibility and tracking change. A renderer can use a shared material, a private copy, or a
 * shared material with a property block on top, and DrawMaterial gives the result of that choice.
 * The visibility and tracking tests step the host before looking, because those changes are
 * observed after a frame has run.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Rendering;

public class RendererTests
{
    [Fact]
    public void MaterialGivesEachRendererItsOwnCopyButSharedMaterialDoesNot()
    {
        using var host = HeadlessHost.CreateTemporary();
        var shared = new Material(Color.Red, "Paint");
        shared.SetFloat(Material.AlphaCutoffParam, 0.25f);
        var a = Primitive.Create(PrimitiveType.Cube, material: shared).GetComponent<MeshRenderer>();
        var b = Primitive.Create(PrimitiveType.Cube, material: shared).GetComponent<MeshRenderer>();

        // Reading Material has a side effect: it clones the shared material and puts the clone in
        // this renderer's SharedMaterial slot. Later reads return the same clone, so edits reach
        // neither the original nor the other cube.
        var own = a.Material;
        Assert.NotSame(shared, own);
        Assert.Same(own, a.Material);
        Assert.Same(own, a.SharedMaterial);
        own.Color = Color.Blue;
        own.SetFloat(Material.AlphaCutoffParam, 0.75f);
        Assert.Equal(Color.Red, shared.Color);
        Assert.Equal(0.25f, shared.GetFloat("_AlphaCutoff"));
        Assert.Same(shared, b.SharedMaterial);
        Assert.Equal(0.75f, a.DrawMaterial.GetFloat("_AlphaCutoff"));
    }

    [Fact]
    public void NamedParametersMapOntoTheBuiltInProperties()
    {
        var m = new Material();
        int v = m.Version;
        // Named parameters and properties share one value: a write through either "_Color" or
        // Color is visible through the other.
        m.SetColor("_Color", Color.Green);
        Assert.Equal(Color.Green, m.Color);
        m.EmissionColor = Color.Yellow;
        Assert.Equal(Color.Yellow, m.GetColor("_EmissionColor"));
        var tex = new Texture(2, 2);
        m.SetTexture("_MainTex", tex);
        Assert.Same(tex, m.Texture);
        Assert.True(m.Version > v);
        // A missing float returns the caller's fallback, and reading it doesn't create the
        // property.
        Assert.Equal(7f, m.GetFloat("_Missing", 7f));
        Assert.False(m.HasProperty("_Missing"));
        Assert.Equal(Material.OpaqueQueue, m.RenderQueue);
        // The render queue follows the Transparent flag without being set itself.
        m.Transparent = true;
        Assert.Equal(Material.TransparentQueue, m.RenderQueue);
        var c = m.Clone();
        // The clone carries the flag over but has its own parameters, so "_Tint" doesn't leak
        // back.
        c.SetColor("_Tint", Color.Black);
        Assert.False(m.HasProperty("_Tint"));
        Assert.True(c.Transparent);
    }

    /// <summary>
    /// Keeps the events in order, so a repeated or missing notification shows up as a different
    /// list.
    /// </summary>
    private sealed class VisibilityLog : Behaviour
    {
        public readonly List<string> Events = new();
        protected override void OnBecameVisible() => Events.Add("visible");
        protected override void OnBecameInvisible() => Events.Add("invisible");
    }

    [Fact]
    public void VisibilityEventsFollowTheCamerasOncePerChange()
    {
        using var host = HeadlessHost.CreateTemporary();
        var camGo = new GameObject("cam") { Tag = "MainCamera" };
        camGo.Transform.Position = new Vector3(0, 0, -10);
        camGo.AddComponent<Camera>();
        var thing = Primitive.Create(PrimitiveType.Sphere, withCollider: false);
        var log = thing.AddComponent<VisibilityLog>();
        var renderer = thing.GetComponent<MeshRenderer>();

        // The sphere is in view for all three steps but yields one event, since events mark
        // changes and not frames.
        host.Step(3);
        Assert.Equal(new[] { "visible" }, log.Events);
        Assert.True(renderer.IsVisible);
        thing.Transform.Position = new Vector3(0, 0, -20); // behind the camera
        host.Step(2);
        Assert.Equal(new[] { "visible", "invisible" }, log.Events);
        thing.Transform.Position = Vector3.Zero;
        // The sphere is back in view but disabled, so it stays invisible and the count stays at 2
        // until it is enabled again.
        renderer.Enabled = false;
        host.Step();
        Assert.Equal(2, log.Events.Count);
        renderer.Enabled = true;
        host.Step();
        Assert.Equal(new[] { "visible", "invisible", "visible" }, log.Events);

        // A second camera looking the other way keeps it visible while the first one turns away.
        var back = new GameObject("back");
        back.Transform.Position = new Vector3(0, 0, 10);
        back.Transform.EulerAngles = new Vector3(0, 180, 0);
        var backCam = back.AddComponent<Camera>();
        // Both cameras are changed before the next step, so no frame runs in which neither sees
        // the sphere. The second one looks from z = 10 back towards the origin.
        camGo.Transform.EulerAngles = new Vector3(0, 180, 0);
        host.Step(2);
        Assert.Equal(3, log.Events.Count);
        // An empty mask matches no layer, so the last camera that saw the sphere now skips it.
        backCam.CullingMask = 0;
        host.Step();
        Assert.Equal(new[] { "visible", "invisible", "visible", "invisible" }, log.Events);
    }

    [Fact]
    public void RenderersAndLightsAreTrackedUntilDestroyed()
    {
        using var host = HeadlessHost.CreateTemporary();
        var go = Primitive.Create(PrimitiveType.Cube);
        var light = new GameObject("sun").AddComponent<Light>();
        Assert.Same(go.GetComponent<MeshRenderer>(), host.Runtime.Tracked<MeshRenderer>()[0]);
        Assert.Same(light, Light.Main);
        EngineObject.Destroy(go);
        EngineObject.Destroy(light.GameObject);
        // The step lets both destructions take effect before the tracking list and Light.Main are
        // read.
        host.Step();
        Assert.Equal(0, host.Runtime.Tracked<MeshRenderer>().Count);
        Assert.Null(Light.Main);
    }

    [Fact]
    public void PropertyBlockOverridesOneRendererAndFollowsTheSharedMaterial()
    {
        using var host = HeadlessHost.CreateTemporary();
        var shared = new Material(Color.White, "Strip");
        var a = Primitive.Create(PrimitiveType.Quad, material: shared).GetComponent<MeshRenderer>();
        var b = Primitive.Create(PrimitiveType.Quad, material: shared).GetComponent<MeshRenderer>();
        var block = new MaterialPropertyBlock();
        block.SetColor("_Color", Color.Green);
        block.SetFloat("_AlphaCutoff", 0.3f);
        a.SetPropertyBlock(block);
        // SetPropertyBlock took a copy, so reusing the block here leaves the renderer green.
        block.SetColor("_Color", Color.Red); // the renderer keeps what it was given

        Assert.Equal(Color.Green, a.DrawMaterial.Color);
        Assert.Equal(0.3f, a.DrawMaterial.GetFloat("_AlphaCutoff"));
        Assert.Same(shared, b.DrawMaterial);
        Assert.Equal(Color.White, shared.Color);
        Assert.Same(shared, a.SharedMaterial);

        // The overrides are layered over the current shared material, so a later change to a value
        // they don't cover still shows through.
        shared.Unlit = true;
        Assert.True(a.DrawMaterial.Unlit);
        var back = new MaterialPropertyBlock();
        a.GetPropertyBlock(back);
        Assert.Equal(Color.Green, back.GetColor("_Color"));
        // Passing null drops the overrides, and DrawMaterial is the shared instance again instead
        // of a merged one.
        a.SetPropertyBlock(null);
        Assert.Same(shared, a.DrawMaterial);
    }
}
