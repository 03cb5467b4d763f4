using System;
using System.Numerics;
using Engine;
using Shell.GameManagement;

namespace Shell.Developer;

/// <summary>Opens the developer menu on the Space key or a hard shake of the device.</summary>
public sealed class DevMenuManager : Behaviour
{
    /// <summary>Squared acceleration, in units of gravity, that counts as a shake.</summary>
    public const float ShakeSqrThreshold = 5f;

    internal GameManager _gameManager;

    /// <summary>The device's acceleration in units of gravity; a desktop has no sensor, so it reads zero.</summary>
    public static Func<Vector3> AccelerationSource { get; set; } = () => Vector3.Zero;

    public void SetDependency(GameManager gameManager) => _gameManager = gameManager;

    protected override void Update()
    {
        if (Input.GetKeyDown(Key.Space) || AccelerationSource().LengthSquared() >= ShakeSqrThreshold) ShowDevMenu();
    }

    public void ShowDevMenu() => _gameManager?.ViewManager?.DevMenuPopup?.Show();
}
