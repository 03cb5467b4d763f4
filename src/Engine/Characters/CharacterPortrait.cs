using System;
using System.Numerics;

namespace Engine.Characters;

/// <summary>
/// A face picture of a character: a camera in front of its head drawing into a texture once, on
/// demand (for note pads, tablets and ID cards). Call <see cref="Refresh"/> to take it again.
/// The camera aims at the middle of the face and draws only a slab of the world around the head, so whoever waits
/// behind in a queue, or a wall or desk between the camera and the face, stays out of the picture.
/// </summary>
public sealed class CharacterPortrait
{
    public Camera Camera { get; }
    public RenderTexture Texture { get; }
    public CharacterCustomization Character { get; }

    /// <summary>Distance of the camera in front of the face, in world units at character height 1.</summary>
    public float Distance { get; set; } = 1.55f;

    /// <summary>How far below the face the camera stands and looks, in world units at character height 1 (head and shoulders).</summary>
    public float Drop { get; set; }

    /// <summary>
    /// How far in front of the middle of the head the picture reaches, in world units at character height 1: the
    /// nose and a cap's visor; a wall or a desk nearer the camera is left out.
    /// </summary>
    public const float DepthInFront = 0.34f;

    /// <summary>
    /// How far behind the middle of the head the picture reaches: the back of the hair, a bun or a ponytail and a
    /// fedora's brim; whoever stands a step behind in a queue is further.
    /// </summary>
    public const float DepthBehind = 0.42f;

    /// <summary>The middle of the face, between the eye line and the mouth, in the face's own frame.</summary>
    private static readonly Vector3 FaceMiddle = new(0f, -0.03f, 0f);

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
        go.AddComponent<CharacterPortraitAim>().Portrait = portrait;
        portrait.Refresh();
        return portrait;
    }

    /// <summary>Aims at the face where it is now and draws one picture at the next draw.</summary>
    public void Refresh()
    {
        Aim();
        Camera.Render();
    }

    /// <summary>
    /// Puts the camera in front of the face and fits the drawn depth to the head; true when that moved the camera
    /// or its depth, so a picture already drawn is out of date.
    /// </summary>
    internal bool Aim()
    {
        var before = (Camera.Transform.Position, Camera.NearClip, Camera.FarClip);
        var head = Character.GetBone(CharacterBones.Head);
        var root = Character.Transform;
        float scale = head != null ? head.LossyScale.Y : 1f;
        // The face itself, never the top of what the head wears: a tall hat must not push the face down the frame.
        var face = Character.Face?.Root is { } faceRoot ? faceRoot.TransformPoint(FaceMiddle)
            : head != null ? head.TransformPoint(CharacterBuilder.HeadCentre + FaceMiddle)
            : root.Position + Vector3.UnitY * 1.6f;
        var forward = root.Forward;
        Camera.Transform.Position = face + forward * Distance * scale - Vector3.UnitY * Drop * scale;
        Camera.Transform.Rotation = Quat.LookRotation(-forward);
        Camera.NearClip = MathF.Max(0.05f, (Distance - DepthInFront) * scale);
        Camera.FarClip = (Distance + DepthBehind) * scale;
        const float Tolerance = 1e-3f;
        return Vector3.DistanceSquared(before.Position, Camera.Transform.Position) > Tolerance * Tolerance
               || MathF.Abs(before.NearClip - Camera.NearClip) > Tolerance || MathF.Abs(before.FarClip - Camera.FarClip) > Tolerance;
    }
}
