/*
 * Checks how the email, interview and payment minigames treat the object passed to SetSetting.
 * Their own record type is kept, and anything else makes them fall back to built-in defaults. The
 * controllers are added as components, so each test starts a headless host first.
 */
using Engine;
using Engine.Hosting;
using Minigames.Desk.BonusPayment;
using Minigames.Desk.Email;
using Minigames.People.Interview;
using Xunit;

namespace Game.Tests.Services.Settings;

public class MinigameSetSettingTests
{
    /// <summary>
    /// Three ways to be wrong: no record, a string and a bare object. The null case matters because
    /// the dispatch returns null for PaymentScript.
    /// </summary>
    public static TheoryData<object> NotTheirOwn() => new() { null, "a setting", new object() };

    [Theory]
    [MemberData(nameof(NotTheirOwn))]
    public void Anything_but_their_own_record_gives_the_defaults(object setting)
    {
        using var host = HeadlessHost.CreateTemporary();
        var email = new GameObject("email").AddComponent<EmailGameplay>();
        var interview = new GameObject("interview").AddComponent<InterviewGameplayManager>();
        var payment = new GameObject("payment").AddComponent<PaymentScript>();

        email.SetSetting(setting);
        interview.SetSetting(setting);
        payment.SetSetting(setting);

        SettingAssert.Same(new EmailGameplay.Setting(false, 1200, 5, 5, 0.5f), email.CurrentSetting);
        SettingAssert.Same(new InterviewGameplayManager.Setting(1.5f, false), interview.CurrentSetting);
        SettingAssert.Same(new PaymentScript.Setting(15000, 10000, 1f), payment.CurrentSetting);
    }

    [Fact]
    public void Their_own_record_is_kept()
    {
        using var host = HeadlessHost.CreateTemporary();
        var email = new GameObject("email").AddComponent<EmailGameplay>();
        var own = new EmailGameplay.Setting(true, 800, 2, 3, 0.1f);

        email.SetSetting(own);

        // Compares references: the controller holds the very record it was given, not a copy.
        Assert.Same(own, email.CurrentSetting);
    }
}
