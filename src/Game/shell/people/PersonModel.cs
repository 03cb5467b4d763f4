using Engine;
using Shell.SaveData;

namespace Shell.People;

/// <summary>
/// What a character template says about the character: gender, portrait and the names of the clothes it
/// wears, which minigames compare as plain texts to tell characters apart.
/// </summary>
public sealed class PersonModel : Behaviour
{
    internal Gender _gender;
    internal Texture _portrait;
    internal string _glasses = "";
    internal string _pants = "";
    internal string _sleeves = "";
    internal string _hat = "";
    internal string _footWear = "";

    public Gender Gender => _gender;
    public Texture Portrait => _portrait;
    public string Glasses => _glasses;
    public string Pants => _pants;
    public string Sleeves => _sleeves;
    public string Hat => _hat;
    public string FootWear => _footWear;
}
