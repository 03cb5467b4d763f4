using Engine.UI;
using Shell.People;

namespace Detective;

/// <summary>A document page (a CV, a letter): the candidate's portrait, full name and the page's text.</summary>
public sealed class DetectivePageDefaultContent : DetectivePageBaseContent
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
        if (_personNameText != null) _personNameText.Value = person == null ? "" : $"{person.GetFirstName()} {person.GetLastName()}";
        if (_contentText != null) _contentText.Value = content ?? "";
    }
}
