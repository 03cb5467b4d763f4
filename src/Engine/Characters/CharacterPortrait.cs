using System.Numerics;

namespace Engine.Characters;

/// <summary>
/// A face picture of a character: a camera in front of its head drawing into a texture once, on
/// demand (for note pads, tablets and ID cards). Call <see cref="Refresh"/> to take it again.
/// </summary>
public sealed class CharacterPortrait
{
    public Camera Camera { get; }
    public RenderTexture Texture { get; }
    public CharacterCustomization Character { get; }

    /// <summary>Distance of the camera in front of the face, in world units at character height 1.</summary>
    public float Distance { get; set; } = 1.55f;

    private CharacterPortrait(CharacterCustomization character, Camera camera, RenderTexture texture)
    {
        Character = character;
        Camera = camera;
        Texture = texture;
    }

    /// <summary>Makes the portrait camera (a child of the character, so it follows it) and asks for one picture.</summary>
    public static CharacterPortrait Create(CharacterCustomization character, int width = 256, int height = 256, Color? background = null)
    {
        var go = new GameObject(character.Name + " Portrait", character.Transform);
        var camera = go.AddComponent<Camera>();
        camera.FieldOfView = 24f;
        camera.NearClip = 0.05f;
        camera.FarClip = 20f;
        camera.RenderEveryFrame = false;
        camera.BackgroundColor = background ?? new Color(0.86f, 0.92f, 0.98f);
        camera.TargetTexture = new RenderTexture(width, height) { Name = character.Name + " Portrait" };
        var portrait = new CharacterPortrait(character, camera, camera.TargetTexture);
        portrait.Refresh();
        return portrait;
    }

    /// <summary>Aims at the face where it is now and draws one picture at the next draw.</summary>
    public void Refresh()
    {
        var head = Character.GetBone(CharacterBones.Head);
        var root = Character.Transform;
        float scale = head != null ? head.LossyScale.Y : 1f;
        var face = head != null ? head.TransformPoint(new Vector3(0f, 0.17f, 0.01f)) : root.Position + Vector3.UnitY * 1.6f;
        var forward = root.Forward;
        Camera.Transform.Position = face + forward * Distance * scale;
        Camera.Transform.Rotation = Quat.LookRotation(-forward);
        Camera.Render();
    }
}
