/*
 * Holds the state of one page and judges how well it was stamped. Each stamp kind has two objects
 * on the page: an aim that follows the stamp while it is positioned, and an ink mark that shows
 * the result. The expected order is to show and move the aim, copy its position to the mark, score
 * the mark against the stamp area, and then reveal the mark. Two dictionaries, built once from the
 * template fields, find the objects by kind.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.UI;

namespace Minigames.Desk.Stamp;

/// <summary>One page on the stamping pile: its title, the area marked for the stamp, and per stamp kind an aim and an ink mark.</summary>
public sealed class StampDocument : Behaviour
{
    public enum DocType
    {
        Document = 0,
        Contract = 1,
        Agreement = 2,
    }

    // Set in the template.
    internal Text _titleText;
    internal RectTransform[] _dummyContents = System.Array.Empty<RectTransform>();
    internal int _minContentWidth;
    internal int _maxContentWidth;
    internal Text _stampHereText;
    internal GameObject _stampAreaGO;
    /// <summary>
    /// The kind this page asks for; a different stamp can still be pressed on it, and the caller
    /// compares the two.
    /// </summary>
    internal StampType _stampType;
    internal GameObject _approveStampAimGO;
    internal GameObject _rejectStampAimGO;
    internal GameObject _confidentialStampAimGO;
    internal GameObject _approveStampGO;
    internal GameObject _rejectStampGO;
    internal GameObject _confidentialStampGO;
    internal Text _topSecretText;

    private Dictionary<StampType, GameObject> _stampTypeToStampMap;
    private Dictionary<StampType, GameObject> _stampTypeToAimMap;

    public GameObject StampAreaGO => _stampAreaGO;
    public StampType StampType => _stampType;

    protected override void Awake() => BuildMaps();

    /// <summary>
    /// Runs from Awake or from the first lookup, whichever comes first, so the page can be used
    /// before Awake. The maps copy the references once, so the template fields must be set by then;
    /// later changes to them aren't picked up.
    /// </summary>
    private void BuildMaps()
    {
        if (_stampTypeToStampMap != null) return;
        _stampTypeToStampMap = new Dictionary<StampType, GameObject>
        {
            [StampType.Approve] = _approveStampGO,
            [StampType.Reject] = _rejectStampGO,
            [StampType.Confidential] = _confidentialStampGO,
        };
        _stampTypeToAimMap = new Dictionary<StampType, GameObject>
        {
            [StampType.Approve] = _approveStampAimGO,
            [StampType.Reject] = _rejectStampAimGO,
            [StampType.Confidential] = _confidentialStampAimGO,
        };
    }

    /// <summary>
    /// The upper bound is exclusive, so this yields 0, 1 or 2, which are exactly the DocType
    /// values. A new type needs a higher bound here and a key below.
    /// </summary>
    public static DocType GetRandomDocType() => (DocType)Engine.Random.Range(0, 3);

    public static string GetLocalisedDocTypeKey(int docType) => docType switch
    {
        0 => "Stamp.Title1",
        1 => "Stamp.Title2",
        2 => "Stamp.Title3",
        _ => string.Empty,
    };

    public static string GetLocalisedDocTypeKey(DocType docType) => GetLocalisedDocTypeKey((int)docType);

    public void Initialize(string docString, string stampHereString, string topSecretString)
    {
        if (_titleText != null) _titleText.Value = docString;
        if (_stampHereText != null) _stampHereText.Value = stampHereString;
        if (_topSecretText != null) _topSecretText.Value = topSecretString;
    }

    /// <summary>1 over the stamp area's centre, falling linearly to 0 at <paramref name="threshold"/> in the horizontal plane.</summary>
    public float GetStampMatchPercentage(Vector3 worldPos, float threshold)
    {
        var area = _stampAreaGO.Transform.Position;
        // Height is left out, so a stamp held above the page scores the same as one touching it.
        float dx = area.X - worldPos.X, dz = area.Z - worldPos.Z;
        float distance = MathF.Sqrt(dx * dx + dz * dz);
        // A threshold of zero (or less) accepts only the centre itself instead of dividing by zero.
        if (threshold <= 0f) return distance <= 0f ? 1f : 0f;
        // With a threshold of 0.2, a distance of 0.05 gives d = 0.25 and a score of 0.75; from 0.2
        // outwards the score stays at 0.
        float d = distance / threshold;
        return d < 0f ? 1f : 1f - MathF.Min(d, 1f);
    }

    /// <summary>
    /// Scores the ink mark where it now is, so SetCurrentStampPosToAim must run first for the
    /// result to reflect the player's aim.
    /// </summary>
    public float GetStampMatchPercentage(StampType stampType, float threshold) =>
        GetStampMatchPercentage(StampOf(stampType).Transform.Position, threshold);

    public void SetActiveAllAim(bool value)
    {
        BuildMaps();
        foreach (var aim in _stampTypeToAimMap.Values) aim?.SetActive(value);
    }

    public void SetActiveAllStamp(bool value)
    {
        BuildMaps();
        foreach (var mark in _stampTypeToStampMap.Values) mark?.SetActive(value);
    }

    /// <summary>
    /// Shows the aim of the given kind and hides the others in the same pass, so switching stamps
    /// leaves no old aim behind.
    /// </summary>
    public void ActivateStampAim(StampType stampType)
    {
        BuildMaps();
        foreach (var (kind, aim) in _stampTypeToAimMap) aim?.SetActive(kind == stampType);
    }

    public void ActivateStamp(StampType stampType)
    {
        BuildMaps();
        foreach (var (kind, mark) in _stampTypeToStampMap) mark?.SetActive(kind == stampType);
    }

    public void SetStampAimPos(StampType stampType, Vector3 pos)
    {
        var aim = AimOf(stampType).Transform;
        // Keeps the aim's own height and takes just x and z from the hit point, so the aim doesn't
        // sink into the page.
        aim.Position = new Vector3(pos.X, aim.Position.Y, pos.Z);
    }

    public void SetCurrentStampPosToAim(StampType stampType) =>
        StampOf(stampType).Transform.Position = AimOf(stampType).Transform.Position;

    public void RandomizeDummyContentsWidth()
    {
        foreach (var line in _dummyContents)
        {
            if (line == null) continue;
            // The + 1 makes the maximum width reachable, since the integer range excludes its
            // upper bound: 40 to 60 is drawn as Range(40, 61).
            line.SizeDelta = new Vector2(Engine.Random.Range(_minContentWidth, _maxContentWidth + 1), line.SizeDelta.Y);
        }
    }

    /// <summary>
    /// Throws for a kind that isn't in the map, and returns null if the template left that field
    /// unset.
    /// </summary>
    public GameObject AimOf(StampType stampType)
    {
        BuildMaps();
        return _stampTypeToAimMap[stampType];
    }

    public GameObject StampOf(StampType stampType)
    {
        BuildMaps();
        return _stampTypeToStampMap[stampType];
    }
}
