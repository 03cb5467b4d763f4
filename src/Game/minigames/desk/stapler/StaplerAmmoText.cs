using System.Globalization;
using Engine;
using Engine.UI;

namespace Minigames.Desk.Stapler;

/// <summary>The staples count beside the bar, "left/all".</summary>
public sealed class StaplerAmmoText : Behaviour
{
    // Set in the scene.
    internal Text _ammoText;

    public Text Text => _ammoText;

    public void UpdateAmmoText(int currAmmo, int maxAmmo)
    {
        if (_ammoText == null) return;
        _ammoText.Value = maxAmmo > 0 ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}", currAmmo, maxAmmo) : string.Empty;
    }
}
