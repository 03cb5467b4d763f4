namespace Engine;

/// <summary>
/// Draws the mesh renderers at and below its object in as few draws as the host can: their meshes are
/// merged once into one mesh whose vertices remember which part they belong to, and every frame each part
/// is placed, coloured, shown or hidden from its own renderer, so parts still move, recolour and hide as
/// before. Parts that cannot share a draw (transparent, textured, double-sided, another layer or queue, a
/// mesh that is edited after the merge) are drawn on their own. A renderer added, removed, switched on or off
/// or given another mesh re-merges the group. A group nested inside another draws its own parts.
/// </summary>
public sealed class MeshGroup : Component
{
    /// <summary>
    /// Merge switched-off objects too, hidden until they are switched on: for a pool whose objects come and go,
    /// so switching one on does not re-merge the group.
    /// </summary>
    public bool IncludeInactive { get; set; }

    /// <summary>True while the group's object is alive and active.</summary>
    public bool IsDrawn => !IsDestroyed && GameObject != null && GameObject.ActiveInHierarchy;

    /// <summary>
    /// Fills <paramref name="into"/> with the mesh renderers this group draws, in hierarchy order: those at
    /// and below its object on active objects (a switched-off variant costs nothing; see <see cref="IncludeInactive"/>),
    /// leaving out whatever a nested group holds. Disabled renderers stay in, hidden.
    /// </summary>
    public void CollectRenderers(List<MeshRenderer> into)
    {
        into.Clear();
        if (GameObject == null) return;
        Collect(Transform, into, true, IncludeInactive);
    }

    private static void Collect(Transform t, List<MeshRenderer> into, bool top, bool inactiveToo)
    {
        var go = t.GameObject;
        if ((!go.ActiveSelf && !inactiveToo) || (!top && go.GetComponent<MeshGroup>() != null)) return;
        var r = go.GetComponent<MeshRenderer>();
        if (r != null && !r.IsDestroyed) into.Add(r);
        for (int i = 0; i < t.ChildCount; i++) Collect(t.GetChild(i), into, false, inactiveToo);
    }

    /// <summary>
    /// Whether a renderer of a group on <paramref name="layer"/> can be drawn in the merged draw as it is now:
    /// opaque, untextured, one-sided, in the usual queue and on the group's layer.
    /// </summary>
    public static bool CanShare(MeshRenderer r, int layer)
    {
        var mat = r.DrawMaterial;
        return !mat.Transparent && mat.Texture == null && !mat.DoubleSided && mat.RenderQueue == Material.OpaqueQueue
            && r.GameObject.Layer == layer;
    }

    internal override void InternalAwake() => Runtime.Current.Tracked<MeshGroup>().Add(this);

    internal override void InternalDestroy() => Runtime.CurrentOrNull?.Tracked<MeshGroup>().Remove(this);
}
