namespace CardMake;

/// <summary>The Enter key: it leaves the name as it is; the game confirms the field with it.</summary>
public sealed class CardMakeEnterKey : CardMakeBaseKey
{
    public override string ProcessString(string initialValue) => initialValue ?? "";
}
