using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Animation;
using Shell.Repositories;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace Home;

/// <summary>
/// Places the player's character in the office, one object per outfit: an outfit is built the first time it is
/// worn during a visit and kept, hidden, when another is put on.
/// </summary>
public sealed class OfficePersonManager : Behaviour
{
    // Set in the scene.
    internal Vector3 _personPos;
    internal Vector3 _personMalePos;
    internal Vector3 _personRot;
    internal Vector3 _personLocalScale = Vector3.One;
    internal AnimatorController _personAnimatorController;
    internal PersonSkinRepo _personSkinRepo;

    /// <summary>
    /// Builds the character of an outfit that has no object template of its own (the outfit key and the
    /// selected gender are given); null makes such outfits show nobody.
    /// </summary>
    internal Func<string, Gender, GameObject> _personFactory;

    private readonly Dictionary<string, OfficeHRD> _personCache = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, OfficeHRD> PersonCache => _personCache;

    public void ShowPerson(string key, Template template)
    {
        foreach (var person in _personCache.Values)
            if (person != null) person.GameObject.SetActive(false);
        var shown = GetOrCreatePerson(key, template);
        shown?.GameObject.SetActive(true);
    }

    public OfficeHRD GetOrCreatePerson(string key, Template template)
    {
        key ??= "";
        if (_personCache.TryGetValue(key, out var cached)) return cached;

        var save = PersonalDataManager.Instance.GetPersonalData<CosmeticPersonalData>();
        var go = template != null ? template.Instantiate(null) : _personFactory?.Invoke(key, save.SelectedGender);
        if (go == null) return null;

        var person = go.AddComponent<OfficeHRD>();
        person.Initialize();
        person.ApplyPersonSkin(_personSkinRepo?.GetByKeyOrDefault(save.SelectedPersonSkin));
        person.SetAnimatorRuntime(_personAnimatorController);
        go.Transform.Position = save.SelectedGender == Gender.Male ? _personMalePos : _personPos;
        go.Transform.EulerAngles = _personRot;
        go.Transform.LocalScale = _personLocalScale;
        _personCache[key] = person;
        return person;
    }

    /// <summary>The character shown now, or null.</summary>
    public OfficeHRD GetActivePerson()
    {
        foreach (var person in _personCache.Values)
            if (person != null && person.GameObject.ActiveSelf) return person;
        return null;
    }
}
