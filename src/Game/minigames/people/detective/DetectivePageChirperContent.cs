using Engine.UI;
using Shell.People;

namespace Detective;

/// <summary>A social-media post: the candidate's portrait, their handle ("@" and the whole name in lower case) and the post.</summary>
public sealed class DetectivePageChirperContent : DetectivePageBaseContent
{
    // Set in the scene.
    internal RawImage _personPortrait;
    internal Text _personNameText;
    internal Text _contentText;

    public Text NameText => _personNameText;
    public Text ContentText => _contentText;

    public override void UpdateContent(Person person, string content)
    {
        if (_personPortrait != null) _personPortrait.Texture = person?.PersonData?.Portrait;
        if (_personNameText != null) _personNameText.Value = person == null ? "" : Handle(person.GetFirstName(), person.GetLastName());
        if (_contentText != null) _contentText.Value = content ?? "";
    }

    public static string Handle(string firstName, string lastName) => $"@{firstName}{lastName}".ToLowerInvariant();
}
