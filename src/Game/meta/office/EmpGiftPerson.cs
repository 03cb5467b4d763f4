using System;
using System.Numerics;
using Engine;
using Engine.Characters;
using Shell.People;

namespace Home;

/// <summary>The colleague who stands in the office holding a gift; built from a template on first use.</summary>
public sealed class EmpGiftPerson : Behaviour
{
    // Set in the scene.
    internal Template[] _personTemplates = Array.Empty<Template>();
    internal Vector3 _localPosition;
    internal Vector3 _localScale = Vector3.One;
    internal Func<int, int> _randomIndex = n => Engine.Random.Range(0, n);

    private Person _currentPerson;

    public Person CurrentPerson => _currentPerson;

    public void SetActive(bool value)
    {
        GameObject.SetActive(value);
        if (!value) return;
        GetOrCreatePerson()?.PlayGiftAnimation();
    }

    public Person GetOrCreatePerson()
    {
        if (_currentPerson != null || _personTemplates.Length == 0) return _currentPerson;
        int i = Math.Clamp(_randomIndex(_personTemplates.Length), 0, _personTemplates.Length - 1);
        var go = _personTemplates[i].Instantiate(Transform);
        var person = go.GetComponent<Person>() ?? go.AddComponent<Person>();
        person.Initialize();
        go.Transform.LocalPosition = _localPosition;
        go.Transform.LocalScale = _localScale;
        _currentPerson = person;
        TakePortrait(person);
        return person;
    }

    /// <summary>The colleague's face for the gift popup, null without a colleague.</summary>
    public Texture GetPersonPortrait() => _currentPerson?.PersonData?.Portrait;

    // Drawn once, when the colleague first appears, so the popup shows the face of the one standing there.
    private static void TakePortrait(Person person)
    {
        var model = person.PersonData ?? person.GameObject.AddComponent<PersonModel>();
        if (model._portrait != null || person.CharacterCustomization == null) return;
        model._portrait = CharacterPortrait.Create(person.CharacterCustomization, 256, 256, HomePalette.Sky).Texture;
        if (person.PersonData == null) person.Initialize();
    }
}
