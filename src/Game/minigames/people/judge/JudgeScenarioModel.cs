using System;
using Engine;

namespace Judge;

/// <summary>
/// One dispute: the two colleagues' looks (either may be left to chance), the chat and dialog scripts as node
/// components on this object and its children, and the lines for scolding or firing either colleague.
/// </summary>
public sealed class JudgeScenarioModel : Behaviour
{
    internal Template _person1Prefab;
    internal Template _person2Prefab;
    internal JudgeChatMessageModel[] _chatMessages = Array.Empty<JudgeChatMessageModel>();
    internal JudgeChatChoiceModel[] _chatChoices = Array.Empty<JudgeChatChoiceModel>();
    internal JudgeDialogMessageModel[] _dialogMessages = Array.Empty<JudgeDialogMessageModel>();
    internal JudgeDialogChoiceModel[] _dialogChoices = Array.Empty<JudgeDialogChoiceModel>();
    internal string _scoldPerson1Text = "";
    internal string _scoldPerson1TextKey = "";
    internal string _firePerson1Text = "";
    internal string _firePerson1TextKey = "";
    internal string _scoldPerson2Text = "";
    internal string _scoldPerson2TextKey = "";
    internal string _firePerson2Text = "";
    internal string _firePerson2TextKey = "";

    public Template Person1Prefab => _person1Prefab;
    public Template Person2Prefab => _person2Prefab;
    public JudgeChatMessageModel[] ChatMessages => _chatMessages;
    public JudgeChatChoiceModel[] ChatChoices => _chatChoices;
    public JudgeDialogMessageModel[] DialogMessages => _dialogMessages;
    public JudgeDialogChoiceModel[] DialogChoices => _dialogChoices;
    public string ScoldPerson1Text => _scoldPerson1Text;
    public string ScoldPerson1TextKey => _scoldPerson1TextKey;
    public string FirePerson1Text => _firePerson1Text;
    public string FirePerson1TextKey => _firePerson1TextKey;
    public string ScoldPerson2Text => _scoldPerson2Text;
    public string ScoldPerson2TextKey => _scoldPerson2TextKey;
    public string FirePerson2Text => _firePerson2Text;
    public string FirePerson2TextKey => _firePerson2TextKey;

    public JudgeChatMessageModel GetChatMessage(string id) => First(_chatMessages, id, m => m.ID);
    public JudgeChatChoiceModel GetChatChoice(string id) => First(_chatChoices, id, c => c.ID);
    public JudgeDialogMessageModel GetDialogMessage(string id) => First(_dialogMessages, id, m => m.ID);
    public JudgeDialogChoiceModel GetDialogChoice(string id) => First(_dialogChoices, id, c => c.ID);

    /// <summary>Scene set-up: gathers every node on this object and below it, in hierarchy order.</summary>
    public void PopulateReferenceContext()
    {
        _chatMessages = GameObject.GetComponentsInChildren<JudgeChatMessageModel>(true);
        _chatChoices = GameObject.GetComponentsInChildren<JudgeChatChoiceModel>(true);
        _dialogMessages = GameObject.GetComponentsInChildren<JudgeDialogMessageModel>(true);
        _dialogChoices = GameObject.GetComponentsInChildren<JudgeDialogChoiceModel>(true);
    }

    // Ids compare exactly; the first node in array order wins, so a duplicate later in the script is never reached.
    private static T First<T>(T[] nodes, string id, Func<T, string> idOf) where T : class
    {
        foreach (var node in nodes)
            if (node != null && string.Equals(idOf(node), id, StringComparison.Ordinal)) return node;
        return null;
    }
}
