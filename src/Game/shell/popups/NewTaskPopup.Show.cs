/*
 * Runs the entrance of the popup that introduces a new minigame. AnimateShow first puts the moving
 * parts in their start state and picks the model whose key matches the data. It then starts two
 * separate tweens: the panel sequence, kept in the base class's _tween, and the model's growth,
 * kept in _modelTween. CurrentSetting must be set beforehand, because its delay is read while the
 * sequence is built.
 */
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Talsen.Extension;

namespace Shell.Popups;

/// <summary>Introduces a minigame the player has never played: its name and a turning model of it.</summary>
public partial class NewTaskPopup : RewardPopup<NewTaskPopup.Data>
{
    public const string TitleKey = "NewTask.Title";
    public const string ClaimKey = "General.Claim";
    public const string MissOutKey = "Cosmetic.MissOut";

    public static readonly Vector2 TitleStartPos = new(0f, 55f);
    public const float TitleEndY = -136f;

    // Set by the popup's template.
    internal Text _titleShadowText;
    internal RectTransform _titlePanel;
    internal Text _nameText;
    internal TaskContentModel[] _taskContents = Array.Empty<TaskContentModel>();
    internal float _noThanksShowDuration = 0.3f;

    /// <summary>
    /// Runs beside _tween and not inside it, so BeginShow and AnimateHide do not stop it;
    /// AnimateShow and OnDestroy kill it themselves.
    /// </summary>
    private Tween _modelTween;

    public Setting CurrentSetting { get; set; }

    /// <summary>The model on show for the current task, or null.</summary>
    public GameObject ShownModel { get; private set; }

    public RectTransform TitlePanel => _titlePanel;

    public void SetSetting(Setting setting) => CurrentSetting = setting;

    public void Localise(BaseL10NManager l10nManager) =>
        LocaliseButtonsAndTitle(l10nManager, TitleKey, _titleShadowText, ClaimKey, MissOutKey);

    public Sequence AnimateShow(Data data)
    {
        BeginShow(data);
        _modelTween.KillAndNull();
        _nameText.Value = data.TaskName ?? "";

        ShownModel = null;
        foreach (var content in _taskContents)
        {
            // Ordinal match, so case counts; with no match the models all go off and the popup
            // shows without one.
            bool match = string.Equals(content.Key, data.TaskKey, StringComparison.Ordinal);
            if (content.ModelGO != null) content.ModelGO.SetActive(match);
            if (match) ShownModel = content.ModelGO;
        }

        _noThanksButton.Transform.LocalScale = Vector3.Zero;
        _titlePanel.AnchoredPosition = TitleStartPos;
        _nameText.Transform.LocalScale = Vector3.Zero;
        if (ShownModel != null) ShownModel.Transform.LocalScale = Vector3.Zero;
        GameObject.SetActive(true);

        if (ShownModel != null) _modelTween = ShownModel.Transform.TweenScale(1f, 1.5f).SetDelay(0.5f);

        var sequence = Tweens.Sequence();
        sequence.AppendInterval(0.5f);
        sequence.Append(_titlePanel.TweenAnchorPosY(TitleEndY, 0.5f));
        sequence.Append(_nameText.Transform.TweenScale(1f, 0.5f));
        // The title slides from 0.5 s to 1 s and the name grows until 1.5 s, so a delay of 2
        // starts the decline button at 3.5 s; the model has finished at 2 s.
        sequence.AppendInterval(CurrentSetting?.NoThanksDelay ?? 0f);
        sequence.Append(_noThanksButton.Transform.TweenScale(1f, _noThanksShowDuration));
        _tween = sequence;
        return sequence;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _modelTween.KillAndNull();
    }
}
