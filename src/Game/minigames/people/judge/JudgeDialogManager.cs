using System;
using System.Collections.Generic;
using Engine;
using Engine.Tweening;
using Services.Localisation;

namespace Judge;

/// <summary>
/// The spoken argument: colleague lines pop in one balloon while the camera turns to the speaker, the director's
/// lines in the other; the player answers with one of the spoken answers. Waits are steps of sequences, in scaled time.
/// </summary>
public sealed class JudgeDialogManager : Behaviour
{
    public const string RootID = "root";
    public const string EndID = "end";

    internal Camera _camera;
    internal JudgeBalloon _personBalloon;
    internal JudgeBalloon _hrdBalloon;
    internal JudgeDialogChoiceView[] _choiceViews = Array.Empty<JudgeDialogChoiceView>();
    internal float _perMessageDuration = 2f;
    /// <summary>Where the colleague balloon's tail points for colleague 1 and colleague 2.</summary>
    internal float[] _speakerTailX = { 0f, 0f };

    private BaseL10NManager _l10nManager;
    private JudgeCameraManager _cameraManager;
    private readonly List<JudgeDialogChoiceView.Data> _choiceBuffer = new();
    // Each line's pop and wait is made once when the argument is set up and replayed when the line comes, so a
    // line beginning allocates nothing.
    private readonly Dictionary<string, Sequence> _messageSteps = new();
    // The next step asked for from inside a running step starts after this frame's tweens, as a sequence made
    // in that callback would, so every line keeps its timing.
    private string _queuedId;

    public Action EndCallback;
    public Func<string, string> SanitizeTextFunc;

    public Data CurrentData { get; private set; }
    public JudgeBalloon PersonBalloon => _personBalloon;
    public JudgeBalloon HRDBalloon => _hrdBalloon;
    public IReadOnlyList<JudgeDialogChoiceView> ChoiceViews => _choiceViews;
    public float PerMessageDuration => _perMessageDuration;

    protected override void Awake()
    {
        foreach (var view in _choiceViews) view.ClickCallback += OnChoiceViewClicked;
    }

    public void SetDependency(BaseL10NManager l10nManager, JudgeCameraManager cameraManager)
    {
        _l10nManager = l10nManager;
        _cameraManager = cameraManager;
    }

    public void Initialize(Data data)
    {
        CurrentData = data;
        _queuedId = null;
        BuildMessageSteps();
        _cameraManager?.PrepareTurns();
        _personBalloon.SnapHidden();
        _hrdBalloon.SnapHidden();
        HideChoices();
    }

    public void StartDialog() => ProgressWithID(RootID);

    public void ProgressWithID(string id)
    {
        if (id == EndID)
        {
            _personBalloon.AnimateHide();
            _hrdBalloon.AnimateHide();
            EndCallback?.Invoke();
            return;
        }
        var scenario = CurrentData?.Scenario;
        if (scenario == null) return;

        var message = scenario.GetDialogMessage(id);
        if (message != null)
        {
            if (message.Source == JudgeDialogSource.Person1) _cameraManager?.TurnToPerson1();
            else if (message.Source == JudgeDialogSource.Person2) _cameraManager?.TurnToPerson2();
            if (message.ID != null && _messageSteps.TryGetValue(message.ID, out var step) && step.IsActive)
                step.Restart();
            else
            {
                BuildMessageStep(message).Play();
            }
            return;
        }

        var choice = scenario.GetDialogChoice(id);
        if (choice == null) return;
        _choiceBuffer.Clear();
        foreach (var entry in choice.DataList)
            _choiceBuffer.Add(new JudgeDialogChoiceView.Data(SanitizeText(Locallise(entry.TextKey, entry.Text)), entry.NextId));
        ShowChoice(_choiceBuffer);
    }

    protected override void LateUpdate()
    {
        if (_queuedId == null) return;
        string id = _queuedId;
        _queuedId = null;
        ProgressWithID(id);
    }

    protected override void OnDestroy() => KillMessageSteps();

    private void QueueProgress(string id)
    {
        // The end needs no new step: it is acted on at once, where a step's callback would have.
        if (id == EndID) ProgressWithID(id);
        else _queuedId = id;
    }

    private void BuildMessageSteps()
    {
        KillMessageSteps();
        var messages = CurrentData?.Scenario?.DialogMessages;
        if (messages == null) return;
        foreach (var message in messages)
        {
            if (message?.ID == null || _messageSteps.ContainsKey(message.ID)) continue;
            _messageSteps[message.ID] = BuildMessageStep(message).SetAutoKill(false).Pause();
        }
    }

    private void KillMessageSteps()
    {
        foreach (var step in _messageSteps.Values) step.Kill();
        _messageSteps.Clear();
    }

    /// <summary>A line's pop, its wait, and the move to the line after it.</summary>
    private Sequence BuildMessageStep(JudgeDialogMessageModel message)
    {
        string text = SanitizeText(Locallise(message.TextKey, message.Text));
        var seq = Tweens.Sequence().SetTarget(this);
        switch (message.Source)
        {
            case JudgeDialogSource.Person1:
                seq.Append(AnimatePersonMessage(CurrentData.Person1, message.Emotion, text));
                break;
            case JudgeDialogSource.Person2:
                seq.Append(AnimatePersonMessage(CurrentData.Person2, message.Emotion, text));
                break;
            default:
                seq.Append(AnimateHRDMessage(text));
                break;
        }
        string next = message.NextId;
        return seq.AppendInterval(_perMessageDuration).AppendCallback(() => QueueProgress(next));
    }

    /// <summary>The colleague's balloon pops with the words while their face shows the line's emotion and talks.</summary>
    public Sequence AnimatePersonMessage(JudgePerson person, JudgeDialogEmotion emotion, string text) => Tweens.Sequence()
        .AppendCallback(() =>
        {
            _personBalloon.SnapHidden();
            _personBalloon.SetBalloonText(text);
            // The tail points at whoever of the two speaks, so a line is never left without a face.
            int speaker = person != null && person == CurrentData?.Person2 ? 1 : 0;
            if (speaker < _speakerTailX.Length) _personBalloon.PointTailAt(_speakerTailX[speaker]);
            _hrdBalloon.SnapHidden();
            if (person == null) return;
            if (emotion == JudgeDialogEmotion.Happy) person.PlayEmotionSmile(_perMessageDuration, 2f);
            else if (emotion == JudgeDialogEmotion.Angry) person.PlayEmotionAngry(_perMessageDuration, 2f);
            person.PlayEmotionTalk(_perMessageDuration, 2f);
        })
        .Append(_personBalloon.AnimateShow());

    public Sequence AnimateHRDMessage(string text) => Tweens.Sequence()
        .AppendCallback(() =>
        {
            _personBalloon.SnapHidden();
            _hrdBalloon.SnapHidden();
            _hrdBalloon.SetBalloonText(text);
        })
        .Append(_hrdBalloon.AnimateShow());

    public void ShowChoice(IReadOnlyList<JudgeDialogChoiceView.Data> list)
    {
        for (int i = 0; i < _choiceViews.Length; i++)
        {
            var view = _choiceViews[i];
            bool shown = i < list.Count;
            ParentOf(view).SetActive(shown);
            if (!shown) continue;
            view.SetData(list[i]);
            view.UpdateView();
        }
    }

    public void OnChoiceViewClicked(JudgeDialogChoiceView view)
    {
        var data = view.CurrentData;
        if (data == null) return;
        // All answers go at once, so a second tap cannot answer twice.
        HideChoices();
        string next = data.NextId;
        Tweens.Sequence()
            .Append(AnimateHRDMessage(SanitizeText(data.Choice)))
            .AppendInterval(_perMessageDuration)
            .AppendCallback(() => QueueProgress(next));
    }

    public string SanitizeText(string text) => SanitizeTextFunc != null ? SanitizeTextFunc(text) : text;

    private void HideChoices()
    {
        foreach (var view in _choiceViews) ParentOf(view).SetActive(false);
    }

    private static GameObject ParentOf(Behaviour view) => view.Transform.Parent != null ? view.Transform.Parent.GameObject : view.GameObject;

    private string Locallise(string key, string fallback) => _l10nManager != null ? _l10nManager.Locallise(key, fallback) : fallback;

    /// <summary>The two colleagues in the argument and the scenario it plays.</summary>
    public sealed class Data
    {
        public Data(JudgePerson person1, JudgePerson person2, JudgeScenarioModel scenario)
        {
            Person1 = person1;
            Person2 = person2;
            Scenario = scenario;
        }

        public JudgePerson Person1 { get; }
        public JudgePerson Person2 { get; }
        public JudgeScenarioModel Scenario { get; }
    }
}
