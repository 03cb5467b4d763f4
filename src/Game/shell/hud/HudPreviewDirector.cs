/*
 * Drives GameViewManager through a scripted tour of its screens. Update adds up scaled frame time
 * and calls Show for each Timetable entry that has come due, and Show closes the screen of the
 * step before and opens the next. The steps build on one another, so they must run in order and
 * none may be skipped.
 */
using Engine;
using Shell.Popups;
using Shell.Result;
using Shell.UIKit;

namespace Shell.Hud;

/// <summary>Steps the preview through the HUD's screens on a fixed timetable.</summary>
public sealed class HudPreviewDirector : Behaviour
{
    /// <summary>
    /// Must be assigned before the first Update, which already runs step 0; HudPreviewScene does so
    /// right after adding the component.
    /// </summary>
    internal GameViewManager _hud;

    /// <summary>
    /// Index of the last step shown; -1 means none yet, so the first increment gives step 0.
    /// </summary>
    private int _step = -1;
    private float _time;

    /// <summary>Seconds at which each screen comes up.</summary>
    public static readonly float[] Timetable = { 0f, 4f, 9f, 14f, 18f, 22f, 25f };

    /// <summary>The outfit the offer shows; its figure is dressed with the first screen, not when the offer comes up.</summary>
    public const string OfferedOutfit = "hrd_female_police";

    /// <summary>
    /// The loop catches up after a long frame: if the time jumps from 3 to 10 seconds, steps 1 and
    /// 2 both run, in order, so no screen is left open. After the last entry it does nothing.
    /// </summary>
    protected override void Update()
    {
        _time += Time.DeltaTime;
        while (_step + 1 < Timetable.Length && _time >= Timetable[_step + 1]) Show(++_step);
    }

    /// <summary>
    /// The case numbers are indices into Timetable, so a new entry there needs a case here, and the
    /// other way round.
    /// </summary>
    private void Show(int step)
    {
        var hud = _hud;
        switch (step)
        {
            case 0:
                hud.MoneyView.UpdateMoneyView(1250);
                hud.DayInfoView.SetDay("DAY 3", "Wednesday");
                hud.DayInfoView.AnimateBar(0.66f);
                // Has to come before SetupResultView: applying a layout cancels pending result
                // shows, so in the reverse order the result would never appear.
                hud.SetupGameSceneLoadedView(3, 1, 3);
                hud.SetupResultView(new GameResultScreen.Data(GameResultScreen.Verdict.Good, false, "Stamped 7/10 papers", 80, 2), null);
                hud.CosmeticOffer.PrepareOutfit(OfferedOutfit);
                break;
            case 1:
                // The day's second result: the screen must read exactly as it did the first time.
                hud.ResultScreen.TriggerContinue();
                hud.ResultScreen.Hide();
                hud.SetupResultView(new GameResultScreen.Data(GameResultScreen.Verdict.Perfect, true, "Sorted 9/10 CVs", 120, 3), null);
                break;
            case 2:
                hud.ResultScreen.Hide();
                hud.CosmeticOffer.SetSetting(new CosmeticOfferPopup.Setting(1f));
                hud.CosmeticOffer.AnimateShow(new CosmeticOfferPopup.Data(OfferedOutfit, ScreenPictures.OutfitBack, ScreenPictures.OutfitFill, 80, 110));
                break;
            case 3:
                hud.CosmeticOffer.AnimateHide();
                hud.NewTaskPopup.SetSetting(new NewTaskPopup.Setting(1f));
                hud.NewTaskPopup.AnimateShow(new NewTaskPopup.Data("stamp", "Stamp the papers"));
                break;
            case 4:
                hud.NewTaskPopup.AnimateHide();
                hud.PromotionPopup.SetSetting(new PromotionPopup.Setting(0.5f));
                hud.PromotionPopup.AnimateShow(new PromotionPopup.Data("manager", "HR Manager"));
                break;
            case 5:
                hud.PromotionPopup.AnimateHide();
                // Has to come before the settings popup is shown, because the layout deactivates
                // that popup along with the others. It also cuts short the promotion popup's hide
                // animation by switching its object off.
                hud.SetupHomeView();
                // Completing the tween at once lets the popup open with the vibrate switch already
                // settled.
                hud.SettingPopup.AnimateVibrate(true, 0.5f).Complete();
                hud.SettingPopup.Show();
                break;
            case 6:
                hud.SettingPopup.Hide();
                hud.DevMenuPopup.UpdateStagesText(new[] { "email", "payday", "judging" });
                hud.DevMenuPopup.Show();
                break;
        }
    }
}
