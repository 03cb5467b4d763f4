using Engine;

namespace Minigames.Desk.Stapler;

/// <summary>The desk stapler: its lever, the point under its head where a staple leaves, and its staples with their bar and count.</summary>
public sealed class Stapler : Behaviour
{
    // Set in the scene.
    internal Transform _leverTransform;
    internal Transform _staplesRefTransform;
    internal StaplerAmmoBar _ammoBar;
    internal StaplerAmmoText _ammoText;
    internal int _maxAmmo;

    public Transform LeverTransform => _leverTransform;
    public Transform StaplesRefTransform => _staplesRefTransform;
    public int Ammo { get; private set; }
    public int MaxAmmo => _maxAmmo;

    public void AddAmmo(int value)
    {
        Ammo = System.Math.Clamp(Ammo + value, 0, System.Math.Max(0, _maxAmmo));
        _ammoBar?.AnimateUpdateBar(GetAmmoPct());
        _ammoText?.UpdateAmmoText(Ammo, _maxAmmo);
    }

    /// <summary>A new paper's staples: the bar is full and coloured at once.</summary>
    public void RefillAmmo(int value)
    {
        Ammo = _maxAmmo = value;
        _ammoBar?.AnimateUpdateBar(value > 0 ? 1f : 0f)?.Complete();
        _ammoText?.UpdateAmmoText(Ammo, _maxAmmo);
    }

    /// <summary>The share of staples left; the two counts are whole numbers, so this divides as fractions.</summary>
    public float GetAmmoPct() => _maxAmmo > 0 ? Ammo / (float)_maxAmmo : 0f;
}
