namespace Shell.Minigame;

/// <summary>A press and release at window pixel (<see cref="X"/>, <see cref="Y"/>) of a 540x960 window, at frame <see cref="Frame"/> (from 1).</summary>
public readonly record struct SmokeTap(int X, int Y, int Frame);
