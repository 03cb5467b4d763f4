using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Animation;
using Shell.People;

namespace Minigames.Desk;

/// <summary>
/// The pool of colleagues an office minigame seats from: the kit's colleagues, men and women in turn, made once,
/// parked in a row behind the room and switched off until the game picks them.
/// </summary>
public static class DeskColleagues
{
    public static List<T> Pool<T>(Transform room, int count, Vector3 firstParking, float yaw,
        Func<AnimatorController> controller = null)
        where T : Person, new()
    {
        var templates = PersonTemplates.AllColleagues();
        var pool = new List<T>();
        for (int i = 0; i < count && i < templates.Length; i++)
        {
            var go = templates[i].Instantiate(room);
            go.Transform.LocalPosition = firstParking + new Vector3(0f, 0f, i);
            go.Transform.LocalEulerAngles = new Vector3(0f, yaw, 0f);
            if (controller != null && go.GetComponent<Animator>() is { } animator) animator.Controller = controller();
            pool.Add(go.GetComponent<T>() ?? go.AddComponent<T>());
            go.SetActive(false);
        }
        return pool;
    }
}
