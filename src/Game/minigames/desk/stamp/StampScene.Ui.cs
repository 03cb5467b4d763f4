using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;

namespace Minigames.Desk.Stamp;

/// <summary>Short forms of the shared screen kit for canvases whose nodes all hang from their parent's centre.</summary>
public sealed partial class StampScene
{
    private static readonly Vector2 Center = new(0.5f, 0.5f);
}
