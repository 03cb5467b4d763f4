using System.Numerics;

namespace Engine.Tweening;

public static partial class TransformTweens
{
    /// <summary>Travels from where it is through every waypoint (world) at an even speed.</summary>
    public static Tweener TweenPath(this Transform t, Vector3[] waypoints, float duration, PathType pathType = PathType.Linear) =>
        Path(t, waypoints, duration, pathType, world: true);

    /// <summary>Travels from where it is through every waypoint in parent space.</summary>
    public static Tweener TweenLocalPath(this Transform t, Vector3[] waypoints, float duration, PathType pathType = PathType.Linear) =>
        Path(t, waypoints, duration, pathType, world: false);

    private static Tweener Path(Transform t, Vector3[] waypoints, float duration, PathType type, bool world)
    {
        if (waypoints == null || waypoints.Length == 0) throw new ArgumentException("A path needs at least one waypoint.", nameof(waypoints));
        var points = (Vector3[])waypoints.Clone();
        TweenPath? path = null;
        return M.To(() =>
        {
            path = new TweenPath(world ? t.Position : t.LocalPosition, points, type);
            return 0f;
        }, p =>
        {
            var pos = path!.Evaluate(p); // the getter has run: it makes the path as the tween starts
            if (world) t.Position = pos; else t.LocalPosition = pos;
        }, 1f, duration).SetTarget(t);
    }
}
