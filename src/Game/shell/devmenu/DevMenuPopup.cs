using System.Text;
using Engine;
using Engine.UI;

namespace Shell.DevMenu;

/// <summary>The testers' shortcuts: money, outfits, HUD, the day and a jump to any minigame. It only raises actions.</summary>
public sealed class DevMenuPopup : Behaviour
{
    // Set by the popup's template.
    internal Button _closeButton;
    internal Button _unlockCharacterButton;
    internal Button _resetCharacterButton;
    internal Button _addMoneyButton;
    internal Button _resetMoneyButton;
    internal Button _turnOnUIButton;
    internal Button _turnOffUIButton;
    internal Button _finishLevelButton;
    internal Button[] _changeGameButtons = Array.Empty<Button>();
    internal Text _stagesText;

    public Action UnlockCharacterCallback;
    public Action ResetCharacterCallback;
    public Action AddMoneyCallback;
    public Action ResetMoneyCallback;
    public Action FinishLevelCallback;
    public Action<bool> ToggleUICallback;
    public Action<string> ChangeGameCallback;
    public Action UnlockHomeUpgradeCallback;
    public Action ResetHomeUpgradeCallback;

    /// <summary>
    /// Whether a stage name names a playable minigame; when set, a change-game button whose label it does not
    /// know is skipped instead of handing the owner a name it cannot load.
    /// </summary>
    public Func<string, bool> IsKnownStageFunc;

    public Text StagesText => _stagesText;

    protected override void Awake()
    {
        _closeButton?.OnClick.AddListener(() => GameObject.SetActive(false));
        _unlockCharacterButton?.OnClick.AddListener(() => UnlockCharacterCallback?.Invoke());
        _resetCharacterButton?.OnClick.AddListener(() => ResetCharacterCallback?.Invoke());
        _addMoneyButton?.OnClick.AddListener(() => AddMoneyCallback?.Invoke());
        _resetMoneyButton?.OnClick.AddListener(() => ResetMoneyCallback?.Invoke());
        _turnOnUIButton?.OnClick.AddListener(() => ToggleUICallback?.Invoke(true));
        _turnOffUIButton?.OnClick.AddListener(() => ToggleUICallback?.Invoke(false));
        _finishLevelButton?.OnClick.AddListener(() => FinishLevelCallback?.Invoke());
        foreach (var button in _changeGameButtons)
        {
            var label = button.GameObject.GetComponentInChildren<Text>();
            button.OnClick.AddListener(() => RaiseChangeGame(label?.Value));
        }
    }

    public void RaiseChangeGame(string stageName)
    {
        if (string.IsNullOrEmpty(stageName)) return;
        if (IsKnownStageFunc != null && !IsKnownStageFunc(stageName))
        {
            Log.Warning($"Developer menu: no minigame named \"{stageName}\"");
            return;
        }
        ChangeGameCallback?.Invoke(stageName);
    }

    /// <summary>"STAGES: " and every name followed by " | "; empty names, which name no minigame, are left out.</summary>
    public void UpdateStagesText(IEnumerable<string> stageNames)
    {
        var text = new StringBuilder("STAGES: ");
        if (stageNames != null)
            foreach (var name in stageNames)
            {
                if (string.IsNullOrEmpty(name)) continue;
                text.Append(name).Append(" | ");
            }
        _stagesText.Value = text.ToString();
    }

    public void Show() => GameObject.SetActive(true);

    public void Hide() => GameObject.SetActive(false);
}
