/*
 * Checks that PaintFingerprint gives a canvas the same number while nothing visible changes and
 * another number once something does. Board builds a small world canvas with a panel, a label and
 * a photo. Both tests read it twice through Now, with idle frames or a single change in between,
 * and both readings go through the one fingerprint object that the board owns.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

/// <summary>A world canvas keeps its texture while its fingerprint stays; any visible change must move it.</summary>
public class PaintFingerprintTests
{
    private sealed class Board : IDisposable
    {
        /// <summary>
        /// Field initialisers run in textual order, so the host exists before the canvas is
        /// created.
        /// </summary>
        public readonly HeadlessHost Host = HeadlessHost.CreateTemporary();
        public readonly Canvas Canvas = Canvas.CreateWorldCanvas("Board", new Vector2(200, 100));
        public readonly Image Panel;
        public readonly Text Label;
        public readonly RawImage Photo;
        public readonly RenderTexture Film = new(8, 8);
        private readonly PaintFingerprint _fingerprint = new();

        public Board()
        {
            Panel = UiFixture.Panel(Canvas.Transform, "Panel", new Vector2(100, 50));
            Label = GameObject.CreateUI("Label", Panel.Transform).AddComponent<Text>();
            Label.RectTransform.StretchToParent();
            Label.Value = "Hello";
            Photo = UiFixture.Element(Canvas.Transform, "Photo", new Vector2(20, 20), new Vector2(60, 0)).GameObject.AddComponent<RawImage>();
            Photo.Texture = Film;
        }

        public ulong Now() => _fingerprint.Of(Canvas);

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void An_unchanged_canvas_keeps_its_fingerprint()
    {
        using var b = new Board();
        ulong first = b.Now();
        b.Host.Step(3);
        Assert.Equal(first, b.Now());
    }

    /// <summary>
    /// Each name picks a branch of the switch below. "photo retaken" has no case of its own and
    /// lands in default, so a new name needs its own case.
    /// </summary>
    public static TheoryData<string> Changes() => new() { "text", "colour", "inactive", "moved", "resized", "canvas size", "photo retaken" };

    [Theory]
    [MemberData(nameof(Changes))]
    public void Every_visible_change_moves_the_fingerprint(string change)
    {
        using var b = new Board();
        ulong before = b.Now();
        switch (change)
        {
            // Same length with one letter changed, so comparing text lengths would not be enough
            // to pass.
            case "text": b.Label.Value = "Hellp"; break;
            case "colour": b.Panel.Color = Color.Red; break;
            case "inactive": b.Label.GameObject.SetActive(false); break;
            case "moved": b.Panel.RectTransform.AnchoredPosition = new Vector2(0.5f, 0f); break;
            case "resized": b.Panel.RectTransform.SizeDelta = new Vector2(100, 51); break;
            case "canvas size": b.Canvas.RectTransform.SizeDelta = new Vector2(201, 100); break;
            // Sets nothing on the canvas or the photo: the texture reference stays the same and
            // only the film is marked.
            default: b.Film.MarkRendered(); break;
        }
        Assert.NotEqual(before, b.Now());
    }
}
