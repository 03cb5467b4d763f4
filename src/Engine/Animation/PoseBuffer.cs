using System.Numerics;

namespace Engine.Animation;

/// <summary>
/// Bone offsets of one evaluated pose, by bone name. Bones are resolved under the animator's object
/// once; the rest pose is what they had when first seen.
/// </summary>
public sealed class PoseBuffer
{
    /// <summary>
    /// Room for a figure's bones (ours have about twenty) from the start: bones are learnt as clips first touch
    /// them, and a figure that first moves mid-game, or a state first played then, would otherwise grow these
    /// on that frame.
    /// </summary>
    internal const int BoneRoom = 32;

    private readonly Dictionary<string, int> _index = new(BoneRoom, StringComparer.Ordinal);
    private readonly List<string> _names = new(BoneRoom);
    private Quaternion[] _rotation = new Quaternion[BoneRoom];
    private Vector3[] _position = new Vector3[BoneRoom];
    private bool[] _written = new bool[BoneRoom];

    public int Count => _names.Count;
    public string NameAt(int i) => _names[i];

    /// <summary>
    /// Finds the bone's slot or adds one at the end. The three arrays grow together: the 17th bone,
    /// i = 16, takes them from 16 to 32 entries. Only the rotation needs a starting value, since a
    /// zeroed quaternion is not the identity.
    /// </summary>
    internal int IndexOf(string bone)
    {
        if (_index.TryGetValue(bone, out var i)) return i;
        i = _names.Count;
        _names.Add(bone);
        _index[bone] = i;
        if (i >= _rotation.Length)
        {
            Array.Resize(ref _rotation, i * 2);
            Array.Resize(ref _position, i * 2);
            Array.Resize(ref _written, i * 2);
        }
        _rotation[i] = Quaternion.Identity;
        return i;
    }

    /// <summary>Turns a bone by Euler degrees from its rest rotation.</summary>
    public void Rotate(string bone, float x, float y, float z) => SetRotation(bone, Quat.Euler(x, y, z));

    public void SetRotation(string bone, Quaternion offset)
    {
        int i = IndexOf(bone);
        _rotation[i] = offset;
        _written[i] = true;
    }

    public void Offset(string bone, Vector3 offset)
    {
        int i = IndexOf(bone);
        _position[i] = offset;
        _written[i] = true;
    }

    public Quaternion RotationAt(int i) => _rotation[i];
    public Vector3 PositionAt(int i) => _position[i];
    public bool WrittenAt(int i) => _written[i];

    public Quaternion GetRotation(string bone) => _index.TryGetValue(bone, out var i) ? _rotation[i] : Quaternion.Identity;

    /// <summary>
    /// Resets the offsets but keeps the names, so slot numbers stay valid.
    /// </summary>
    internal void Clear()
    {
        for (int i = 0; i < _names.Count; i++)
        {
            _rotation[i] = Quaternion.Identity;
            _position[i] = Vector3.Zero;
            _written[i] = false;
        }
    }

    /// <summary>this := lerp(this, other, t), bone by bone.</summary>
    internal void BlendToward(PoseBuffer other, float t)
    {
        // Adds the bones that only the other pose has, so that the loop below blends them in from
        // rest.
        for (int j = 0; j < other._names.Count; j++) IndexOf(other._names[j]);
        for (int i = 0; i < _names.Count; i++)
        {
            // The same bone may have different slots in the two buffers, so it is matched by name.
            // One missing from the other pose blends toward rest: at t = 0.25, a position offset
            // of 4 becomes 3.
            int k = other._index.TryGetValue(_names[i], out var o) ? o : -1;
            var rot = k >= 0 ? other._rotation[k] : Quaternion.Identity;
            var pos = k >= 0 ? other._position[k] : Vector3.Zero;
            _rotation[i] = Quaternion.Slerp(_rotation[i], rot, t);
            _position[i] = Vector3.Lerp(_position[i], pos, t);
            _written[i] |= k >= 0 && other._written[k];
        }
    }
}
