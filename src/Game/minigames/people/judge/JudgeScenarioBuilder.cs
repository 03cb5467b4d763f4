using Engine;

namespace Judge;

/// <summary>
/// Lays out one scenario as the scene holds it: a scenario object with a "Chat" and a "Dialog" child, one node
/// object per line under them, gathered into the scenario's arrays at the end. Every text gets its key from the
/// scenario's key prefix and the node id.
/// </summary>
internal sealed class JudgeScenarioBuilder
{
    private readonly JudgeScenarioModel _scenario;
    private readonly string _keyPrefix;
    private readonly Transform _chat;
    private readonly Transform _dialog;

    public JudgeScenarioBuilder(string name, string keyPrefix, Transform parent, Template person1 = null, Template person2 = null)
    {
        var go = new GameObject(name);
        go.Transform.SetParent(parent, false);
        _scenario = go.AddComponent<JudgeScenarioModel>();
        _scenario._person1Prefab = person1;
        _scenario._person2Prefab = person2;
        _keyPrefix = keyPrefix;
        _chat = Child("Chat", go.Transform);
        _dialog = Child("Dialog", go.Transform);
    }

    private static Transform Child(string name, Transform parent)
    {
        var t = new GameObject(name).Transform;
        t.SetParent(parent, false);
        return t;
    }

    private string Key(string part, string id) => _keyPrefix + "." + part + "." + id;

    public JudgeScenarioBuilder ChatLine(string id, string text, string next)
    {
        var node = Child(id, _chat).GameObject.AddComponent<JudgeChatMessageModel>();
        (node._id, node._text, node._textKey, node._nextId) = (id, text, Key("Chat", id), next);
        return this;
    }

    /// <summary>Answers as (scheme, words, next id) in the order they are shown.</summary>
    public JudgeScenarioBuilder ChatChoice(string id, params (string scheme, string text, string next)[] answers)
    {
        var node = Child(id, _chat).GameObject.AddComponent<JudgeChatChoiceModel>();
        node._id = id;
        node._dataList = new JudgeChatChoiceModel.Data[answers.Length];
        for (int i = 0; i < answers.Length; i++)
            node._dataList[i] = new JudgeChatChoiceModel.Data(answers[i].text, Key("Chat", id + "." + i), answers[i].scheme, answers[i].next);
        return this;
    }

    public JudgeScenarioBuilder Say(string id, JudgeDialogSource source, JudgeDialogEmotion emotion, string text, string next)
    {
        var node = Child(id, _dialog).GameObject.AddComponent<JudgeDialogMessageModel>();
        (node._id, node._source, node._emotion, node._text, node._textKey, node._nextId) = (id, source, emotion, text, Key("Dialog", id), next);
        return this;
    }

    /// <summary>Answers as (words, next id) in the order they are shown.</summary>
    public JudgeScenarioBuilder Answer(string id, params (string text, string next)[] answers)
    {
        var node = Child(id, _dialog).GameObject.AddComponent<JudgeDialogChoiceModel>();
        node._id = id;
        node._dataList = new JudgeDialogChoiceModel.Data[answers.Length];
        for (int i = 0; i < answers.Length; i++)
            node._dataList[i] = new JudgeDialogChoiceModel.Data(answers[i].text, Key("Dialog", id + "." + i), answers[i].next);
        return this;
    }

    /// <summary>What the director says when scolding or firing colleague 1 or colleague 2.</summary>
    public JudgeScenarioModel Punishments(string scold1, string fire1, string scold2, string fire2)
    {
        var s = _scenario;
        (s._scoldPerson1Text, s._scoldPerson1TextKey) = (scold1, _keyPrefix + ".Scold1");
        (s._firePerson1Text, s._firePerson1TextKey) = (fire1, _keyPrefix + ".Fire1");
        (s._scoldPerson2Text, s._scoldPerson2TextKey) = (scold2, _keyPrefix + ".Scold2");
        (s._firePerson2Text, s._firePerson2TextKey) = (fire2, _keyPrefix + ".Fire2");
        s.PopulateReferenceContext();
        return s;
    }
}
