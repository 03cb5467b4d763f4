namespace CardMake;

/// <summary>The delete key: it takes the last letter off the name.</summary>
public sealed class CardMakeDelKey : CardMakeBaseKey
{
    public override string ProcessString(string initialValue) =>
        initialValue != null && initialValue.Length >= 2 ? initialValue.Substring(0, initialValue.Length - 1) : "";
}
