/*
 * Checks the office header by itself: its row of day points, its fade and its day text. Header
 * builds a minimal canvas with a chosen number of point slots, and the tests then call the view
 * directly, with no office manager or shell involved.
 */
using System.Linq;
using Engine;
using Engine.Hosting;
using Engine.UI;
using Home;
using Xunit;

namespace Game.Tests.Meta.Office;

public class OfficeInfoViewTests
{
    /// <summary>
    /// Colours of the test's own, assigned to the view below, so the checks do not depend on the
    /// scene's palette.
    /// </summary>
    private static readonly Color Lit = new(0f, 1f, 0f);
    private static readonly Color Dim = new(0.5f, 0.5f, 0.5f);

    private static OfficeInfoView Header(int points)
    {
        OfficeInfoView view = null;
        Runtime.Current.Build(() =>
        {
            var canvas = Canvas.CreateScreenCanvas("Canvas");
            var root = GameObject.CreateUI("Header", canvas.Transform);
            root.AddComponent<CanvasGroup>();
            GameObject.CreateUI("Day", root.Transform).AddComponent<Text>();
            for (int i = 0; i < points; i++)
            {
                var slot = GameObject.CreateUI($"Slot {i}", root.Transform);
                var point = slot.AddComponent<OfficeInfoPoint>();
                GameObject.CreateUI(OfficeInfoPoint.PointChildName, slot.Transform).AddComponent<Image>();
                // Each point looks up its image here, so the image child has to be created first.
                point.PopulateReferencesContext();
            }
            view = root.AddComponent<OfficeInfoView>();
            view.PopulateReferencesContext();
            view._activePointColor = Lit;
            view._defaultPointColor = Dim;
        });
        return view;
    }

    /// <summary>
    /// Asking for 12 points with ten slots shows ten, and zero hides them all.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 7, 1)]
    [InlineData(3, 3, 3, 3)]
    [InlineData(12, 0, 10, 0)]
    [InlineData(0, 0, 0, 0)]
    public void PointsShowTheCountAndLightTheDaysReached(int count, int active, int expectedShown, int expectedLit)
    {
        using var host = HeadlessHost.CreateTemporary();
        var view = Header(10);
        view.SetPointCount(count);
        view.SetPointActive(active);

        var shown = view.Points.Select(p => p.GameObject.ActiveSelf).ToArray();
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i < expectedShown), shown);
        var lit = view.Points.Select(p => p._pointImage.Color == Lit).ToArray();
        Assert.Equal(Enumerable.Range(0, 10).Select(i => i < expectedLit), lit);
        // Points that are hidden must be dimmed too, not only the visible ones.
        Assert.All(view.Points.Skip(expectedLit), p => Assert.Equal(Dim, p._pointImage.Color));
    }

    [Fact]
    public void TheHeaderFadesLinearlyInAndOut()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.01f;
        var view = Header(3);
        host.Step();
        view.AnimateHide();
        // Half opacity after 0.175 s means a linear fade of about 0.35 s; the further 0.2 s takes
        // it past the end.
        host.StepSeconds(0.175f);
        Assert.InRange(view.CanvasGroup.Alpha, 0.45f, 0.55f);
        host.StepSeconds(0.2f);
        Assert.Equal(0f, view.CanvasGroup.Alpha, 3);
        // Completing the tween jumps to its final value, so no steps are needed.
        view.AnimateShow().Complete();
        Assert.Equal(1f, view.CanvasGroup.Alpha, 3);
    }

    /// <summary>
    /// The day passed in is already counted from one and is printed unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, "DAY 1")]
    [InlineData(32, "DAY 32")]
    public void TheDayTextIsTheWordInCapitalsAndTheNumber(int day, string expected) =>
        Assert.Equal(expected, OfficeManager.FormatDayText(new global::Services.Localisation.DummyL10NManager(), day));
}
