using System;
using System.Collections.Generic;
using Engine;
using Shell.People;
using Shell.Repositories;
using Shell.SaveData;

namespace Game.Tests.Shell.People;

internal sealed class TestPersonManager : BasePersonManager<Person>
{
    public readonly List<Person> Created = new();
    protected override void OnPersonCreated(Person person) => Created.Add(person);
}

/// <summary>A kind of person a minigame might place on its templates.</summary>
internal sealed class DeskPerson : Person { }

internal static class PeopleFixture
{
    public static readonly PersonNameRepo Names = new(new[] { "Adam", "Ben" }, new[] { "Cleo", "Dana" }, new[] { "Stone", "Reed" });

    /// <summary>A bare character template: an object with a person model of the given gender.</summary>
    public static Template Plain(string name, Gender gender = Gender.Male, bool withPerson = false) => new(name, parent =>
    {
        var go = new GameObject(name, parent);
        go.AddComponent<PersonModel>()._gender = gender;
        if (withPerson) go.AddComponent<DeskPerson>();
        return go;
    });

    public static TestPersonManager Manager(params Template[] prefabs)
    {
        var m = new GameObject("People").AddComponent<TestPersonManager>();
        m._personPrefabs = prefabs;
        m._personNameRepo = Names;
        return m;
    }

    /// <summary>A random source that answers from a script, in order.</summary>
    public static Func<int, int, int> Script(params int[] answers)
    {
        int next = 0;
        return (min, max) =>
        {
            int v = answers[next++];
            if (v < min || v >= max) throw new InvalidOperationException($"scripted {v} outside [{min}, {max})");
            return v;
        };
    }
}
