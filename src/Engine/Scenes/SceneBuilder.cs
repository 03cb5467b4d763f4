namespace Engine;

/// <summary>Builds one scene's objects in code. Each scene of the game is one subclass.</summary>
public abstract class SceneBuilder
{
    public abstract string Name { get; }
    public abstract void Build(Scene scene);
}
