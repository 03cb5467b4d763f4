using System.Numerics;

namespace Engine;

/// <summary>
/// Base of the shapes rays and bodies hit. A collider follows its transform's position, rotation and
/// scale; it belongs to the nearest <see cref="Rigidbody"/> on its object or above it, and is static
/// otherwise. Disabled colliders, colliders of inactive objects and destroyed ones take no part.
/// </summary>
public abstract class Collider : Component
{
    private bool _enabled = true;
    private int _shapeTransformVersion = -1;
    private int _shapeVersion;
    private int _shapeBuiltVersion = -1;
    private WorldShape _shape;
    internal Rigidbody? CachedBody;
    internal int CachedBodyStamp = -1;
    internal int WorldIndex = -1;

    public bool Enabled
    {
        get => _enabled;
        set { if (_enabled == value) return; _enabled = value; if (Awoken && !IsDestroyed) Runtime.Current.Physics.OnColliderToggled(this); }
    }

    public bool IsTrigger { get; set; }
    /// <summary>Bounce and friction; <see cref="PhysicsMaterial.Default"/> when unset.</summary>
    public PhysicsMaterial? Material { get; set; }

    public Rigidbody? AttachedRigidbody => Runtime.Current.Physics.BodyOf(this);

    /// <summary>Takes part in ray casts and contacts right now.</summary>
    public bool IsActive => _enabled && !IsDestroyed && GameObject != null && GameObject.ActiveInHierarchy;

    /// <summary>World-space box around the shape.</summary>
    public Bounds Bounds => Shape.Bounds();

    /// <summary>The shape in world space, cached until the transform or the collider changes.</summary>
    internal ref readonly WorldShape Shape
    {
        get
        {
            var t = Transform;
            if (_shapeTransformVersion != t.Version || _shapeBuiltVersion != _shapeVersion || ShapeStale)
            {
                _shape = BuildShape(t);
                _shapeTransformVersion = t.Version;
                _shapeBuiltVersion = _shapeVersion;
            }
            return ref _shape;
        }
    }

    private protected void ShapeChanged() => _shapeVersion++;

    private protected abstract WorldShape BuildShape(Transform t);

    /// <summary>True when something besides the transform and the collider's own fields changed the shape.</summary>
    private protected virtual bool ShapeStale => false;

    /// <summary>Casts against this collider alone (whatever its layer or trigger flag).</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity)
    {
        hit = default;
        if (!IsActive || !Shape.Raycast(ray, out float d, out var n) || d > maxDistance) return false;
        hit = new RaycastHit { Point = ray.GetPoint(d), Normal = n, Distance = d, Collider = this };
        return true;
    }

    /// <summary>The point of the shape nearest <paramref name="point"/> (the point itself when inside).</summary>
    public Vector3 ClosestPoint(Vector3 point) => Shape.ClosestPoint(point);

    internal override void InternalAwake() => Runtime.Current.Physics.Add(this);
    internal override void InternalDestroy() => Runtime.CurrentOrNull?.Physics.Remove(this);
    internal override void InternalActiveChanged(bool active) => Runtime.Current.Physics.OnColliderToggled(this);
}
