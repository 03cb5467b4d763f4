namespace Talsen.StaticDataManagement;

/// <summary>A source of static rows answering queries.</summary>
public interface IStaticSourceHandler
{
    void ConnectToSource();

    List<Dictionary<string, object>> GetQueryResult(string query);

    /// <summary>The query with values bound to its named parameters, so data never becomes query text.</summary>
    List<Dictionary<string, object>> GetQueryResult(string query, IReadOnlyDictionary<string, object> parameters);
}
