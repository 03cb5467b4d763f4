namespace Engine;

/// <summary>A loaded scene: a name and the root objects built for it.</summary>
public sealed class Scene
{
    internal readonly List<Transform> Roots = new();

    public string Name { get; }
    public bool IsLoaded { get; internal set; }

    internal Scene(string name) => Name = name;

    public int RootCount => Roots.Count;

    public GameObject[] GetRootGameObjects()
    {
        var result = new GameObject[Roots.Count];
        for (int i = 0; i < Roots.Count; i++) result[i] = Roots[i].GameObject;
        return result;
    }

    public override string ToString() => $"Scene({Name})";
}
