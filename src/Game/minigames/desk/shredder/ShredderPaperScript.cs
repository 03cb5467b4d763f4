using System;
using System.Numerics;
using Engine;

namespace Minigames.Desk.Shredder;

/// <summary>One kind of paper on the shredder desk: where it may lie, how it is carried and slotted, and the colours it shreds into.</summary>
public sealed class ShredderPaperScript : Behaviour
{
    /// <summary>A strip colour with its share of the strips, in percent.</summary>
    public struct ColorPercentage
    {
        public Color color;
        public float percentage;

        public ColorPercentage(Color color, float percentage)
        {
            this.color = color;
            this.percentage = percentage;
        }
    }

    public ColorPercentage[] colorPercentage = Array.Empty<ColorPercentage>();
    public float minXPos, maxXPos, minZPos, maxZPos;
    /// <summary>World position of the paper standing in the shredder's slot.</summary>
    public Vector3 pickedPosition;
    /// <summary>Local position of the sheet while the paper is carried, so it hangs below the finger.</summary>
    public Vector3 pickedChildPosition;
    public Vector3 pickedRotation;
    /// <summary>Only its height counts: the paper is gone once its root sinks to it.</summary>
    public Vector3 shreddedPosition;
    public Transform childTransform;
    public MeshRenderer meshRenderer;
    public Material shredMaterial;
    public int totalShreds = 11;
}
