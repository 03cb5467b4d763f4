/*
 * Checks generated meshes by their geometry: bounding size, unit normals, triangle winding and
 * triangle counts. The shared primitives are compared with a table of sizes, and rounded boxes are
 * built at several segment counts. The last test shows that shared meshes refuse edits while a
 * clone accepts them and keeps its version and bounds up to date.
 */
using System.Numerics;
using Engine;
using Xunit;

namespace Engine.Tests.Rendering;

public class MeshFactoryTests
{
    /// <summary>
    /// Expected bounding sizes in x, y and z. The plane and the quad are flat, so one extent is 0.
    /// </summary>
    public static TheoryData<string, float, float, float> Primitives => new()
    {
        { "Cube", 1f, 1f, 1f },
        { "RoundedCube", 1f, 1f, 1f },
        { "Sphere", 1f, 1f, 1f },
        { "Cylinder", 1f, 2f, 1f },
        { "Cone", 1f, 1f, 1f },
        { "Capsule", 1f, 2f, 1f },
        { "Plane", 10f, 0f, 10f },
        { "Quad", 1f, 1f, 0f },
        { "Torus", 1.4f, 0.4f, 1.4f },
    };

    [Theory]
    [MemberData(nameof(Primitives))]
    public void SharedPrimitivesHaveTheDocumentedSizeAndFaceOutward(string name, float sx, float sy, float sz)
    {
        var mesh = MeshFactory.Shared(Enum.Parse<PrimitiveType>(name));
        Assert.True(mesh.IsReadOnly);
        Assert.Equal(mesh.VertexCount, mesh.Normals.Length);
        Assert.Equal(mesh.VertexCount, mesh.Uvs.Length);
        Assert.True(mesh.TriangleCount > 0);
        var size = mesh.Bounds.Size;
        Assert.True(Vector3.Distance(new Vector3(sx, sy, sz), size) < 2e-3f, $"size {size}");
        Assert.True(mesh.Bounds.Center.Length() < 1e-4f);

        var v = mesh.Vertices; var n = mesh.Normals; var t = mesh.Triangles;
        for (int i = 0; i < v.Length; i++) Assert.Equal(1f, n[i].Length(), 3);
        for (int i = 0; i < t.Length; i += 3)
        {
            // The cross product of two edges points to the side the winding faces, so a positive
            // dot product means winding and normals agree. A triangle with no area gives 0 and
            // fails as well.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            var normals = n[t[i]] + n[t[i + 1]] + n[t[i + 2]];
            Assert.True(Vector3.Dot(face, normals) > 0f, $"triangle {i / 3} winds against its normals");
            // The next check takes outward to mean away from the origin. That fails for the flat
            // shapes, which pass through the origin, and for the inner side of the torus, which
            // faces it.
            if (name is "Plane" or "Quad" or "Torus") continue;
            var centroid = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            Assert.True(Vector3.Dot(face, centroid) > 0f, $"triangle {i / 3} faces inward");
        }
    }

    [Fact]
    public void QuadFacesACameraLookingAlongForwardAndPlaneFacesUp()
    {
        var q = MeshFactory.Shared(PrimitiveType.Quad);
        Assert.All(q.Normals, n => Assert.Equal(Vec.Back, n));
        Assert.All(MeshFactory.Shared(PrimitiveType.Plane).Normals, n => Assert.Equal(Vec.Up, n));
    }

    [Theory]
    [InlineData(0, 44)]
    [InlineData(1, 108)]
    [InlineData(2, 300)]
    public void RoundedBoxStaysInsideItsBoxAndRoundsTheCorners(int segments, int triangles)
    {
        var m = MeshFactory.RoundedBox(new Vector3(2f, 1f, 1f), 0.25f, segments);
        // 44 fits 6 faces and 12 edges of two triangles each plus 8 corner triangles; 108 is 6 * 3
        // * 3 * 2 and 300 is 6 * 5 * 5 * 2.
        Assert.Equal(triangles, m.TriangleCount);
        Assert.All(m.Normals, n => Assert.Equal(1f, n.Length(), 3));
        var v = m.Vertices; var t = m.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // The box is convex and centred on the origin, so the sum of the three corners serves
            // as the outward direction.
            Assert.True(Vector3.Dot(face, v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) > 0f, $"triangle {i / 3} faces inward");
        }
        Assert.True(Vector3.Distance(new Vector3(2f, 1f, 1f), m.Bounds.Size) < 1e-3f);
        // No vertex sits on the sharp corner; the nearest is the rounding radius in from it.
        var corner = new Vector3(1f, 0.5f, 0.5f);
        float nearest = m.Vertices.Min(p => Vector3.Distance(p, corner));
        // A corner rounded at 0.25 comes no nearer than 0.25 * (√3 - 1), about 0.18, while a
        // vertex on the sharp corner would give 0.
        Assert.True(nearest > 0.05f, $"nearest vertex {nearest} from the corner");
        // A radius larger than the box is clamped rather than turning it inside out.
        var ball = MeshFactory.RoundedBox(Vector3.One, 5f, segments);
        Assert.True(Vector3.Distance(Vector3.One, ball.Bounds.Size) < 1e-3f);
    }

    [Fact]
    public void EditingAMeshBumpsItsVersionAndSharedMeshesRefuse()
    {
        var shared = MeshFactory.Shared(PrimitiveType.Cube);
        Assert.Throws<InvalidOperationException>(() => shared.Vertices = Array.Empty<Vector3>());
        var copy = shared.Clone();
        int before = copy.Version;
        copy.Vertices = copy.Vertices.Select(p => p * 2f).ToArray();
        Assert.True(copy.Version > before);
        // The bounds have to follow the new vertices without a separate call, and the shared cube
        // has to keep its size, which shows the clone does not write through to it.
        Assert.Equal(new Vector3(2f), copy.Bounds.Size);
        Assert.Equal(new Vector3(1f), shared.Bounds.Size);
        copy.RecalculateNormals();
        Assert.All(copy.Normals, n => Assert.Equal(1f, n.Length(), 3));
    }
}
