/*
 * Links the scene's office to the shell, subscribing its start, house and continue events and its
 * can-continue check before StartOffice runs; without an OfficeManager it does nothing.
 */
using Engine;
using Home;

namespace Shell.GameManagement;

public sealed partial class GameManager
{
    partial void StartOffice()
    {
        var office = GameObject.FindObjectOfType<OfficeManager>();
        if (office == null) return;
        office.StartCallback += OnOfficeStarted;
        office.HouseCallback += LoadHouseScene;
        office.ContinueCallback += NavigateToGame;
        office.CanContinueFunc += CheckCanNavigateFromOfficeToGame;
        office.StartOffice(_gameSettingHandler, _vibrateManager, _l10nManager, _promotionManager, _viewManager);
    }
}
