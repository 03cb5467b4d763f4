using Engine.Animation;
using P = Engine.Characters.CharacterAnimParams;

namespace Engine.Characters;

/// <summary>
/// The standard controller of the kit: one state per motion, every parameter the game sets, and
/// transitions back to idle. When several flags are on, the first in this order wins: walking
/// ("walk", "IsWalk", "backward"), the desk ("sleeping", "typing"), the gestures in
/// <see cref="CharacterClips.Gestures"/> order, then "sit". A gesture made while "sit" is on plays
/// seated. Triggers ("happy", "sad", "angry", "thankful", "clap") interrupt anything and play through.
/// </summary>
public static class CharacterAnimations
{
    public const string Idle = "Idle";
    public const string Sit = "Sit";
    public const string Stand = "Stand";
    private const float Fade = 0.25f;
    /// <summary>Walk cycles a second at the standard walking speed.</summary>
    public const float WalkCycleSpeed = 1.8f;

    public static AnimatorController CreateStandardController()
    {
        var c = new AnimatorController("Character");
        var clips = CharacterClips.All;
        c.AddState(Idle, clips["Idle"]);
        foreach (var b in P.Bools) c.AddParameter(b, AnimatorParameterType.Bool);
        foreach (var t in P.Triggers) c.AddParameter(t, AnimatorParameterType.Trigger);

        var loco = new (string state, string param, string clip)[]
        {
            ("Walk", P.Walk, "Walk"), ("IsWalk", P.IsWalk, "Walk"), ("WalkBackward", P.Backward, "WalkBackward"),
            ("Sleeping", P.Sleeping, "Sleeping"), ("Typing", P.Typing, "Typing"),
        };
        foreach (var (state, _, clip) in loco)
        {
            var s = c.AddState(state, clips[clip]);
            // People walk at 3 units a second; stepping at this pace keeps the feet from sliding.
            if (clip == "Walk") s.Speed = WalkCycleSpeed;
        }
        c.AddState(Sit, clips["Sit"]);
        c.AddState(Stand, clips["Stand"]).PlaysThrough = true;
        foreach (var g in CharacterClips.Gestures)
        {
            c.AddState(g.State, clips[g.State]).PlaysThrough = g.IsTrigger;
            c.AddState(Sit + g.State, clips[Sit + g.State]).PlaysThrough = g.IsTrigger;
        }

        // Triggers first: they cut in over any flag.
        foreach (var g in CharacterClips.Gestures)
        {
            if (!g.IsTrigger) continue;
            c.AddTransition(null, Sit + g.State).WhenOn(g.Parameter).WhenOn(P.Sit).Over(0.15f);
            c.AddTransition(null, g.State).WhenOn(g.Parameter).WhenOff(P.Sit).Over(0.15f);
            c.AddTransition(g.State, Idle).AfterExit(1f).Over(Fade);
            c.AddTransition(Sit + g.State, Sit).AfterExit(1f).Over(Fade);
        }

        var higher = new List<string>();
        foreach (var (state, param, _) in loco)
        {
            Guarded(c.AddTransition(null, state).WhenOn(param), higher).Over(state is "Sleeping" or "Typing" ? 0.35f : Fade);
            bool seated = state is "Sleeping" or "Typing";
            c.AddTransition(state, seated ? Stand : Idle).WhenOff(param).WhenOff(P.Sit).Over(Fade);
            higher.Add(param);
        }
        foreach (var g in CharacterClips.Gestures)
        {
            if (g.IsTrigger) continue;
            Guarded(c.AddTransition(null, Sit + g.State).WhenOn(g.Parameter).WhenOn(P.Sit), higher).Over(Fade);
            Guarded(c.AddTransition(null, g.State).WhenOn(g.Parameter).WhenOff(P.Sit), higher).Over(Fade);
            c.AddTransition(g.State, Idle).WhenOff(g.Parameter).Over(Fade);
            c.AddTransition(Sit + g.State, Stand).WhenOff(g.Parameter).WhenOff(P.Sit).Over(Fade);
            higher.Add(g.Parameter);
        }
        Guarded(c.AddTransition(null, Sit).WhenOn(P.Sit), higher).Over(0.35f);
        c.AddTransition(Sit, Stand).WhenOff(P.Sit).Over(0.1f);
        c.AddTransition(Stand, Idle).AfterExit(1f).Over(0.15f);
        return c;
    }

    // A flag's state is entered only while no flag of higher priority is on, so two flags never
    // hand the character back and forth.
    private static AnimatorTransition Guarded(AnimatorTransition t, List<string> higher)
    {
        foreach (var h in higher) t.WhenOff(h);
        return t;
    }
}
