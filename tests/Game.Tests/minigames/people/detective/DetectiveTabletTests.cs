/*
 * Drives the detective's tablet and checks its pages, focus, tabs, bullets and page contents. Most
 * tests go through Shown, which loads a single repo into the tablet and records each focus change,
 * and then call the tablet or a page content directly. The tab and swipe tests begin play instead
 * and send pointer input, stepping the host so that scrolling can finish. Page turns the letters A
 * to D into the fixture's page names, so the tables can stay short.
 */
using System.Collections.Generic;
using System.Linq;
using Detective;
using Engine;
using Engine.Hosting;
using Services.Localisation;
using Xunit;

namespace Game.Tests.Minigames.People.Detective;

/// <summary>The tablet of the scene, driven directly: pages, focus, tabs, dots and the page kinds.</summary>
public class DetectiveTabletTests
{
    /// <summary>
    /// The list subscribes before Initialize, so it also catches the focus that Initialize sets;
    /// the three-page test expects exactly that one entry.
    /// </summary>
    private static (DetectiveFixture f, List<string> focus) Shown(HeadlessHost host, DetectiveRepo repo)
    {
        var f = DetectiveFixture.UnderShell(host, new[] { repo }, totalScenario: 1);
        var focus = new List<string>();
        f.Tablet.FocusChangedCallback += focus.Add;
        f.Tablet.Initialize(new DummyL10NManager(), f.Candidate, repo);
        return (f, focus);
    }

    /// <summary>
    /// The focus moves to the next active page, or to the one before when none follows: losing D in
    /// ABCD gives C, and in AD it skips the inactive B and C to reach A. In the last row the
    /// removed page is not the focused one, so B keeps the focus.
    /// </summary>
    [Theory]
    // Active pages of A B C D, the focus, the page taken away, the focus after.
    [InlineData("ABCD", 'C', 'C', 'D')]
    [InlineData("ABCD", 'D', 'D', 'C')]
    [InlineData("ABCD", 'A', 'A', 'B')]
    [InlineData("AD", 'D', 'D', 'A')]
    [InlineData("ABD", 'B', 'D', 'B')]
    public void TakingAPageAwayMovesTheFocusOnOrBack(string active, char focus, char removed, char after)
    {
        using var host = HeadlessHost.CreateTemporary();
        var (f, _) = Shown(host, DetectiveFixture.Repo(true, true, true, true));
        var t = f.Tablet;
        // All four pages start active, so the ones missing from the row are taken away first.
        foreach (char c in "ABCD".Where(c => !active.Contains(c))) t.DeactivatePage(Page(c));
        // Set after those removals, because a removal can move the focus by itself.
        t.SetFocus(Page(focus));

        t.DeactivatePage(Page(removed));

        Assert.Equal(Page(after), t.FocusPageName);
        Assert.False(t.GetTab(Page(removed)).GameObject.ActiveSelf);
        Assert.False(t.GetBulletView(Page(removed)).GameObject.ActiveSelf);
        Assert.Equal(active.Length - 1, t.Scroller.PageCount);
        Assert.Equal(active.Length - 1, t.ActivePageCount);
    }

    /// <summary>
    /// B goes while A, the first page, has the focus. Removing A then leaves nowhere to move, so
    /// FocusPageName keeps A's name although the active count is 0; a focus name alone does not
    /// prove that a page is active.
    /// </summary>
    [Fact]
    public void TakingTheLastPageAwayLeavesTheFocus()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (f, _) = Shown(host, DetectiveFixture.Repo(true, true));
        f.Tablet.DeactivatePage(Page('B'));
        f.Tablet.DeactivatePage(Page('A'));
        Assert.Equal(Page('A'), f.Tablet.FocusPageName);
        Assert.Equal(0, f.Tablet.ActivePageCount);
    }

    [Fact]
    public void ACandidateOfThreePagesShowsThreeTabsInTheirOrderAndFocusesTheFirst()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Pages out of the tablet's own order: D, A, C.
        var repo = new DetectiveRepo(null,
            new DetectiveRepo.Data(Page('D'), new L10NString("", "line one\n\nline two"), true),
            new DetectiveRepo.Data(Page('A'), new L10NString("", "a"), true),
            new DetectiveRepo.Data(Page('C'), new L10NString("", "c"), false));
        var (f, focus) = Shown(host, repo);
        var t = f.Tablet;

        // Sorting by sibling index reads the order in the hierarchy, which can differ from the
        // order of the Tabs collection.
        var shownTabs = t.Tabs.Where(tab => tab.GameObject.ActiveSelf).OrderBy(tab => tab.Transform.GetSiblingIndex()).Select(tab => tab.PageName);
        Assert.Equal(new[] { Page('D'), Page('A'), Page('C') }, shownTabs);
        Assert.False(t.GetTab(Page('B')).IsActive);
        Assert.False(t.GetContent(Page('B')).IsActive);
        Assert.Equal(3, t.BulletViews.Count(b => b.GameObject.ActiveSelf));
        // Bullets are handed out by position, so the first three take D, A, C and the spare fourth
        // has an empty name.
        Assert.Equal(new[] { Page('D'), Page('A'), Page('C'), "" }, t.BulletViews.Select(b => b.PageName));
        Assert.Equal(3, t.Scroller.PageCount);
        Assert.Equal(new[] { Page('D') }, focus);
        Assert.True(t.GetTab(Page('D')).IsFocused);
        // Indexes follow the repo's page order, so 1 is A. An index outside 0 to 2 gives an empty
        // name, and a page the repo lacks gives index -1.
        Assert.Equal(Page('A'), t.GetPageName(1));
        Assert.Equal("", t.GetPageName(-1));
        Assert.Equal("", t.GetPageName(3));
        Assert.Equal(-1, t.GetPageIndex(Page('B')));

        // Testimonials: one per non-empty line, the rest hidden, each with a face.
        var testimony = (DetectivePageTestimonyContent)t.GetContent(Page('D'));
        // The text splits into three pieces, but the empty middle one takes no slot, so two of the
        // three testimonials show.
        Assert.Equal(new[] { true, true, false }, testimony.Testimonials.Select(x => x.GameObject.ActiveSelf));
        Assert.Equal(new[] { "line one", "line two" }, testimony.Testimonials.Take(2).Select(x => x.TestimonyText.Value));
        Assert.All(testimony.Testimonials.Take(2), x => Assert.NotNull(x.Portrait));
    }

    /// <summary>
    /// The first row mixes a CR LF pair with a lone CR; the second has leading, trailing and
    /// repeated LFs. Both must come out as the same three lines, with no blank entry from the pair
    /// or the repeats.
    /// </summary>
    [Theory]
    [InlineData("line one\r\nline two\rline three")]
    [InlineData("\nline one\n\n\nline two\nline three\n")]
    public void EveryKindOfLineBreakSplitsTheTestimonies(string text)
    {
        using var host = HeadlessHost.CreateTemporary();
        var (f, _) = Shown(host, DetectiveFixture.Repo(true));
        var testimony = (DetectivePageTestimonyContent)f.Tablet.GetContent(Page('D'));
        // The person is null, so this page has to fill its texts without one.
        testimony.UpdateContent(null, text);
        Assert.Equal(new[] { "line one", "line two", "line three" }, testimony.Testimonials.Select(x => x.TestimonyText.Value));
    }

    [Fact]
    public void ThePostShowsTheHandleAndTheDocumentTheFullName()
    {
        using var host = HeadlessHost.CreateTemporary();
        var (f, _) = Shown(host, DetectiveFixture.Repo(true, true, true));
        var person = f.Candidate;
        // The name is set before UpdateContent, which builds the handle from it: lower case, the
        // space dropped and an @ in front.
        person.SetName("Anna Smith");

        var post = (DetectivePageChirperContent)f.Tablet.GetContent(Page('C'));
        post.UpdateContent(person, "hello");
        Assert.Equal("@annasmith", post.NameText.Value);
        Assert.Equal("hello", post.ContentText.Value);
        Assert.Same(person.PersonData.Portrait, post._personPortrait.Texture);

        var cv = (DetectivePageDefaultContent)f.Tablet.GetContent(Page('A'));
        cv.UpdateContent(person, "cv");
        Assert.Equal("Anna Smith", cv.NameText.Value);
    }

    [Fact]
    public void TappingTheTabInFocusScrollsToItButRaisesNoFocusChange()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = DetectiveFixture.UnderShell(host, new[] { DetectiveFixture.Repo(true, true, true) }, totalScenario: 1);
        f.BeginPlay();
        var focus = new List<string>();
        // Listening starts after play has begun, so the list holds just the changes caused by the
        // taps below.
        f.Tablet.FocusChangedCallback += focus.Add;

        f.TapTab(Page('B'));
        host.StepSeconds(0.5f);
        Assert.Equal(new[] { Page('B') }, focus);
        f.TapTab(Page('B'));
        host.StepSeconds(0.5f);
        Assert.Equal(new[] { Page('B') }, focus);
        // B is the page at index 1, so the content sits one page width to the left.
        Assert.Equal(-DetectiveScene.PageWidth, f.Tablet.Scroller._contentRectTransform.AnchoredPosition.X, 1);
    }

    [Fact]
    public void ASwipeAcrossThePagesMovesTheFocusAndTheCandidateSpeaks()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = DetectiveFixture.UnderShell(host, new[] { DetectiveFixture.Repo(true, false) }, totalScenario: 1);
        f.BeginPlay();
        var centre = f.ScreenOf(f.Tablet.Scroller.Transform);

        // The pointer travels 240 pixels leftwards across the centre of the scroller, which brings
        // in the page to the right.
        host.Drag(centre + new System.Numerics.Vector2(120f, 0f), centre - new System.Numerics.Vector2(120f, 0f));
        host.StepSeconds(0.5f);

        Assert.Equal(Page('B'), f.Tablet.FocusPageName);
        // A page can have several spoken lines, so the balloon may show any of those listed for B.
        var lines = DetectiveRepoContent.Dialogs().DialogDataList.First(d => d.PageName == Page('B')).DialogL10Ns.Select(l => l.Value);
        Assert.Contains(f.Game.CandidateBalloon.BalloonText.Value, lines);
    }

    /// <summary>
    /// 'A' gives index 0 and 'D' gives 3; a lower-case letter would run past the array.
    /// </summary>
    private static string Page(char c) => DetectiveFixture.Pages[c - 'A'];
}
