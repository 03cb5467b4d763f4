using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Animation;
using Shell.People;

namespace Minigames.Desk.BonusPayment;

/// <summary>The three employees at the desk, each with the way their smile is heading and how far it has got.</summary>
public class PaymentPersonScript : BasePersonManager<PaymentPerson>
{
    public bool _usePrefabOrder;
    public AnimatorController[] _controllers = Array.Empty<AnimatorController>();
    public PaymentScript paymentScript;
    public float[] emotionDirection = Array.Empty<float>();
    public float[] emotionBlend = Array.Empty<float>();

    protected override void Start() => InitEmotions();

    /// <summary>One relaxing smile per stand; runs once, whichever of the manager and the game wakes first.</summary>
    public void InitEmotions()
    {
        int n = paymentScript != null ? paymentScript.personRef.Length : 0;
        if (emotionDirection.Length == n) return;
        emotionDirection = new float[n];
        emotionBlend = new float[n];
        for (int i = 0; i < n; i++) emotionDirection[i] = -paymentScript.emotionSpeed;
    }

    /// <summary>Seats the employees: the manager's first templates in order, or distinct ones drawn at random.</summary>
    public void CreatePaymentPersons(int personCount, Vector3[] personPos, Vector3[] personRot)
    {
        if (_usePrefabOrder)
        {
            CreateDistinctPersons(_personPrefabs.Take(personCount).ToList());
            for (int i = 0; i < Persons.Count && i < personPos.Length; i++)
            {
                Persons[i].Transform.Position = personPos[i];
                Persons[i].Transform.EulerAngles = personRot[i];
            }
        }
        else
        {
            CreateDistinctPersonsAtPositionAndRotation(personCount, personPos, personRot);
        }
    }

    /// <summary>Gives the employees the controllers in a fresh random order, so they do not move in step.</summary>
    public void RandomizePersonAnimators()
    {
        if (_controllers.Length == 0) return;
        var order = _controllers.OrderBy(_ => NewIdentifier()).ToArray();
        for (int i = 0; i < Persons.Count; i++) Persons[i].SetAnimatorRuntime(order[i % order.Length]);
    }
}
