using Engine;
using Engine.UI;

namespace Judge;

/// <summary>One message of the chat thread: the writer's round portrait beside a bubble of words.</summary>
public sealed class JudgeChatMessageView : Behaviour
{
    public const float MinHeight = 84f;
    public const float BubblePadding = 30f;

    internal RawImage _portraitRawImage;
    internal Image _portraitImage;
    internal Text _text;
    internal LayoutElement _layoutElement;

    public Data CurrentData { get; private set; }
    public Text MessageText => _text;
    public RawImage PortraitRawImage => _portraitRawImage;

    public void SetData(Data data) => CurrentData = data;

    /// <summary>Shows the portrait when there is one, then the words; the row grows to fit them.</summary>
    public void UpdateView()
    {
        if (CurrentData == null) return;
        var portrait = CurrentData.Portrait;
        if (_portraitRawImage != null)
        {
            _portraitRawImage.Texture = portrait;
            _portraitRawImage.Enabled = portrait != null;
        }
        _text.Value = CurrentData.Message ?? "";
        if (_layoutElement != null) _layoutElement.PreferredHeight = System.MathF.Max(MinHeight, _text.PreferredHeight + BubblePadding);
    }

    /// <summary>What one message shows: whose face and what they wrote.</summary>
    public sealed class Data
    {
        public Data(Texture portrait, string message)
        {
            Portrait = portrait;
            Message = message;
        }

        public Texture Portrait { get; }
        public string Message { get; }
    }
}
