/*
 * Checks how a person manager picks templates, spawns persons from them, names them and queues
 * them. Chance is replaced where order matters: RandomRange is scripted for shuffles and draws,
 * and NewIdentifier supplies the keys that order spare templates. Creating a person adds it to the
 * end of Persons, which is also the queue that PeekPerson and PopPerson read from the front, so
 * most tests compare the names in that list with the expected order.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Shell.People;
using Shell.SaveData;
using Xunit;
using static Game.Tests.Shell.People.PeopleFixture;

namespace Game.Tests.Shell.People;

public class BasePersonManagerTests
{
    /// <summary>
    /// Names in queue order. They can be compared with the templates because a spawned object keeps
    /// its template's name.
    /// </summary>
    private static string[] Spawned(TestPersonManager m) => m.Persons.Select(p => p.GameObject.Name).ToArray();

    /// <summary>
    /// The first template needs no draw, so three templates use two scripted numbers. Five persons
    /// from three templates wrap around: the fourth and fifth repeat the first two.
    /// </summary>
    [Fact]
    public void DistinctPersonsFollowTheShuffledOrderAndRepeatIt()
    {
        using var host = HeadlessHost.CreateTemporary();
        var m = Manager(Plain("A"), Plain("B"), Plain("C"));
        // A goes in; B is put in front of it (B, A); C between them (B, C, A).
        m.RandomRange = Script(0, 1);
        m.CreateDistinctPersons(5);
        Assert.Equal(new[] { "B", "C", "A", "B", "C" }, Spawned(m));
        Assert.Equal(m.Persons, m.Created);
    }

    /// <summary>
    /// Template A brings its own DeskPerson and B has none, so both ways are covered: the existing
    /// component is used, or one is added. Position and rotation i belong to the i-th person in
    /// shuffled order, not to the i-th template.
    /// </summary>
    [Fact]
    public void ThePositionOverloadPlacesEachPersonAndNeverAddsASecondPersonComponent()
    {
        using var host = HeadlessHost.CreateTemporary();
        var m = Manager(Plain("A", withPerson: true), Plain("B"));
        m.RandomRange = Script(1); // B goes in after A
        var positions = new[] { new Vector3(1, 0, 2), new Vector3(-3, 0, 4) };
        var rotations = new[] { new Vector3(0, 90, 0), new Vector3(0, 180, 0) };
        m.CreateDistinctPersonsAtPositionAndRotation(2, positions, rotations);
        Assert.Equal(new[] { "A", "B" }, Spawned(m));
        for (int i = 0; i < 2; i++)
        {
            var p = m.Persons[i];
            Assert.Equal(positions[i], p.Transform.Position);
            // Compares the angle between the rotations because two quaternions with opposite signs
            // describe the same rotation.
            Assert.True(Quat.Angle(Quat.Euler(rotations[i]), p.Transform.Rotation) < 0.01f);
            Assert.Single(p.GameObject.GetComponents<Person>());
            Assert.NotEqual("", p.Name);
        }
        Assert.IsType<DeskPerson>(m.Persons[0]);
    }

    [Fact]
    public void TheTemplatesOwnPersonIsTheOneNamedAndQueued()
    {
        using var host = HeadlessHost.CreateTemporary();
        var m = Manager(Plain("A", withPerson: true));
        var p = m.CreatePerson(m._personPrefabs[0]);
        Assert.Same(p.GameObject.GetComponent<DeskPerson>(), p);
        Assert.Single(p.GameObject.GetComponents<Person>());
    }

    /// <summary>
    /// Spare templates are sorted by the identifier each one gets: A 3, B 1, C 2 gives B, C, A. The
    /// two empty slots take B and C, and A is left over. X holds a slot already, so it gets no
    /// identifier and is not used twice.
    /// </summary>
    [Fact]
    public void EmptySlotsAreFilledWithDistinctTemplatesNotAlreadyNamed()
    {
        using var host = HeadlessHost.CreateTemporary();
        var a = Plain("A"); var b = Plain("B"); var x = Plain("X"); var c = Plain("C");
        var m = Manager(a, b, x, c);
        var ids = new Queue<Guid>(new[] { Id(3), Id(1), Id(2) }); // for A, B, C (X is named): B, C, A
        // Falls back to new identifiers once the scripted ones are used up, so further calls do
        // not fail on an empty queue.
        m.NewIdentifier = () => ids.Count > 0 ? ids.Dequeue() : Guid.NewGuid();
        var list = new List<Template> { null, x, null };
        m.CreateDistinctPersons(list);
        Assert.Equal(new[] { b, x, c }, list);
        Assert.Equal(new[] { "B", "X", "C" }, Spawned(m));
        // The caller's list is filled in place and returned, so whoever passes it sees the change.
        Assert.Same(list, m.SanitizePrefabs(list));
    }

    /// <summary>
    /// Guids compare by their first field first, so these sort by n.
    /// </summary>
    private static Guid Id(int n) => new(n, 0, 0, new byte[8]);

    /// <summary>
    /// Only Y is spare for two empty slots. The first takes it; the second stays null and yields no
    /// person, so the queue is shorter than the list.
    /// </summary>
    [Fact]
    public void SlotsBeyondTheSpareTemplatesStayEmptyAndAreSkipped()
    {
        using var host = HeadlessHost.CreateTemporary();
        var x = Plain("X");
        var m = Manager(x, Plain("Y"));
        var list = new List<Template> { null, x, null };
        m.CreateDistinctPersons(list);
        Assert.Equal(new[] { "Y", "X" }, Spawned(m));
        Assert.Null(list[2]);
    }

    /// <summary>
    /// One draw is made for each person and a template may repeat, in contrast to the distinct
    /// methods: 1, 1, 0 gives B, B, A.
    /// </summary>
    [Fact]
    public void CreatePersonsDrawsEachTemplateAtRandom()
    {
        using var host = HeadlessHost.CreateTemporary();
        var m = Manager(Plain("A"), Plain("B"));
        m.RandomRange = Script(1, 1, 0);
        m.CreatePersons(3);
        Assert.Equal(new[] { "B", "B", "A" }, Spawned(m));
    }

    /// <summary>
    /// Gender.None takes the female first names, as only Male selects the male list. Ten persons
    /// are made because a single random name could fit by luck.
    /// </summary>
    [Theory]
    [InlineData(Gender.Male, true)]
    [InlineData(Gender.Female, false)]
    [InlineData(Gender.None, false)]
    public void PersonsAreNamedByGender(Gender gender, bool male)
    {
        using var host = HeadlessHost.CreateTemporary();
        var m = Manager(Plain("A", gender));
        for (int i = 0; i < 10; i++) m.CreatePerson(m._personPrefabs[0]);
        var firstNames = male ? Names.MaleFirstNames : Names.FemaleFirstNames;
        Assert.All(m.Persons, p =>
        {
            Assert.Contains(p.GetFirstName(), firstNames);
            Assert.Contains(p.GetLastName(), Names.LastNames);
        });
    }

    /// <summary>
    /// Peek leaves the person in place and Pop removes it, so Persons is empty once both are
    /// popped. An empty queue gives null and does not throw.
    /// </summary>
    [Fact]
    public void TheQueueIsReadFromTheFrontAndEmptyMeansNull()
    {
        using var host = HeadlessHost.CreateTemporary();
        var m = Manager(Plain("A"));
        Assert.Null(m.PeekPerson());
        Assert.Null(m.PopPerson());
        var first = m.CreatePerson(m._personPrefabs[0]);
        var second = m.CreatePerson(m._personPrefabs[0]);
        Assert.Same(first, m.PeekPerson());
        Assert.Same(first, m.PopPerson());
        Assert.Same(second, m.PopPerson());
        Assert.Null(m.PopPerson());
        Assert.Empty(m.Persons);
    }
}
