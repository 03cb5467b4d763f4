/*
 * Turns a recipe into a complete character object and holds the proportions that other code
 * measures against. Build creates a root and passes it to BuildInto, which fills the customization
 * component, prepares a BuildContext and then runs the skeleton, trunk, arms, legs and head steps
 * on it. The context is the state those steps share: bones by name, materials, the clamped width
 * and the piece maker. The skeleton must come first, since later steps look up their bones in the
 * context. The animator, head aim and mesh group are put on the root at the end.
 */
using System.Numerics;
using Engine.Animation;

namespace Engine.Characters;

/// <summary>
/// Builds a rounded low-poly humanoid from a <see cref="CharacterRecipe"/>: a bone rig under a "Rig"
/// object (see <see cref="CharacterBones"/>), body, head, face, hair and clothes made of smooth
/// primitives, a <see cref="CharacterCustomization"/>, an <see cref="Animator"/> with the standard
/// controller and a <see cref="HeadAimConstraint"/> on the root. The character stands on its
/// root's origin facing +Z.
/// </summary>
public static partial class CharacterBuilder
{
    /// <summary>Height of the feet's pivot above the soles, in rig units.</summary>
    public const float HipsHeight = 0.86f;
    /// <summary>
    /// The leg lengths and HipsHeight belong together: 0.86, less the 0.04 drop to the leg joint
    /// and two lengths of 0.38, leaves the foot pivot 0.06 above the origin. Changing one alone
    /// lifts or sinks the feet. The sitting pose also lowers the hips by this length, and
    /// SeatHeight works out at 0.36 from it.
    /// </summary>
    public const float UpperLegLength = 0.38f;
    public const float LowerLegLength = 0.38f;
    /// <summary>Height of the chair seat the sitting clip fits (for height 1; scale with the recipe's height).</summary>
    public const float SeatHeight = HipsHeight - UpperLegLength - 0.12f;

    /// <summary>The middle of the head, in the head bone's space (what a camera frames for a face picture).</summary>
    public static readonly Vector3 HeadCentre = new(0f, 0.2f, 0.01f);

    /// <summary>
    /// The recipe must not be null here, because its name is read before BuildInto can put a
    /// default in its place.
    /// </summary>
    public static GameObject Build(CharacterRecipe recipe, Transform? parent = null, AnimatorController? controller = null)
    {
        var root = new GameObject(recipe.Name, parent);
        BuildInto(root, recipe, controller);
        return root;
    }

    /// <summary>Builds the character below an existing object (an object template's root).</summary>
    public static CharacterCustomization BuildInto(GameObject root, CharacterRecipe? recipe, AnimatorController? controller = null)
    {
        recipe ??= new CharacterRecipe();
        // Components already on the root are reused, here and for the animator, head aim and mesh
        // group below, so a template's root may bring its own. The rig itself is created anew by
        // each call.
        var custom = root.GetComponent<CharacterCustomization>() ?? root.AddComponent<CharacterCustomization>();
        custom.Recipe = recipe;
        var mats = FaceMaterials.For(recipe);
        // These are the same material objects the pieces are built with, so the component holds
        // the ones in use on the body.
        custom.SkinMaterial = mats.Skin;
        custom.EyeMaterial = mats.Eye;
        custom.HairMaterial = mats.Hair;
        custom.CheekMaterial = mats.Cheek;
        custom.SkinColor = recipe.SkinColor;
        custom.EyeColor = recipe.EyeColor;
        custom.HairColor = recipe.HairColor;
        // One shaper is shared by the component and the context: the build steps register pieces
        // in it, and the component keeps it after the context is gone.
        var shaper = custom.BodyShaper = new CharacterBodyShaper();
        var ctx = new BuildContext(custom, recipe, mats, shaper);

        var rig = new GameObject("Rig", root.Transform).Transform;
        // Height scales the rig evenly and leaves the root's own scale alone. Values below 0.3,
        // zero and negatives included, become 0.3, so the body can't collapse or turn inside out;
        // there is no upper limit.
        rig.LocalScale = new Vector3(MathF.Max(0.3f, recipe.Height));
        BuildSkeleton(ctx, rig);
        BuildTrunk(ctx);
        BuildArms(ctx);
        BuildLegs(ctx);
        BuildHead(ctx);

        var animator = root.GetComponent<Animator>() ?? root.AddComponent<Animator>();
        // Replaces the controller of a reused animator too. Without one from the caller, a new
        // standard controller is made for this character.
        animator.Controller = controller ?? CharacterAnimations.CreateStandardController();
        // The check keeps an animator that is already listed from being added twice.
        if (!custom.Animators.Contains(animator)) custom.Animators.Add(animator);
        var aim = root.GetComponent<HeadAimConstraint>() ?? root.AddComponent<HeadAimConstraint>();
        aim.Head = ctx.Bone(CharacterBones.Head);
        // Dozens of small parts drawn as a couple of merged draws; they still move, recolour and hide one by one.
        if (root.GetComponent<MeshGroup>() == null) root.AddComponent<MeshGroup>();
        return custom;
    }

    /// <summary>
    /// Working state for a single build, made by BuildInto once the recipe is known and passed to
    /// each step. Bones starts empty and is filled by AddBone.
    /// </summary>
    private sealed class BuildContext
    {
        public readonly CharacterCustomization Custom;
        public readonly CharacterRecipe Recipe;
        public readonly FaceMaterials Mats;
        public readonly CharacterBodyShaper Shaper;
        public readonly BodyPartMaker Maker;
        public readonly Dictionary<string, Transform> Bones = new(StringComparer.Ordinal);
        public readonly Material Top, Sleeve, Pants, Shoes, Sole, Hat, Glasses, Tie, Dark;
        public readonly bool Female;
        public readonly float W;

        public BuildContext(CharacterCustomization custom, CharacterRecipe r, FaceMaterials mats, CharacterBodyShaper shaper)
        {
            Custom = custom; Recipe = r; Mats = mats; Shaper = shaper;
            Maker = new BodyPartMaker(custom);
            Female = r.Body == CharacterBodyType.Female;
            // Width is limited to 0.6 to 1.6, so a recipe asking for 2 gets 1.6. Use this value
            // and not the recipe's own, or the pieces and joints would no longer match.
            W = Mathf.Clamp(r.Width, 0.6f, 1.6f);
            Top = Material.Lit(r.TopColor, "Top");
            // Despite the name, this also covers the belly and torso. Without a jacket it is the
            // very same material as Top, so shirt and sleeves match; with one, Top is left for the
            // collar and the shirt front.
            Sleeve = r.JacketColor is { } jacket ? Material.Lit(jacket, "Jacket") : Top;
            Pants = Material.Lit(r.PantsColor, "Pants");
            Shoes = Material.Lit(r.FootwearColor, "Shoes");
            Sole = Material.Lit(r.Footwear == FootwearStyle.Sneakers ? CharacterPalette.White : CharacterPalette.Shade(r.FootwearColor, 0.4f), "Sole");
            Hat = Material.Lit(r.HatColor, "Hat");
            Glasses = Material.Lit(r.GlassesColor, "Glasses");
            // Falls back to the top's colour only so that a material exists; BuildTrunk makes no
            // tie unless the recipe has a tie colour.
            Tie = Material.Lit(r.TieColor ?? r.TopColor, "Tie");
            Dark = Material.Lit(CharacterPalette.Ink, "Band");
        }

        /// <summary>
        /// Throws if the bone hasn't been added yet, so a wrong name or step order shows up at
        /// once.
        /// </summary>
        public Transform Bone(string name) => Bones[name];

        public Transform Piece(string name, string bone, Mesh mesh, Material mat, Vector3 pos, Vector3 scale, string part, Vector3 euler = default) =>
            Maker.Piece(name, Bones[bone], mesh, mat, pos, scale, euler, part);
    }

    /// <summary>
    /// Position and turn are relative to the parent bone. The bone is registered under its exact,
    /// case-sensitive name, which is how the later steps find it.
    /// </summary>
    private static Transform AddBone(BuildContext ctx, string name, Transform parent, Vector3 position, Vector3 euler = default)
    {
        var t = BodyPartMaker.Pivot(name, parent, position);
        if (euler != default) t.LocalRotation = Quat.Euler(euler);
        ctx.Bones[name] = t;
        return t;
    }

    /// <summary>
    /// Each offset is from the parent, so heights add up: hips 0.86, spine 0.96, chest 1.16, neck
    /// 1.35, head 1.41. Width moves only the sideways offsets of shoulders, arms and legs; limb
    /// lengths and heights stay the same for each build.
    /// </summary>
    private static void BuildSkeleton(BuildContext ctx, Transform rig)
    {
        float shoulder = ctx.Female ? 0.11f : 0.125f;
        var hips = AddBone(ctx, CharacterBones.Hips, rig, new Vector3(0f, HipsHeight, 0f));
        var spine = AddBone(ctx, CharacterBones.Spine, hips, new Vector3(0f, 0.1f, 0f));
        var chest = AddBone(ctx, CharacterBones.Chest, spine, new Vector3(0f, 0.2f, 0f));
        var neck = AddBone(ctx, CharacterBones.Neck, chest, new Vector3(0f, 0.19f, 0f));
        AddBone(ctx, CharacterBones.Head, neck, new Vector3(0f, 0.06f, 0f));
        for (int side = 0; side < 2; side++)
        {
            float sx = side == 0 ? -1f : 1f;
            string s = side == 0 ? ".L" : ".R";
            var sh = AddBone(ctx, "Shoulder" + s, chest, new Vector3(sx * shoulder * ctx.W, 0.16f, 0f));
            // Arms hang a little away from the body so they do not sink into it.
            var upper = AddBone(ctx, "UpperArm" + s, sh, new Vector3(sx * 0.07f * ctx.W, 0f, 0f), new Vector3(0f, 0f, sx * 6f));
            var lower = AddBone(ctx, "LowerArm" + s, upper, new Vector3(0f, -0.28f, 0f));
            AddBone(ctx, "Hand" + s, lower, new Vector3(0f, -0.26f, 0f));
            var leg = AddBone(ctx, "UpperLeg" + s, hips, new Vector3(sx * 0.095f * ctx.W, -0.04f, 0f));
            var shin = AddBone(ctx, "LowerLeg" + s, leg, new Vector3(0f, -UpperLegLength, 0f));
            AddBone(ctx, "Foot" + s, shin, new Vector3(0f, -LowerLegLength, 0f));
        }
    }

    private static void BuildTrunk(BuildContext ctx)
    {
        float w = ctx.W;
        bool skirt = ctx.Recipe.Pants == PantsStyle.Skirt;
        // The pelvis reaches 0.12 below the hips bone (0.02 offset plus half of 0.2), the same
        // 0.12 that SeatHeight takes off. Change them together, or a seated character sinks into
        // the chair or floats above it.
        var pelvisSize = ctx.Female ? new Vector3(0.33f, 0.2f, 0.21f) : new Vector3(0.32f, 0.2f, 0.21f);
        var p = ctx.Piece("Pelvis", CharacterBones.Hips, CharacterMeshes.RoundedBox(pelvisSize, 0.08f), ctx.Pants,
            new Vector3(0f, -0.02f, 0f), new Vector3(w, 1f, w), CharacterParts.Torso);
        ctx.Shaper.Add(p, CharacterBodyShaper.Kind.Trunk);
        if (skirt)
        {
            // The skirt is added over the pelvis, not in its place, and its upper edge lies at the
            // pelvis's middle, so no gap opens at the waist. The smaller Z scale makes it oval.
            var s = ctx.Piece("Skirt", CharacterBones.Hips, CharacterMeshes.Frustum(0.17f, 0.235f, 0.36f), ctx.Pants,
                new Vector3(0f, -0.2f, 0f), new Vector3(w, 1f, w * 0.85f), CharacterParts.Torso);
            ctx.Shaper.Add(s, CharacterBodyShaper.Kind.Trunk);
        }

        var belly = ctx.Piece("Belly", CharacterBones.Spine, CharacterMeshes.RoundedBox(new Vector3(ctx.Female ? 0.29f : 0.32f, 0.2f, 0.21f), 0.09f),
            ctx.Sleeve, new Vector3(0f, 0.02f, 0f), new Vector3(w, 1f, w), CharacterParts.Torso);
        ctx.Shaper.Add(belly, CharacterBodyShaper.Kind.Trunk);
        var chestSize = ctx.Female ? new Vector3(0.31f, 0.4f, 0.22f) : new Vector3(0.36f, 0.42f, 0.23f);
        var chest = ctx.Piece("Torso", CharacterBones.Chest, CharacterMeshes.RoundedBox(chestSize, 0.11f), ctx.Sleeve,
            new Vector3(0f, 0f, 0f), new Vector3(w, 1f, w), CharacterParts.Torso);
        ctx.Shaper.Add(chest, CharacterBodyShaper.Kind.Trunk);
        // The chest is also scaled by width in depth, so its front face moves: 0.115 for the male
        // chest at width 1, 0.184 at 1.6. Shirt front and tie are placed from this value to stay
        // on the surface.
        float front = chestSize.Z * 0.5f * w;
        if (ctx.Recipe.JacketColor != null)
        {
            // The shirt shows down the open front of the jacket.
            ctx.Piece("ShirtFront", CharacterBones.Chest, CharacterMeshes.RoundedBox(new Vector3(0.11f, 0.38f, 0.02f), 0.009f), ctx.Top,
                new Vector3(0f, 0.01f, front + 0.002f), Vector3.One, CharacterParts.Torso);
        }
        if (ctx.Recipe.TieColor != null)
        {
            // The shirt front is 0.02 thick and centred 0.002 out, so its face is at 0.012.
            // Centring the tie there leaves half its thickness showing over the shirt.
            float z = front + 0.012f;
            ctx.Piece("Tie", CharacterBones.Chest, CharacterMeshes.RoundedBox(new Vector3(0.055f, 0.24f, 0.018f), 0.008f), ctx.Tie,
                new Vector3(0f, 0.025f, z), Vector3.One, CharacterParts.Torso);
            ctx.Piece("TieKnot", CharacterBones.Chest, CharacterMeshes.Ball, ctx.Tie, new Vector3(0f, 0.155f, z - 0.002f),
                new Vector3(0.05f, 0.045f, 0.03f), CharacterParts.Torso);
        }
        ctx.Piece("Collar", CharacterBones.Chest, CharacterMeshes.Frustum(0.075f, 0.1f, 0.05f), ctx.Top,
            new Vector3(0f, 0.2f, 0f), new Vector3(w, 1f, w), CharacterParts.Torso);
        // Registered under its own kind, so the shaper can tell the neck from the trunk pieces.
        var neck = ctx.Piece("NeckSkin", CharacterBones.Neck, CharacterMeshes.Capsule(0.06f, 0.15f), ctx.Mats.Skin,
            new Vector3(0f, 0.02f, 0f), new Vector3(w, 1f, w), CharacterParts.Neck);
        ctx.Shaper.Add(neck, CharacterBodyShaper.Kind.Neck);
    }
}
