using System.Numerics;
using Engine;

namespace Minigames.Desk.Toss;

/// <summary>Shows the path a launch will take.</summary>
public abstract class BaseTrajectorDrawer : Behaviour
{
    // Set in the scene: how many points of the path are shown.
    internal int _resolution = 20;

    public abstract void Draw(Vector3 fromPos, Trajector.LaunchData launchData, float gravityY);

    public abstract void Hide();
}
