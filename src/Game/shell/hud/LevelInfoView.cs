/*
 * Slides the day panel in and out and sets its stage nodes to match the Data it is given.
 * AnimateShow puts the panel and nodes in their starting state at once, then returns a sequence
 * that slides in and, for a stage just finished, plays that node's completion. Finishing the last
 * stage also starts an endless wave of hops, kept apart from the main tween. Showing or hiding
 * again kills both first.
 */
using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;
using Talsen.Extension;

namespace Shell.Hud;

/// <summary>The day panel: the day number and one node per stage, ticked as the stages are played.</summary>
public sealed partial class LevelInfoView : Behaviour
{
    public const string TitleKey = "UI.LevelInfo.Day";

    // Set by the HUD template.
    internal RectTransform _rectTransform;
    /// <summary>
    /// Index in this array is the stage index, so the order must follow the order of play.
    /// </summary>
    internal LevelInfoNodeView[] _nodes = Array.Empty<LevelInfoNodeView>();
    internal Text _titleText;
    internal Text _levelText;
    internal GameObject _shineGO;
    internal Vector2 _showPos;
    internal Vector2 _showBottomPos;
    internal float _showDuration = 0.4f;
    internal Vector2 _hidePos;
    internal float _hideDuration = 0.3f;
    internal float _nodeCompleteColorDuration = 0.3f;
    internal float _nodeCompleteCheckDuration = 0.35f;
    internal float _nodeCheckFlyDuration = 0.25f;
    internal float _perNodeCheckFlyDelay = 0.12f;

    private Tween _tween;
    private Tween _lastStageTween;

    /// <summary>
    /// The text already on the label is passed as the fallback for the key.
    /// </summary>
    public void Localise(BaseL10NManager l10nManager) => _titleText.Value = l10nManager.Locallise(TitleKey, _titleText.Value);

    public Tween AnimateHide()
    {
        KillTweens();
        var sequence = Tweens.Sequence();
        sequence.Append(_rectTransform.TweenAnchorPos(_hidePos, _hideDuration));
        sequence.AppendCallback(() => GameObject.SetActive(false));
        _tween = sequence;
        return sequence;
    }

    public Tween AnimateShow(Data data)
    {
        KillTweens();
        _rectTransform.AnchoredPosition = _hidePos;
        GameObject.SetActive(true);
        for (int i = 0; i < _nodes.Length; i++)
        {
            var node = _nodes[i];
            // With 4 stages and current index 2, nodes 0 and 1 are complete, 2 and 3 normal, and
            // later ones off. The current node stays normal even when just finished, because its
            // completion is animated after the slide.
            bool used = i < data.TotalStage;
            node.GameObject.SetActive(used);
            if (!used) continue;
            if (i < data.CurrentStageIndex) node.UpdateCompleteView();
            else node.UpdateNormalView();
        }
        _levelText.Value = data.Level.ToString(CultureInfo.InvariantCulture);
        if (_shineGO != null) _shineGO.SetActive(false);

        var sequence = Tweens.Sequence();
        sequence.Append(_rectTransform.TweenAnchorPos(data.IsShiftBottom ? _showBottomPos : _showPos, _showDuration));
        int current = data.CurrentStageIndex;
        // The index comes from the caller and may lie outside the nodes; the panel then only
        // slides in.
        if (data.IsComplete && current >= 0 && current < _nodes.Length)
        {
            sequence.Append(_nodes[current].AnimateCompleteView(_nodeCompleteColorDuration, _nodeCompleteCheckDuration));
            // The index counts from 0, so stage 3 of 4 is the last. The callback sits after the
            // node's animation, so the wave waits for the tick to land.
            if (data.TotalStage == current + 1) sequence.AppendCallback(StartLastStageCelebration);
        }
        _tween = sequence;
        return sequence;
    }

    /// <summary>The finished day: the ticks hop one after another, over and over.</summary>
    private void StartLastStageCelebration()
    {
        if (_shineGO != null) _shineGO.SetActive(true);
        var wave = Tweens.Sequence();
        for (int i = 0; i < _nodes.Length; i++)
        {
            if (!_nodes[i].GameObject.ActiveSelf) continue;
            var hop = _nodes[i].AnimateCheckFly(_nodeCheckFlyDuration);
            // Joined hops share the wave's start and are staggered by delay alone: at 0.12 per
            // node, node 2 waits 0.24 seconds.
            if (i == 0) wave.Append(hop);
            else wave.Join(hop.SetDelay(_perNodeCheckFlyDelay * i));
        }
        // A count of -1 loops without end, so the wave needs its own field for KillTweens to stop
        // it.
        wave.SetLoops(-1);
        _lastStageTween = wave;
    }

    private void KillTweens()
    {
        _tween.KillAndNull();
        _lastStageTween.KillAndNull();
    }

    protected override void OnDestroy() => _lastStageTween.KillAndNull();
}
