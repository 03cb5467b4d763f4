using Shell.Repositories;

namespace Home;

/// <summary>The outfit state the swap button shows: the active outfit, where it sits among the owned ones, and the counts.</summary>
public sealed class CosmeticModel
{
    /// <summary>The active outfit, or null when it is not among the owned outfits.</summary>
    public CosmeticRepo.Data CosmeticData { get; private set; }
    /// <summary>Position of the active outfit in the owned list; -1 when it is not there.</summary>
    public int Index { get; private set; } = -1;
    public int OwnedCount { get; private set; }
    /// <summary>How many outfits the player's gender has in the game.</summary>
    public int TotalCount { get; private set; }

    public void SetCosmeticData(CosmeticRepo.Data data) => CosmeticData = data;
    public void SetIndex(int index) => Index = index;
    public void SetOwnedCount(int count) => OwnedCount = count;
    public void SetTotalCount(int count) => TotalCount = count;

    /// <summary>"{position}/{total}", where an outfit not found counts as position 0.</summary>
    public string FormatCount() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}/{1}", Index + 1, TotalCount);
}
