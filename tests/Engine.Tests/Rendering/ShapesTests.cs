/*
 * Builds primitive shapes on a headless host and checks what the builders promise about materials,
 * size and placement. Materials are compared by reference, since sharing is the point, while sizes
 * are read from the bounds of the finished mesh. Each test makes its host first and the objects
 * after it, and the host is disposed when the test ends.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Rendering;

public class ShapesTests
{
    [Fact]
    public void ShapesOfOneColourAndLookShareOneMaterial()
    {
        using var host = HeadlessHost.CreateTemporary();
        var colour = new Color(0x2A7F4E);
        var a = Shapes.Box("A", null, Vector3.Zero, Vector3.One, colour).GetComponent<MeshRenderer>();
        var b = Shapes.Shape(PrimitiveType.Sphere, "B", null, Vector3.Zero, Vector3.One, colour).GetComponent<MeshRenderer>();
        var unlit = Shapes.Box("C", null, Vector3.Zero, Vector3.One, colour, unlit: true).GetComponent<MeshRenderer>();
        var seeThrough = Shapes.Box("D", null, Vector3.Zero, Vector3.One, colour, transparent: true).GetComponent<MeshRenderer>();

        // The two differ in mesh but agree in colour and look, so the mesh must play no part in
        // choosing the material.
        Assert.Same(a.SharedMaterial, b.SharedMaterial);
        Assert.NotSame(a.SharedMaterial, unlit.SharedMaterial);
        Assert.True(unlit.SharedMaterial.Unlit);
        Assert.True(seeThrough.SharedMaterial.Transparent);
        // A shape recoloured on its own leaves its neighbours as they were.
        a.Material.Color = Color.Red;
        Assert.Equal(colour, b.SharedMaterial.Color);
    }

    [Theory]
    [InlineData(0f, 0.2f)]      // no rounding: sharp corners reach the full half size
    [InlineData(0.03f, 0.2f)]   // rounded corners, still within the box
    [InlineData(5f, 0.2f)]      // a radius past the box's size is held back, never turning it inside out
    public void ABoxKeepsItsSizeWhateverItsRounding(float radius, float height)
    {
        using var host = HeadlessHost.CreateTemporary();
        var size = new Vector3(1f, height, 0.5f);
        var parent = new GameObject("Parent").Transform;
        var box = Shapes.Box("Box", parent, new Vector3(0f, 2f, 0f), size, Color.White, radius);

        Assert.Same(parent, box.Transform.Parent);
        Assert.Equal(new Vector3(0f, 2f, 0f), box.Transform.LocalPosition);
        var bounds = box.GetComponent<MeshRenderer>().Mesh.Bounds;
        // The corners come out of float arithmetic, so the size is compared by distance with a
        // small tolerance rather than exactly.
        Assert.True(Vector3.Distance(size, bounds.Size) < 1e-4f, $"size {bounds.Size}");
        Assert.Null(box.GetComponent<Collider>());
    }

    [Fact]
    public void APostStandsOnItsFootAndAGroupTurnsAboutTheVertical()
    {
        using var host = HeadlessHost.CreateTemporary();
        var group = Shapes.Group("Group", null, new Vector3(1f, 0f, 0f), yaw: 90f);
        var post = Shapes.Post("Post", group.Transform, Vector3.Zero, 0.2f, 1.5f, Color.Black);

        Assert.Equal(new Vector3(0f, 90f, 0f), group.Transform.LocalEulerAngles);
        // Half the height appears twice: as the centre's lift above the foot (1.5 / 2 = 0.75) and
        // as the y scale, which gives 1.5 for a mesh two units tall.
        Assert.Equal(new Vector3(0f, 0.75f, 0f), post.Transform.LocalPosition);
        Assert.Equal(new Vector3(0.2f, 0.75f, 0.2f), post.Transform.LocalScale);
    }
}
