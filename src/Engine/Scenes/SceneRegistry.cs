/*
 * Keeps a factory per case-sensitive scene name; the Register overloads all store through the
 * factory one, and Create looks a name up and runs its factory, with one lock guarding the map.
 */
namespace Engine;

/// <summary>Process-wide map from scene name to its builder.</summary>
public static class SceneRegistry
{
    private static readonly Dictionary<string, Func<SceneBuilder>> Builders = new(StringComparer.Ordinal);
    private static readonly object Gate = new();

    /// <summary>
    /// Captures this one instance, so every Create for the name returns it again, along with any
    /// state it holds.
    /// </summary>
    public static void Register(SceneBuilder builder) => Register(builder.Name, () => builder);

    public static void Register(string name, Func<SceneBuilder> factory)
    {
        // A name registered twice keeps only the later factory.
        lock (Gate) Builders[name] = factory;
    }

    public static void Register(string name, Action<Scene> build) => Register(name, () => new DelegateSceneBuilder(name, build));

    public static bool Contains(string name) { lock (Gate) return Builders.ContainsKey(name); }

    public static IReadOnlyList<string> Names
    {
        // ToList copies the sorted keys while locked, so later registrations don't alter the
        // returned list.
        get { lock (Gate) return Builders.Keys.OrderBy(k => k, StringComparer.Ordinal).ToList(); }
    }

    internal static SceneBuilder? Create(string name)
    {
        Func<SceneBuilder>? f;
        lock (Gate) Builders.TryGetValue(name, out f);
        // Runs outside the lock, so a slow factory doesn't block other threads; an unknown name
        // gives null.
        return f?.Invoke();
    }

    private sealed class DelegateSceneBuilder : SceneBuilder
    {
        private readonly string _name; private readonly Action<Scene> _build;
        public DelegateSceneBuilder(string name, Action<Scene> build) { _name = name; _build = build; }
        public override string Name => _name;
        public override void Build(Scene scene) => _build(scene);
    }
}
