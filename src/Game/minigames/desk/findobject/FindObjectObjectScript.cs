using System;
using System.Numerics;
using Engine;

namespace Minigames.Desk.FindObject;

/// <summary>One object on the rack: picked, dragged over the desk and let go, it falls with the drag's swing.</summary>
public sealed class FindObjectObjectScript : Behaviour
{
    public int index;
    public string objName;
    public Rigidbody rb;
    /// <summary>The pose it takes when it lands in the hand-over area.</summary>
    public Transform previewObject;
    public Vector3 pickedRotation;
    public Collider[] colliders = Array.Empty<Collider>();
    public FindObjectScript findObjectScript;

    public void MakeTrigger() => SetTrigger(true);

    public void MakeNonTrigger() => SetTrigger(false);

    private void SetTrigger(bool trigger)
    {
        foreach (var c in colliders) if (c != null) c.IsTrigger = trigger;
    }

    public static void SetLayerRecursively(Transform trans, int layer)
    {
        trans.GameObject.Layer = layer;
        for (int i = 0; i < trans.ChildCount; i++) SetLayerRecursively(trans.GetChild(i), layer);
    }
}
