using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Animation;
using Shell.People;

namespace Meeting;

/// <summary>Makes the colleagues of the table, each with a box to tap, an answer tag and a pointing hand; the first ones answer, the rest only listen.</summary>
public sealed class MeetingPersonManager : BasePersonManager<MeetingPerson>
{
    public static readonly Vector3 ColliderCenter = new(0f, 1f, 0f);
    public static readonly Vector3 ColliderSize = new(0.5f, 1f, 0.5f);

    // Set in the scene.
    internal AnimatorController _animatorController;
    internal Template _arrowPrefab;
    internal Vector3 _arrowLocalOffset;
    internal Template _selectHintPrefab;
    internal Vector3 _selectHintLocalOffset;

    public List<MeetingPerson> RealPersons { get; private set; } = new();

    /// <summary>All colleagues, the <paramref name="realCount"/> who answer first.</summary>
    public List<MeetingPerson> CreateMeetingPersons(int realCount, int dummyCount)
    {
        CreateDistinctPersons(realCount + dummyCount);
        RealPersons = Persons.Take(realCount).ToList();
        return Persons;
    }

    protected override void OnPersonCreated(MeetingPerson person)
    {
        if (_animatorController != null)
            foreach (var animator in person.GameObject.GetComponentsInChildren<Animator>()) animator.Controller = _animatorController;
        person.PopulateRigReferences();

        var box = person.GameObject.AddComponent<BoxCollider>();
        box.Center = ColliderCenter;
        box.Size = ColliderSize;

        if (_arrowPrefab != null)
        {
            var arrow = Attach<MeetingPersonArrow>(_arrowPrefab, person, _arrowLocalOffset);
            arrow?.AnimateShowOrHide(false);
            person.SetArrow(arrow);
        }
        if (_selectHintPrefab != null)
        {
            var hint = Attach<MeetingPersonSelectHint>(_selectHintPrefab, person, _selectHintLocalOffset);
            hint?.AnimateShowOrHide(false);
            person.SetSelectHint(hint);
        }
    }

    private static T Attach<T>(Template prefab, MeetingPerson person, Vector3 localOffset) where T : Component
    {
        var go = prefab.Instantiate(person.Transform);
        go.Transform.LocalPosition = localOffset;
        return go.GetComponent<T>();
    }

    /// <summary>The answering colleagues in a fresh random order, cut to <paramref name="count"/>.</summary>
    public List<MeetingPerson> GetRandomRealPersons(int count) => RealPersons
        .Select(p => (id: NewIdentifier(), person: p))
        .OrderBy(p => p.id)
        .Select(p => p.person)
        .Take(Math.Max(0, count))
        .ToList();

    /// <summary>
    /// <see cref="GetRandomRealPersons"/> into <paramref name="into"/>, drawing the same identifiers in the same
    /// order, so a topic's hands are picked without allocating.
    /// </summary>
    public void FillRandomRealPersons(int count, List<MeetingPerson> into)
    {
        into.Clear();
        _shuffle.Clear();
        foreach (var p in RealPersons) _shuffle.Add((NewIdentifier(), p));
        ShuffleOrder.Sort(_shuffle);
        for (int i = 0; i < _shuffle.Count && i < count; i++) into.Add(_shuffle[i].person);
        _shuffle.Clear();
    }

    private readonly List<(Guid id, MeetingPerson person)> _shuffle = new();

    public bool IsAnyPersonSelectable() => RealPersons.Any(p => p.IsSelectable);
}
