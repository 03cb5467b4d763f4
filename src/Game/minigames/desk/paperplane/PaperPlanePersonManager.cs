using System.Collections.Generic;
using System.Numerics;
using Engine;
using Shell.People;
using Random = Engine.Random;

namespace Minigames.Desk.PaperPlane;

/// <summary>
/// Seats four employees, drawn from the scene's pool, at the two rows of desks: three type, one sleeps with the
/// "z" effect over the head.
/// </summary>
public class PaperPlanePersonManager : BasePersonManager<PaperPlanePerson>
{
    public static readonly Vector3[] SeatPositions =
    {
        new(-0.91f, -0.05f, 0.08f), new(0.91f, -0.05f, 0.08f), new(-0.91f, -0.05f, 2.15f), new(0.91f, -0.05f, 2.15f),
    };
    public static readonly Vector3[] SeatRotations =
    {
        new(0f, -90f, 0f), new(0f, 90f, 0f), new(0f, -90f, 0f), new(0f, 90f, 0f),
    };
    public static readonly Vector3 SleepingParticleOffset = new(0f, 1.4f, -0.07f);

    // Set in the scene.
    public PaperPlaneGameplayScript gameplayScript;
    public List<PaperPlanePerson> persons = new();
    public System.Func<Transform, GameObject> sleepingParticlePrefab;
    public PaperPlaneCrosshairScript[] crossHairScripts = System.Array.Empty<PaperPlaneCrosshairScript>();

    // Run-time state.
    public readonly List<int> selectedPersonsIndex = new();
    public readonly List<PaperPlanePerson> selectedPersons = new();
    public GameObject sleepingParticle;

    /// <summary>
    /// Seats <paramref name="count"/> distinct employees of the pool. Each seat draws among the pool places still
    /// free, so a short pool seats as many as it has (and says so) instead of drawing for ever.
    /// </summary>
    public void createPersons(int count, Transform origin)
    {
        if (persons.Count < count)
            Log.Warning($"{GameObject.Name}: {persons.Count} employees in the pool for {count} seats; seating {persons.Count}");

        var free = new List<int>();
        for (int i = 0; i < persons.Count; i++) free.Add(i);
        for (int seat = 0; seat < count && free.Count > 0; seat++)
        {
            int at = Random.Range(0, free.Count);
            int pick = free[at];
            free.RemoveAt(at);
            selectedPersonsIndex.Add(pick);
            var person = persons[pick];
            selectedPersons.Add(person);

            person.GameObject.SetActive(true);
            person.index = seat;
            person.isSleeping = gameplayScript != null && seat == gameplayScript.sleepingIndex;
            person.Initialize();
            if (person.rig != null) person.rig.Weight = 0f;
            applyPositionAndAnimation(person);

            if (origin != null && person.origin != null) person.origin.Position = origin.Position;
            if (seat < crossHairScripts.Length && crossHairScripts[seat] != null) crossHairScripts[seat].personScript = person;
        }
    }

    /// <summary>Puts the employee on its seat, asleep or typing.</summary>
    public void applyPositionAndAnimation(PaperPlanePerson person)
    {
        if (person.index >= 0 && person.index < SeatPositions.Length)
        {
            person.Transform.Position = SeatPositions[person.index];
            person.Transform.EulerAngles = SeatRotations[person.index];
        }

        if (person.isSleeping)
        {
            person.PlaySleepTypingAnimation();
            if (sleepingParticlePrefab != null)
            {
                sleepingParticle = sleepingParticlePrefab(person.Transform);
                sleepingParticle.Transform.LocalPosition = SleepingParticleOffset;
            }
        }
        else
        {
            person.PlayTypingAnimation();
        }
    }

    /// <summary>The seated employee of <paramref name="seat"/>, or null.</summary>
    public PaperPlanePerson AtSeat(int seat)
    {
        foreach (var p in selectedPersons)
            if (p.index == seat) return p;
        return null;
    }
}
