/*
 * Builds the throwable trash and the visuals of the aim path. TrashKinds pairs each template with
 * the completion count that opens it, and the ball and box templates shape a primitive, then pass
 * it to Throwable for the tag, body and paper component. The end disc and dots are made without
 * colliders and start inactive; the trajectory drawer places and shows them.
 */
using System.Numerics;
using Engine;
using ThrowPaper;
using Paper = ThrowPaper.ThrowPaper;

namespace Minigames.Desk.Toss;

public sealed partial class TossTrashScene
{
    /// <summary>
    /// Upper bound for each axis, paired with a zero lower bound in Throwable.
    /// </summary>
    private static readonly Vector3 AnyRotation = new(360f, 360f, 360f);

    /// <summary>Paper balls from the first play; a carton after one completion, a can after two.</summary>
    internal static ThrowPaperFactory.ObjectLevelMapModel[] TrashKinds() => new[]
    {
        new ThrowPaperFactory.ObjectLevelMapModel("CrumpledPaper", 0, BallTemplate("Crumpled Paper", 0xFAFAF5, 0.15f)),
        new ThrowPaperFactory.ObjectLevelMapModel("StickyNote", 0, BallTemplate("Sticky Note Ball", 0xFFF1A8, 0.13f)),
        new ThrowPaperFactory.ObjectLevelMapModel("Carton", 1, BoxTemplate("Juice Carton", 0xF7C6D9, new Vector3(0.09f, 0.14f, 0.09f))),
        new ThrowPaperFactory.ObjectLevelMapModel("Can", 2, BoxTemplate("Soda Can", 0xB5E3D0, new Vector3(0.08f, 0.13f, 0.08f))),
    };

    private static Template BallTemplate(string name, int rgb, float diameter) => new(name, parent =>
    {
        var go = Primitive.Create(PrimitiveType.Sphere, name, parent, true, Material.Lit(new Color(rgb), name));
        go.Transform.LocalScale = new Vector3(diameter);
        // A ball reaches exactly its radius above its centre however it is turned, so no diagonal
        // is needed.
        return Throwable(go, diameter / 2f);
    });

    private static Template BoxTemplate(string name, int rgb, Vector3 size) => new(name, parent =>
    {
        var go = Primitive.Create(PrimitiveType.RoundedCube, name, parent, true, Material.Lit(new Color(rgb), name));
        go.Transform.LocalScale = size;
        // Laid at a random angle, a box reaches at most half its diagonal above the desk.
        return Throwable(go, size.Length() / 2f);
    });

    private static GameObject Throwable(GameObject go, float halfHeight)
    {
        // ThrowManager ignores a pressed object without this tag.
        go.Tag = PaperTag;
        var body = go.AddComponent<Rigidbody>();
        body.Mass = 0.1f;
        body.AngularDrag = 0.5f;
        // Has to sit on the object that carries the collider, because ThrowManager looks for it on
        // the object its ray hit.
        var paper = go.AddComponent<Paper>();
        paper._rigidBody = body;
        paper._collider = go.GetComponent<Collider>();
        paper._minRot = Vector3.Zero;
        paper._maxRot = AnyRotation;
        // Height of the centre when laid out, with a 0.01 gap so it starts clear of the desk: a
        // 0.15 ball gets 0.75 + 0.075 + 0.01 = 0.835.
        paper._tableYOffset = DeskTopY + halfHeight + 0.01f;
        return go;
    }

    /// <summary>A flat disc where the aim path ends: in the bin's opening, on the floor, on the bin's rim.</summary>
    private static GameObject EndMarker()
    {
        // Made without a collider, so neither the ray casts that measure the path nor a flying
        // paper can hit it.
        var disc = Primitive.Create(PrimitiveType.Cylinder, "Aim End", null, false, Material.UnlitColor(new Color(0xF08A7E), "Aim End"));
        disc.Transform.LocalScale = new Vector3(0.2f, 0.004f, 0.2f);
        disc.SetActive(false);
        return disc;
    }

    private static Template DotTemplate() => new("Aim Dot", parent =>
    {
        var dot = Primitive.Create(PrimitiveType.Sphere, "Aim Dot", parent, false, Material.UnlitColor(new Color(0x6F8FD8), "Aim Dot"));
        // Dots are created on the first Draw and stay hidden until it positions them; it also sets
        // their scale, so none is given here.
        dot.SetActive(false);
        return dot;
    });
}
