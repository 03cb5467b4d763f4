/*
 * Holds one node's components and active flag, and reports changes to the current Runtime, which
 * must exist before an object is made. The constructor links a transform and registers the object;
 * later components go through Attach, which links them before the runtime hears of them. Parent
 * and child links live in the transforms, so active checks and searches up or down walk those.
 * Lookups skip components already marked destroyed, as these can still be in the list.
 */
namespace Engine;

/// <summary>A node of the scene graph: a name, tag, layer, active flag, a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    private bool _activeSelf = true;
    /// <summary>
    /// Kept in the order of attachment, with the transform put in first by the constructor; lookups
    /// return the first match in this order.
    /// </summary>
    internal readonly List<Component> Components = new(4);
    internal bool SurvivesLoads;
    internal Scene? OwnerScene;
    internal int Id;
    internal bool PendingDestroy;

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public int Layer { get; set; }
    public Transform Transform { get; }

    /// <summary>Creates an object in the scene being built (or the active scene).</summary>
    public GameObject(string name = "GameObject", Transform? parent = null, bool ui = false)
    {
        // The name, transform and back link are set before registration, so the runtime receives a
        // usable object. The transform is added to the list directly because Attach refuses
        // transforms.
        Name = name;
        var rt = Runtime.Current;
        Transform = ui ? new UI.RectTransform() : new Transform();
        Transform.GameObject = this;
        Components.Add(Transform);
        rt.RegisterObject(this);
        if (parent != null) Transform.SetParent(parent, false);
    }

    /// <summary>Creates a UI object (with a <see cref="UI.RectTransform"/>) under <paramref name="parent"/>.</summary>
    public static GameObject CreateUI(string name, Transform? parent = null) => new(name, parent, true);

    /// <summary>The transform of a UI object; null for a plain one.</summary>
    public UI.RectTransform? RectTransform => Transform as UI.RectTransform;

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Walks from this object up to the root and stops at the first inactive flag, so the cost
    /// grows with depth.
    /// </summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject._activeSelf) return false;
            return true;
        }
    }

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed) return;
        // Read before the flag flips, so that only a real change in the hierarchy is reported.
        // Under an inactive parent both readings are false, and only the object's own flag
        // changes.
        bool before = ActiveInHierarchy;
        _activeSelf = value;
        bool after = ActiveInHierarchy;
        if (before != after) Runtime.Current.OnHierarchyActiveChanged(this, after);
    }

    /// <summary>
    /// The runtime is told of the component before it is returned, so properties the caller sets on
    /// the result are not yet set at that moment.
    /// </summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        Attach(c);
        return c;
    }

    /// <summary>
    /// The type must derive from Component, or the cast throws, and needs a public constructor
    /// without parameters.
    /// </summary>
    public Component AddComponent(Type type)
    {
        var c = (Component)(Activator.CreateInstance(type) ?? throw new ArgumentException($"{type} cannot be made.", nameof(type)));
        Attach(c);
        return c;
    }

    private void Attach(Component c)
    {
        // Checked before anything is linked, so a refused transform leaves this object unchanged.
        if (c is Transform) throw new InvalidOperationException("An object has exactly one transform.");
        c.GameObject = this;
        Components.Add(c);
        Runtime.Current.OnComponentAdded(c);
    }

    /// <summary>
    /// Only takes the component off the list; it neither marks it destroyed nor runs its callbacks.
    /// </summary>
    internal void RemoveComponent(Component c) => Components.Remove(c);

    /// <summary>
    /// T may be an interface or base class, since the match is by type test; null when nothing live
    /// fits.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        var list = Components;
        for (int i = 0; i < list.Count; i++)
            if (list[i] is T t && !list[i].IsDestroyed) return t;
        return null;
    }

    public bool TryGetComponent<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class
    {
        component = GetComponent<T>();
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var result = new List<T>();
        foreach (var c in Components)
            if (c is T t && !c.IsDestroyed) result.Add(t);
        return result.ToArray();
    }

    /// <summary>
    /// Looks at this object first, then each child's whole branch in turn, so a deep match under
    /// the first child wins over a shallow one under the second.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        var t = Transform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var found = t.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var result = new List<T>();
        GetComponentsInChildren(result, includeInactive);
        return result.ToArray();
    }

    /// <summary>Depth-first, in hierarchy order, into a caller-owned list (no allocation when it has room).</summary>
    public void GetComponentsInChildren<T>(List<T> result, bool includeInactive = false) where T : class
    {
        // Testing the own flag is enough during the descent, because the objects passed on the way
        // down were tested already; an inactive child cuts off its whole branch.
        if (!includeInactive && !_activeSelf) return;
        foreach (var c in Components)
            if (c is T t && !c.IsDestroyed) result.Add(t);
        var tr = Transform;
        for (int i = 0; i < tr.ChildCount; i++)
            tr.GetChild(i).GameObject.GetComponentsInChildren(result, includeInactive);
    }

    /// <summary>
    /// The search starts at this object itself and the nearest match wins; active flags are not
    /// tested.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>The first live, active object with that name, in creation order.</summary>
    public static GameObject? Find(string name) => Runtime.Current.FindObject(name);

    public static GameObject[] FindGameObjectsWithTag(string tag) => Runtime.Current.FindObjectsWithTag(tag);

    /// <summary>The first live component of type T on an active object, in creation order.</summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class => Runtime.Current.FindObjectOfType<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class => Runtime.Current.FindObjectsOfType<T>(includeInactive);

    public override string ToString() => $"GameObject({Name})";
}
