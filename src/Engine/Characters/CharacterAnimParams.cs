/*
 * Names the parameters that CharacterAnimations.CreateStandardController puts on the animator and
 * then tests in its transitions. Each constant also stands in one of two arrays, which decides
 * whether it is registered as a Bool that stays set or as a Trigger.
 */
namespace Engine.Characters;

/// <summary>Parameters of the standard character controller.</summary>
public static class CharacterAnimParams
{
    public const string Sit = "sit";
    public const string Walk = "walk";
    public const string Backward = "backward";
    public const string Receive = "receive";
    public const string Gift = "gift";
    public const string Answer = "answer";
    public const string Forward = "forward";
    public const string Typing = "typing";
    public const string Sleeping = "sleeping";
    public const string Cheering = "cheering";
    public const string Talk = "talk";
    public const string Furious = "furious";
    public const string Raise = "raise";
    public const string Disbelief = "disbelief";
    public const string Fire = "Fire";
    public const string SeeCV = "SeeCV";
    public const string GiveSalary = "GiveSalary";
    public const string IsWalk = "IsWalk";
    public const string IsSelected = "IsSelected";

    public const string Happy = "happy";
    public const string Sad = "sad";
    public const string Angry = "angry";
    public const string Thankful = "thankful";
    public const string Clap = "clap";

    /// <summary>
    /// The controller registers its parameters by looping over these two arrays, so a new constant
    /// has to join one of them before a transition tests it. The order here sets no priority.
    /// </summary>
    public static readonly string[] Bools =
    {
        Sit, Walk, Backward, Receive, Gift, Answer, Forward, Typing, Sleeping, Cheering, Talk,
        Furious, Raise, Disbelief, Fire, SeeCV, GiveSalary, IsWalk, IsSelected,
    };

    public static readonly string[] Triggers = { Happy, Sad, Angry, Thankful, Clap };
}
