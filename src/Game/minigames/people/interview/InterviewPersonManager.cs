using System;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Tweening;
using Shell.People;
using Shell.Repositories;
using Shell.SaveData;

namespace Minigames.People.Interview;

/// <summary>Makes the candidate at the door and walks them to the chair and out again.</summary>
public sealed class InterviewPersonManager : Behaviour
{
    // Set in the scene.
    internal Template[] _personPrefabs = Array.Empty<Template>();
    internal PersonNameRepo _personNameRepo;
    internal AnimatorController _rtAnimator;
    internal Vector3 _placementInstantiate;
    internal Vector3 _placementOrigin;
    internal Vector3 _placementWalkAway;
    /// <summary>A stop beside the chair, so the walk in and out goes round it rather than through it.</summary>
    internal Vector3? _placementAisle;
    internal float _instantiateYaw = 180f;

    public InterviewPerson Person { get; private set; }

    /// <summary>Makes the candidate from <paramref name="template"/>, or from one of the scene's candidates when it is empty.</summary>
    public InterviewPerson CreatePerson(Template template)
    {
        if (template == null)
        {
            if (_personPrefabs.Length == 0) return null;
            template = _personPrefabs[Engine.Random.Range(0, _personPrefabs.Length)];
        }
        var go = template.Instantiate(null);
        go.Transform.Position = _placementInstantiate;
        go.Transform.EulerAngles = new Vector3(0f, _instantiateYaw, 0f);
        var person = go.AddComponent<InterviewPerson>();
        Person = person;
        person.Initialize();
        if (_rtAnimator != null) person.SetAnimatorRuntime(_rtAnimator);
        RandomizePersonProperty(person);
        return person;
    }

    private void RandomizePersonProperty(InterviewPerson person)
    {
        if (_personNameRepo == null) return;
        bool male = person.PersonData != null && person.PersonData.Gender == Gender.Male;
        person.SetName(male ? _personNameRepo.GetRandomMaleName() : _personNameRepo.GetRandomFemaleName());
    }

    public Sequence DoWalkToOrigin(Person person) => WalkVia(person, _placementOrigin);

    public Sequence DoWalkAway(Person person) => WalkVia(person, _placementWalkAway);

    private Sequence WalkVia(Person person, Vector3 to)
    {
        var seq = Tweens.Sequence();
        if (_placementAisle is { } aisle)
        {
            // The aisle stop sits between the chair and the door: walking in it comes first, walking out it comes first too.
            seq.Append(person.WalkTo(aisle, person.GetWalkDuration(aisle)));
            seq.Append(person.WalkTo(to, Vector3.Distance(aisle, to) / WalkSpeed(person)));
        }
        else seq.Append(person.WalkTo(to, person.GetWalkDuration(to)));
        return seq;
    }

    private static float WalkSpeed(Person person) => person._walkSpeed > 0f ? person._walkSpeed : 3f;
}
