using System;
using Services.Sdk;
using Talsen.PersonalDataManagement;

namespace Shell.SaveData;

/// <summary>"game.dat": the player's money and the haptics switch.</summary>
public sealed class GamePersonalData : BasePersonalData
{
    public const string MoneyKey = "money";
    public const string IsVibrateMuteKey = "is_vibrate_mute";

    public Action<int> MoneyChangedCallback;
    public Action<bool> IsVibrateMuteChangedCallback;

    public override string FileName => "game.dat";

    public int Money { get; private set; }
    public bool IsVibrateMute { get; private set; }

    /// <summary>Stores the amount (never below 0), mirrors it to the SDK's bank and reports it.</summary>
    public void SetMoney(int value)
    {
        Money = Math.Max(value, 0);
        Umbrella.GameCore.Bank.BaseBank.OverrideMoney(Money, null);
        MoneyChangedCallback?.Invoke(Money);
    }

    /// <summary>Adds to the money; a sum past the int range stops at its end instead of wrapping around.</summary>
    public void AddMoney(int value) => SetMoney(SaturatingAdd(Money, value));

    public void SetIsVibrateMute(bool value)
    {
        if (IsVibrateMute == value) return;
        IsVibrateMute = value;
        IsVibrateMuteChangedCallback?.Invoke(value);
    }

    internal static int SaturatingAdd(int a, int b) => (int)Math.Clamp((long)a + b, int.MinValue, int.MaxValue);

    public override string Serialize() => SaveJson.Write(w =>
    {
        w.WriteNumber(MoneyKey, Money);
        w.WriteBoolean(IsVibrateMuteKey, IsVibrateMute);
    });

    public override void Deserialize(string value)
    {
        using var doc = SaveJson.Parse(value);
        var root = doc.RootElement;
        if (SaveJson.TryGet(root, MoneyKey, out var money)) Money = SaveJson.ReadInt(money);
        if (SaveJson.TryGet(root, IsVibrateMuteKey, out var mute)) IsVibrateMute = SaveJson.ReadBool(mute);
        Money = SavedRange.Count(FileName, MoneyKey, Money);
    }
}
