/*
 * Builds the arms and legs by hanging capsules, balls and boxes from the limb bones, once for each
 * side. The recipe chooses between covered and bare limbs and picks the footwear, and the context
 * supplies materials and the width factor. Most limb pieces also go to the body shaper through
 * Add, so they thicken or thin with the body shapes; hands, cuffs and footwear do not.
 */
using System.Numerics;

namespace Engine.Characters;

public static partial class CharacterBuilder
{
    private static void BuildArms(BuildContext ctx)
    {
        float w = ctx.W;
        // A jacket forces long sleeves, whatever the recipe's sleeve style says.
        bool longSleeves = ctx.Recipe.Sleeves == SleeveStyle.Long || ctx.Recipe.JacketColor != null;
        for (int side = 0; side < 2; side++)
        {
            string s = side == 0 ? ".L" : ".R";
            string arm = side == 0 ? CharacterParts.ArmL : CharacterParts.ArmR;
            string upper = "UpperArm" + s, lower = "LowerArm" + s;
            // Width scales X and Z but not Y, so a wide character gets thicker limbs that still
            // match the bone lengths.
            var limb = new Vector3(w, 1f, w);
            Add(ctx, ctx.Piece("ShoulderCap" + s, upper, CharacterMeshes.Ball, ctx.Sleeve, new Vector3(0f, -0.015f, 0f), new Vector3(0.145f * w), arm));
            if (longSleeves)
            {
                Add(ctx, ctx.Piece("Sleeve" + s, upper, CharacterMeshes.Capsule(0.062f, 0.32f), ctx.Sleeve, new Vector3(0f, -0.14f, 0f), limb, arm));
                Add(ctx, ctx.Piece("Forearm" + s, lower, CharacterMeshes.Capsule(0.055f, 0.28f), ctx.Sleeve, new Vector3(0f, -0.12f, 0f), limb, arm));
                // Drawn in the top's material: under a jacket the shirt shows at the wrist, and
                // without one the cuff matches the sleeve, because Sleeve is then the same
                // material as Top.
                ctx.Piece("Cuff" + s, lower, CharacterMeshes.Frustum(0.058f, 0.058f, 0.03f), ctx.Top, new Vector3(0f, -0.235f, 0f), limb, arm);
            }
            else
            {
                // Bare skin covers the whole upper arm, and the short sleeve goes over it. Its
                // radius of 0.07 against 0.054 keeps the skin from showing through the cloth.
                Add(ctx, ctx.Piece("UpperArmSkin" + s, upper, CharacterMeshes.Capsule(0.054f, 0.32f), ctx.Mats.Skin, new Vector3(0f, -0.14f, 0f), limb, arm));
                Add(ctx, ctx.Piece("Sleeve" + s, upper, CharacterMeshes.Capsule(0.07f, 0.19f), ctx.Sleeve, new Vector3(0f, -0.055f, 0f), limb, arm));
                Add(ctx, ctx.Piece("Forearm" + s, lower, CharacterMeshes.Capsule(0.05f, 0.28f), ctx.Mats.Skin, new Vector3(0f, -0.12f, 0f), limb, arm));
            }
            string hand = side == 0 ? CharacterParts.HandL : CharacterParts.HandR;
            ctx.Piece("Palm" + s, "Hand" + s, CharacterMeshes.Ball, ctx.Mats.Skin, new Vector3(0f, -0.05f, 0.005f), new Vector3(0.085f, 0.105f, 0.075f), hand);
            float sx = side == 0 ? -1f : 1f;
            // The minus sign shifts the thumb slightly towards the body on either side, and the Z
            // offset puts it at the front of the palm.
            ctx.Piece("Thumb" + s, "Hand" + s, CharacterMeshes.Ball, ctx.Mats.Skin, new Vector3(-sx * 0.006f, -0.03f, 0.038f), new Vector3(0.032f, 0.05f, 0.032f), hand);
        }
    }

    /// <summary>
    /// Call this after the piece has its final scale, because the shaper copies that scale as the
    /// one it works from.
    /// </summary>
    private static void Add(BuildContext ctx, Transform piece) => ctx.Shaper.Add(piece, CharacterBodyShaper.Kind.Limb);

    private static void BuildLegs(BuildContext ctx)
    {
        float w = ctx.W;
        var r = ctx.Recipe;
        var limb = new Vector3(w, 1f, w);
        for (int side = 0; side < 2; side++)
        {
            string s = side == 0 ? ".L" : ".R";
            string legPart = side == 0 ? CharacterParts.LegL : CharacterParts.LegR;
            string footPart = side == 0 ? CharacterParts.FootL : CharacterParts.FootR;
            string upper = "UpperLeg" + s, lower = "LowerLeg" + s, foot = "Foot" + s;
            switch (r.Pants)
            {
                case PantsStyle.Trousers:
                    Add(ctx, ctx.Piece("Thigh" + s, upper, CharacterMeshes.Capsule(0.088f, 0.44f), ctx.Pants, new Vector3(0f, -0.18f, 0f), limb, legPart));
                    Add(ctx, ctx.Piece("Shin" + s, lower, CharacterMeshes.Capsule(0.075f, 0.42f), ctx.Pants, new Vector3(0f, -0.18f, 0f), limb, legPart));
                    break;
                case PantsStyle.Shorts:
                    Add(ctx, ctx.Piece("ThighSkin" + s, upper, CharacterMeshes.Capsule(0.078f, 0.44f), ctx.Mats.Skin, new Vector3(0f, -0.19f, 0f), limb, legPart));
                    // The cloth is wider than the thigh, 0.094 against 0.078, and shorter, so the
                    // skin comes out below its hem.
                    Add(ctx, ctx.Piece("Shorts" + s, upper, CharacterMeshes.Capsule(0.094f, 0.28f), ctx.Pants, new Vector3(0f, -0.09f, 0f), limb, legPart));
                    Add(ctx, ctx.Piece("Shin" + s, lower, CharacterMeshes.Capsule(0.066f, 0.42f), ctx.Mats.Skin, new Vector3(0f, -0.19f, 0f), limb, legPart));
                    break;
                // Takes in the skirt, whose own mesh BuildTrunk hangs from the hips; here it
                // leaves the legs bare.
                default:
                    Add(ctx, ctx.Piece("ThighSkin" + s, upper, CharacterMeshes.Capsule(0.074f, 0.44f), ctx.Mats.Skin, new Vector3(0f, -0.19f, 0f), limb, legPart));
                    Add(ctx, ctx.Piece("Shin" + s, lower, CharacterMeshes.Capsule(0.063f, 0.42f), ctx.Mats.Skin, new Vector3(0f, -0.19f, 0f), limb, legPart));
                    break;
            }
            // Foot pivots stand 0.06 above the ground, so each style has to reach about that far
            // down. The sneaker sole, for example, ends at -0.043 - 0.0175 = -0.0605. A new style
            // that ends elsewhere would float or sink.
            switch (r.Footwear)
            {
                case FootwearStyle.Sneakers:
                    // Shoes widen with the character but keep their length, hence the scale of w
                    // on X alone.
                    ctx.Piece("Sole" + s, foot, CharacterMeshes.RoundedBox(new Vector3(0.13f, 0.035f, 0.24f), 0.015f), ctx.Sole, new Vector3(0f, -0.043f, 0.045f), new Vector3(w, 1f, 1f), footPart);
                    ctx.Piece("Shoe" + s, foot, CharacterMeshes.RoundedBox(new Vector3(0.12f, 0.075f, 0.21f), 0.034f), ctx.Shoes, new Vector3(0f, -0.008f, 0.04f), new Vector3(w, 1f, 1f), footPart);
                    break;
                case FootwearStyle.Boots:
                    ctx.Piece("Shoe" + s, foot, CharacterMeshes.RoundedBox(new Vector3(0.13f, 0.085f, 0.23f), 0.036f), ctx.Shoes, new Vector3(0f, -0.022f, 0.045f), new Vector3(w, 1f, 1f), footPart);
                    // The shaft hangs from the lower leg so it follows the shin when the ankle
                    // bends, yet it is filed under the foot with the rest of the boot.
                    ctx.Piece("BootShaft" + s, lower, CharacterMeshes.Frustum(0.082f, 0.078f, 0.22f), ctx.Shoes, new Vector3(0f, -0.29f, 0f), limb, footPart);
                    ctx.Piece("BootSole" + s, foot, CharacterMeshes.RoundedBox(new Vector3(0.12f, 0.022f, 0.23f), 0.01f), ctx.Sole, new Vector3(0f, -0.052f, 0.045f), new Vector3(w, 1f, 1f), footPart);
                    break;
                case FootwearStyle.Heels:
                    ctx.Piece("Shoe" + s, foot, CharacterMeshes.RoundedBox(new Vector3(0.095f, 0.06f, 0.2f), 0.028f), ctx.Shoes, new Vector3(0f, -0.012f, 0.055f), new Vector3(w, 1f, 1f), footPart);
                    ctx.Piece("Heel" + s, foot, CharacterMeshes.RoundedBox(new Vector3(0.035f, 0.06f, 0.035f), 0.01f), ctx.Sole, new Vector3(0f, -0.03f, -0.03f), Vector3.One, footPart);
                    break;
                default:
                    ctx.Piece("Shoe" + s, foot, CharacterMeshes.RoundedBox(new Vector3(0.125f, 0.08f, 0.23f), 0.034f), ctx.Shoes, new Vector3(0f, -0.024f, 0.045f), new Vector3(w, 1f, 1f), footPart);
                    break;
            }
        }
    }
}
