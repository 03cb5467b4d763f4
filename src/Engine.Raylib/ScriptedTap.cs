using System.Numerics;

namespace Engine.RaylibHost;

/// <summary>
/// A tap the window plays by itself at a frame, so smoke runs can reach screens behind a first press. A held one
/// presses at its frame and keeps the finger down to the end, for screens that only show mid-drag.
/// </summary>
public readonly record struct ScriptedTap(int Frame, Vector2 Position, bool Held = false);
