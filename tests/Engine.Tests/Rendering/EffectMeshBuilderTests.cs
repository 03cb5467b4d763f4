/*
 * Builds particle, line and trail meshes with EffectMeshBuilder and inspects their vertices,
 * colours and winding. Cam supplies the viewpoint, which the builder needs to turn quads and
 * ribbons, and FacingTriangles both checks and counts the visible triangles seen from it. The
 * particle test builds twice into one mesh to show that its arrays are kept when fewer particles
 * are alive.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Rendering;

public class EffectMeshBuilderTests
{
    private static Camera Cam()
    {
        var go = new GameObject("cam");
        go.Transform.Position = new Vector3(0, 2, -10);
        return go.AddComponent<Camera>();
    }

    // Every triangle with area must face the camera.
    private static int FacingTriangles(Mesh m, Vector3 eye)
    {
        // The result counts only triangles with area, so callers can compare it with the number of
        // quads or segments they expect.
        int facing = 0;
        var v = m.Vertices; var t = m.Triangles;
        for (int i = 0; i < t.Length; i += 3)
        {
            // The cross product of two edges points to the side from which the winding is meant to
            // be seen, and its length is twice the area.
            var face = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            // Collapsed triangles have no direction to test. They are expected, as a mesh with
            // spare capacity holds quads that draw nothing.
            if (face.LengthSquared() < 1e-12f) continue;
            var centre = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            Assert.True(Vector3.Dot(face, eye - centre) > 0f, $"triangle {i / 3} faces away");
            facing++;
        }
        return facing;
    }

    [Theory]
    [InlineData(ParticleRenderMode.Billboard)]
    [InlineData(ParticleRenderMode.TumblingRect)]
    public void ParticleQuadsSitAtTheParticlesAndKeepTheirCapacity(ParticleRenderMode mode)
    {
        using var host = HeadlessHost.CreateTemporary();
        var cam = Cam();
        // The counts below need Emit to be the only source of particles, so PlayOnAwake is turned
        // off inside the Build callback. A start speed of 0 gives them no motion of their own.
        var ps = host.Runtime.Build(() =>
        {
            var p = new GameObject("fx").AddComponent<ParticleSystem>();
            p.PlayOnAwake = false; p.StartSize = 0.5f; p.StartSpeed = 0f; p.RenderMode = mode;
            p.Transform.Position = new Vector3(1, 0, 0);
            return p;
        });
        ps.Emit(10);
        var mesh = new Mesh("fx");
        EffectMeshBuilder.BuildParticles(ps, cam, mesh);
        int capacity = mesh.VertexCount;
        // Ten particles need four vertices each; the mesh may hold more.
        Assert.True(capacity >= 40);
        // Vertices 0 and 2 are opposite corners of the first quad, so their midpoint is its centre
        // and their distance its diagonal, 0.5 x 1.414 = 0.707.
        var centre = (mesh.Vertices[0] + mesh.Vertices[2]) * 0.5f;
        Assert.True(Vector3.Distance(Vector3.Transform(ps.Particles[0].Position, ps.ParticleToWorld), centre) < 1e-4f);
        Assert.Equal(0.5f * MathF.Sqrt(2f), Vector3.Distance(mesh.Vertices[0], mesh.Vertices[2]), 3);
        // Two triangles for each of ten quads. A tumbling rectangle may be turned away from the
        // camera, so only billboards are counted.
        if (mode == ParticleRenderMode.Billboard) Assert.Equal(20, FacingTriangles(mesh, cam.Transform.Position));

        ps.Clear();
        ps.Emit(3);
        var vertices = mesh.Vertices;
        EffectMeshBuilder.BuildParticles(ps, cam, mesh);
        // The second build must write into the same array instead of replacing it with a smaller
        // one.
        Assert.Same(vertices, mesh.Vertices);
        // Three quads give six triangles; the seven left from the first build must have been
        // collapsed, or they would be counted too.
        if (mode == ParticleRenderMode.Billboard) Assert.Equal(6, FacingTriangles(mesh, cam.Transform.Position));
    }

    [Fact]
    public void LineAndTrailRibbonsFaceTheCameraWithTheirWidths()
    {
        using var host = HeadlessHost.CreateTemporary();
        var cam = Cam();
        var line = new GameObject("line").AddComponent<LineRenderer>();
        line.SetPositions(new[] { new Vector3(-2, 0, 0), new Vector3(0, 0, 0), new Vector3(2, 1, 0) });
        line.StartWidth = 0.4f; line.EndWidth = 0.1f;
        line.StartColor = Color.Red; line.EndColor = Color.Blue;
        var mesh = new Mesh("line");
        EffectMeshBuilder.BuildLine(line, cam, mesh);
        // Three points make two segments of two triangles each.
        Assert.Equal(4, FacingTriangles(mesh, cam.Transform.Position));
        Assert.Equal(0.4f, Vector3.Distance(mesh.Vertices[0], mesh.Vertices[1]), 2);
        Assert.Equal(Color.Red, mesh.Colors[0]);
        // Each point has two vertices side by side, so 0 and 1 span the start width and 5 belongs
        // to the last point.
        Assert.Equal(Color.Blue, mesh.Colors[5]);

        var mover = new GameObject("trail");
        var trail = mover.AddComponent<TrailRenderer>();
        trail.MinVertexDistance = 0.2f;
        // Moves of 0.3 exceed the minimum distance of 0.2, and the step after each one lets the
        // trail record it.
        for (int i = 0; i < 10; i++) { mover.Transform.Position = new Vector3(i * 0.3f, 0, 0); host.Step(); }
        var tmesh = new Mesh("trail");
        EffectMeshBuilder.BuildTrail(trail, cam, tmesh);
        // A trail of n points has n - 1 segments; the limit of n - 2 leaves room for one without
        // area.
        Assert.True(FacingTriangles(tmesh, cam.Transform.Position) >= 2 * (trail.PositionCount - 2));
    }
}
