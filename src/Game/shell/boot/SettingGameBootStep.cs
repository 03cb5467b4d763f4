using Engine;

namespace Shell.Boot;

/// <summary>Sets the frame rate and the multi-touch switch.</summary>
public sealed class SettingGameBootStep : BaseGameBootStep
{
    internal int _targetFrameRate = 30;
    internal bool _isMultiTouchEnabled;

    public override void RunStep()
    {
        Application.TargetFrameRate = _targetFrameRate;
        Application.MultiTouchEnabled = _isMultiTouchEnabled;
        RunNextStep();
    }
}
