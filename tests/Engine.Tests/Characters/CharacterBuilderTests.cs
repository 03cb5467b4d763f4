/*
 * Builds characters from recipes in a headless runtime and checks the resulting transform tree,
 * renderers, materials and portrait camera. CharacterFixture does the building and hands back the
 * root, the CharacterCustomization component and pieces by name, so a test that uses one creates
 * its host first. Colours and visibility are read straight after the call that sets them. Body
 * shapes, props on an animated bone and a retaken portrait are read only after the host has
 * stepped, because those results appear during a frame.
 */
using Engine.Characters;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Characters;

public class CharacterBuilderTests
{
    /// <summary>
    /// Needs no host: the names are read from the recipe alone and nothing is built. Each expected
    /// text is the enum member's own name, so renaming a member changes these strings.
    /// </summary>
    [Fact]
    public void ClothingNamesArePlainTextsOfTheDressParts()
    {
        var r = new CharacterRecipe { Glasses = GlassesStyle.Round, Pants = PantsStyle.Skirt, Sleeves = SleeveStyle.Short, Hat = HatStyle.Cap, Footwear = FootwearStyle.Boots };
        Assert.Equal(new[] { "Round", "Skirt", "Short", "Cap", "Boots" }, new[] { r.GlassesName, r.PantsName, r.SleevesName, r.HatName, r.FootwearName });
    }

    /// <summary>
    /// Round and Square must both register exactly one part under the same CharacterParts.Glasses
    /// name, so code that hides or finds glasses need not know the style. None must register no
    /// part, rather than an empty one.
    /// </summary>
    [Theory]
    [InlineData(GlassesStyle.None, 0)]
    [InlineData(GlassesStyle.Round, 1)]
    [InlineData(GlassesStyle.Square, 1)]
    public void GlassesAreBuiltOnlyWhenWorn(GlassesStyle style, int expectedParts)
    {
        using var host = HeadlessHost.CreateTemporary();
        var c = new CharacterFixture(new CharacterRecipe { Glasses = style });
        Assert.Equal(expectedParts, c.Custom.BodyPartNames.Count(n => n == CharacterParts.Glasses));
    }

    /// <summary>
    /// Two opposite outfits are compared by the pieces found in their trees. The skirt piece must
    /// be absent from the trousers build, not merely hidden, since FindDeep has to return null
    /// there. Short sleeves bring bare upper-arm skin and long sleeves bring a cuff.
    /// </summary>
    [Fact]
    public void DressPartsChangeWhatIsBuilt()
    {
        using var host = HeadlessHost.CreateTemporary();
        var skirt = new CharacterFixture(new CharacterRecipe { Pants = PantsStyle.Skirt, Sleeves = SleeveStyle.Short });
        var trousers = new CharacterFixture(new CharacterRecipe { Pants = PantsStyle.Trousers, Sleeves = SleeveStyle.Long });
        Assert.NotNull(skirt.Root.Transform.FindDeep("Skirt"));
        Assert.Null(trousers.Root.Transform.FindDeep("Skirt"));
        Assert.NotNull(skirt.Root.Transform.FindDeep("UpperArmSkin.L"));
        Assert.NotNull(trousers.Root.Transform.FindDeep("Cuff.L"));
    }

    [Fact]
    public void HidingABodyPartHidesOnlyItsRenderers()
    {
        using var host = HeadlessHost.CreateTemporary();
        var c = new CharacterFixture(new CharacterRecipe { Hat = HatStyle.Cap });
        // Both renderer lists are fetched before anything is hidden, so the later checks look at
        // the same objects through hiding and showing again.
        var hair = c.Custom.GetBodyPartRenderers(CharacterParts.Hair);
        var hat = c.Custom.GetBodyPartRenderers(CharacterParts.Hat);
        Assert.NotEmpty(hair);
        // The return value tells whether the character has such a part: true for the hair here,
        // false for the unknown name \"Tail\" below, which must not throw.
        Assert.True(c.Custom.SetBodyPartVisible(CharacterParts.Hair, false));
        Assert.All(hair, r => Assert.False(r.IsDrawn));
        Assert.All(hat, r => Assert.True(r.IsDrawn));
        Assert.False(c.Custom.IsBodyPartVisible(CharacterParts.Hair));
        c.Custom.SetBodyPartVisible(CharacterParts.Hair, true);
        Assert.All(hair, r => Assert.True(r.IsDrawn));
        Assert.False(c.Custom.SetBodyPartVisible("Tail", false));
    }

    /// <summary>
    /// No frame is stepped between setting the colours and reading DrawMaterial, so the setters
    /// must push the colour through at once. Skin is checked on the head and on a palm because one
    /// SkinColor has to reach separate pieces of the body.
    /// </summary>
    [Fact]
    public void ColoursReachTheMaterials()
    {
        using var host = HeadlessHost.CreateTemporary();
        var c = new CharacterFixture();
        var skin = new Color(0.3f, 0.2f, 0.1f);
        var eye = new Color(0.1f, 0.6f, 0.2f);
        c.Custom.SkinColor = skin;
        c.Custom.EyeColor = eye;
        c.Custom.HairColor = Color.Red;
        Assert.Equal(skin, c.Part("HeadSkin").GameObject.GetComponent<MeshRenderer>().DrawMaterial.Color);
        Assert.Equal(skin, c.Part("Palm.L").GameObject.GetComponent<MeshRenderer>().DrawMaterial.Color);
        Assert.Equal(eye, c.Part("IrisDisc.L").GameObject.GetComponent<MeshRenderer>().DrawMaterial.Color);
        Assert.Equal(Color.Red, c.Part("HairCap").GameObject.GetComponent<MeshRenderer>().DrawMaterial.Color);
    }

    [Fact]
    public void PropsFollowTheBoneTheyAreHeldBy()
    {
        using var host = HeadlessHost.CreateTemporary();
        var c = new CharacterFixture();
        var paper = new GameObject("Paper");
        // The offset is in the hand's local space, so the paper hangs 0.1 along the hand's own
        // negative Y wherever the arm turns. AttachProp returns the object it was given, and
        // GetProp then finds it by its GameObject name.
        Assert.Same(paper, c.Custom.AttachProp(paper, CharacterBones.HandRPath, new System.Numerics.Vector3(0f, -0.1f, 0f)));
        Assert.Same(paper, c.Custom.GetProp("Paper"));
        var hand = c.Custom.GetBone(CharacterBones.HandR);
        Assert.Same(hand, paper.Transform.Parent);
        c.Animator.SetBool(CharacterAnimParams.Raise, true);
        // One second gives the raise animation time to lift the arm before positions are compared.
        host.StepSeconds(1f);
        // Computed from the hand's present pose, so this holds only if the paper moved with the
        // bone instead of keeping the place it had when attached.
        Assert.Equal(hand.TransformPoint(new System.Numerics.Vector3(0f, -0.1f, 0f)), paper.Transform.Position);
        Assert.True(paper.Transform.Position.Y > 1.8f, "the raised hand lifts the paper above the head");
        Assert.True(c.Custom.DetachProp(paper));
        Assert.Null(paper.Transform.Parent);
        // A bone path that does not resolve gives null instead of the prop, so callers can tell
        // that nothing was attached.
        Assert.Null(c.Custom.AttachProp(new GameObject("Pen"), "Hips/Tail"));
    }

    [Fact]
    public void BodyShapesWidenTheBuild()
    {
        using var host = HeadlessHost.CreateTemporary();
        var c = new CharacterFixture();
        // The width before the change is read after a full frame, so both measurements come from a
        // torso the runtime has already updated.
        host.Step();
        float before = c.Part("Torso").LocalScale.X;
        c.Custom.SetBodyShape(FaceShapeType.Fat, 1f);
        host.Step();
        // Full Fat must widen the torso by more than a tenth: a scale of 0.30 would have to end
        // above 0.33.
        Assert.True(c.Part("Torso").LocalScale.X > before * 1.1f);
        // The overload taking a string reaches body shapes such as Thin as well as facial ones,
        // and answers false for a name that is no shape.
        Assert.True(c.Custom.SetFaceShape("Thin", 1f));
        Assert.Equal(1f, c.Custom.GetFaceShape("Thin"));
        Assert.False(c.Custom.SetFaceShape("Wings", 1f));
    }

    [Fact]
    public void PortraitDrawsOnceIntoItsTexture()
    {
        using var host = HeadlessHost.CreateTemporary();
        var c = new CharacterFixture();
        var portrait = CharacterPortrait.Create(c.Custom, 128, 160);
        Assert.Equal(128, portrait.Texture.Width);
        Assert.Same(portrait.Texture, portrait.Camera.TargetTexture);
        // Together these two say the camera draws a single time: a picture is asked for on
        // creation, but the camera does not redraw every frame.
        Assert.False(portrait.Camera.RenderEveryFrame);
        Assert.True(portrait.Camera.RenderRequested);
        var head = c.Custom.GetBone(CharacterBones.Head).Position;
        // Viewport coordinates run from 0 to 1 across the picture, so 0.5 is the middle. The point
        // tested lies 0.17 above the head bone, and a positive Z means it is in front of the
        // camera.
        var view = portrait.Camera.WorldToViewportPoint(head + new System.Numerics.Vector3(0f, 0.17f, 0f));
        Assert.InRange(view.X, 0.4f, 0.6f);
        Assert.InRange(view.Y, 0.35f, 0.65f);
        Assert.True(view.Z > 0f);
        // Making a portrait must not displace the main camera, which would switch the view of the
        // scene.
        Assert.NotSame(Camera.Main, portrait.Camera);
    }

    [Theory]
    [InlineData(HatStyle.None, HairStyle.Short)]
    [InlineData(HatStyle.Chef, HairStyle.Ponytail)]
    [InlineData(HatStyle.Fedora, HairStyle.Bun)]
    public void APortraitFramesTheFaceAndDrawsOnlyItsOwnHead(HatStyle hat, HairStyle hair)
    {
        using var host = HeadlessHost.CreateTemporary();
        var sitter = new CharacterFixture(CharacterFixture.DefaultLook with { Hat = hat, Hair = hair });
        // Someone a step behind in the same queue, and a wall half-way to the camera.
        var next = new CharacterFixture();
        // The neighbour stands 0.75 away along Z, so the far clip has to fall in the narrow gap
        // between the sitter's head and this body.
        next.Root.Transform.Position = new System.Numerics.Vector3(0f, 0f, -0.75f);
        var portrait = CharacterPortrait.Create(sitter.Custom);
        var camera = portrait.Camera;
        // Distance along the viewing direction, not straight-line distance, because that is what
        // the near and far clip planes are measured in.
        float Depth(System.Numerics.Vector3 p) => System.Numerics.Vector3.Dot(p - camera.Transform.Position, camera.Transform.Forward);

        // The eyes sit in the middle of the picture whatever the head wears.
        var eyes = camera.WorldToViewportPoint(sitter.Part("Face").Position);
        Assert.InRange(eyes.X, 0.45f, 0.55f);
        Assert.InRange(eyes.Y, 0.5f, 0.62f);

        foreach (var r in sitter.Root.GetComponentsInChildren<MeshRenderer>())
        {
            // Only renderers under the head bone have to fit between the clip planes; the body may
            // be cut off.
            if (!r.Transform.IsChildOf(sitter.Custom.GetBone(CharacterBones.Head))) continue;
            var b = r.Bounds;
            // Half the depth of the box as seen from the camera: each extent weighted by how far
            // the view runs along that axis. Looking straight down Z with extents (0.1, 0.2, 0.15)
            // gives 0.15, so centre minus and plus reach are the box's nearest and farthest depth.
            float reach = System.Numerics.Vector3.Dot(System.Numerics.Vector3.Abs(camera.Transform.Forward), b.Extents);
            Assert.True(Depth(b.Center) - reach >= camera.NearClip - 0.02f && Depth(b.Center) + reach <= camera.FarClip + 0.02f,
                $"{r.GameObject.Name} of the head lies inside the picture's depth");
        }
        foreach (var r in next.Root.GetComponentsInChildren<MeshRenderer>())
        {
            var b = r.Bounds;
            float reach = System.Numerics.Vector3.Dot(System.Numerics.Vector3.Abs(camera.Transform.Forward), b.Extents);
            // Even the nearest corner of the neighbour's bounds must be past the far clip, so no
            // sliver of hair or hat shows behind the sitter.
            Assert.True(Depth(b.Center) - reach > camera.FarClip, $"{r.GameObject.Name} of the one behind is beyond the picture");
        }
        Assert.True(0.6f < camera.NearClip, "a wall 0.6 in front of the camera is not drawn");
    }

    [Fact]
    public void APortraitMadeBeforeItsSitterIsScaledIsRetakenAtTheNewSize()
    {
        using var host = HeadlessHost.CreateTemporary();
        var sitter = new CharacterFixture();
        var portrait = CharacterPortrait.Create(sitter.Custom);
        var camera = portrait.Camera;
        // Drawn at once, before anything gets to run.
        Drawn(camera);
        // Scaled after the portrait was framed and its first request cleared, so the camera now
        // stands too far away for the smaller body.
        sitter.Root.Transform.LocalScale = new System.Numerics.Vector3(0.8f);

        host.Step();
        // The earlier request was already cleared, so a pending one here can only have been raised
        // since the scaling.
        Assert.True(camera.RenderRequested, "the picture is taken again");
        float depth = System.Numerics.Vector3.Dot(sitter.Part("Face").Position - camera.Transform.Position, camera.Transform.Forward);
        Assert.InRange(depth, camera.NearClip + 0.2f, camera.FarClip - 0.2f);
        // The framing distance scales with the sitter: a portrait distance of 1.5 would become 1.2
        // at scale 0.8. The comparison rounds to one decimal.
        Assert.Equal(portrait.Distance * 0.8f, depth, 1);

        // Once settled it costs nothing: no more pictures unless asked.
        Drawn(camera);
        // Several frames with an unchanged scale must not raise a new request; otherwise every
        // portrait would redraw continually.
        host.Step(3);
        Assert.False(camera.RenderRequested);
    }

    /// <summary>What a window host does once it has drawn a requested picture.</summary>
    private static void Drawn(Camera camera) =>
        typeof(Camera).GetMethod("ClearRenderRequest", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!
            .Invoke(camera, null);
}
