using System.Numerics;

namespace Engine;

/// <summary>
/// Looks along its transform's +Z. Screen points are pixels from the top-left, y down; viewport
/// points run 0..1 from the bottom-left. Cameras draw in ascending <see cref="Depth"/>.
/// </summary>
public sealed class Camera : Behaviour
{
    public bool Orthographic { get; set; }
    /// <summary>Vertical field of view in degrees.</summary>
    public float FieldOfView { get; set; } = 60f;
    /// <summary>Half the vertical view height in world units, for orthographic cameras.</summary>
    public float OrthographicSize { get; set; } = 5f;
    public float NearClip { get; set; } = 0.1f;
    public float FarClip { get; set; } = 500f;
    public float Depth { get; set; }
    public int CullingMask { get; set; } = -1;
    public bool ClearColorOnly { get; set; } = true;
    /// <summary>False keeps what earlier cameras drew (only depth is cleared).</summary>
    public bool ClearBackground { get; set; } = true;
    public Color BackgroundColor { get; set; } = new(0.55f, 0.75f, 0.95f);
    /// <summary>Draw into this texture instead of the screen (portraits, previews).</summary>
    public RenderTexture? TargetTexture { get; set; }
    /// <summary>Set by <see cref="Render"/>: the host draws this camera into its texture once, at the next draw.</summary>
    public bool RenderRequested { get; internal set; }
    /// <summary>When false the camera draws only when asked with <see cref="Render"/>.</summary>
    public bool RenderEveryFrame { get; set; } = true;

    public static Camera? Main
    {
        get
        {
            var list = Runtime.Current.Tracked<Camera>();
            Camera? best = null;
            for (int i = 0; i < list.Count; i++)
            {
                var c = list[i];
                if (!c.IsActiveAndEnabled || c.TargetTexture != null || c.GameObject.Tag != "MainCamera") continue;
                if (best == null || c.Depth < best.Depth) best = c;
            }
            return best;
        }
    }

    internal override void InternalAwake() => Runtime.Current.Tracked<Camera>().Add(this);
    internal override void InternalDestroy() => Runtime.CurrentOrNull?.Tracked<Camera>().Remove(this);

    /// <summary>
    /// Asks the host to draw this camera into its <see cref="TargetTexture"/> once, at the next draw. The request
    /// stands even when the camera's object is switched off right after, so the texture keeps that last picture.
    /// </summary>
    public void Render() => RenderRequested = true;
    internal void ClearRenderRequest() => RenderRequested = false;

    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;
    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;
    public float Aspect => PixelHeight == 0 ? 1f : (float)PixelWidth / PixelHeight;

    /// <summary>World to view: x right, y up, z forward (distance in front of the camera).</summary>
    public Matrix4x4 ViewMatrix
    {
        get
        {
            var world = Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position);
            return Matrix4x4.Invert(world, out var inv) ? inv : Matrix4x4.Identity;
        }
    }

    /// <summary>View to clip space, OpenGL depth range (-1..1), for a left-handed view.</summary>
    public Matrix4x4 ProjectionMatrix(float aspect) =>
        Projection(Orthographic, Orthographic ? OrthographicSize : FieldOfView, aspect, NearClip, FarClip);

    /// <summary>
    /// The projection any camera with these settings uses: <paramref name="sizeOrFieldOfView"/> is half the
    /// view height for orthographic cameras and the vertical field of view in degrees otherwise.
    /// </summary>
    public static Matrix4x4 Projection(bool orthographic, float sizeOrFieldOfView, float aspect, float near, float far)
    {
        float n = near, f = far;
        if (orthographic)
        {
            float h = sizeOrFieldOfView, w = h * aspect;
            return new Matrix4x4(
                1f / w, 0, 0, 0,
                0, 1f / h, 0, 0,
                0, 0, 2f / (f - n), 0,
                0, 0, -(f + n) / (f - n), 1);
        }
        float y = 1f / MathF.Tan(sizeOrFieldOfView * Mathf.Deg2Rad * 0.5f);
        float x = y / aspect;
        return new Matrix4x4(
            x, 0, 0, 0,
            0, y, 0, 0,
            0, 0, (f + n) / (f - n), 1,
            0, 0, -2f * f * n / (f - n), 0);
    }

    public Matrix4x4 ViewProjection => ViewMatrix * ProjectionMatrix(Aspect);

    /// <summary>Screen pixels (x, y down) and z = distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = ViewportFromWorld(world, out float depth);
        return new Vector3(v.X * PixelWidth, (1f - v.Y) * PixelHeight, depth);
    }

    /// <summary>Viewport (0..1 from bottom-left) and z = distance in front of the camera.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var v = ViewportFromWorld(world, out float depth);
        return new Vector3(v.X, v.Y, depth);
    }

    private Vector2 ViewportFromWorld(Vector3 world, out float depth)
    {
        var view = Vector3.Transform(world, ViewMatrix);
        depth = view.Z;
        var clip = Vector4.Transform(new Vector4(view, 1f), ProjectionMatrix(Aspect));
        float w = MathF.Abs(clip.W) < 1e-7f ? 1e-7f : clip.W;
        return new Vector2(clip.X / w * 0.5f + 0.5f, clip.Y / w * 0.5f + 0.5f);
    }

    public Ray ScreenPointToRay(Vector2 screen) =>
        ViewportPointToRay(new Vector2(screen.X / PixelWidth, 1f - screen.Y / PixelHeight));

    public Ray ViewportPointToRay(Vector2 viewport)
    {
        float ndcX = viewport.X * 2f - 1f, ndcY = viewport.Y * 2f - 1f;
        var rot = Transform.Rotation;
        var pos = Transform.Position;
        if (Orthographic)
        {
            float h = OrthographicSize, w = h * Aspect;
            var origin = pos + Vector3.Transform(new Vector3(ndcX * w, ndcY * h, NearClip), rot);
            return new Ray(origin, Vector3.Transform(Vec.Forward, rot));
        }
        float tan = MathF.Tan(FieldOfView * Mathf.Deg2Rad * 0.5f);
        var dirView = new Vector3(ndcX * tan * Aspect, ndcY * tan, 1f);
        return new Ray(pos, Vector3.Transform(dirView, rot));
    }

    /// <summary>The world point at screen (x, y) and distance z in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var ray = ScreenPointToRay(new Vector2(screen.X, screen.Y));
        var fwd = Transform.Forward;
        float cos = Vector3.Dot(ray.Direction, fwd);
        return Orthographic ? ray.Origin + fwd * (screen.Z - NearClip) : ray.Origin + ray.Direction * (screen.Z / MathF.Max(cos, 1e-6f));
    }

    public Vector2 ViewportToScreenPoint(Vector2 viewport) => new(viewport.X * PixelWidth, (1f - viewport.Y) * PixelHeight);
}
