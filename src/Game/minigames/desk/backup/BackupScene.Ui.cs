/*
 * Adds a centre point, 0.5 on both axes, to the scene class.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;

namespace Minigames.Desk.Backup;

public sealed partial class BackupScene
{
    private static readonly Vector2 Middle = new(0.5f, 0.5f);
}
