/*
 * Builds a character's head on the head bone: the skin ball and face first, then the hair, hat and
 * glasses the recipe asks for. BuildHead runs the steps in order; hair and hat hang on one pivot
 * at the middle of the head, while the glasses hang on the face's root, so the face has to exist
 * before them. The pieces are made by the context's maker, which gets a part label with each one.
 * The head bone must already be registered in the context. Offsets are in rig units, with +Z to
 * the front and negative X on the left.
 */
using System.Numerics;

namespace Engine.Characters;

public static partial class CharacterBuilder
{
    private static void BuildHead(BuildContext ctx)
    {
        var head = ctx.Bone(CharacterBones.Head);
        // The ball is one unit across, so its scale is a diameter, hence the doubled radii. The
        // ball scales for hair and hats read the same way: 0.3 reaches 0.15 to either side of the
        // centre.
        var headMesh = ctx.Maker.Piece("HeadSkin", head, CharacterMeshes.Ball, ctx.Mats.Skin, HeadCentre,
            CharacterFace.HeadRadii * 2f, default, CharacterParts.Head);
        ctx.Custom.Face = CharacterFace.Build(ctx.Maker, head, HeadCentre, headMesh, ctx.Mats, lashes: ctx.Female);
        // Hair and hat offsets count from this pivot, so they are measured from the middle of the
        // head rather than from the head joint, which lies 0.2 lower. Moving HeadCentre carries
        // skin, face, hair and hat along together.
        var top = BodyPartMaker.Pivot("HeadTop", head, HeadCentre);
        BuildHair(ctx, top);
        BuildHat(ctx, top);
        BuildGlasses(ctx, ctx.Custom.Face.Root);
    }

    private static void Hair(BuildContext ctx, Transform top, string name, Mesh mesh, Vector3 pos, Vector3 scale, Vector3 euler = default) =>
        ctx.Maker.Piece(name, top, mesh, ctx.Mats.Hair, pos, scale, euler, CharacterParts.Hair);

    /// <summary>
    /// Works in two stages. Bald and Buzz build their own pieces and return early, because the full
    /// cap added after the first switch would cover them; the other styles get that cap and then
    /// their extras from the second switch. A style with no case in either switch ends up with the
    /// plain cap.
    /// </summary>
    private static void BuildHair(BuildContext ctx, Transform top)
    {
        var ball = CharacterMeshes.Ball;
        var style = ctx.Recipe.Hair;
        // The cap sits high and back on the head, so the forehead and brows stay clear.
        var capPos = new Vector3(0f, 0.07f, -0.055f);
        var capScale = new Vector3(0.464f, 0.41f, 0.476f);
        switch (style)
        {
            case HairStyle.Bald:
                // The step of 2 visits just -1 and 1, one pass for each side, and the sign both
                // mirrors the position and makes the piece's name distinct.
                for (int sx = -1; sx <= 1; sx += 2)
                    Hair(ctx, top, "SideHair" + sx, ball, new Vector3(sx * 0.185f, 0.01f, -0.075f), new Vector3(0.08f, 0.1f, 0.17f));
                Hair(ctx, top, "BackHair", ball, new Vector3(0f, 0.0f, -0.165f), new Vector3(0.3f, 0.11f, 0.1f));
                return;
            case HairStyle.Buzz:
                Hair(ctx, top, "HairCap", ball, new Vector3(0f, 0.06f, -0.04f), new Vector3(0.444f, 0.4f, 0.45f));
                return;
        }
        Hair(ctx, top, "HairCap", ball, capPos, capScale);
        switch (style)
        {
            case HairStyle.SidePart:
                Hair(ctx, top, "Swoop", ball, new Vector3(0.04f, 0.14f, 0.125f), new Vector3(0.3f, 0.1f, 0.14f), new Vector3(0f, 0f, -10f));
                Hair(ctx, top, "Part", ball, new Vector3(-0.09f, 0.17f, 0.07f), new Vector3(0.16f, 0.09f, 0.2f), new Vector3(0f, 0f, 18f));
                break;
            case HairStyle.Curly:
            {
                // Under a hat the curls peek out round its rim instead of piling up through it.
                bool hat = ctx.Recipe.Hat != HatStyle.None;
                float ringY = hat ? 0.05f : 0.17f, ringR = hat ? 0.2f : 0.17f;
                for (int i = 0; i < 11; i++)
                {
                    float a = i / 11f * MathF.PI * 2f;
                    // The sine is largest at the front of the ring. Of the 11 curls, numbers 2, 3
                    // and 4 (about 65, 98 and 131 degrees) exceed 0.55 and are left out; number 1,
                    // at about 33 degrees, gives 0.54 and stays. Names keep the loop index, so the
                    // numbering then has a gap.
                    if (hat && MathF.Sin(a) > 0.55f) continue; // keep the forehead clear
                    // The doubled angle makes the curls' height rise and fall twice round the
                    // ring, by 0.015 at most, so they don't sit in a flat row. The -0.04 shifts
                    // the whole ring towards the back of the head.
                    var p = new Vector3(MathF.Cos(a) * ringR, ringY + MathF.Sin(a * 2f) * 0.015f, MathF.Sin(a) * ringR - 0.04f);
                    Hair(ctx, top, "Curl" + i, ball, p, new Vector3(hat ? 0.11f : 0.15f));
                }
                if (!hat) Hair(ctx, top, "CurlTop", ball, new Vector3(0f, 0.22f, -0.03f), new Vector3(0.3f, 0.18f, 0.3f));
                break;
            }
            case HairStyle.Bun:
                // A hat pushes the bun down to the nape.
                if (ctx.Recipe.Hat == HatStyle.None) Hair(ctx, top, "Bun", ball, new Vector3(0f, 0.25f, -0.11f), new Vector3(0.17f));
                else Hair(ctx, top, "Bun", ball, new Vector3(0f, 0.02f, -0.26f), new Vector3(0.15f));
                break;
            case HairStyle.Ponytail:
                Hair(ctx, top, "TailRoot", ball, new Vector3(0f, 0.09f, -0.27f), new Vector3(0.11f));
                // The capsule is made at its real size, so its scale stays at one; stretching it
                // would distort the round ends. The negative X turn brings the lower end in
                // towards the neck.
                Hair(ctx, top, "Tail", CharacterMeshes.Capsule(0.055f, 0.34f), new Vector3(0f, -0.07f, -0.29f), Vector3.One, new Vector3(-14f, 0f, 0f));
                break;
            case HairStyle.Bob:
                Hair(ctx, top, "Bob", ball, new Vector3(0f, -0.005f, -0.065f), new Vector3(0.5f, 0.38f, 0.47f));
                Hair(ctx, top, "Fringe", ball, new Vector3(0f, 0.125f, 0.12f), new Vector3(0.34f, 0.1f, 0.14f));
                break;
            case HairStyle.Long:
                Hair(ctx, top, "Back", CharacterMeshes.RoundedBox(new Vector3(0.42f, 0.48f, 0.14f), 0.065f), new Vector3(0f, -0.16f, -0.135f), Vector3.One);
                // Multiplying the tilt by the side mirrors it, so the lower ends of both locks
                // flare outwards.
                for (int sx = -1; sx <= 1; sx += 2)
                    Hair(ctx, top, "Lock" + sx, CharacterMeshes.Capsule(0.052f, 0.36f), new Vector3(sx * 0.185f, -0.09f, -0.005f), Vector3.One, new Vector3(0f, 0f, sx * 4f));
                break;
        }
    }

    /// <summary>
    /// Adds the hat over hair that is already built and stays in place, so each shape must be big
    /// enough to cover the hair cap: the cap's dome is 0.49 wide against the hair's 0.464. With
    /// HatStyle.None no case matches and nothing is made.
    /// </summary>
    private static void BuildHat(BuildContext ctx, Transform top)
    {
        var ball = CharacterMeshes.Ball;
        const string part = CharacterParts.Hat;
        switch (ctx.Recipe.Hat)
        {
            case HatStyle.Cap:
                ctx.Maker.Piece("CapDome", top, ball, ctx.Hat, new Vector3(0f, 0.16f, -0.03f), new Vector3(0.49f, 0.3f, 0.5f), default, part);
                ctx.Maker.Piece("Visor", top, CharacterMeshes.RoundedBox(new Vector3(0.27f, 0.022f, 0.17f), 0.01f), ctx.Hat,
                    new Vector3(0f, 0.11f, 0.2f), Vector3.One, new Vector3(-8f, 0f, 0f), part);
                // The button's centre lies on the top of the dome: 0.16 plus half of the 0.3
                // height is 0.31. The beanie's pompom follows the same sum, 0.17 + 0.19 = 0.36, so
                // a change to either ball's height or position must move its topping too.
                ctx.Maker.Piece("CapButton", top, ball, ctx.Hat, new Vector3(0f, 0.31f, -0.03f), new Vector3(0.035f), default, part);
                break;
            case HatStyle.Beanie:
                ctx.Maker.Piece("Beanie", top, ball, ctx.Hat, new Vector3(0f, 0.17f, -0.035f), new Vector3(0.5f, 0.38f, 0.51f), default, part);
                ctx.Maker.Piece("Cuff", top, CharacterMeshes.Frustum(0.245f, 0.25f, 0.06f), ctx.Hat, new Vector3(0f, 0.1f, -0.05f),
                    Vector3.One, new Vector3(14f, 0f, 0f), part);
                ctx.Maker.Piece("Pompom", top, ball, ctx.Hat, new Vector3(0f, 0.36f, -0.035f), new Vector3(0.1f), default, part);
                break;
            case HatStyle.Fedora:
                ctx.Maker.Piece("Crown", top, CharacterMeshes.Frustum(0.15f, 0.19f, 0.16f), ctx.Hat, new Vector3(0f, 0.26f, -0.02f), Vector3.One, default, part);
                ctx.Maker.Piece("Brim", top, CharacterMeshes.Frustum(0.32f, 0.32f, 0.016f), ctx.Hat, new Vector3(0f, 0.18f, -0.02f), Vector3.One, default, part);
                // The band's radii are slightly larger than the crown's at the same height, about
                // 0.186 against 0.181 at its upper edge, or the crown would hide it. It uses the
                // fixed dark material, so it doesn't follow the hat colour.
                ctx.Maker.Piece("HatBand", top, CharacterMeshes.Frustum(0.186f, 0.19f, 0.03f), ctx.Dark, new Vector3(0f, 0.2f, -0.02f), Vector3.One, default, part);
                break;
            case HatStyle.Chef:
                ctx.Maker.Piece("ChefBand", top, CharacterMeshes.Frustum(0.235f, 0.235f, 0.07f), ctx.Hat, new Vector3(0f, 0.15f, -0.04f), Vector3.One, default, part);
                ctx.Maker.Piece("ChefPuff", top, ball, ctx.Hat, new Vector3(0f, 0.3f, -0.04f), new Vector3(0.52f, 0.3f, 0.52f), default, part);
                break;
            case HatStyle.Headband:
                ctx.Maker.Piece("Headband", top, CharacterMeshes.Frustum(0.238f, 0.238f, 0.035f), ctx.Hat, new Vector3(0f, 0.125f, -0.045f),
                    Vector3.One, new Vector3(-10f, 0f, 0f), part);
                break;
        }
    }

    private static void BuildGlasses(BuildContext ctx, Transform face)
    {
        var style = ctx.Recipe.Glasses;
        if (style == GlassesStyle.None) return;
        const string part = CharacterParts.Glasses;
        var mat = ctx.Glasses;
        // Takes the depth of the face's surface at the middle of a lens and adds a gap, so the
        // glasses stay in front of the face if the head's shape changes. The lenses, arms and
        // bridge all derive their depth from it.
        float z = CharacterFace.SurfaceZ(0.075f, 0f) + 0.028f;
        // One unit box serves all the straight parts; each piece's scale is therefore its size in
        // rig units.
        var bar = CharacterMeshes.RoundedBox(new Vector3(1f, 1f, 1f), 0.3f);
        for (int side = 0; side < 2; side++)
        {
            float sx = side == 0 ? -1f : 1f;
            var c = new Vector3(sx * 0.075f, -0.008f, z);
            if (style == GlassesStyle.Round)
            {
                // The ring lies flat as made, so a quarter turn about X stands it upright, facing
                // forward.
                ctx.Maker.Piece("Lens" + side, face, Ring, mat, c, Vector3.One, new Vector3(90f, 0f, 0f), part);
            }
            else
            {
                ctx.Maker.Piece("FrameTop" + side, face, bar, mat, c + new Vector3(0f, 0.034f, 0f), new Vector3(0.092f, 0.011f, 0.01f), default, part);
                ctx.Maker.Piece("FrameBottom" + side, face, bar, mat, c - new Vector3(0f, 0.034f, 0f), new Vector3(0.092f, 0.011f, 0.01f), default, part);
                // Subtracting the signed offset moves towards the nose on both sides, and adding
                // it moves towards the ear. The 0.041 matches the ring's radius, so both styles
                // have lenses of nearly the same width.
                ctx.Maker.Piece("FrameInner" + side, face, bar, mat, c - new Vector3(sx * 0.041f, 0f, 0f), new Vector3(0.011f, 0.07f, 0.01f), default, part);
                ctx.Maker.Piece("FrameOuter" + side, face, bar, mat, c + new Vector3(sx * 0.041f, 0f, 0f), new Vector3(0.011f, 0.07f, 0.01f), default, part);
            }
            // The arm runs from the outer edge of the lens back to the ear.
            var from = new Vector3(sx * 0.12f, 0f, z - 0.01f);
            var to = new Vector3(sx * 0.205f, 0f, 0.0f);
            var mid = (from + to) * 0.5f;
            // The bar is centred between the two ends and stretched along its own Z to their
            // distance; the rotation set afterwards points that Z from the lens to the ear, so the
            // bar spans exactly the gap.
            var piece = ctx.Maker.Piece("Temple" + side, face, bar, mat, mid, new Vector3(0.008f, 0.01f, (to - from).Length()), default, part);
            piece.LocalRotation = Quat.LookRotation(to - from);
        }
        ctx.Maker.Piece("Bridge", face, bar, mat, new Vector3(0f, 0f, z + 0.002f), new Vector3(0.045f, 0.009f, 0.009f), default, part);
    }

    private static Mesh Ring => RingMesh.Value;
    /// <summary>
    /// Made on first use, then the same mesh serves both lenses of each pair of round glasses.
    /// </summary>
    private static readonly Lazy<Mesh> RingMesh = new(() => MeshFactory.Torus(0.041f, 0.0055f, 10, 3));
}
