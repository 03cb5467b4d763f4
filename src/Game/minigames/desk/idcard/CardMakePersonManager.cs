using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Characters;
using Engine.Tweening;
using Shell.People;
using Shell.SaveData;

namespace CardMake;

/// <summary>
/// Brings in the one new employee of the ID-card game: a colleague whose first and last names are short in
/// distinct letters, so each fits on the keyboard, who walks through the door to the desk and away again.
/// </summary>
public sealed class CardMakePersonManager : BasePersonManager<Person>
{
    // Set in the scene.
    internal int _nameMaxUniqueChar = 6;
    internal int _nameMaxLength = 7;
    internal float _personScale = 0.9f;
    internal float _defaultHeadHeight = 1.49f;
    internal Vector3 _spawnPos;
    internal Vector3 _frontDoorPos;
    internal Vector3 _frontDeskPos;
    internal Vector3 _leavePos;

    public Vector3 FrontDeskPos => _frontDeskPos;
    public Vector3 LeavePos => _leavePos;

    protected override void OnPersonCreated(Person person)
    {
        var gender = person.PersonData != null ? person.PersonData.Gender : Gender.None;
        person.SetName(GetRandomValidName(gender));
        person.Transform.LocalScale = new Vector3(_personScale, _personScale, _personScale);
        person.Transform.Position = _spawnPos;
    }

    public string GetRandomValidName(Gender gender)
    {
        var firstNames = FilterStrings(gender == Gender.Male ? _personNameRepo.MaleFirstNames : _personNameRepo.FemaleFirstNames);
        var lastNames = FilterStrings(_personNameRepo.LastNames);
        var first = firstNames.Count > 0 ? firstNames[RandomRange(0, firstNames.Count)] : "";
        var last = lastNames.Count > 0 ? lastNames[RandomRange(0, lastNames.Count)] : "";
        return string.Format(CultureInfo.InvariantCulture, "{0} {1}", first, last);
    }

    /// <summary>
    /// The names, in order, that can be typed: fewer distinct letters than the limit (case counts), no longer than
    /// a name field and made of the keyboard's letters only. When none is left the whole list serves, so the
    /// draw always has a name.
    /// </summary>
    public List<string> FilterStrings(IReadOnlyList<string> strings)
    {
        var all = strings?.Where(s => !string.IsNullOrEmpty(s)).ToList() ?? new List<string>();
        var typeable = all.Where(IsTypeable).ToList();
        return typeable.Count > 0 ? typeable : all;
    }

    private bool IsTypeable(string name) =>
        name.Distinct().Count() < _nameMaxUniqueChar
        && name.Length <= _nameMaxLength
        && name.All(c => c is >= 'A' and <= 'Z' or >= 'a' and <= 'z');

    /// <summary>
    /// The middle of the person's head in the world, or the middle of a person of the usual height without a
    /// head to find. Colleagues differ in height by more than a photo may be off.
    /// </summary>
    public Vector3 GetHeadCentre(Person person)
    {
        var head = person.CharacterCustomization?.GetBone(CharacterBones.Head);
        return head != null ? head.TransformPoint(CharacterBuilder.HeadCentre) : person.Transform.Position + Vector3.UnitY * _defaultHeadHeight;
    }

    /// <summary>Through the door, then to the desk; both legs are timed from where the employee stands now.</summary>
    public Sequence DoWalkToDesk(Person person)
    {
        float toDoor = person.GetWalkDuration(_frontDoorPos);
        float toDesk = person.GetWalkDuration(_frontDeskPos);
        return Tweens.Sequence()
            .Append(person.WalkTo(_frontDoorPos, toDoor))
            .Append(person.WalkTo(_frontDeskPos, toDesk));
    }

    public Sequence DoWalkLeave(Person person) =>
        Tweens.Sequence().Append(person.WalkTo(_leavePos, person.GetWalkDuration(_leavePos)));
}
