/*
 * Tracks, for each named group of props, which are owned and which is in use, along with a counter
 * for reward videos. Callers get a group's PropData from SafeGetProp and change it directly, so
 * this class sees the result when Serialize walks the groups. Deserialize rebuilds the groups from
 * the JSON array, replacing those held before.
 */
using System;
using System.Collections.Generic;
using System.Text.Json;
using Talsen.PersonalDataManagement;

namespace Shell.SaveData;

/// <summary>"house.dat": per prop group the props owned and the one in use, and the house money videos watched.</summary>
public sealed partial class HousePersonalData : BasePersonalData
{
    public const string PropsKey = "props";
    public const string PropGroupKey = "prop_group";
    public const string PropUsedKey = "prop_used";
    public const string PropOwnedKey = "prop_owned";
    public const string RewardAdFrequencyKey = "reward_ad_freq";

    /// <summary>
    /// This list and the map below must hold the same group names: Serialize walks the list and
    /// looks each name up in the map, which throws if one is missing. Add is the place that fills
    /// both.
    /// </summary>
    private readonly List<string> _groupOrder = new();
    private readonly Dictionary<string, PropData> _propDataMap = new();
    private int _rewardAdFrequency;

    public override string FileName => "house.dat";

    public int RewardAdFrequency => _rewardAdFrequency;

    /// <summary>The group names in the order they were first seen.</summary>
    public IReadOnlyList<string> PropGroups => _groupOrder;

    /// <summary>The group's props, made empty and added when the group has none yet.</summary>
    public PropData SafeGetProp(string groupName)
    {
        if (_propDataMap.TryGetValue(groupName, out var data)) return data;
        // Asking for an unknown group therefore creates it, and it is saved even if nothing is
        // ever owned in it.
        data = new PropData();
        Add(groupName, data);
        return data;
    }

    /// <summary>
    /// The sum is made in long so that it cannot wrap before the clamp: 3 plus -5 gives 0, and
    /// int.MaxValue plus 1 stays at int.MaxValue.
    /// </summary>
    public void AddRewardAdFrequency(int value) => _rewardAdFrequency = (int)Math.Clamp((long)_rewardAdFrequency + value, 0, int.MaxValue);

    public void SetRewardAdFrequency(int value) => _rewardAdFrequency = value;

    private void Add(string groupName, PropData data)
    {
        // A group stored twice is a broken file: Dictionary.Add fails the load at the second one.
        _propDataMap.Add(groupName, data);
        _groupOrder.Add(groupName);
    }

    public override string Serialize() => SaveJson.Write(w =>
    {
        w.WriteStartArray(PropsKey);
        foreach (var group in _groupOrder)
        {
            var data = _propDataMap[group];
            w.WriteStartObject();
            w.WriteString(PropGroupKey, group);
            w.WriteString(PropUsedKey, data.UsedName);
            SaveJson.WriteStrings(w, PropOwnedKey, data.OwnedNames);
            w.WriteEndObject();
        }
        w.WriteEndArray();
        w.WriteNumber(RewardAdFrequencyKey, _rewardAdFrequency);
    });

    public override void Deserialize(string value)
    {
        using var doc = SaveJson.Parse(value);
        var root = doc.RootElement;
        if (SaveJson.TryGet(root, PropsKey, out var props))
        {
            if (props.ValueKind != JsonValueKind.Array) throw new FormatException("expected an array of prop groups");
            // Cleared only once the value is known to be an array, so a wrong kind throws with the
            // old groups still in place.
            _propDataMap.Clear();
            _groupOrder.Clear();
            foreach (var item in props.EnumerateArray())
            {
                if (item.ValueKind != JsonValueKind.Object) throw new FormatException("expected a prop group object");
                var data = new PropData();
                // SetUsed also owns the prop, so the one in use comes first in the owned list:
                // used "b" with owned "a", "b" loads as "b", "a".
                if (SaveJson.TryGet(item, PropUsedKey, out var used)) data.SetUsed(SaveJson.ReadString(used));
                if (SaveJson.TryGet(item, PropOwnedKey, out var owned))
                    foreach (var name in SaveJson.ReadStrings(owned)) data.Own(name);
                // A group without a name gets the empty text as its name, so a second nameless one
                // counts as a duplicate and makes Add throw.
                var group = SaveJson.TryGet(item, PropGroupKey, out var g) ? SaveJson.ReadString(g) : "";
                Add(group, data);
            }
        }
        if (SaveJson.TryGet(root, RewardAdFrequencyKey, out var freq))
            _rewardAdFrequency = SavedRange.Count(FileName, RewardAdFrequencyKey, SaveJson.ReadInt(freq));
    }
}
