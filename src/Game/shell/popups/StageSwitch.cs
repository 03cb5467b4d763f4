using Engine;

namespace Shell.Popups;

/// <summary>Switches a 3D preview stage on while the image that shows it is on screen, and off again after.</summary>
public sealed class StageSwitch : Behaviour
{
    internal GameObject _stage;

    protected override void OnEnable()
    {
        if (_stage != null && EngineObject.IsAlive(_stage)) _stage.SetActive(true);
    }

    protected override void OnDisable()
    {
        if (_stage != null && EngineObject.IsAlive(_stage)) _stage.SetActive(false);
    }
}
