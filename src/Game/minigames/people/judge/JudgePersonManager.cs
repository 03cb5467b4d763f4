using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Animation;
using Engine.Tweening;
using Shell.People;

namespace Judge;

/// <summary>Makes the two colleagues at the door, walks them to their chairs facing the director, and back.</summary>
public sealed class JudgePersonManager : BasePersonManager<JudgePerson>
{
    public const float TurnDuration = 0.5f;
    public const float Person2StartDelay = 0.4f;
    public static readonly Vector3 HitBoxCenter = new(0f, 1f, 0f);
    public static readonly Vector3 HitBoxSize = new(0.3f, 1f, 0.3f);

    internal Vector3 _person1SpawnPos;
    internal Vector3 _person1SpawnRot;
    internal Vector3 _person1OriginPos;
    internal Vector3 _person2SpawnPos;
    internal Vector3 _person2SpawnRot;
    internal Vector3 _person2OriginPos;
    internal AnimatorController _personAnimator;

    public Vector3 Person1SpawnPos => _person1SpawnPos;
    public Vector3 Person2SpawnPos => _person2SpawnPos;
    public Vector3 Person1OriginPos => _person1OriginPos;
    public Vector3 Person2OriginPos => _person2OriginPos;

    /// <summary>
    /// Colleague 1 from <paramref name="person1Prefab"/> and colleague 2 from <paramref name="person2Prefab"/>; an empty
    /// one is drawn from the other templates in random order, never one of the two given.
    /// </summary>
    public void CreateJudgePerson(Template person1Prefab, Template person2Prefab)
    {
        var pool = _personPrefabs
            .Where(p => p != null && !ReferenceEquals(p, person1Prefab) && !ReferenceEquals(p, person2Prefab))
            .Select(p => (id: NewIdentifier(), prefab: p))
            .OrderBy(c => c.id)
            .Select(c => c.prefab)
            .ToList();
        var person1 = CreatePerson(person1Prefab ?? Take(pool));
        var person2 = CreatePerson(person2Prefab ?? Take(pool));
        Place(person1, _person1SpawnPos, _person1SpawnRot);
        Place(person2, _person2SpawnPos, _person2SpawnRot);
    }

    private static Template Take(List<Template> pool)
    {
        var first = pool[0];
        pool.RemoveAt(0);
        return first;
    }

    private static void Place(JudgePerson person, Vector3 position, Vector3 euler)
    {
        person.Transform.Position = position;
        person.Transform.EulerAngles = euler;
    }

    /// <summary>Gives the colleague the scene's animations and a box the guilty chooser's ray can hit.</summary>
    protected override void OnPersonCreated(JudgePerson person)
    {
        base.OnPersonCreated(person);
        var animator = person.GameObject.GetComponentInChildren<Animator>();
        if (animator != null && _personAnimator != null) animator.Controller = _personAnimator;
        var box = person.GameObject.AddComponent<BoxCollider>();
        box.Center = HitBoxCenter;
        box.Size = HitBoxSize;
    }

    /// <summary>Walks to <paramref name="originPos"/>, turns to face the director's side and sits.</summary>
    public Sequence AnimatePersonToOrigin(JudgePerson person, Vector3 originPos) => Tweens.Sequence()
        .Append(person.WalkTo(originPos, person.GetWalkDuration(originPos)))
        .Append(person.Transform.TweenLookAt(originPos + new Vector3(0f, 0f, -1f), TurnDuration))
        .AppendCallback(person.PlaySitAnimation);

    public Sequence AnimatePersonsToOrigin() => Tweens.Sequence()
        .Append(AnimatePersonToOrigin(Persons[0], _person1OriginPos))
        .Join(AnimatePersonToOrigin(Persons[1], _person2OriginPos).SetDelay(Person2StartDelay));

    public Sequence AnimatePerson1ToSpawn() => AnimatePersonToOrigin(Persons[0], _person1SpawnPos);

    public Sequence AnimatePerson2ToSpawn() => AnimatePersonToOrigin(Persons[1], _person2SpawnPos);
}
