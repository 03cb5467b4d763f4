/*
 * Checks that merging a run of parts into one mesh keeps vertex positions as they were, marks each
 * vertex with its part's slot in uv.X and shifts triangle indices to match.
 */
using System.Numerics;
using Xunit;

namespace Engine.Tests.Rendering;

public class PartMergeTests
{
    [Fact]
    public void Merged_parts_stay_in_their_own_space_and_each_vertex_names_its_slot()
    {
        var coloured = MeshFactory.Box(Vector3.One);
        coloured.Colors = Enumerable.Repeat(Color.Red, coloured.VertexCount).ToArray();
        var parts = new[] { MeshFactory.Shared(PrimitiveType.Sphere), MeshFactory.Shared(PrimitiveType.Cube), coloured };

        // Parts 1 and 2 are merged and the sphere at 0 is left out, which shows that slots count
        // from the first merged part: the cube is 0 and the coloured box 1.
        var m = PartMerge.Merge(parts, 1, 2, "merged");

        int cube = parts[1].VertexCount;
        Assert.Equal(cube + coloured.VertexCount, m.VertexCount);
        Assert.Equal(parts[1].TriangleCount + coloured.TriangleCount, m.TriangleCount);
        Assert.Equal(parts[1].Vertices, m.Vertices.Take(cube));
        Assert.All(m.Uvs.Take(cube), uv => Assert.Equal(0f, uv.X));
        Assert.All(m.Uvs.Skip(cube), uv => Assert.Equal(1f, uv.X));
        Assert.All(m.Colors.Take(cube), c => Assert.Equal(Color.White, c));
        Assert.All(m.Colors.Skip(cube), c => Assert.Equal(Color.Red, c));
        // The second part's triangles point at its own vertices.
        Assert.All(m.Triangles.Skip(parts[1].Triangles.Length), i => Assert.InRange(i, cube, m.VertexCount - 1));
    }
}
