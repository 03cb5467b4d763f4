using Engine;
using Engine.UI;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace Home;

/// <summary>
/// The office's one-step tutorial: a hand points at the House button from the second day on, until the player
/// has pressed House or Start once; the preference flag keeps it from coming back.
/// </summary>
public sealed class OfficeTutorialManager : Behaviour
{
    public const int ShowTutorialLevel = 1;
    public const string TutorialPrefKey = "OfficeTutorial";

    public enum TutorialStep
    {
        None = 0,
        House = 1,
        Completed = 2,
    }

    // Set in the scene.
    internal Image _houseHandImage;

    public TutorialStep CurrentStep { get; private set; } = TutorialStep.None;

    public Image HouseHandImage => _houseHandImage;

    public void Initialize() => SetHandVisible(false);

    public bool IsNeedTutorial() =>
        PersonalDataManager.Instance.GetPersonalData<StageLevelPersonalData>().Level >= ShowTutorialLevel
        && Prefs.GetInt(TutorialPrefKey, 0) == 0;

    public void SetStep(TutorialStep step)
    {
        if (CurrentStep == TutorialStep.House) SetHandVisible(false);
        CurrentStep = step;
        switch (step)
        {
            case TutorialStep.House:
                SetHandVisible(true);
                break;
            case TutorialStep.Completed:
                SetHandVisible(false);
                if (Prefs.GetInt(TutorialPrefKey, 0) == 0)
                {
                    Prefs.SetInt(TutorialPrefKey, 1);
                    Prefs.Save();
                }
                break;
        }
    }

    public void StartTutorial() => SetStep(TutorialStep.House);

    public void CompleteTutorial() => SetStep(TutorialStep.Completed);

    public void ReceiveSubmitEvent() => SetStep(TutorialStep.Completed);

    public void ReceiveHouseButtonClicked()
    {
        if (CurrentStep == TutorialStep.House) SetStep(TutorialStep.Completed);
    }

    // The hand is an image component; its object stays as the scene made it.
    private void SetHandVisible(bool value)
    {
        if (_houseHandImage != null) _houseHandImage.Enabled = value;
    }
}
