using Engine;

/// <summary>The phone's done button: ends the search, once.</summary>
public sealed class HeadhunterDoneScript : Behaviour
{
    // Set in the scene.
    internal HeadhunterScript headhunterScript;

    public void OnPressed()
    {
        if (headhunterScript != null && headhunterScript.checkFinish()) headhunterScript.vibrateLight();
    }
}
