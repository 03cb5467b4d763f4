/*
 * Carries the text keys of the groups Judge to SalaryNego, merged by the compiler with the other
 * partial declarations of the class. The strings are constants, so they are copied into the code
 * that uses them, and a separately built assembly keeps the old value until it is rebuilt.
 * Numbered keys follow two styles here, plain (Scold1) and zero-padded (Level01), so a key
 * composed at run time must use the style of its own family.
 */
namespace Services.Localisation;

public static partial class LocalisationKeys
{
    // Judge
    public const string Judge_Fire = "Judge.Fire";
    public const string Judge_Instruction = "Judge.Instruction";
    public const string Judge_Result = "Judge.Result";
    /// <summary>
    /// Judge pairs a plain Result with ResultFail, while PaperPlane and Pour pair ResultSuccess
    /// with ResultFail. A shared helper therefore cannot append "Success" for each group:
    /// Judge.ResultSuccess is not declared.
    /// </summary>
    public const string Judge_ResultFail = "Judge.ResultFail";
    public const string Judge_Scold = "Judge.Scold";
    public const string Judge_WhoIsGuilty = "Judge.WhoIsGuilty";

    // Meeting
    public const string Meeting_Approve_Text1 = "Meeting.Approve.Text1";
    public const string Meeting_Approve_Text3 = "Meeting.Approve.Text3";
    public const string Meeting_Instruction = "Meeting.Instruction";
    public const string Meeting_Reject_Text1 = "Meeting.Reject.Text1";
    public const string Meeting_Reject_Text3 = "Meeting.Reject.Text3";
    public const string Meeting_Repo1_Intro = "Meeting.Repo1.Intro";
    /// <summary>
    /// Repo and topic numbers sit in the middle of the key, so both must be filled in before the
    /// last segment. Answer1 and ShortAnswer1 carry a number of their own, but Question does not.
    /// </summary>
    public const string Meeting_Repo1_Topic1_Answer1 = "Meeting.Repo1.Topic1.Answer1";
    public const string Meeting_Repo1_Topic1_Question = "Meeting.Repo1.Topic1.Question";
    public const string Meeting_Repo1_Topic1_ShortAnswer1 = "Meeting.Repo1.Topic1.ShortAnswer1";
    public const string Meeting_Result = "Meeting.Result";

    // NewTask
    public const string NewTask_Title = "NewTask.Title";

    // PaperPlane
    public const string PaperPlane_Instruction = "PaperPlane.Instruction";
    public const string PaperPlane_ResultFail = "PaperPlane.ResultFail";
    public const string PaperPlane_ResultSuccess = "PaperPlane.ResultSuccess";
    public const string PaperPlane_Scold1 = "PaperPlane.Scold1";
    public const string PaperPlane_Scold3 = "PaperPlane.Scold3";
    public const string PaperPlane_WrongTarget1 = "PaperPlane.WrongTarget1";
    public const string PaperPlane_WrongTarget3 = "PaperPlane.WrongTarget3";

    // Payday
    public const string Payday_NoteTitle1 = "Payday.NoteTitle1";
    public const string Payday_NoteTitle2 = "Payday.NoteTitle2";
    public const string Payday_NoteTitle3 = "Payday.NoteTitle3";
    public const string Payday_Result = "Payday.Result";
    public const string Payday_UI_Fire = "Payday.UI.Fire";
    public const string Payday_UI_Fired = "Payday.UI.Fired";
    public const string Payday_UI_ItsPayday = "Payday.UI.ItsPayday";
    public const string Payday_UI_Notes = "Payday.UI.Notes";
    public const string Payday_UI_Paycut = "Payday.UI.Paycut";
    public const string Payday_UI_Payrise = "Payday.UI.Payrise";
    public const string Payday_UI_Salary = "Payday.UI.Salary";

    // PopupNoConnection
    public const string PopupNoConnection_NoAdToShow = "PopupNoConnection.NoAdToShow";

    // Pour
    public const string Pour_Cafeteria = "Pour.Cafeteria";
    public const string Pour_Instruction = "Pour.Instruction";
    public const string Pour_ResultFail = "Pour.ResultFail";
    public const string Pour_ResultSuccess = "Pour.ResultSuccess";

    // Promotion
    public const string Promotion_Level01 = "Promotion.Level01";
    /// <summary>
    /// Levels are padded to two digits. Formatting level 2 with "D2" gives Promotion.Level02, but
    /// plain concatenation gives Promotion.Level2, which matches no constant.
    /// </summary>
    public const string Promotion_Level02 = "Promotion.Level02";
    public const string Promotion_Level03 = "Promotion.Level03";
    public const string Promotion_Level04 = "Promotion.Level04";
    public const string Promotion_Level05 = "Promotion.Level05";
    public const string Promotion_Popup_Description = "Promotion.Popup.Description";
    public const string Promotion_Popup_Title = "Promotion.Popup.Title";
    public const string Promotion_Popup_Upgrade = "Promotion.Popup.Upgrade";

    // SalaryNego
    public const string SalaryNego_Deal = "SalaryNego.Deal";
    public const string SalaryNego_Instruction = "SalaryNego.Instruction";
    public const string SalaryNego_MaxBudget = "SalaryNego.MaxBudget";
    public const string SalaryNego_Offer = "SalaryNego.Offer";
    public const string SalaryNego_Reject = "SalaryNego.Reject";
    public const string SalaryNego_ResultBad = "SalaryNego.ResultBad";
    public const string SalaryNego_ResultGood = "SalaryNego.ResultGood";
    public const string SalaryNego_ResultPerfect = "SalaryNego.ResultPerfect";
    /// <summary>
    /// Scenario and ask numbers are each padded to two digits, so scenario 1 with ask 1 is
    /// Scenario01.Ask01. RejectResponse below has no number after it.
    /// </summary>
    public const string SalaryNego_Scenario01_Ask01 = "SalaryNego.Scenario01.Ask01";
    public const string SalaryNego_Scenario09_RejectResponse = "SalaryNego.Scenario09.RejectResponse";
}
