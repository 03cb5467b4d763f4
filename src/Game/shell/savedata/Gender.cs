namespace Shell.SaveData;

/// <summary>The player's character, as saved in "cosmetic.dat"; None until a character is chosen.</summary>
public enum Gender
{
    None = 0,
    Male = 1,
    Female = 2,
}
