/*
 * Builds the tablet's pages, one method per layout, each returning a content component that
 * UpdateContent later fills for the current candidate. Every method follows the same path:
 * PageRoot makes the page's node under the strip, the component is added to it, then captions,
 * portraits and texts are created and handed to its fields. Texts created empty are the ones
 * filled per candidate. The page name and the caption's localisation pair are set last, and they
 * link the page to the candidate's data and to its translated title.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;
using static Shell.UIKit.CanvasKit;

namespace Detective;

public sealed partial class DetectiveScene
{
    private static readonly Color PortraitBack = new(0xDCE8FA);
    private static readonly Color ChirperBlue = new(0x4A90E2);
    private static readonly Color QuoteColor = new(0xF3F5FA);

    /// <summary>A document (CV, letter): caption, the candidate's face and name, then the text.</summary>
    private static DetectivePageDefaultContent DocumentPage(Transform strip, string pageName, string caption)
    {
        // Coordinates are offsets from the page's centre, with y upwards. The page is 940 by 640,
        // so x runs from -470 to 470 and y from -320 to 320.
        var page = PageRoot(strip, pageName);
        var content = page.GameObject.AddComponent<DetectivePageDefaultContent>();
        var title = Label("Caption", page, caption, new Vector2(0f, 266f), new Vector2(880f, 70f), 44f, ScreenPalette.InkSoft, bold: true);
        Panel("Rule", page, new Vector2(0f, 222f), new Vector2(860f, 4f), ScreenPalette.Track);
        // The frame is 190 wide, so it ends at x = -235 and y = 15. The name starts at x = -190,
        // and the text box below has its top edge at 15, just under the frame.
        content._personPortrait = Portrait(page, new Vector2(-330f, 110f), 180f);
        content._personNameText = Label("Name", page, "", new Vector2(110f, 140f), new Vector2(600f, 80f), 54f, ScreenPalette.Ink, bold: true,
            alignment: TextAnchor.MiddleLeft);
        Label("Applies", page, "Applies for a job", new Vector2(110f, 76f), new Vector2(600f, 50f), 36f, ScreenPalette.InkSoft,
            alignment: TextAnchor.MiddleLeft);
        content._contentText = Label("Text", page, "", new Vector2(0f, -150f), new Vector2(860f, 330f), 42f, ScreenPalette.Ink,
            alignment: TextAnchor.UpperLeft);
        // Must equal the name used in the candidate's data and on the tab, as the page is
        // identified by it.
        content._pageName = pageName;
        // The caption shown so far is passed to Locallise together with this key when the page is
        // localised, as its current text.
        content._l10nPairs = new[] { new DetectivePageBaseContent.L10NPair(title, "Detective.Caption." + pageName) };
        return content;
    }

    /// <summary>A post on the candidate's social feed: face, handle and the post in a bubble.</summary>
    private static DetectivePageChirperContent ChirperPage(Transform strip)
    {
        string pageName = DetectiveRepoContent.PageChirper;
        var page = PageRoot(strip, pageName);
        var content = page.GameObject.AddComponent<DetectivePageChirperContent>();
        var title = Label("Caption", page, "Chirper", new Vector2(0f, 266f), new Vector2(880f, 70f), 48f, ChirperBlue, bold: true);
        Panel("Rule", page, new Vector2(0f, 222f), new Vector2(860f, 4f), ChirperBlue with { A = 0.4f });
        content._personPortrait = Portrait(page, new Vector2(-350f, 120f), 140f);
        content._personNameText = Label("Handle", page, "", new Vector2(90f, 138f), new Vector2(660f, 70f), 48f, ScreenPalette.Ink, bold: true,
            alignment: TextAnchor.MiddleLeft, wrap: false);
        Label("When", page, "2h ago", new Vector2(90f, 88f), new Vector2(660f, 44f), 32f, ScreenPalette.InkSoft, alignment: TextAnchor.MiddleLeft);
        // The bubble spans y from 40 down to -280, which keeps it clear of the portrait's frame
        // ending at 45. The text is its child and is placed relative to the bubble, with 30 units
        // left free at each side.
        var bubble = Panel("Post", page, new Vector2(0f, -120f), new Vector2(860f, 320f), QuoteColor, 28f);
        content._contentText = Label("Text", bubble.Transform, "", Vector2.Zero, new Vector2(800f, 280f), 46f, ScreenPalette.Ink);
        content._pageName = pageName;
        content._l10nPairs = new[] { new DetectivePageBaseContent.L10NPair(title, "Detective.Caption." + pageName) };
        return content;
    }

    /// <summary>What former colleagues say: up to three faces, each with a quote.</summary>
    private static DetectivePageTestimonyContent TestimonyPage(Transform strip, Texture[] portraits)
    {
        string pageName = DetectiveRepoContent.PageTestimony;
        var page = PageRoot(strip, pageName);
        var content = page.GameObject.AddComponent<DetectivePageTestimonyContent>();
        var title = Label("Caption", page, "What colleagues say", new Vector2(0f, 266f), new Vector2(880f, 70f), 44f, ScreenPalette.InkSoft, bold: true);
        Panel("Rule", page, new Vector2(0f, 222f), new Vector2(860f, 4f), ScreenPalette.Track);
        // The number of rows caps the quotes shown: UpdateContent hides rows without a line of
        // text and ignores lines beyond the last row.
        var testimonials = new DetectiveTestimonial[3];
        for (int i = 0; i < testimonials.Length; i++)
        {
            // Rows are 150 high and 166 apart, so their centres lie at 120, -46 and -212 with gaps
            // of 16. A fourth row would be centred at -378, below the page's edge at -320.
            var row = Node("Testimonial " + i, page, new Vector2(0f, 120f - i * 166f), new Vector2(880f, 150f));
            var testimonial = row.GameObject.AddComponent<DetectiveTestimonial>();
            testimonial._personPortrait = Portrait(row, new Vector2(-370f, 0f), 130f);
            var quote = Panel("Quote", row, new Vector2(75f, 0f), new Vector2(720f, 146f), QuoteColor, 24f);
            testimonial._testimonyText = Label("Text", quote.Transform, "", Vector2.Zero, new Vector2(680f, 136f), 38f, ScreenPalette.Ink);
            testimonials[i] = testimonial;
        }
        content._pageName = pageName;
        // UpdateContent draws a face from this array for each row shown; when it is empty, the
        // portraits are left as they are.
        content._portaitTextures = portraits;
        content._testimonials = testimonials;
        content._l10nPairs = new[] { new DetectivePageBaseContent.L10NPair(title, "Detective.Caption." + pageName) };
        return content;
    }

    private static RectTransform PageRoot(Transform strip, string pageName) =>
        Node(pageName + " Page", strip, Vector2.Zero, ViewportSize);

    private static RawImage Portrait(Transform parent, Vector2 at, float size)
    {
        // The frame is 10 units larger than the face and its corner radius is half its side, which
        // makes it a disc: a size of 180 gives 190 with radius 95. It is created before the face
        // so that it lies behind it.
        Panel("Portrait Frame", parent, at, new Vector2(size + 10f, size + 10f), PortraitBack, (size + 10f) / 2f);
        var rt = Node("Portrait", parent, at, new Vector2(size, size));
        var image = rt.GameObject.AddComponent<RawImage>();
        // Leaves pointer input to the viewport beneath, so a swipe may begin on a face.
        image.RaycastTarget = false;
        return image;
    }
}
