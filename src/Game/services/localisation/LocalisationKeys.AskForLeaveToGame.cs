/*
 * Holds text keys as compile-time constants, so that callers name a text through a checked
 * identifier and not a loose string. A key goes to BaseL10NManager.Locallise together with the
 * caller's English fallback, or is paired with that fallback in an L10NString; the constants
 * themselves carry no display text. Each identifier is its key with the dots turned into
 * underscores, grouped by the first segment. The class is partial and static, so it has no state
 * and no call order, but an identifier must be unique across all its parts.
 */
namespace Services.Localisation;

public static partial class LocalisationKeys
{
    // AskForLeave
    public const string AskForLeave_FailLessCount1 = "AskForLeave.FailLessCount1";
    /// <summary>
    /// The number is part of the key, and its range differs by family: FailMeeting runs from 1 to
    /// 3, while FailNoSelected and FailPast stop at 1. Code that composes a key from a number needs
    /// a separate upper bound for each family, or it asks for a key that has no constant here.
    /// </summary>
    public const string AskForLeave_FailMeeting1 = "AskForLeave.FailMeeting1";
    public const string AskForLeave_FailMeeting2 = "AskForLeave.FailMeeting2";
    public const string AskForLeave_FailMeeting3 = "AskForLeave.FailMeeting3";
    public const string AskForLeave_FailNoSelected1 = "AskForLeave.FailNoSelected1";
    public const string AskForLeave_FailPast1 = "AskForLeave.FailPast1";
    public const string AskForLeave_ImportantMeeting = "AskForLeave.ImportantMeeting";
    public const string AskForLeave_Request1 = "AskForLeave.Request1";
    public const string AskForLeave_Request2 = "AskForLeave.Request2";
    public const string AskForLeave_Request3 = "AskForLeave.Request3";
    /// <summary>
    /// Two underscores stand for two dots, so Result is a level of its own: AskForLeave_Result_Bad
    /// gives "AskForLeave.Result.Bad". Keep this mapping when adding a key, because nothing checks
    /// it. A mistyped value still compiles, and an unknown key only makes the lookup return the
    /// caller's fallback.
    /// </summary>
    public const string AskForLeave_Result_Bad = "AskForLeave.Result.Bad";
    public const string AskForLeave_Result_Good = "AskForLeave.Result.Good";
    public const string AskForLeave_Result_Perfect = "AskForLeave.Result.Perfect";

    // Backup
    public const string Backup_BackupRegularly = "Backup.BackupRegularly";
    public const string Backup_BewareOfVirus = "Backup.BewareOfVirus";
    public const string Backup_Complete = "Backup.Complete";
    public const string Backup_DragFilesHere = "Backup.DragFilesHere";
    public const string Backup_Eject = "Backup.Eject";
    public const string Backup_Instruction = "Backup.Instruction";
    public const string Backup_Storage = "Backup.Storage";
    /// <summary>
    /// Case counts as well as spelling: "Backup.UsbDrive" would be a different string from this
    /// one. DummyL10NManager ignores the key and returns the fallback, so running with it does not
    /// reveal such a slip.
    /// </summary>
    public const string Backup_USBDrive = "Backup.USBDrive";
    public const string Backup_Viruses = "Backup.Viruses";

    // BonusPayment
    public const string BonusPayment_Instruction = "BonusPayment.Instruction";
    public const string BonusPayment_Result = "BonusPayment.Result";
    public const string BonusPayment_TutorialDistribute = "BonusPayment.TutorialDistribute";
    public const string BonusPayment_TutorialHold = "BonusPayment.TutorialHold";
    public const string BonusPayment_TutorialNext = "BonusPayment.TutorialNext";
    /// <summary>
    /// UI is a middle level here, as in the Email block, whereas the Tutorial keys above fold their
    /// prefix into the last segment. The dots must therefore be copied from the key and not guessed
    /// from the capitals.
    /// </summary>
    public const string BonusPayment_UI_Performance = "BonusPayment.UI.Performance";

    // CardMaking
    public const string CardMaking_FirstName = "CardMaking.FirstName";
    public const string CardMaking_Instruction = "CardMaking.Instruction";
    public const string CardMaking_LastName = "CardMaking.LastName";
    public const string CardMaking_Result_FailName = "CardMaking.Result.FailName";
    public const string CardMaking_Result_FailPhoto = "CardMaking.Result.FailPhoto";
    public const string CardMaking_Result_Success = "CardMaking.Result.Success";
    public const string CardMaking_SnapInstruction = "CardMaking.SnapInstruction";

    // CharacterSelection
    public const string CharacterSelection_Confirm = "CharacterSelection.Confirm";
    public const string CharacterSelection_SelectYourCharacter = "CharacterSelection.SelectYourCharacter";

    // Chat
    public const string Chat_Job_Employee = "Chat.Job.Employee";

    // Cosmetic
    public const string Cosmetic_MissOut = "Cosmetic.MissOut";

    // Detective
    public const string Detective_Lie = "Detective.Lie";
    /// <summary>
    /// The outcome is joined to Result without a dot, unlike "AskForLeave.Result.Bad". The outcome
    /// words differ too: Bad, Good and Great here, against Bad, Good and Perfect there. A shared
    /// helper that builds result keys from a prefix and an outcome would not fit both groups.
    /// </summary>
    public const string Detective_ResultBad = "Detective.ResultBad";
    public const string Detective_ResultGood = "Detective.ResultGood";
    public const string Detective_ResultGreat = "Detective.ResultGreat";
    public const string Detective_Truth = "Detective.Truth";

    // DressCode
    public const string DressCode_Allowed = "DressCode.Allowed";
    public const string DressCode_Banned = "DressCode.Banned";
    public const string DressCode_Cancel = "DressCode.Cancel";
    public const string DressCode_Glasses = "DressCode.Glasses";
    public const string DressCode_Headwear = "DressCode.Headwear";
    public const string DressCode_Instruction = "DressCode.Instruction";
    /// <summary>
    /// This key is also the start of KickOut, KickOutDialog1 and KickOutDialog3, so a plain text
    /// replace of "DressCode.Kick" would alter those as well. Match the whole key when renaming.
    /// </summary>
    public const string DressCode_Kick = "DressCode.Kick";
    public const string DressCode_KickOut = "DressCode.KickOut";
    public const string DressCode_KickOutDialog1 = "DressCode.KickOutDialog1";
    /// <summary>
    /// The numbers in this block go from 1 to 3 with no 2 between them, so a loop that counts
    /// through the dialogs would form "DressCode.KickOutDialog2", which has no constant here.
    /// </summary>
    public const string DressCode_KickOutDialog3 = "DressCode.KickOutDialog3";
    public const string DressCode_LineUp = "DressCode.LineUp";
    public const string DressCode_LongPants = "DressCode.LongPants";
    public const string DressCode_LongSleeves = "DressCode.LongSleeves";
    public const string DressCode_Result = "DressCode.Result";
    public const string DressCode_Shoes = "DressCode.Shoes";
    public const string DressCode_ShortPants = "DressCode.ShortPants";
    public const string DressCode_Sleeveless = "DressCode.Sleeveless";
    public const string DressCode_TodayDressCode = "DressCode.TodayDressCode";

    // Email
    public const string Email_Instruction = "Email.Instruction";
    public const string Email_Result = "Email.Result";
    public const string Email_UI_ApplyToday = "Email.UI.ApplyToday";
    public const string Email_UI_Deleted = "Email.UI.Deleted";
    public const string Email_UI_Inbox = "Email.UI.Inbox";
    public const string Email_UI_NoNewMails = "Email.UI.NoNewMails";
    public const string Email_UI_Rejected = "Email.UI.Rejected";
    public const string Email_UI_ReplySent = "Email.UI.ReplySent";
    public const string Email_UI_Spam = "Email.UI.Spam";
    public const string Email_UI_WeAreHiring = "Email.UI.WeAreHiring";
    /// <summary>
    /// The Virus keys form a level below Email and are separate from Backup_BewareOfVirus and
    /// Backup_Viruses, which belong to another group.
    /// </summary>
    public const string Email_Virus_Anonymous = "Email.Virus.Anonymous";
    public const string Email_Virus_Attachment = "Email.Virus.Attachment";
    public const string Email_Virus_Clean = "Email.Virus.Clean";
    public const string Email_Virus_Complete = "Email.Virus.Complete";
    public const string Email_Virus_Instruction = "Email.Virus.Instruction";
    public const string Email_Virus_Intro = "Email.Virus.Intro";
    public const string Email_Virus_Loading = "Email.Virus.Loading";
    public const string Email_Virus_NoThanks = "Email.Virus.NoThanks";

    // Feedback
    public const string Feedback_EmailRecipient = "Feedback.EmailRecipient";
    /// <summary>
    /// The group is Feedback, not Email: filtering keys by the prefix "Email." leaves this one out.
    /// </summary>
    public const string Feedback_EmailSubject = "Feedback.EmailSubject";

    // FindObject
    public const string FindObject_Correct1 = "FindObject.Correct1";
    public const string FindObject_Correct2 = "FindObject.Correct2";
    public const string FindObject_Correct3 = "FindObject.Correct3";
    public const string FindObject_DontHave = "FindObject.DontHave";
    /// <summary>
    /// The ObjectDialog and Objects families carry the same 14 suffixes in the same order,
    /// Calculator to Wrench. The suffix is what ties an object's two texts together, so add, rename
    /// or remove an object in both families.
    /// </summary>
    public const string FindObject_ObjectDialog_Calculator = "FindObject.ObjectDialog.Calculator";
    public const string FindObject_ObjectDialog_Cash = "FindObject.ObjectDialog.Cash";
    public const string FindObject_ObjectDialog_Glass = "FindObject.ObjectDialog.Glass";
    public const string FindObject_ObjectDialog_Gun = "FindObject.ObjectDialog.Gun";
    public const string FindObject_ObjectDialog_HolePuncher = "FindObject.ObjectDialog.HolePuncher";
    public const string FindObject_ObjectDialog_Joystick = "FindObject.ObjectDialog.Joystick";
    public const string FindObject_ObjectDialog_Mouse = "FindObject.ObjectDialog.Mouse";
    public const string FindObject_ObjectDialog_PencilSharpener = "FindObject.ObjectDialog.PencilSharpener";
    public const string FindObject_ObjectDialog_Phone = "FindObject.ObjectDialog.Phone";
    public const string FindObject_ObjectDialog_Scissors = "FindObject.ObjectDialog.Scissors";
    public const string FindObject_ObjectDialog_Stapler = "FindObject.ObjectDialog.Stapler";
    public const string FindObject_ObjectDialog_Tape = "FindObject.ObjectDialog.Tape";
    public const string FindObject_ObjectDialog_Webcam = "FindObject.ObjectDialog.Webcam";
    public const string FindObject_ObjectDialog_Wrench = "FindObject.ObjectDialog.Wrench";
    public const string FindObject_Objects_Calculator = "FindObject.Objects.Calculator";
    public const string FindObject_Objects_Cash = "FindObject.Objects.Cash";
    public const string FindObject_Objects_Glass = "FindObject.Objects.Glass";
    public const string FindObject_Objects_Gun = "FindObject.Objects.Gun";
    public const string FindObject_Objects_HolePuncher = "FindObject.Objects.HolePuncher";
    public const string FindObject_Objects_Joystick = "FindObject.Objects.Joystick";
    public const string FindObject_Objects_Mouse = "FindObject.Objects.Mouse";
    public const string FindObject_Objects_PencilSharpener = "FindObject.Objects.PencilSharpener";
    public const string FindObject_Objects_Phone = "FindObject.Objects.Phone";
    public const string FindObject_Objects_Scissors = "FindObject.Objects.Scissors";
    public const string FindObject_Objects_Stapler = "FindObject.Objects.Stapler";
    public const string FindObject_Objects_Tape = "FindObject.Objects.Tape";
    public const string FindObject_Objects_Webcam = "FindObject.Objects.Webcam";
    public const string FindObject_Objects_Wrench = "FindObject.Objects.Wrench";
    /// <summary>
    /// Numbering starts at 1, so a zero-based index needs one added: index 0 goes with
    /// "FindObject.Request1" and index 2 with "FindObject.Request3".
    /// </summary>
    public const string FindObject_Request1 = "FindObject.Request1";
    public const string FindObject_Request2 = "FindObject.Request2";
    public const string FindObject_Request3 = "FindObject.Request3";
    public const string FindObject_Result = "FindObject.Result";
    /// <summary>
    /// Before renaming a key, search for its text as well as for the constant. Some callers write
    /// keys as literals, as SalaryNegoSelectionView does with "SalaryNego.Deal", and the compiler
    /// cannot link those to a constant.
    /// </summary>
    public const string FindObject_Wrong = "FindObject.Wrong";

    // Game
    public const string Game_CardMaking_Dialog = "Game.CardMaking.Dialog";
}
