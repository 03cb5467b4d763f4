using System.Collections.Generic;
using System.Linq;
using Engine;
using Engine.Tweening;
using Random = Engine.Random;

namespace CardMake;

/// <summary>
/// The keyboard on the desk: a press cast through the camera presses the key it hits, one key per touch, and the
/// letter keys are laid out afresh for each name so every letter of it is there once among other letters.
/// </summary>
public sealed class CardMakeKeyboard : Behaviour
{
    public const float RayLength = 1000f;

    // Set in the scene.
    internal CardMakeDelKey _delKey;
    internal CardMakeEnterKey _enterKey;
    internal CardMakeCharKey[] _charKeys = System.Array.Empty<CardMakeCharKey>();
    internal Camera _rayCamera;
    internal string _keyTag = "Target";

    private RaycastHit _hitInfo;

    /// <summary>"A" to "Z".</summary>
    public List<string> AllChars { get; } = Enumerable.Range(0, 26).Select(i => ((char)('A' + i)).ToString()).ToList();

    public CardMakeDelKey DelKey => _delKey;
    public CardMakeEnterKey EnterKey => _enterKey;
    public CardMakeCharKey[] CharKeys => _charKeys;
    public bool IsPressEnabled { get; set; } = true;
    public bool IsPressing { get; set; }

    public void SetIsPressEnabled(bool value) => IsPressEnabled = value;

    public void OnStartGame()
    {
        IsPressEnabled = false;
        foreach (var key in _charKeys) key.Initialize();
        _delKey.Initialize();
        _enterKey.Initialize();
        AnimateHideKeys().Complete();
    }

    protected override void Update()
    {
        if (IsPressing)
        {
            if (Input.PointerHeld) return;
            IsPressing = false;
            ReleaseAllKeys();
            return;
        }
        if (!Input.PointerDown || !IsPressEnabled) return;
        var camera = _rayCamera != null && EngineObject.IsAlive(_rayCamera) ? _rayCamera : Camera.Main;
        if (camera == null) return;
        if (!Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out _hitInfo, RayLength, ~0)) return;
        if (_hitInfo.Collider == null || _hitInfo.GameObject.Tag != _keyTag) return;
        var key = _hitInfo.GameObject.GetComponent<CardMakeBaseKey>();
        if (key == null) return;
        key.Press();
        IsPressing = true;
    }

    /// <summary>Lays the letter keys out for <paramref name="target"/> when the sequence gets there, then pops every key in.</summary>
    public Sequence AnimateAndShowKeys(string target)
    {
        var sequence = Tweens.Sequence().AppendCallback(() => LayOut(target));
        sequence.Append(_delKey.AnimateShow()).Join(_enterKey.AnimateShow());
        foreach (var key in _charKeys) sequence.Join(key.AnimateShow());
        return sequence;
    }

    public Sequence AnimateHideKeys()
    {
        var sequence = Tweens.Sequence().Append(_delKey.AnimateHide()).Join(_enterKey.AnimateHide());
        foreach (var key in _charKeys) sequence.Join(key.AnimateHide());
        return sequence;
    }

    private void LayOut(string target)
    {
        var letters = (target ?? "").Select(c => c.ToString()).ToList();
        var padded = PadCharValues(letters, _charKeys.Length);
        // A fresh sort key per letter, so no letter keeps a place from one name to the next.
        var keys = padded.Select(_ => Random.Value).ToArray();
        var shuffled = padded.Select((letter, i) => (letter, key: keys[i])).OrderBy(p => p.key).Select(p => p.letter).ToList();
        SetCharKeyValues(shuffled);
    }

    /// <summary>
    /// The distinct upper-case letters of <paramref name="chars"/> in their first order, then distinct letters
    /// not among them drawn at random until there are <paramref name="targetCount"/>; a longer list is kept whole.
    /// </summary>
    public List<string> PadCharValues(List<string> chars, int targetCount)
    {
        var values = new List<string>();
        foreach (var c in chars)
        {
            var upper = c.ToUpperInvariant();
            if (!values.Contains(upper)) values.Add(upper);
        }
        if (values.Count >= targetCount) return values;
        var candidates = AllChars.Where(c => !values.Contains(c)).ToList();
        int missing = targetCount - values.Count;
        for (int i = 0; i < missing && candidates.Count > 0; i++)
        {
            int pick = Random.Range(0, candidates.Count);
            values.Add(candidates[pick]);
            candidates.RemoveAt(pick);
        }
        return values;
    }

    public void SetCharKeyValues(List<string> values)
    {
        int n = System.Math.Min(values.Count, _charKeys.Length);
        for (int i = 0; i < n; i++) _charKeys[i].SetKeyValue(values[i]);
    }

    public void ReleaseAllKeys()
    {
        _delKey.AnimateRelease();
        _enterKey.AnimateRelease();
        foreach (var key in _charKeys) key.AnimateRelease();
    }
}
