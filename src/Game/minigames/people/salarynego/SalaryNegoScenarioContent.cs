/*
 * Builds the stock of negotiation scenarios from literal English lines, each paired with a
 * localisation key that Make derives from the scenario's number. All lists the rows and picks the
 * fixed looks; Make turns a row's parallel text arrays into three dialogs, joining the entries of
 * the same index. Budget, asks and offers stay 0 here until SalaryNegoGameplayManager.WriteAmounts
 * fills them in at the start of a stage.
 */
using System.Collections.Generic;
using System.Globalization;
using Engine;
using Services.Localisation;
using Shell.People;

namespace SalaryNego;

/// <summary>
/// The nine candidates' scenarios, made afresh for each scene build (a stage writes its amounts into them).
/// Most take any colleague's look; a few always come as the same person.
/// </summary>
public static class SalaryNegoScenarioContent
{
    /// <summary>
    /// Each call makes new scenario and dialog objects, so amounts written into one set don't reach
    /// another. In ask, approve, reject and offer texts {Amount} must be spelled exactly as
    /// SalaryNegoDialog.AmountKey; the acceptance lines and the two closing responses get no
    /// replacement, so a mark there would be shown as it stands.
    /// </summary>
    public static SalaryNegoScenario[] All()
    {
        // Look wraps its index round this list and gives null when the list is empty, which leaves
        // the choice to the stage. With six looks, Look(8) is entry 2; with five, Look(0) and
        // Look(5) would be the same person.
        var looks = PersonTemplates.AllColleagues();
        Template Look(int i) => looks.Length > 0 ? looks[i % looks.Length] : null;
        // A row's arrays are, in order, asks, approvals, rejections, offers and acceptances; they
        // share one type, so swapped arrays still compile. Entry 0 goes with the first ask, entry
        // 1 with the ask after a refused offer, entry 2 with the last. The row numbers name the
        // localisation keys, so they must stay unique, and changing one cuts its lines off from
        // their translations.
        return new[]
        {
            Make(1, "Eager graduate", null,
                new[] { "I'd like to start at {Amount} a month.", "Could we meet at {Amount}, then?", "Fine, {Amount} and I'm yours." },
                new[] { "Deal! {Amount} it is.", "{Amount} works. Welcome!", "Deal at {Amount}." },
                new[] { "{Amount}? Not for a first job.", "Sorry, {Amount} is still too much.", "No, not even {Amount}." },
                new[] { "How about {Amount}?", "I can do {Amount}." },
                new[] { "That's fair, I accept!", "OK, you've got me!" },
                "Thank you so much!", "I'll find something else..."),
            Make(2, "Seasoned accountant", Look(0),
                new[] { "My rate is {Amount}. Non-negotiable.", "All right. {Amount}, final.", "Very well, {Amount}." },
                new[] { "Agreed, {Amount}.", "{Amount}, agreed.", "We have a deal at {Amount}." },
                new[] { "{Amount} is out of our range.", "{Amount} still doesn't fit.", "Not at {Amount}, sorry." },
                new[] { "We can offer {Amount}.", "Our best is {Amount}." },
                new[] { "Hmm. Acceptable.", "Fine. I'll take it." },
                "A sensible decision.", "Your loss."),
            Make(3, "Star designer", null,
                new[] { "My portfolio says {Amount}.", "Let's say {Amount}, then.", "{Amount}, and I start Monday." },
                new[] { "Love it. {Amount}!", "{Amount} it is!", "Done, {Amount}." },
                new[] { "{Amount}? That's a lot of pixels.", "Still no to {Amount}.", "We can't do {Amount}." },
                new[] { "Would {Amount} work?", "Let me stretch to {Amount}." },
                new[] { "Deal, I love the office!", "Alright, it's a deal!" },
                "You won't regret it!", "Your logo will miss me."),
            Make(4, "Night-shift guard", Look(3),
                new[] { "Night work is {Amount}, boss.", "I'll settle for {Amount}.", "Okay, {Amount}, last offer." },
                new[] { "Deal, {Amount}.", "{Amount}, you got it.", "{Amount} works for me." },
                new[] { "{Amount} is too steep.", "No, {Amount} is too much.", "Not {Amount}." },
                new[] { "I can pay {Amount}.", "{Amount}, take it or leave it." },
                new[] { "Works for me.", "Sure thing, boss." },
                "I'll keep the place safe!", "Guard your own door, then."),
            Make(5, "Sales rep", null,
                new[] { "I close deals. I'm worth {Amount}.", "Okay, {Amount} and commission.", "Final pitch: {Amount}." },
                new[] { "Sold, at {Amount}!", "{Amount} it is, salesman.", "{Amount}. Deal." },
                new[] { "{Amount}? Nice try.", "{Amount} doesn't sell me.", "No sale at {Amount}." },
                new[] { "I'll offer {Amount}.", "Counter: {Amount}." },
                new[] { "You drive a hard bargain!", "Sold!" },
                "Pleasure doing business!", "You just lost a closer."),
            Make(6, "Junior developer", Look(5),
                new[] { "I was hoping for {Amount}.", "Maybe {Amount} would do?", "I could take {Amount}." },
                new[] { "Sure, {Amount} is fine.", "{Amount}, welcome to the team.", "{Amount}, deal." },
                new[] { "{Amount} is too high for a junior.", "Sorry, not {Amount}.", "We can't go to {Amount}." },
                new[] { "We could do {Amount}.", "How about {Amount}?" },
                new[] { "Yes! Thank you!", "That works, thanks!" },
                "I'll push my first commit today!", "Oh... okay. Bye."),
            Make(7, "Office chef", null,
                new[] { "Good food costs {Amount}.", "For you, {Amount}.", "{Amount}, and free cookies." },
                new[] { "Delicious. {Amount}!", "{Amount}, bon appetit!", "{Amount}, deal." },
                new[] { "{Amount} is too rich for us.", "Still too spicy: {Amount}.", "Not at {Amount}." },
                new[] { "We can serve {Amount}.", "Final menu: {Amount}." },
                new[] { "Tasty offer, I accept!", "Okay, chef's deal!" },
                "Lunch is on me tomorrow!", "Enjoy your sandwiches."),
            Make(8, "Marketing lead", Look(8),
                new[] { "Leaders like me cost {Amount}.", "I'll lead for {Amount}.", "{Amount}. My final word." },
                new[] { "Deal, {Amount}.", "{Amount}, let's grow.", "Agreed, {Amount}." },
                new[] { "{Amount} is over our budget.", "{Amount} still won't fit.", "Not {Amount}, sorry." },
                new[] { "We offer {Amount}.", "We can reach {Amount}." },
                new[] { "Let's make it happen!", "You have a deal!" },
                "Our brand will shine!", "Your brand needs me."),
            Make(9, "Friendly receptionist", null,
                new[] { "Would {Amount} be okay?", "Maybe {Amount} instead?", "I'd be happy with {Amount}." },
                new[] { "Of course, {Amount}!", "{Amount}, welcome!", "{Amount}, deal!" },
                new[] { "Sorry, {Amount} is too much.", "{Amount} is still too much.", "Not {Amount}, sorry." },
                new[] { "Could you do {Amount}?", "We can do {Amount}." },
                new[] { "That's lovely, thank you!", "Yes, I accept!" },
                "I'll answer the first call!", "Oh well, have a nice day."),
        };
    }

    /// <summary>
    /// Texts past the third are ignored and missing ones leave a default L10NString instead of
    /// failing, which is how the two-entry offer and acceptance arrays fit.
    /// </summary>
    private static SalaryNegoScenario Make(int number, string name, Template look, string[] asks, string[] approves, string[] rejects,
        string[] offers, string[] offerApproves, string approveResponse, string rejectResponse)
    {
        // Padding and the invariant culture keep the keys the same on every system. Scenario 3
        // gives "SalaryNego.Scenario03.", and Line adds the kind and a count from 1, so its second
        // ask (i = 1) is "SalaryNego.Scenario03.Ask02".
        string prefix = string.Format(CultureInfo.InvariantCulture, "SalaryNego.Scenario{0:00}.", number);
        L10NString Line(string what, int i, string[] texts) =>
            i < texts.Length ? new L10NString(string.Format(CultureInfo.InvariantCulture, "{0}{1}{2:00}", prefix, what, i + 1), texts[i]) : default;
        var dialogs = new List<SalaryNegoDialog>();
        // The count has to stay in step with WriteAmounts, which fills dialogs 0, 1 and 2 by
        // index.
        for (int i = 0; i < SalaryNegoGameplayManager.DialogsPerScenario; i++)
        {
            // Both amounts are left at 0, so HasOffer is false until WriteAmounts runs.
            dialogs.Add(new SalaryNegoDialog
            {
                _askL10N = Line("Ask", i, asks),
                _approveL10N = Line("Approve", i, approves),
                _rejectL10N = Line("Reject", i, rejects),
                // The third dialog offers nothing.
                _offerL10N = Line("Offer", i, offers),
                _offerApproveL10N = Line("OfferApprove", i, offerApproves),
            });
        }
        // The closing responses belong to the scenario, so the same words end it at whichever ask
        // the player deals or rejects; an accepted counter-offer uses its own dialog's line
        // instead.
        return new SalaryNegoScenario
        {
            _scenarioName = name,
            _employeePrefab = look,
            _approveResponseL10N = new L10NString(prefix + "ApproveResponse", approveResponse),
            _rejectResponseL10N = new L10NString(prefix + "RejectResponse", rejectResponse),
            _dialogs = dialogs.ToArray(),
        };
    }
}
