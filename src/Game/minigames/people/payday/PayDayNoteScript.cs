using System;
using Engine;
using Engine.UI;

namespace Minigames.People.Payday;

/// <summary>The note about the employee at the front: photo, name, salary, three rated rows and the FIRED stamp.</summary>
public sealed class PayDayNoteScript : Behaviour
{
    /// <summary>One row's star images, at least three.</summary>
    public sealed class StarPoint
    {
        public Image[] star = Array.Empty<Image>();
    }

    // Set in the scene.
    internal Image personPhoto;
    internal Text personName;
    internal Text salary;
    internal Text firedText;
    internal RectTransform firedBox;
    internal Text[] notePointText = Array.Empty<Text>();
    internal StarPoint[] stars = Array.Empty<StarPoint>();

    public Image PersonPhoto => personPhoto;
    public Text PersonName => personName;
    public Text Salary => salary;
    public Text FiredText => firedText;
    public RectTransform FiredBox => firedBox;
    public Text[] NotePointText => notePointText;
    public StarPoint[] Stars => stars;
}
