using System;
using Engine;

namespace Judge;

/// <summary>An answer prompt in the chat: the player picks one of its answers.</summary>
public sealed class JudgeChatChoiceModel : Behaviour
{
    internal string _id = "";
    internal Data[] _dataList = Array.Empty<Data>();

    public string ID => _id;
    public Data[] DataList => _dataList;

    /// <summary>One answer: its words, the name of its colours and the id that follows it.</summary>
    public sealed class Data
    {
        internal string _text = "";
        internal string _textKey = "";
        internal string _colorScheme = "";
        internal string _nextId = "";

        public Data() { }

        public Data(string text, string textKey, string colorScheme, string nextId)
        {
            _text = text;
            _textKey = textKey;
            _colorScheme = colorScheme;
            _nextId = nextId;
        }

        public string Text => _text;
        public string TextKey => _textKey;
        public string ColorScheme => _colorScheme;
        public string NextId => _nextId;
    }
}
