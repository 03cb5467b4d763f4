using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Shell.Repositories;
using Shell.SaveData;

namespace Shell.People;

/// <summary>
/// Spawns persons from character templates, names each at random by gender and queues them in creation
/// order. Minigames derive their own managers and override <see cref="OnPersonCreated"/>.
/// </summary>
public abstract class BasePersonManager<T> : Behaviour where T : Person, new()
{
    internal Template[] _personPrefabs = Array.Empty<Template>();
    internal PersonNameRepo _personNameRepo;

    /// <summary>Draws an integer from min (included) to max (excluded); the engine's random unless replaced.</summary>
    internal Func<int, int, int> RandomRange = Engine.Random.Range;
    /// <summary>A fresh unique identifier; the templates that fill empty slots are ordered by these.</summary>
    internal Func<Guid> NewIdentifier = Engine.Random.NewGuid;

    /// <summary>The spawned persons, first created first; a queue read from the front.</summary>
    public List<T> Persons { get; } = new();

    protected virtual void OnPersonCreated(T person) { }

    /// <summary><paramref name="personCount"/> persons, each from a template drawn at random (repeats allowed).</summary>
    public void CreatePersons(int personCount)
    {
        for (int i = 0; i < personCount; i++) CreatePerson(_personPrefabs[RandomRange(0, _personPrefabs.Length)]);
    }

    /// <summary><paramref name="personCount"/> persons from a shuffled order of the templates, repeating that order when more are asked for.</summary>
    public void CreateDistinctPersons(int personCount)
    {
        var order = ShuffledPrefabs();
        for (int i = 0; i < personCount; i++) CreatePerson(order[i % order.Count]);
    }

    /// <summary>One person per entry of the list, in list order, after filling its empty entries with templates not in it.</summary>
    public void CreateDistinctPersons(List<Template> personPrefabs)
    {
        SanitizePrefabs(personPrefabs);
        foreach (var prefab in personPrefabs)
        {
            if (prefab == null)
            {
                // More empty slots than spare templates: leave the slot empty rather than fail the scene.
                Log.Warning($"{GameObject.Name}: no spare character template for an empty slot");
                continue;
            }
            CreatePerson(prefab);
        }
    }

    /// <summary>Like <see cref="CreateDistinctPersons(int)"/>, person i at <paramref name="positions"/>[i] facing Euler angles <paramref name="rotations"/>[i] (degrees).</summary>
    public void CreateDistinctPersonsAtPositionAndRotation(int personCount, Vector3[] positions, Vector3[] rotations)
    {
        var order = ShuffledPrefabs();
        for (int i = 0; i < personCount; i++) CreatePersonAtPositionAndRotation(order[i % order.Count], positions[i], rotations[i]);
    }

    public T CreatePerson(Template personPrefab) => Setup(personPrefab.Instantiate());

    public T CreatePersonAtPositionAndRotation(Template personPrefab, Vector3 position, Vector3 rotation) =>
        Setup(personPrefab.Instantiate(position, Quat.Euler(rotation)));

    public T PeekPerson() => Persons.Count > 0 ? Persons[0] : null;

    public T PopPerson()
    {
        if (Persons.Count == 0) return null;
        var person = Persons[0];
        Persons.RemoveAt(0);
        return person;
    }

    /// <summary>
    /// Fills the empty entries of <paramref name="personPrefabs"/> in place with templates it does not name yet,
    /// in random order, and returns the same list.
    /// </summary>
    public List<Template> SanitizePrefabs(List<Template> personPrefabs)
    {
        var named = personPrefabs.Where(p => p != null).ToList();
        var candidates = _personPrefabs
            .Where(p => p != null && !named.Any(n => ReferenceEquals(n, p)))
            .Select(p => (id: NewIdentifier(), prefab: p))
            .OrderBy(c => c.id)
            .Select(c => c.prefab)
            .ToList();
        for (int i = 0; i < personPrefabs.Count; i++)
        {
            if (personPrefabs[i] != null || candidates.Count == 0) continue;
            personPrefabs[i] = candidates[0];
            candidates.RemoveAt(0);
        }
        return personPrefabs;
    }

    // The first template goes in, each later one at a random place from the front to the end:
    // every order of the templates is equally likely.
    private List<Template> ShuffledPrefabs()
    {
        var order = new List<Template>(_personPrefabs.Length);
        foreach (var prefab in _personPrefabs)
        {
            if (order.Count == 0) order.Add(prefab);
            else order.Insert(RandomRange(0, order.Count + 1), prefab);
        }
        return order;
    }

    private T Setup(GameObject go)
    {
        // A template may already carry its person component; a second one on the object would be
        // initialised and named apart from the one the scene talks to.
        var person = go.GetComponent<T>() ?? go.AddComponent<T>();
        person.Initialize();
        var gender = person.PersonData != null ? person.PersonData.Gender : Gender.None;
        person.SetName(gender == Gender.Male ? _personNameRepo.GetRandomMaleName() : _personNameRepo.GetRandomFemaleName());
        Persons.Add(person);
        OnPersonCreated(person);
        return person;
    }
}
