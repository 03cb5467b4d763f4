namespace Talsen.PersonalDataManagement;

/// <summary>
/// One kind of save record: it names its file and turns itself into text and back. The store makes
/// records with their public parameterless constructor, which sets the defaults.
/// </summary>
public abstract class BasePersonalData
{
    protected BasePersonalData() { }

    /// <summary>The record's file inside the persistent-data folder, e.g. "game.dat"; constant per type.</summary>
    public abstract string FileName { get; }

    /// <summary>The whole record as one text.</summary>
    public abstract string Serialize();

    /// <summary>Fills the record from a text made by <see cref="Serialize"/>; may throw on malformed text.</summary>
    public abstract void Deserialize(string value);
}
