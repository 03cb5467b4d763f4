using System.Collections.Generic;
using Engine;

namespace Shell.Boot;

/// <summary>Links the boot steps in their scene order and runs the first once the boot scene has started.</summary>
public sealed class GameBootStepManager : Behaviour
{
    internal BaseGameBootStep[] _bootSteps = System.Array.Empty<BaseGameBootStep>();

    public IReadOnlyList<BaseGameBootStep> BootSteps => _bootSteps;

    public void SetBootSteps(params BaseGameBootStep[] steps) => _bootSteps = steps ?? System.Array.Empty<BaseGameBootStep>();

    protected override void Start()
    {
        for (var i = 0; i < _bootSteps.Length - 1; i++) _bootSteps[i].Initialize(_bootSteps[i + 1]);
        if (_bootSteps.Length > 0) _bootSteps[0].RunStep();
    }

    /// <summary>Fills the steps from the active children, in child order (a scene-building aid).</summary>
    public void PopulateStepsContext()
    {
        var steps = new List<BaseGameBootStep>();
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i).GameObject;
            if (!child.ActiveSelf) continue;
            var step = child.GetComponent<BaseGameBootStep>();
            if (step != null) steps.Add(step);
        }
        _bootSteps = steps.ToArray();
    }
}
