namespace Minigames.Desk.FindObject;

/// <summary>
/// The texts of Find the object, keys and English fallbacks index for index: the ten objects on the rack, the four
/// that are not there, the requests, the thanks and the complaint.
/// </summary>
public sealed class ObjectRepo
{
    public string[] ObjectsKey = Keys("FindObject.Objects.", OnRack);
    /// <summary>The names shown, and each rack object's identity.</summary>
    public string[] Objects =
    {
        "Calculator", "Cash", "Glass", "Hole Puncher", "Mouse", "Pencil Sharpener", "Phone", "Scissors", "Stapler", "Tape",
    };
    public string[] ObjectsDialogKey = Keys("FindObject.ObjectDialog.", OnRack);
    public string[] ObjectsDialog =
    {
        "a calculator", "some cash", "a glass", "a hole puncher", "a mouse", "a pencil sharpener", "a phone", "some scissors",
        "a stapler", "some tape",
    };

    public string[] InvalidObjectsKey = Keys("FindObject.Objects.", OffRack);
    public string[] InvalidObjects = OffRack;
    public string[] InvalidObjectsDialogKey = Keys("FindObject.ObjectDialog.", OffRack);
    public string[] InvalidObjectsDialog = { "a gun", "a joystick", "a webcam", "a wrench" };

    public string[] RequestStringKey = { "FindObject.Request1", "FindObject.Request2", "FindObject.Request3" };
    public string[] RequestString = { "Can I borrow {0}?", "I need {0}, please!", "Do you have {0} for me?" };
    public string[] CorrectWordsKey = { "FindObject.Correct1", "FindObject.Correct2", "FindObject.Correct3" };
    public string[] CorrectWords = { "Thank you so much!", "Just what I needed!", "You're the best!" };
    public string[] WrongWordsKey = { "FindObject.Wrong" };
    public string[] WrongWords = { "That's not {0}!" };

    // The key names; the English names above may carry spaces.
    private static readonly string[] OnRack =
    {
        "Calculator", "Cash", "Glass", "HolePuncher", "Mouse", "PencilSharpener", "Phone", "Scissors", "Stapler", "Tape",
    };
    private static readonly string[] OffRack = { "Gun", "Joystick", "Webcam", "Wrench" };

    private static string[] Keys(string prefix, string[] names)
    {
        var keys = new string[names.Length];
        for (int i = 0; i < names.Length; i++) keys[i] = prefix + names[i];
        return keys;
    }
}
