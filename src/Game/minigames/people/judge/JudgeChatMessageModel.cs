using Engine;

namespace Judge;

/// <summary>A line colleague 1 writes in the chat; <see cref="Text"/> is the English fallback of <see cref="TextKey"/>.</summary>
public sealed class JudgeChatMessageModel : Behaviour
{
    internal string _id = "";
    internal string _text = "";
    internal string _textKey = "";
    internal string _nextId = "";

    public string ID => _id;
    public string Text => _text;
    public string TextKey => _textKey;
    public string NextId => _nextId;
}
