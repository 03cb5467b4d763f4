/*
 * Plays a scripted chat node by node. ProgressWithID is the hub: a message node adds a bubble and
 * calls it again after a delay, a choice node shows buttons and waits, and OnChoiceViewClicked
 * adds the player's reply and resumes the walk with the picked answer's next id. Call
 * SetDependency and Initialize before StartChat, since the walk takes its localisation and
 * scenario from them. The outcome leaves through EndCallback or AbortCallback.
 */
using System;
using System.Collections.Generic;
using Engine;
using Engine.Tweening;
using Engine.UI;
using Services.Localisation;

namespace Judge;

/// <summary>
/// The phone chat: colleague 1 writes, the player answers with one of the coloured buttons. Walks the scenario's
/// chat nodes from "root" until "end" or an abort id, waiting in real time between steps.
/// </summary>
public sealed class JudgeChatManager : Behaviour
{
    public const string RootID = "root";
    public const string EndID = "end";
    public const string AbortSuccessID = "abort-success";
    public const string AbortFailID = "abort-fail";

    internal RawImage _portraitImage;
    internal Text _nameText;
    internal Text _jobText;
    internal RectTransform _contentRectTransform;
    internal Template _leftMessagePrefab;
    internal Template _rightMessagePrefab;
    internal JudgeChatChoiceView[] _choiceViews = Array.Empty<JudgeChatChoiceView>();
    internal float _perMessageDelay = 1f;

    private BaseL10NManager _l10nManager;
    private bool _isContentNeedRebuild;
    private readonly List<JudgeChatMessageView> _messages = new();
    /// <summary>
    /// Refilled for each choice node. Reuse works because ShowChoice hands the views the entries,
    /// not the list, so clearing it later leaves their data intact.
    /// </summary>
    private readonly List<JudgeChatChoiceView.Data> _choiceBuffer = new();

    public Action EndCallback;
    /// <summary>
    /// Gets true for "abort-success" and false for "abort-fail".
    /// </summary>
    public Action<bool> AbortCallback;
    public Func<string, string> SanitizeTextFunc;

    public Data CurrentData { get; private set; }
    public IReadOnlyList<JudgeChatMessageView> Messages => _messages;
    public IReadOnlyList<JudgeChatChoiceView> ChoiceViews => _choiceViews;
    public RawImage PortraitImage => _portraitImage;
    public Text NameText => _nameText;
    public Text JobText => _jobText;
    public float PerMessageDelay => _perMessageDelay;

    protected override void Awake()
    {
        foreach (var view in _choiceViews) view.ClickCallback += OnChoiceViewClicked;
    }

    public void SetDependency(BaseL10NManager l10nManager) => _l10nManager = l10nManager;

    public void Localise(BaseL10NManager l10nManager) =>
        _jobText.Value = l10nManager != null ? l10nManager.Locallise("Chat.Job.Employee", "Employee") : "Employee";

    public void Initialize(Data data)
    {
        CurrentData = data;
        _portraitImage.Texture = data.Person1Portrait;
        _nameText.Value = data.Person1Name ?? "";
        // Hides buttons left over from the scene or an earlier chat, so none shows before the
        // first choice node.
        HideChoices();
    }

    public void StartChat() => ProgressWithID(RootID);

    /// <summary>One step of the walk: a reserved id ends it, a message shows and schedules the next, a choice waits for a tap.</summary>
    public void ProgressWithID(string id)
    {
        // Reserved ids are tested before the scenario, so they end the walk even without one, and
        // a node that uses such an id is not reached.
        if (id == EndID) { EndCallback?.Invoke(); return; }
        if (id == AbortSuccessID) { AbortCallback?.Invoke(true); return; }
        if (id == AbortFailID) { AbortCallback?.Invoke(false); return; }
        var scenario = CurrentData?.Scenario;
        if (scenario == null) return;

        // Messages are looked up first, so an id shared by a message and a choice plays the
        // message. For example, a root message with next id "a" adds its bubble, then after 1
        // second by default this method runs with "a".
        var message = scenario.GetChatMessage(id);
        if (message != null)
        {
            // Localised first, then sanitised, so the filter sees the text in the language that
            // will be shown.
            ShowPerson1Message(SanitizeText(Locallise(message.TextKey, message.Text)));
            HideChoices();
            string next = message.NextId;
            Tweens.DelayedCall(_perMessageDelay, () => ProgressWithID(next));
            return;
        }

        var choice = scenario.GetChatChoice(id);
        // An id found as neither message nor choice stops the walk here, with no callback.
        if (choice == null) return;
        _choiceBuffer.Clear();
        foreach (var entry in choice.DataList)
            _choiceBuffer.Add(new JudgeChatChoiceView.Data(SanitizeText(Locallise(entry.TextKey, entry.Text)), entry.ColorScheme, entry.NextId));
        ShowChoice(_choiceBuffer);
    }

    public void ShowPerson1Message(string text) => AddMessage(_leftMessagePrefab, CurrentData?.Person1Portrait, text);

    public void ShowHRDMessage(string text) => AddMessage(_rightMessagePrefab, CurrentData?.HRDPortrait, text);

    /// <summary>The first views take the entries of the same index; views beyond the entries hide, entries beyond the views are dropped.</summary>
    public void ShowChoice(IReadOnlyList<JudgeChatChoiceView.Data> list)
    {
        for (int i = 0; i < _choiceViews.Length; i++)
        {
            var view = _choiceViews[i];
            bool shown = i < list.Count;
            // With three views and two entries, the third view's parent is hidden and the view
            // keeps its old data.
            ParentOf(view).SetActive(shown);
            if (!shown) continue;
            view.SetData(list[i]);
            view.UpdateView();
        }
    }

    public void OnChoiceViewClicked(JudgeChatChoiceView view)
    {
        var data = view.CurrentData;
        if (data == null) return;
        ShowHRDMessage(SanitizeText(data.Choice));
        // All answers go at once, so a second tap cannot answer twice.
        HideChoices();
        string next = data.NextId;
        // The reply gets the same pause as a message, so the next node comes one delay after the
        // tap.
        Tweens.DelayedCall(_perMessageDelay, () => ProgressWithID(next));
    }

    public string SanitizeText(string text) => SanitizeTextFunc != null ? SanitizeTextFunc(text) : text;

    protected override void Update()
    {
        if (_isContentNeedRebuild) LayoutRebuilder.ForceRebuildLayoutImmediate(_contentRectTransform);
    }

    private void AddMessage(Template template, Texture portrait, string text)
    {
        var view = template.Instantiate<JudgeChatMessageView>(_contentRectTransform);
        // Keeps the newest message last among the content's children, the same order as in
        // _messages.
        view.Transform.SetAsLastSibling();
        view.SetData(new JudgeChatMessageView.Data(portrait, text));
        view.UpdateView();
        _messages.Add(view);
        _isContentNeedRebuild = true;
    }

    private void HideChoices()
    {
        foreach (var view in _choiceViews) ParentOf(view).SetActive(false);
    }

    /// <summary>
    /// The parent is switched so that whatever surrounds the button goes with it; a view without a
    /// parent is switched itself. Each view needs a parent of its own, or hiding one would hide its
    /// neighbours.
    /// </summary>
    private static GameObject ParentOf(Behaviour view) => view.Transform.Parent != null ? view.Transform.Parent.GameObject : view.GameObject;

    /// <summary>
    /// Without a manager the scenario's own text is used.
    /// </summary>
    private string Locallise(string key, string fallback) => _l10nManager != null ? _l10nManager.Locallise(key, fallback) : fallback;

    /// <summary>Who the chat is with, and the scenario it plays.</summary>
    public sealed class Data
    {
        public Data(Texture person1Portrait, string person1Name, Texture hrdPortrait, JudgeScenarioModel scenario)
        {
            Person1Portrait = person1Portrait;
            Person1Name = person1Name;
            HRDPortrait = hrdPortrait;
            Scenario = scenario;
        }

        public Texture Person1Portrait { get; }
        public string Person1Name { get; }
        public Texture HRDPortrait { get; }
        public JudgeScenarioModel Scenario { get; }
    }
}
