namespace Talsen.StaticDataManagementV2;

/// <summary>A static table of rows that can be listed or found by id and by name.</summary>
public abstract class StaticStorage
{
    protected abstract StaticData MakeStaticData(Dictionary<string, object> rowData);

    public abstract StaticData GetByID(int id);

    public abstract StaticData GetByName(string name);

    public abstract List<StaticData> GetAll();
}
