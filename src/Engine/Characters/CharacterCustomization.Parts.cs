using System.Numerics;

namespace Engine.Characters;

public sealed partial class CharacterCustomization
{
    private readonly Dictionary<string, List<Renderer>> _parts = new(StringComparer.Ordinal);
    private readonly Dictionary<string, bool> _partVisible = new(StringComparer.Ordinal);
    private readonly List<GameObject> _props = new();

    /// <summary>Names of the body parts that can be shown or hidden ("Head", "Hair", "Torso", "Arm.L" ...).</summary>
    public IReadOnlyCollection<string> BodyPartNames => _parts.Keys;

    /// <summary>The renderers drawn for a body part (empty for an unknown part).</summary>
    public IReadOnlyList<Renderer> GetBodyPartRenderers(string part) =>
        _parts.TryGetValue(part, out var list) ? list : Array.Empty<Renderer>();

    /// <summary>Adds a renderer to a named part, creating the part when new.</summary>
    public void RegisterBodyPart(string part, Renderer renderer)
    {
        if (!_parts.TryGetValue(part, out var list))
        {
            _parts[part] = list = new List<Renderer>();
            _partVisible[part] = true;
        }
        list.Add(renderer);
        renderer.Enabled = _partVisible[part];
    }

    /// <summary>Shows or hides every renderer of a part; false for an unknown part.</summary>
    public bool SetBodyPartVisible(string part, bool visible)
    {
        if (!_parts.TryGetValue(part, out var list)) return false;
        _partVisible[part] = visible;
        foreach (var r in list) if (!r.IsDestroyed) r.Enabled = visible;
        return true;
    }

    public bool IsBodyPartVisible(string part) => _partVisible.TryGetValue(part, out var v) && v;

    // ---- bones ----------------------------------------------------------------------------------

    /// <summary>
    /// A bone by name ("Head") or by path ("Hips/Spine/Chest/Neck/Head", "Chest/Shoulder.L/UpperArm.L"):
    /// the first name is looked for anywhere below the character, the rest step down from it. Null
    /// when the path does not exist.
    /// </summary>
    public Transform? GetBone(string path) => FindBone(Transform, path);

    internal static Transform? FindBone(Transform root, string path)
    {
        if (string.IsNullOrEmpty(path)) return null;
        int slash = path.IndexOf('/');
        string first = slash < 0 ? path : path[..slash];
        var bone = root.FindDeep(first);
        if (bone == null || slash < 0) return bone;
        foreach (var name in path[(slash + 1)..].Split('/'))
        {
            Transform? next = null;
            for (int i = 0; i < bone.ChildCount; i++)
                if (bone.GetChild(i).GameObject.Name == name) { next = bone.GetChild(i); break; }
            if (next == null) return null;
            bone = next;
        }
        return bone;
    }

    // ---- props ----------------------------------------------------------------------------------

    public IReadOnlyList<GameObject> Props => _props;

    /// <summary>
    /// Holds <paramref name="prop"/> on a bone (a paper in the hand, a phone at the ear): it follows the
    /// bone at the given local offset. Null (and nothing attached) when the bone does not exist.
    /// </summary>
    public GameObject? AttachProp(GameObject prop, string bonePath, Vector3 localPosition = default, Vector3 localEuler = default)
    {
        var bone = GetBone(bonePath);
        if (bone == null || prop == null) return null;
        prop.Transform.SetParent(bone, false);
        prop.Transform.LocalPosition = localPosition;
        prop.Transform.LocalRotation = Quat.Euler(localEuler);
        if (!_props.Contains(prop)) _props.Add(prop);
        return prop;
    }

    /// <summary>The first held prop of that name, or null.</summary>
    public GameObject? GetProp(string name)
    {
        foreach (var p in _props) if (!p.IsDestroyed && p.Name == name) return p;
        return null;
    }

    /// <summary>Lets go of a prop (it stays where it is in the world); false when it was not held.</summary>
    public bool DetachProp(GameObject prop)
    {
        if (prop == null || !_props.Remove(prop)) return false;
        if (!prop.IsDestroyed) prop.Transform.SetParent(null, true);
        return true;
    }

    // ---- head aim -------------------------------------------------------------------------------

    /// <summary>The head-aim constraint of this character (null when it was built without one).</summary>
    public HeadAimConstraint? HeadAim => GetComponent<HeadAimConstraint>();
}
