/*
 * Runs the same lifecycle checks over a table of looping animation components: destroying one ends
 * its tween, disabling pauses the loop until it is enabled again, and a stop by the owner outlasts
 * a disable and enable. The theories pass only a name, and Make looks up the maker under it and
 * builds the element on a new canvas. Progress is judged by the component's IsTweenActive, the
 * global tween count and the object's pose. A host must exist before Make is called, since
 * building goes through the current runtime.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.Tweening;
using Engine.UI;
using Shell.Motion;
using Shell.UIKit;
using Xunit;

namespace Game.Tests.Shell.Motion;

/// <summary>Every looping animation component stops with its component and comes back with it.</summary>
public class LoopingTweenLifecycleTests
{
    /// <summary>Each maker builds a UI element with one component that starts by itself.</summary>
    private static readonly Dictionary<string, Func<RectTransform, LoopingTweenBehaviour>> Makers = new()
    {
        ["ScaleTweener"] = rt =>
        {
            var c = rt.GameObject.AddComponent<ScaleTweener>();
            c._toScale = new Vector3(1.2f); c._isPlayOnAwake = true;
            return c;
        },
        ["Scaler"] = rt =>
        {
            // Has no play-on-awake flag to set; it starts by itself on its first frame, which the
            // tests' opening 0.15 s covers.
            var c = rt.GameObject.AddComponent<Scaler>();
            c._toScale = 1.2f; c._duration = 0.3f;
            return c;
        },
        ["ScaleSequencer"] = rt =>
        {
            var c = rt.GameObject.AddComponent<ScaleSequencer>();
            // The list has to be filled, because a sequencer without scales does not play. Ending
            // on one brings the loop back to the normal size.
            c._scales = new[] { new Vector3(1.2f), Vector3.One }; c._duration = 0.2f; c._isPlayOnAwake = true;
            return c;
        },
        ["AnchorTweener"] = rt =>
        {
            var c = rt.GameObject.AddComponent<AnchorTweener>();
            c._toAnchorPos = new Vector2(0, 80); c._isPlayOnAwake = true;
            return c;
        },
        ["FromToAnchorTranslator"] = rt =>
        {
            var c = rt.GameObject.AddComponent<FromToAnchorTranslator>();
            // Looping must be on, because a single slide ends after its duration and would leave
            // no tween for the tests to stop.
            c._toPos = new Vector2(200, 0); c._duration = 0.4f; c._isLooping = true; c._isPlayOnAwake = true;
            return c;
        },
        ["RectTransformJumper"] = rt => rt.GameObject.AddComponent<RectTransformJumper>(),
        ["InfinityCursor"] = rt =>
        {
            var c = rt.GameObject.AddComponent<InfinityCursor>();
            // A path is required: without points Play returns null and nothing would start.
            c._pathLocalPositions = new List<Vector3> { Vector3.Zero, new(100, 0, 0), new(100, 100, 0) };
            c._isPlayOnAwake = true;
            return c;
        },
        ["RotateSequencer"] = rt =>
        {
            var c = rt.GameObject.AddComponent<RotateSequencer>();
            c._angles = new[] { new Vector3(0, 0, 90), Vector3.Zero }; c._isPlayOnAwake = true;
            return c;
        },
        ["CameraWanderer"] = rt =>
        {
            var c = rt.GameObject.AddComponent<CameraWanderer>();
            c._axisDistance = new Vector3(30, 30, 0);
            c._wanderSpeedRange = RandomRangeFloat.Of(50f, 0f, 0f);
            c._idleDurationRange = RandomRangeFloat.Of(0.1f, 0f, 0f);
            return c;
        },
    };

    /// <summary>
    /// Takes the cases from the table's keys, so a new maker is covered by the theories without
    /// further work. A component added there must start by itself and keep moving.
    /// </summary>
    public static TheoryData<string> Kinds()
    {
        var data = new TheoryData<string>();
        foreach (var name in Makers.Keys) data.Add(name);
        return data;
    }

    /// <summary>
    /// The maker runs inside Build so that its settings are in place before the component wakes;
    /// otherwise play on awake would be read too early.
    /// </summary>
    private static LoopingTweenBehaviour Make(string kind) => Runtime.Current.Build(() =>
    {
        var canvas = Canvas.CreateScreenCanvas("Canvas");
        var rt = GameObject.CreateUI("Animated", canvas.Transform).RectTransform;
        return Makers[kind](rt);
    });

    /// <summary>Position, rotation and scale, to tell whether anything still moves the object.</summary>
    private static (Vector3, Quaternion, Vector3) Pose(Transform t) => (t.LocalPosition, t.LocalRotation, t.LocalScale);

    [Theory]
    [MemberData(nameof(Kinds))]
    public void DestroyingTheComponentKillsItsTweenEvenThoughTheObjectLives(string kind)
    {
        using var host = HeadlessHost.CreateTemporary();
        // Taken before the component is made, so it can serve as the level the count must return
        // to.
        int before = Tweens.ActiveCount;
        var component = Make(kind);
        var t = component.Transform;
        host.StepSeconds(0.15f);
        Assert.True(component.IsTweenActive, "it started by itself");
        Assert.True(Tweens.ActiveCount > before);

        EngineObject.Destroy(component);
        // One frame lets the destruction take effect. The pose is read only after it, so a last
        // movement in that frame does not count as a failure.
        host.Step();
        var pose = Pose(t);
        host.StepSeconds(0.5f);

        Assert.Equal(before, Tweens.ActiveCount);
        Assert.Equal(pose, Pose(t));
    }

    /// <summary>
    /// Both switches act at once: the tween's state is checked with no step in between. Disabling
    /// the whole object must reach the component just as disabling the component itself does.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void DisablingStopsTheLoopAndEnablingPlaysItAgain(string kind)
    {
        using var host = HeadlessHost.CreateTemporary();
        var component = Make(kind);
        var t = component.Transform;
        host.StepSeconds(0.15f);

        component.GameObject.SetActive(false);
        Assert.False(component.IsTweenActive);
        var pose = Pose(t);
        host.StepSeconds(0.5f);
        Assert.Equal(pose, Pose(t));

        component.GameObject.SetActive(true);
        Assert.True(component.IsTweenActive);
        // Differs on purpose from the 0.15 s of the first run: a loop that starts over would stand
        // at the same pose after an equal time, and the check would fail although it moves.
        host.StepSeconds(0.1f);
        Assert.NotEqual(pose, Pose(t));
    }

    /// <summary>
    /// Gives each kind two cases, stopped before and stopped during the disabled time. Nine makers
    /// less the Scaler make 16 cases.
    /// </summary>
    public static TheoryData<string, bool> StoppableKinds()
    {
        var data = new TheoryData<string, bool>();
        foreach (var name in Makers.Keys)
        {
            if (name == "Scaler") continue; // it has no stop of its own
            data.Add(name, false);
            data.Add(name, true);
        }
        return data;
    }

    /// <summary>
    /// Goes by concrete type because the stop methods differ in name and arguments. A new maker
    /// needs a case here as well, or the default branch throws and its theory cases fail.
    /// </summary>
    private static void StopByHand(LoopingTweenBehaviour component)
    {
        switch (component)
        {
            case ScaleTweener c: c.Stop(); break;
            case ScaleSequencer c: c.Stop(); break;
            case AnchorTweener c: c.Stop(); break;
            case FromToAnchorTranslator c: c.Stop(); break;
            case RectTransformJumper c: c.StopTween(); break;
            case InfinityCursor c: c.Stop(); break;
            case RotateSequencer c: c.Stop(); break;
            case CameraWanderer c: c.StopWander(false); break;
            default: throw new ArgumentException(component.GetType().Name);
        }
    }

    /// <summary>
    /// Enabling normally restarts the loop, so a stop by the owner must also cancel that restart.
    /// When the stop comes while disabled there is no running tween to kill, and only the
    /// remembered wish to play can be cleared.
    /// </summary>
    [Theory]
    [MemberData(nameof(StoppableKinds))]
    public void AComponentStoppedByItsOwnerStaysStoppedWhenEnabledAgain(string kind, bool stopWhileDisabled)
    {
        using var host = HeadlessHost.CreateTemporary();
        var component = Make(kind);
        host.StepSeconds(0.15f);

        if (!stopWhileDisabled) StopByHand(component);
        component.Enabled = false;
        if (stopWhileDisabled) StopByHand(component);
        component.Enabled = true;
        host.Step();

        Assert.False(component.IsTweenActive);
    }
}
