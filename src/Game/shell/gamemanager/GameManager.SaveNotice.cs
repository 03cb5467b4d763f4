using System.Globalization;
using System.IO;
using Engine;
using Services.Sdk;
using Talsen.PersonalDataManagement;

namespace Shell.GameManagement;

public partial class GameManager
{
    public const string SaveFileHeldBackKey = "UI.SaveFileHeldBack";
    public const string SaveFileHeldBackFallback =
        "Your save file {0} could not be read. The game goes on without it and leaves the file as it is, in {1}";

    private bool _prefsHeldBackAnnounced;

    /// <summary>
    /// Tells the player, once per file, about a save file that could be neither read nor kept aside: the game
    /// plays on without it and never writes over it, so the player can still rescue it from its folder.
    /// </summary>
    private void AnnounceHeldBackSaves()
    {
        foreach (var path in PersonalDataManager.Instance.TakeUnannouncedHeldBackFiles()) AnnounceHeldBack(path);
        var prefs = Runtime.Current.Prefs;
        if (!_prefsHeldBackAnnounced && prefs.IsHeldBack && prefs.FilePath != null)
        {
            _prefsHeldBackAnnounced = true;
            AnnounceHeldBack(prefs.FilePath);
        }
    }

    private void AnnounceHeldBack(string path)
    {
        var format = _l10nManager?.Locallise(SaveFileHeldBackKey, SaveFileHeldBackFallback) ?? SaveFileHeldBackFallback;
        var text = string.Format(CultureInfo.InvariantCulture, format, Path.GetFileName(path), Path.GetDirectoryName(path));
        Umbrella.Core.ShowPopUpInfo(null, text);
    }
}
