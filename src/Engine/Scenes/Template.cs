using System.Numerics;

namespace Engine;

/// <summary>A named object factory: what a scene would hold as a prefab.</summary>
public sealed class Template
{
    private readonly Func<Transform?, GameObject> _build;

    public string Name { get; }

    /// <summary><paramref name="build"/> makes the object tree under the given parent (which may be null).</summary>
    public Template(string name, Func<Transform?, GameObject> build)
    {
        Name = name;
        _build = build;
    }

    /// <summary>Builds a fresh copy; Awake and OnEnable run once the whole tree exists.</summary>
    public GameObject Instantiate(Transform? parent = null) => Runtime.Current.Build(() =>
    {
        var go = _build(parent);
        if (parent != null && go.Transform.Parent != parent) go.Transform.SetParent(parent, false);
        return go;
    });

    public GameObject Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        return Runtime.Current.Build(() =>
        {
            var go = _build(parent);
            if (parent != null && go.Transform.Parent != parent) go.Transform.SetParent(parent, false);
            go.Transform.Position = position;
            go.Transform.Rotation = rotation;
            return go;
        });
    }

    public T? Instantiate<T>(Transform? parent = null) where T : class => Instantiate(parent).GetComponent<T>();

    public override string ToString() => $"Template({Name})";
}
