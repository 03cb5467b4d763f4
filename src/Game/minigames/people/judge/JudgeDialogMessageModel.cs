using Engine;

namespace Judge;

/// <summary>A spoken line of the dialog, with its speaker and the face they make.</summary>
public sealed class JudgeDialogMessageModel : Behaviour
{
    internal string _id = "";
    internal JudgeDialogSource _source;
    internal JudgeDialogEmotion _emotion;
    internal string _text = "";
    internal string _textKey = "";
    internal string _nextId = "";

    public string ID => _id;
    public JudgeDialogSource Source => _source;
    public JudgeDialogEmotion Emotion => _emotion;
    public string Text => _text;
    public string TextKey => _textKey;
    public string NextId => _nextId;
}
