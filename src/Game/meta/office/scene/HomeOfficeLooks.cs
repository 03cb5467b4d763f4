using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using static Engine.Shapes;
using P = Home.HomePalette;

namespace Home;

/// <summary>
/// The six office looks, one per promotion index. Each look holds the whole furnished room; against the look
/// before it, a piece in a new version becomes a replace item (the old version kept hidden inside it for the
/// reveal) and a piece seen for the first time becomes an append item.
/// </summary>
internal static class HomeOfficeLooks
{
    /// <summary>
    /// HomePalette.Rooms is indexed by the same rank, so it needs at least this many entries.
    /// </summary>
    public const int LookCount = 6;

    /// <summary>
    /// The position of a rank in Ranks is the tier handed to Build, so a piece needs one rank per
    /// version, in ascending order.
    /// </summary>
    private sealed record Slot(Func<Transform, int, GameObject> Build, params int[] Ranks)
    {
        /// <summary>The piece's version in the look of <paramref name="rank"/>; -1 before it appears.</summary>
        public int VersionAt(int rank)
        {
            // Keeps the last entry not above rank. For the desk's 0, 2, 4, rank 3 gives version 1
            // and rank 5 gives 2; the rug's 1, 5 at rank 0 gives -1.
            int v = -1;
            for (int i = 0; i < Ranks.Length; i++)
                if (Ranks[i] <= rank) v = i;
            return v;
        }
    }

    private static readonly Slot[] Slots =
    {
        new(HomeFurniture.Rug, 1, 5),
        new(HomeFurniture.Desk, 0, 2, 4),
        new(HomeFurniture.Chair, 0, 3),
        new(HomeFurniture.Computer, 0, 1, 4),
        new(HomeFurniture.Plant, 1, 4),
        new(HomeFurniture.Clock, 1),
        new(HomeFurniture.Window, 0, 2, 5),
        new(HomeFurniture.Cactus, 0),
        new(HomeFurniture.Shelf, 2),
        new(HomeFurniture.Sofa, 3),
        new(HomeFurniture.Lamp, 3),
        new(HomeFurniture.Painting, 4),
        new(HomeFurniture.Trophy, 5),
        new(HomeFurniture.CoffeeTable, 5),
    };

    public static OfficeEnviroment[] Build(Transform parent)
    {
        var looks = new OfficeEnviroment[LookCount];
        for (int rank = 0; rank < LookCount; rank++) looks[rank] = BuildLook(parent, rank);
        return looks;
    }

    /// <summary>Only the first, junior look: for the office that runs on its own.</summary>
    public static OfficeEnviroment BuildFirst(Transform parent) => BuildLook(parent, 0);

    private static OfficeEnviroment BuildLook(Transform parent, int rank)
    {
        var go = new GameObject($"Office Look {rank}", parent);
        var environment = go.AddComponent<OfficeEnviroment>();
        BuildRoom(go.Transform, rank);

        foreach (var slot in Slots)
        {
            int v = slot.VersionAt(rank);
            if (v < 0) continue;
            // The first look has no predecessor, so comparing it with itself makes everything in
            // it plain furniture.
            int before = rank == 0 ? v : slot.VersionAt(rank - 1);
            // At rank 2, for example, the chair stays at version 0 and is built plainly, the shelf
            // goes from -1 to 0 and is appended, and the desk goes from 0 to 1 and is replaced.
            if (before == v)
            {
                slot.Build(go.Transform, v);
            }
            else if (before < 0)
            {
                slot.Build(go.Transform, v).AddComponent<OfficeItemAppend>();
            }
            else
            {
                // Both versions hang on one holder. They stand at the same spot, so the old one is
                // switched off at once and only the new one shows until the replace item uses
                // them.
                var holder = new GameObject("Replace", go.Transform);
                var replace = holder.AddComponent<OfficeItemReplace>();
                var old = slot.Build(holder.Transform, before);
                old.SetActive(false);
                replace._oldItemGOs = new[] { old };
                replace._newItemGOs = new[] { slot.Build(holder.Transform, v) };
            }
        }

        // The first look follows no promotion and gets an empty array rather than null.
        var confetti = new List<ParticleSystem>();
        if (rank > 0)
            foreach (var at in new[] { new Vector3(-1.2f, 2.6f, 1.2f), new Vector3(1.3f, 2.7f, 1.0f), new Vector3(0.1f, 3.0f, 0.4f) })
                confetti.Add(HomeConfetti.Create(go.Transform, at));

        // Runs after the loop because the furniture and its item components must already be under
        // the look. The particles are assigned afterwards, so whatever this call stores cannot
        // override them.
        environment.PopulateReferencesContext();
        environment._highlightParticles = confetti.ToArray();
        return environment;
    }

    /// <summary>
    /// The side facing the viewer, at negative z, has no wall. The floor's upper face lies at -0.05
    /// + 0.05 = 0, the level the furniture stands on.
    /// </summary>
    private static void BuildRoom(Transform parent, int rank)
    {
        var (floor, wall, side, trim) = P.Rooms[rank];
        var room = Group("Room", parent, Vector3.Zero).Transform;
        Shape(PrimitiveType.Cube, "Floor", room, new Vector3(0f, -0.05f, -0.5f), new Vector3(5.2f, 0.1f, 7.2f), floor);
        Shape(PrimitiveType.Cube, "Back Wall", room, new Vector3(0f, 2.6f, 3.05f), new Vector3(5.2f, 5.3f, 0.1f), wall);
        Shape(PrimitiveType.Cube, "Left Wall", room, new Vector3(-2.55f, 2.6f, 0.5f), new Vector3(0.1f, 5.3f, 7.2f), side);
        Shape(PrimitiveType.Cube, "Right Wall", room, new Vector3(2.55f, 2.6f, 0.5f), new Vector3(0.1f, 5.3f, 7.2f), side);
        Shape(PrimitiveType.Cube, "Skirting", room, new Vector3(0f, 0.06f, 2.99f), new Vector3(5.0f, 0.12f, 0.03f), trim);
        Shape(PrimitiveType.Cube, "Skirting", room, new Vector3(-2.49f, 0.06f, 0.5f), new Vector3(0.03f, 0.12f, 5.0f), trim);
        Shape(PrimitiveType.Cube, "Skirting", room, new Vector3(2.49f, 0.06f, 0.5f), new Vector3(0.03f, 0.12f, 5.0f), trim);
        // Applies to looks 3 to 5 and to the back wall only. That wall's face is at z 3.0; the
        // panel reaches 2.985, the skirting 2.975 and the rail 2.96, so each stays visible in
        // front of the last.
        if (rank >= 3)
        {
            // Panelled lower walls in the senior offices.
            Shape(PrimitiveType.Cube, "Panel", room, new Vector3(0f, 0.5f, 2.995f), new Vector3(5.0f, 1.0f, 0.02f), trim);
            Shape(PrimitiveType.Cube, "Rail", room, new Vector3(0f, 1.0f, 2.98f), new Vector3(5.0f, 0.05f, 0.04f), P.Cream);
        }
        // Adds a gold bar across the back wall at y 2.7; the wall itself goes on up to 5.25.
        if (rank >= 5)
        {
            // The top floor: a skylight glow along the ceiling line.
            Shape(PrimitiveType.Cube, "Cornice", room, new Vector3(0f, 2.7f, 2.97f), new Vector3(5.0f, 0.1f, 0.06f), P.Gold);
        }
    }
}
