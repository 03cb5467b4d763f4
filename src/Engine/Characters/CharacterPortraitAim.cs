namespace Engine.Characters;

/// <summary>
/// Keeps a portrait true to its sitter as it is when the picture is drawn, not as it was when the portrait was made:
/// a character scaled, placed or posed right after being built (a queue of smaller colleagues) would otherwise be
/// drawn with the camera and its depth fitted to the old size, the face cut by the near edge. It re-aims before a
/// requested picture, and once, on its first frame, retakes a picture drawn before it could.
/// </summary>
internal sealed class CharacterPortraitAim : Behaviour
{
    internal CharacterPortrait Portrait = null!;
    private bool _settled;

    protected internal override void LateUpdate()
    {
        if (Portrait == null) return;
        bool requested = Portrait.Camera.RenderRequested;
        if (!requested && _settled) return;
        bool moved = Portrait.Aim();
        if (!_settled)
        {
            _settled = true;
            if (moved && !requested) Portrait.Camera.Render();
        }
    }
}
