/*
 * Parameter values are kept per animator, all as floats in one array whose slots follow the
 * controller's parameter order. ResetParameters builds the name lookup, types and values when a
 * controller is assigned, and the setters and getters then go through TryIndex. The state machine
 * calls ConditionsHold to test a transition and ConsumeTriggers once it has chosen one.
 */
namespace Engine.Animation;

public sealed partial class Animator
{
    private readonly Dictionary<string, int> _paramIndex = new(StringComparer.Ordinal);
    private float[] _values = Array.Empty<float>();
    private AnimatorParameterType[] _types = Array.Empty<AnimatorParameterType>();
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);

    /// <summary>
    /// Sizes are taken from the controller at this moment, so a parameter added to it later stays
    /// unknown here until the controller is assigned again. A null controller leaves no parameters.
    /// </summary>
    private void ResetParameters()
    {
        _paramIndex.Clear();
        var ps = _controller?.Parameters ?? (IReadOnlyList<AnimatorParameter>)Array.Empty<AnimatorParameter>();
        _values = new float[ps.Count];
        _types = new AnimatorParameterType[ps.Count];
        for (int i = 0; i < ps.Count; i++)
        {
            _paramIndex[ps[i].Name] = i;
            _types[i] = ps[i].Type;
            // A trigger starts unset even if it was given a default value.
            _values[i] = ps[i].Type == AnimatorParameterType.Trigger ? 0f : ps[i].DefaultValue;
        }
    }

    public bool HasParameter(string name) => _paramIndex.ContainsKey(name);

    private bool TryIndex(string name, out int i)
    {
        if (_paramIndex.TryGetValue(name, out i)) return true;
        // Said once per name: a misspelt parameter is a content bug worth seeing, not worth flooding.
        if (_warned.Add(name)) Log.Warning($"Animator on {GameObject?.Name}: parameter '{name}' does not exist");
        return false;
    }

    public void SetBool(string name, bool value) { if (TryIndex(name, out var i)) _values[i] = value ? 1f : 0f; }
    public bool GetBool(string name) => TryIndex(name, out var i) && _values[i] != 0f;
    public void SetTrigger(string name) { if (TryIndex(name, out var i)) _values[i] = 1f; }
    public void ResetTrigger(string name) { if (TryIndex(name, out var i)) _values[i] = 0f; }
    public void SetInteger(string name, int value) { if (TryIndex(name, out var i)) _values[i] = value; }
    /// <summary>
    /// The cast drops the fraction, so a parameter set to 2.9 reads as 2.
    /// </summary>
    public int GetInteger(string name) => TryIndex(name, out var i) ? (int)_values[i] : 0;
    public void SetFloat(string name, float value) { if (TryIndex(name, out var i)) _values[i] = value; }
    public float GetFloat(string name) => TryIndex(name, out var i) ? _values[i] : 0f;

    /// <summary>
    /// All conditions must pass, so an empty list holds at once. An unknown parameter fails the
    /// transition whatever the mode, even IfNot, and without a warning.
    /// </summary>
    private bool ConditionsHold(AnimatorTransition t)
    {
        var cs = t.Conditions;
        for (int k = 0; k < cs.Count; k++)
        {
            var c = cs[k];
            if (!_paramIndex.TryGetValue(c.Parameter, out var i)) return false;
            float v = _values[i];
            bool ok = c.Mode switch
            {
                AnimatorConditionMode.If => v != 0f,
                AnimatorConditionMode.IfNot => v == 0f,
                AnimatorConditionMode.Greater => v > c.Threshold,
                AnimatorConditionMode.Less => v < c.Threshold,
                AnimatorConditionMode.Equals => v == c.Threshold,
                _ => v != c.Threshold,
            };
            if (!ok) return false;
        }
        return true;
    }

    private void ConsumeTriggers(AnimatorTransition t)
    {
        // By index: walking the read-only list with foreach would box its enumerator on every transition.
        var cs = t.Conditions;
        // Runs only for the transition taken, so a trigger stays set until some transition naming
        // it fires or ResetTrigger clears it.
        for (int k = 0; k < cs.Count; k++)
            if (_paramIndex.TryGetValue(cs[k].Parameter, out var i) && _types[i] == AnimatorParameterType.Trigger) _values[i] = 0f;
    }
}
