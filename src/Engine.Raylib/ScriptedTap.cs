using System.Numerics;

namespace Engine.RaylibHost;

/// <summary>A tap the window plays by itself at a frame, so smoke runs can reach screens behind a first press.</summary>
public readonly record struct ScriptedTap(int Frame, Vector2 Position);
