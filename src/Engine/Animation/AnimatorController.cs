/*
 * Holds the graph that animators read: states by name, and transitions and parameters in the order
 * added. States are added before the transitions that name them, and an Animator given the
 * controller starts in DefaultState. Playback time and parameter values live in each Animator,
 * while a change to a state or transition here reaches all animators using it.
 */
namespace Engine.Animation;

/// <summary>States, transitions and parameters of an animator; shared by every character of a kind.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    private readonly List<AnimatorTransition> _transitions = new();
    private readonly List<AnimatorParameter> _parameters = new();

    public string Name { get; }
    public string? DefaultState { get; set; }
    public IReadOnlyList<AnimatorTransition> Transitions => _transitions;
    public IReadOnlyList<AnimatorParameter> Parameters => _parameters;
    public IEnumerable<AnimatorState> States => _states.Values;

    public AnimatorController(string name) => Name = name;

    public AnimatorState AddState(string name, AnimationClip clip)
    {
        var s = new AnimatorState(name, clip);
        // A repeated name replaces the earlier state. Transitions refer to states by name, so they
        // lead to the new one.
        _states[name] = s;
        // The first state added becomes the default unless one was already set.
        DefaultState ??= name;
        return s;
    }

    public AnimatorState? GetState(string? name) => name != null && _states.TryGetValue(name, out var s) ? s : null;

    public AnimatorController AddParameter(string name, AnimatorParameterType type, float defaultValue = 0f)
    {
        // Names must be unique because animators look up a value slot by name.
        if (_parameters.Exists(p => p.Name == name)) throw new ArgumentException($"Parameter '{name}' already exists.");
        _parameters.Add(new AnimatorParameter(name, type, defaultValue));
        return this;
    }

    public bool HasParameter(string name) => _parameters.Exists(p => p.Name == name);

    /// <summary>Adds a transition; From null means from any state. Order decides which fires first.</summary>
    public AnimatorTransition AddTransition(string? from, string to)
    {
        if (!_states.ContainsKey(to)) throw new ArgumentException($"No state '{to}'.");
        if (from != null && !_states.ContainsKey(from)) throw new ArgumentException($"No state '{from}'.");
        var t = new AnimatorTransition(from, to);
        // The transition is live at once with no conditions and no exit time; the caller narrows
        // it through the returned object.
        _transitions.Add(t);
        return t;
    }
}
