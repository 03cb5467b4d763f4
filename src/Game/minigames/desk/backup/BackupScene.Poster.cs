using System.Numerics;
using Engine;
using Engine.UI;
using static Shell.UIKit.CanvasKit;

namespace Minigames.Desk.Backup;

public sealed partial class BackupScene
{
    /// <summary>The reminder pinned on the wall above the monitor.</summary>
    private static void BuildPoster(BackupGameplayScript game)
    {
        var canvas = Canvas.CreateWorldCanvas("Poster Canvas", new Vector2(30f, 12f));
        canvas.WorldPixelsPerUnit = 24f;
        // Low enough that under the shell it hangs clear of the day header, high enough to stay off the monitor.
        canvas.Transform.Position = new Vector3(MonitorScreenCenter.X, 0.775f, -0.465f);
        canvas.Transform.EulerAngles = new Vector3(0f, 180f, 0f);
        canvas.Transform.LocalScale = new Vector3(0.016f, 0.016f, 0.016f);
        canvas.GetComponent<GraphicRaycaster>().Enabled = false;
        var paper = Panel("Poster", canvas.Transform, Vector2.Zero, new Vector2(30f, 12f), new Color(0xFFF8E6), 1f);
        Panel("Poster Band", paper.Transform, new Vector2(0f, 4.6f), new Vector2(30f, 2.8f), new Color(0xF4A7A1), 1f);
        Panel("Pin", paper.Transform, new Vector2(0f, 4.9f), new Vector2(1.4f, 1.4f), new Color(0xE0645C), 0.7f);
        game.backupPosterText = Label("Poster Text", paper.Transform, "Backup regularly!", new Vector2(0f, -0.8f), new Vector2(28f, 6f), 3.4f, Ink, bold: true, wrap: false);
        game.backupPosterText.Wrap = true;
    }
}
