/*
 * Connects the scene's house to navigation before starting it, and does nothing when the scene has
 * no HouseManager.
 */
using Engine;
using House;

namespace Shell.GameManagement;

public sealed partial class GameManager
{
    partial void StartHouse()
    {
        var house = GameObject.FindObjectOfType<HouseManager>();
        if (house == null) return;
        house.GoToGameCallback += NavigateToGame;
        house.GoToOfficeCallback += LoadHomeScene;
        house.StartHouse(_gameSettingHandler, _vibrateManager, _l10nManager, _promotionManager);
    }
}
