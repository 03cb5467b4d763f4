/*
 * Assembles the developer menu in code and returns its DevMenuPopup, hidden. Build lays out the
 * card, the fixed shortcuts, the stages line and one jump button per stage name, and stores the
 * controls in the popup's fields, where its Awake looks for buttons to attach handlers to. The
 * popup's action callbacks are left unset for the owner to assign. StageNames can supply the
 * names, from the same repository that the popup's name check searches.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Hud;
using Shell.Repositories;
using Shell.UIKit;
using static Shell.UIKit.ScreenKit;

namespace Shell.DevMenu;

/// <summary>Builds the developer menu: two columns of shortcut buttons, the day's stages and a grid of minigames.</summary>
public static class DevMenuPopupTemplate
{
    /// <summary>
    /// Anchors to the middle of the card's top edge, so a negative Y offset moves an item down.
    /// </summary>
    private static readonly Vector2 Top = new(0.5f, 1f);

    /// <summary>Room kept free on either side of a jump button's label.</summary>
    public const float ChangeGameLabelPadding = 16f;

    /// <summary>The minigames' stage names, one jump button each, as the game repository lists them.</summary>
    public static IReadOnlyList<string> StageNames()
    {
        // The names are copied into a new list in repository order, which becomes the order of the
        // buttons when the list is passed to Build.
        var repo = GameRepos.Game.DataList;
        var names = new List<string>(repo.Count);
        foreach (var data in repo) names.Add(data.Name);
        return names;
    }

    public static DevMenuPopup Build(Transform ui, IReadOnlyList<string> stageNames)
    {
        var root = Stretch("Dev Menu Popup", ui);
        Dim(root, 0.7f);
        var popup = root.GameObject.AddComponent<DevMenuPopup>();
        var card = Card("Card", root, Vector2.Zero, new Vector2(1000f, 1760f), ScreenPalette.Paper, 56f).Transform;
        Label("Title Text", card, Top, new Vector2(0f, -80f), new Vector2(700f, 90f), "Developer", 64f, ScreenPalette.Ink);
        (popup._closeButton, _) = PlainButton("Close Button", card, new Vector2(1f, 1f), new Vector2(-80f, -80f), new Vector2(100f, 100f), ScreenPalette.Coral,
            "X", 50f, Color.White, radius: 50f);

        Button Shortcut(string name, string text, int column, int line, Color color) =>
            PlainButton(name, card, Top, new Vector2(column == 0 ? -240f : 240f, -200f - line * 120f), new Vector2(440f, 100f), color, text, 40f,
                Color.White, radius: 40f).button;

        popup._addMoneyButton = Shortcut("Add Money Button", "+ Money", 0, 0, ScreenPalette.Money);
        popup._resetMoneyButton = Shortcut("Reset Money Button", "Reset money", 1, 0, ScreenPalette.CoralDark);
        popup._unlockCharacterButton = Shortcut("Unlock Character Button", "All outfits", 0, 1, ScreenPalette.Lilac);
        popup._resetCharacterButton = Shortcut("Reset Character Button", "Reset outfits", 1, 1, ScreenPalette.LilacDark);
        popup._turnOnUIButton = Shortcut("Turn On UI Button", "UI on", 0, 2, ScreenPalette.Sky);
        popup._turnOffUIButton = Shortcut("Turn Off UI Button", "UI off", 1, 2, ScreenPalette.SkyDark);
        popup._finishLevelButton = Shortcut("Finish Level Button", "Finish stage", 0, 3, ScreenPalette.SunDark);

        popup._stagesText = Label("Stages Text", card, Top, new Vector2(0f, -700f), new Vector2(900f, 110f), "STAGES: ", 34f, ScreenPalette.InkSoft,
            bold: false);

        var buttons = new Button[stageNames.Count];
        const int columns = 3;
        for (int i = 0; i < stageNames.Count; i++)
        {
            // Fills each row from left to right: index 4 gives column 1 and row 1, so the button
            // sits at (0, -920).
            int c = i % columns, r = i / columns;
            // The popup reads this label's text back as the stage name on a click, so it must show
            // the exact name; a translated or prettier one would fail the lookup.
            var (button, label) = PlainButton("Change Game Button", card, Top, new Vector2((c - 1) * 310f, -820f - r * 100f), new Vector2(290f, 84f),
                ScreenPalette.Track, stageNames[i], 34f, ScreenPalette.Ink, radius: 30f);
            // A long stage name ("salaryNegotiation") shrinks to one line inside the button instead of touching its edges.
            label.RectTransform.OffsetMin = new Vector2(ChangeGameLabelPadding, 0f);
            label.RectTransform.OffsetMax = new Vector2(-ChangeGameLabelPadding, 0f);
            label.Wrap = false;
            label.AutoSize = true;
            label.MinSize = 20f;
            label.MaxSize = 34f;
            buttons[i] = button;
        }
        popup._changeGameButtons = buttons;
        // The lookup runs at each request, so it follows the repository's content at that moment
        // and not the list the buttons were built from.
        popup.IsKnownStageFunc = name => GameRepos.Game.GetByName(name) != null;
        root.GameObject.SetActive(false);
        return popup;
    }
}
