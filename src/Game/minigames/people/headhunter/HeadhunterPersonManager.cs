using Engine.Animation;
using Shell.People;

/// <summary>Makes the manager and the candidates behind the cards, each with the scene's animation controller.</summary>
public sealed class HeadhunterPersonManager : BasePersonManager<Person>
{
    // Set in the scene.
    internal AnimatorController controller;
    internal HeadhunterScript gameplayScript;

    protected override void OnPersonCreated(Person person)
    {
        if (controller != null) person.SetAnimatorRuntime(controller);
    }
}
