using System;
using Engine;

namespace Judge;

/// <summary>An answer prompt in the dialog: the player says one of its answers.</summary>
public sealed class JudgeDialogChoiceModel : Behaviour
{
    internal string _id = "";
    internal Data[] _dataList = Array.Empty<Data>();

    public string ID => _id;
    public Data[] DataList => _dataList;

    /// <summary>One spoken answer and the id that follows it.</summary>
    public sealed class Data
    {
        internal string _text = "";
        internal string _textKey = "";
        internal string _nextId = "";

        public Data() { }

        public Data(string text, string textKey, string nextId)
        {
            _text = text;
            _textKey = textKey;
            _nextId = nextId;
        }

        public string Text => _text;
        public string TextKey => _textKey;
        public string NextId => _nextId;
    }
}
