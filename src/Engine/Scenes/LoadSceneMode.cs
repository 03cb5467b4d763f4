namespace Engine;

public enum LoadSceneMode
{
    /// <summary>Destroys the open scene's objects (except those kept across loads) first.</summary>
    Single = 0,
    /// <summary>Builds the new scene's objects beside the open ones.</summary>
    Additive = 1,
}
