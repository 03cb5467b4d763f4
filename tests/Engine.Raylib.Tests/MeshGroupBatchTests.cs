/*
 * Checks how MeshGroupBatches merges the parts of a MeshGroup and what it holds for them after
 * each update. A test builds parts under the Rig's root, calls Update, then reads the batch's
 * Members, Chunks and per-part vectors in Parts. Changes to colour, position or visibility should
 * alter just those vectors, while a change in which parts belong should build a new mesh.
 * Comparing chunk meshes by reference tells the two cases apart.
 */
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.RaylibHost;
using Xunit;

namespace Engine.Raylib.Tests;

/// <summary>What the window's merged draws hold frame by frame; no GL is needed to decide it.</summary>
public class MeshGroupBatchTests
{
    /// <summary>
    /// Owns a headless host, a batcher and one root with a MeshGroup. The field initialisers run
    /// before the constructor body, so the host exists before the first GameObject is made;
    /// disposing the rig disposes the host.
    /// </summary>
    private sealed class Rig : IDisposable
    {
        public readonly HeadlessHost Host = HeadlessHost.CreateTemporary();
        /// <summary>
        /// Two slots per draw keep the chunk limit within reach of a test: a third part already
        /// opens a second chunk.
        /// </summary>
        public readonly MeshGroupBatches Batches = new(slotsPerDraw: 2);
        public readonly GameObject Root;

        public Rig()
        {
            Root = new GameObject("Prop");
            Root.AddComponent<MeshGroup>();
        }

        /// <summary>
        /// Without a parent the part goes under Root and so into its group; without a material it
        /// gets a white lit one of its own.
        /// </summary>
        public MeshRenderer Part(string name, Mesh mesh, Vector3 position, Material material = null, Transform parent = null)
        {
            var go = new GameObject(name, parent ?? Root.Transform);
            go.Transform.LocalPosition = position;
            var r = go.AddComponent<MeshRenderer>();
            r.Mesh = mesh;
            r.SharedMaterial = material ?? Material.Lit(Color.White);
            return r;
        }

        /// <summary>
        /// Runs one frame's update and insists on exactly one active batch, so a test with several
        /// groups has to call Batches.Update itself.
        /// </summary>
        public MeshGroupBatches.Batch Update()
        {
            Batches.Update(Host.Runtime);
            return Assert.Single(Batches.Active);
        }

        public bool Grouped(MeshRenderer r) => Batches.Grouped(r);

        public void Dispose() => Host.Dispose();
    }

    /// <summary>
    /// Parts is one flat array with VectorsPerSlot entries per part. The part index runs on across
    /// chunks, so part 2 is the first part of the second chunk here.
    /// </summary>
    private static Vector4 Slot(MeshGroupBatches.Batch b, int part, int vector) => b.Parts[part * MeshGroupBatches.VectorsPerSlot + vector];

    [Fact]
    public void Parts_are_merged_in_chunks_and_placed_coloured_or_hidden_each_frame()
    {
        using var rig = new Rig();
        var red = rig.Part("A", MeshFactory.Shared(PrimitiveType.Cube), new Vector3(1f, 0f, 0f), Material.Lit(Color.Red));
        var b2 = rig.Part("B", MeshFactory.Shared(PrimitiveType.Sphere), new Vector3(0f, 2f, 0f));
        var c3 = rig.Part("C", MeshFactory.Shared(PrimitiveType.Cube), new Vector3(0f, 0f, 3f));

        var batch = rig.Update();
        // Three parts at two slots per draw split into A and B, then C.
        Assert.Equal(new[] { 2, 1 }, batch.Chunks.Select(c => c.Count));
        Assert.Equal(MeshFactory.Shared(PrimitiveType.Cube).TriangleCount + MeshFactory.Shared(PrimitiveType.Sphere).TriangleCount,
            batch.Chunks[0].Mesh.TriangleCount);
        // The translation sits in the last element of each column.
        Assert.Equal(new Vector3(1f, 0f, 0f), new Vector3(Slot(batch, 0, 0).W, Slot(batch, 0, 1).W, Slot(batch, 0, 2).W));
        // Vectors 0 to 2 of a slot hold the rows of the placement and vector 6 the colour, here
        // opaque red.
        Assert.Equal(new Vector4(1f, 0f, 0f, 1f), Slot(batch, 0, 6));
        Assert.All(new[] { red, b2, c3 }, r => Assert.True(rig.Grouped(r)));

        red.Material.Color = Color.Blue;
        b2.Enabled = false;
        c3.Transform.LocalPosition = new Vector3(0f, 0f, 5f);
        batch = rig.Update();
        Assert.Equal(new Vector4(0f, 0f, 1f, 1f), Slot(batch, 0, 6));
        // A disabled renderer keeps its slot, but its placement is zeroed, which collapses its
        // triangles to nothing. C therefore stays at part 2.
        Assert.Equal(Vector4.Zero, Slot(batch, 1, 0));
        Assert.Equal(5f, Slot(batch, 2, 2).W);
        // Recolouring, moving and disabling parts went through the slots alone, so the next update
        // reuses the merged mesh.
        Assert.Same(batch.Chunks[0].Mesh, rig.Update().Chunks[0].Mesh);

        // A switched-off object leaves the merge, so its triangles are not drawn hidden.
        b2.GameObject.SetActive(false);
        batch = rig.Update();
        // Unlike the disabled renderer above, B is dropped from the members altogether, and the
        // triangle total falls to that of two cubes.
        Assert.Equal(new[] { red, c3 }, batch.Members);
        Assert.Equal(2 * MeshFactory.Shared(PrimitiveType.Cube).TriangleCount, batch.Chunks.Sum(c => c.Mesh.TriangleCount));

        // A pool's group keeps switched-off objects merged, hidden, so switching one on changes no mesh.
        rig.Root.GetComponent<MeshGroup>().IncludeInactive = true;
        var merged = rig.Update().Chunks[0].Mesh;
        // B is a member again at part 1, still inactive and so hidden by a zeroed placement.
        Assert.Equal(Vector4.Zero, Slot(rig.Update(), 1, 0));
        b2.GameObject.SetActive(true);
        b2.Enabled = true;
        batch = rig.Update();
        // Both switches had to go back on to show B, yet the mesh is the same object: only its
        // slot was refilled, with its height of 2.
        Assert.Same(merged, batch.Chunks[0].Mesh);
        Assert.Equal(2f, Slot(batch, 1, 1).W);
    }

    [Theory]
    [InlineData("transparent")]
    [InlineData("textured")]
    [InlineData("double-sided")]
    [InlineData("other layer")]
    public void A_part_the_merged_draw_cannot_show_is_left_to_draw_on_its_own(string why)
    {
        using var rig = new Rig();
        var plain = rig.Part("Plain", MeshFactory.Shared(PrimitiveType.Cube), Vector3.Zero);
        var odd = rig.Part("Odd", MeshFactory.Shared(PrimitiveType.Cube), Vector3.One);
        // Each case changes one property of an otherwise mergeable cube, so a failure points to
        // that property.
        var mat = odd.Material;
        switch (why)
        {
            case "transparent": mat.Transparent = true; break;
            case "textured": mat.Texture = new Texture(2, 2); break;
            case "double-sided": mat.DoubleSided = true; break;
            default: odd.GameObject.Layer = 5; break;
        }
        var batch = rig.Update();
        Assert.True(rig.Grouped(plain));
        Assert.False(rig.Grouped(odd));
        // The zeroed slot keeps the merged draw from showing the part a second time beside its own
        // draw.
        Assert.Equal(Vector4.Zero, Slot(batch, 1, 0));
    }

    [Fact]
    public void A_rebuilt_prop_re_merges_and_a_mesh_edited_in_place_goes_solo()
    {
        using var rig = new Rig();
        rig.Part("A", MeshFactory.Shared(PrimitiveType.Cube), Vector3.Zero);
        var first = rig.Update().Chunks[0].Mesh;

        var added = rig.Part("Added", MeshFactory.Shared(PrimitiveType.Cube), Vector3.One);
        var batch = rig.Update();
        Assert.NotSame(first, batch.Chunks[0].Mesh);
        Assert.Equal(2, batch.Members.Count);

        // The clone keeps the edit below away from the shared cube, which the other parts and
        // tests use.
        var own = MeshFactory.Shared(PrimitiveType.Cube).Clone();
        var edited = rig.Part("Edited", own, Vector3.One);
        Assert.Equal(3, rig.Update().Members.Count);
        // Assigning new vertices changes the mesh while the renderer still refers to the same
        // object, so the batcher has to notice the edit itself. The part then leaves the merge and
        // the members drop from 3 to 2.
        own.Vertices = own.Vertices.Select(v => v * 2f).ToArray();
        batch = rig.Update();
        Assert.Equal(2, batch.Members.Count);
        Assert.False(rig.Grouped(edited));
        Assert.True(rig.Grouped(added));
    }

    [Fact]
    public void A_nested_group_draws_its_own_parts()
    {
        using var rig = new Rig();
        var outer = rig.Part("Outer", MeshFactory.Shared(PrimitiveType.Cube), Vector3.Zero);
        var inner = new GameObject("Inner", rig.Root.Transform);
        inner.AddComponent<MeshGroup>();
        var held = rig.Part("Held", MeshFactory.Shared(PrimitiveType.Sphere), Vector3.One, parent: inner.Transform);

        // Called directly because Rig.Update would fail on the two batches expected here.
        rig.Batches.Update(rig.Host.Runtime);
        Assert.Equal(2, rig.Batches.Active.Count);
        // Held lies below Root too, but belongs to its nearest group, so it must not turn up in
        // the outer batch as well.
        Assert.Equal(new[] { outer }, rig.Batches.Active[0].Members);
        Assert.Equal(new[] { held }, rig.Batches.Active[1].Members);
    }
}
