namespace Engine;

/// <summary>What happens when a system has stopped and its last particle is gone.</summary>
public enum ParticleStopAction
{
    None,
    Disable,
    Destroy,
    /// <summary>Nothing besides <see cref="ParticleSystem.Stopped"/>, which is raised whatever the action.</summary>
    Callback,
}
