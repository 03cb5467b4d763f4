using Engine;
using Engine.UI;

namespace Minigames.Desk.Stapler;

/// <summary>One paper to staple: its title, its marked spots in template order, and how many staples it took.</summary>
public sealed class Paper : Behaviour
{
    // Set in the template.
    internal Text _titleText;
    internal StaplesHint[] _hints = System.Array.Empty<StaplesHint>();

    public StaplesHint[] Hints => _hints;
    public int StapleCount { get; private set; }
    public string Title => _titleText?.Value;

    public void Initialize(string title)
    {
        if (_titleText != null) _titleText.Value = title;
    }

    public StaplesHint GetFirstUnstapledHint()
    {
        foreach (var hint in _hints)
            if (!hint.IsStapled) return hint;
        return null;
    }

    public void AddStapleCount(int addition) => StapleCount += addition;

    public bool IsAllStapled() => GetFirstUnstapledHint() == null;

    /// <summary>The staples beyond one a spot, never below 0: 0 good, 1 ok, 2 or more a fail.</summary>
    public int GetHintVSStapleCountDiff() => System.Math.Max(0, StapleCount - _hints.Length);
}
