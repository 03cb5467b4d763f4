namespace Services.Localisation;

public static partial class LocalisationKeys
{
    // General
    public const string General_Ask = "General.Ask";
    /// <summary>
    /// Entries follow the ordinal order of their key strings, and so do the groups, so a new key
    /// has one proper place and a repeated one lands beside its twin. When renaming a constant,
    /// change its literal too: the two are typed separately and the compiler does not compare them.
    /// </summary>
    public const string General_Claim = "General.Claim";
    /// <summary>
    /// This key is also the beginning of General.Her, so a search by prefix finds both; compare the
    /// whole string when one entry is wanted.
    /// </summary>
    public const string General_He = "General.He";
    /// <summary>
    /// English "her" is both the object and the possessive form, so the feminine has two pronoun
    /// keys where the masculine has three (He, Him, His). A translation has this single entry for
    /// both uses.
    /// </summary>
    public const string General_Her = "General.Her";
    public const string General_Him = "General.Him";
    public const string General_His = "General.His";
    public const string General_Reject = "General.Reject";
    public const string General_Requirements = "General.Requirements";
    public const string General_She = "General.She";
    public const string General_Start = "General.Start";
    public const string General_TapToStart = "General.TapToStart";

    // Generic
    public const string Generic_GameName = "Generic.GameName";

    // Headhunter
    public const string Headhunter_3DModelling = "Headhunter.3DModelling";
    public const string Headhunter_Accounting = "Headhunter.Accounting";
    public const string Headhunter_AllDone = "Headhunter.AllDone";
    public const string Headhunter_AnnoyingPeople = "Headhunter.AnnoyingPeople";
    public const string Headhunter_ArrivingLate = "Headhunter.ArrivingLate";
    public const string Headhunter_BrandDesign = "Headhunter.BrandDesign";
    public const string Headhunter_BreakingThings = "Headhunter.BreakingThings";
    public const string Headhunter_BugHunter = "Headhunter.BugHunter";
    public const string Headhunter_Candidates = "Headhunter.Candidates";
    public const string Headhunter_ComputerScience = "Headhunter.ComputerScience";
    public const string Headhunter_Contacted = "Headhunter.Contacted";
    public const string Headhunter_ConvincingPeople = "Headhunter.ConvincingPeople";
    public const string Headhunter_DoingNothing = "Headhunter.DoingNothing";
    public const string Headhunter_Drawing = "Headhunter.Drawing";
    public const string Headhunter_FixingComputers = "Headhunter.FixingComputers";
    public const string Headhunter_Forgery = "Headhunter.Forgery";
    public const string Headhunter_Hacking = "Headhunter.Hacking";
    public const string Headhunter_Happy1 = "Headhunter.Happy1";
    public const string Headhunter_Happy2 = "Headhunter.Happy2";
    public const string Headhunter_Happy3 = "Headhunter.Happy3";
    public const string Headhunter_Instruction = "Headhunter.Instruction";
    public const string Headhunter_JobTitle1 = "Headhunter.JobTitle1";
    public const string Headhunter_JobTitle2 = "Headhunter.JobTitle2";
    public const string Headhunter_JobTitle3 = "Headhunter.JobTitle3";
    public const string Headhunter_JobTitle4 = "Headhunter.JobTitle4";
    public const string Headhunter_JobTitle5 = "Headhunter.JobTitle5";
    public const string Headhunter_KillingViruses = "Headhunter.KillingViruses";
    public const string Headhunter_ManagerTitle1 = "Headhunter.ManagerTitle1";
    public const string Headhunter_ManagerTitle2 = "Headhunter.ManagerTitle2";
    public const string Headhunter_ManagerTitle3 = "Headhunter.ManagerTitle3";
    public const string Headhunter_ManagerTitle4 = "Headhunter.ManagerTitle4";
    public const string Headhunter_ManagerTitle5 = "Headhunter.ManagerTitle5";
    public const string Headhunter_Math = "Headhunter.Math";
    public const string Headhunter_MoneyCounting = "Headhunter.MoneyCounting";
    public const string Headhunter_NoneLeft = "Headhunter.NoneLeft";
    public const string Headhunter_Painting = "Headhunter.Painting";
    public const string Headhunter_Patience = "Headhunter.Patience";
    public const string Headhunter_Persuading = "Headhunter.Persuading";
    public const string Headhunter_PickingAFight = "Headhunter.PickingAFight";
    public const string Headhunter_PlayingGames = "Headhunter.PlayingGames";
    public const string Headhunter_Programming = "Headhunter.Programming";
    public const string Headhunter_PublicSpeaking = "Headhunter.PublicSpeaking";
    public const string Headhunter_RepetitiveWork = "Headhunter.RepetitiveWork";
    public const string Headhunter_Request1 = "Headhunter.Request1";
    public const string Headhunter_Request2 = "Headhunter.Request2";
    public const string Headhunter_Request3 = "Headhunter.Request3";
    public const string Headhunter_Result1 = "Headhunter.Result1";
    public const string Headhunter_Result2 = "Headhunter.Result2";
    public const string Headhunter_Result3 = "Headhunter.Result3";
    public const string Headhunter_Scout = "Headhunter.Scout";
    public const string Headhunter_SittingForHours = "Headhunter.SittingForHours";
    public const string Headhunter_Skills = "Headhunter.Skills";
    public const string Headhunter_Skip = "Headhunter.Skip";
    public const string Headhunter_Sleeping = "Headhunter.Sleeping";
    public const string Headhunter_Spreadsheet = "Headhunter.Spreadsheet";
    public const string Headhunter_StaringAtPeople = "Headhunter.StaringAtPeople";
    public const string Headhunter_Stealing = "Headhunter.Stealing";
    public const string Headhunter_SweetTalking = "Headhunter.SweetTalking";
    public const string Headhunter_Taxation = "Headhunter.Taxation";
    public const string Headhunter_UIUX = "Headhunter.UIUX";
    public const string Headhunter_Upselling = "Headhunter.Upselling";
    public const string Headhunter_WastingMoney = "Headhunter.WastingMoney";

    // Home
    public const string Home_FreeUpgrade = "Home.FreeUpgrade";
    /// <summary>
    /// Dots in a key carry the hierarchy, so three segments give two underscores in the name. No
    /// segment contains an underscore itself, which keeps the conversion reversible:
    /// Home_Gift_Dialog1 can only mean Home.Gift.Dialog1.
    /// </summary>
    public const string Home_Gift_Dialog1 = "Home.Gift.Dialog1";
    public const string Home_Gift_Dialog2 = "Home.Gift.Dialog2";
    public const string Home_Gift_Dialog3 = "Home.Gift.Dialog3";
    public const string Home_SwapCosmetics = "Home.SwapCosmetics";
    public const string Home_Upgrade = "Home.Upgrade";
    public const string Home_UpgradeAgain = "Home.UpgradeAgain";

    // House
    public const string House_Item_Use = "House.Item.Use";
    /// <summary>
    /// Differs from House.Item.Use by its last letter only. Both are valid strings, so swapping
    /// them compiles and shows the wrong wording without an error.
    /// </summary>
    public const string House_Item_Used = "House.Item.Used";
    public const string House_NotEnoughMoney_Description = "House.NotEnoughMoney.Description";
    public const string House_NotEnoughMoney_Title = "House.NotEnoughMoney.Title";
    public const string House_NotEnoughMoney_WatchAd = "House.NotEnoughMoney.WatchAd";

    // Interview
    public const string Interview_Call = "Interview.Call";
    public const string Interview_Furious_Text1 = "Interview.Furious.Text1";
    public const string Interview_Instruction = "Interview.Instruction";
    public const string Interview_QuestionsToAsk = "Interview.QuestionsToAsk";
    public const string Interview_Repo1_Req1 = "Interview.Repo1.Req1";
    /// <summary>
    /// Repo numbers are not zero-padded. Repo10 still follows Repo1 because the entries are sorted
    /// by key, where the "." after Repo1 precedes the digit 0. For the same reason a prefix filter
    /// needs the closing dot: "Interview.Repo1" also matches Interview.Repo10.Req3, while
    /// "Interview.Repo1." does not.
    /// </summary>
    public const string Interview_Repo10_Req3 = "Interview.Repo10.Req3";
    public const string Interview_Result_Bad = "Interview.Result.Bad";
    public const string Interview_Result_Good = "Interview.Result.Good";
    public const string Interview_Shoot = "Interview.Shoot";
    /// <summary>
    /// The ShortReq entries end in words, not numbers, so they cannot be reached by counting. Code
    /// that builds such a key needs the exact last segment, as in "Interview.ShortReq." followed by
    /// "French".
    /// </summary>
    public const string Interview_ShortReq_Cheerful = "Interview.ShortReq.Cheerful";
    public const string Interview_ShortReq_Chinese = "Interview.ShortReq.Chinese";
    public const string Interview_ShortReq_Clean = "Interview.ShortReq.Clean";
    public const string Interview_ShortReq_Communication = "Interview.ShortReq.Communication";
    public const string Interview_ShortReq_CrimeFighter = "Interview.ShortReq.CrimeFighter";
    public const string Interview_ShortReq_English = "Interview.ShortReq.English";
    public const string Interview_ShortReq_Experience = "Interview.ShortReq.Experience";
    public const string Interview_ShortReq_French = "Interview.ShortReq.French";
    public const string Interview_ShortReq_Friendly = "Interview.ShortReq.Friendly";
    public const string Interview_ShortReq_HealthyEye = "Interview.ShortReq.HealthyEye";
    public const string Interview_ShortReq_Knowledgeable = "Interview.ShortReq.Knowledgeable";
    public const string Interview_ShortReq_Leadership = "Interview.ShortReq.Leadership";
    public const string Interview_ShortReq_MartialArts = "Interview.ShortReq.MartialArts";
    public const string Interview_ShortReq_Motivation = "Interview.ShortReq.Motivation";
    public const string Interview_ShortReq_Skill = "Interview.ShortReq.Skill";
    public const string Interview_ShortReq_TechSavvy = "Interview.ShortReq.TechSavvy";
    public const string Interview_ShortReq_TimeManagement = "Interview.ShortReq.TimeManagement";
    public const string Interview_ShortReq_TrackRecord = "Interview.ShortReq.TrackRecord";
    public const string Interview_ShortReq_VirusExpert = "Interview.ShortReq.VirusExpert";
    public const string Interview_ShortReq_WeaponSavvy = "Interview.ShortReq.WeaponSavvy";
    /// <summary>
    /// UI is a second-level segment here, so these keys belong to the Interview group and are
    /// separate from the top-level UI group, whose keys begin with "UI.".
    /// </summary>
    public const string Interview_UI_Arrested = "Interview.UI.Arrested";
    public const string Interview_UI_Call911 = "Interview.UI.Call911";
    public const string Interview_UI_Eliminated = "Interview.UI.Eliminated";
    public const string Interview_UI_Emergency = "Interview.UI.Emergency";
    public const string Interview_UI_HelpIsOnItsWay = "Interview.UI.HelpIsOnItsWay";
    public const string Interview_UI_Hire = "Interview.UI.Hire";
    /// <summary>
    /// Hired and Rejected exist only with a number, 1 or 2; there is no plain Interview.UI.Hired
    /// constant to fall back on.
    /// </summary>
    public const string Interview_UI_Hired1 = "Interview.UI.Hired1";
    public const string Interview_UI_Hired2 = "Interview.UI.Hired2";
    public const string Interview_UI_Interview = "Interview.UI.Interview";
    public const string Interview_UI_Rejected1 = "Interview.UI.Rejected1";
    public const string Interview_UI_Rejected2 = "Interview.UI.Rejected2";
    public const string Interview_UI_TapToShoot = "Interview.UI.TapToShoot";
    public const string Interview_UI_WrongDial = "Interview.UI.WrongDial";

    // Job
    public const string Job_Admin = "Job.Admin";
    /// <summary>
    /// Only the last segment varies, so a job key can be formed from a name if spelling and case
    /// agree: "Job." plus "IT" gives Job.IT, whereas "Job.It" is a different string.
    /// </summary>
    public const string Job_Artist = "Job.Artist";
    public const string Job_Finance = "Job.Finance";
    public const string Job_IT = "Job.IT";
    public const string Job_Production = "Job.Production";
    public const string Job_Sales = "Job.Sales";
}
