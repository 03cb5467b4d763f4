/*
 * Subscribes to the scene's character selection before starting it, and does nothing when the
 * scene has none.
 */
using CharacterSelection;
using Engine;

namespace Shell.GameManagement;

public sealed partial class GameManager
{
    partial void StartCharacterSelection()
    {
        var selection = GameObject.FindObjectOfType<CharacterSelectionManager>();
        if (selection == null) return;
        selection.SelectedCallback += OnCharacterSelectionSelected;
        selection.StartCharacterSelection(_vibrateManager, _l10nManager);
    }
}
