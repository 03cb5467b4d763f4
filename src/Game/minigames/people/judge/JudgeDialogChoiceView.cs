/*
 * Carries one answer to the screen and its tap back: the dialog manager calls SetData, then
 * UpdateView, because storing the data alone leaves the old words showing, and a press passes the
 * view itself to ClickCallback, whose listener reads CurrentData.
 */
using System;
using Engine;
using Engine.UI;
using Shell.Widgets;

namespace Judge;

/// <summary>One spoken answer the player can give in the dialog.</summary>
public sealed class JudgeDialogChoiceView : Behaviour
{
    internal ButtonView _buttonView;
    internal Text _text;

    public Action<JudgeDialogChoiceView> ClickCallback;

    public Data CurrentData { get; private set; }
    public ButtonView ButtonView => _buttonView;
    public Text Text => _text;

    protected override void Awake()
    {
        if (_buttonView != null) _buttonView.ClickCallback += OnButtonClick;
    }

    private void OnButtonClick() => ClickCallback?.Invoke(this);

    public void SetData(Data data) => CurrentData = data;

    /// <summary>
    /// Without data the previous words stay; a null choice shows as empty text.
    /// </summary>
    public void UpdateView()
    {
        if (CurrentData != null) _text.Value = CurrentData.Choice ?? "";
    }

    /// <summary>One answer as shown and the id it leads to.</summary>
    public sealed class Data
    {
        public Data(string choice, string nextId)
        {
            Choice = choice;
            NextId = nextId;
        }

        public string Choice { get; }
        public string NextId { get; }
    }
}
