/*
 * Follows the house tutorial through its steps: SelectGroup, SelectProp, PostSelectProp,
 * SwipeLeftRight and Completed. Tests start the scene with skipTutorial false, then move it on by
 * real taps and drags or by calling the Receive...Event methods and SetStep directly. Two things
 * are watched beside the step: the blocker that covers the screen while a tap is awaited, and the
 * money, which is topped up by the tutorial prop's price of 250 and must not stay with the player
 * for nothing.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.UI;
using House;
using Shell.SaveData;
using Xunit;
using Step = House.HouseTutorialManager.TutorialStep;

namespace Game.Tests.Meta.House;

public class HouseTutorialTests
{
    [Fact]
    public void TheFirstVisitWalksThroughOnePurchaseAndOneDrag()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host, money: 100, skipTutorial: false);
        var tutorial = f.Tutorial;
        Assert.Equal(Step.SelectGroup, tutorial.CurrentStep);
        Assert.True(tutorial.TutorialBlocker.ActiveSelf);
        // Half a second lets the button fades finish, so the alphas can be compared exactly with 1
        // and 0.
        host.StepSeconds(0.5f);
        Assert.Equal(1f, f.Button("sofa").CanvasGroup.Alpha);
        Assert.True(f.Button("sofa").IsTutorialViewEnabled);
        Assert.All(f.Manager.PropButtons.Where(b => b.Group.GroupName != "sofa"), b => Assert.Equal(0f, b.CanvasGroup.Alpha));

        // Another group's event does not move it on; the tutorial group's button, tapped over the blocker, does.
        tutorial.ReceiveSelectGroupEvent("bed");
        Assert.Equal(Step.SelectGroup, tutorial.CurrentStep);
        f.OpenGroup("sofa");
        Assert.Equal(Step.SelectProp, tutorial.CurrentStep);
        Assert.True(tutorial.TutorialBlocker.ActiveSelf);
        // With the back and add-money buttons hidden, the purchase is the way on from this step;
        // both checks matter because the player is holding handed-out money.
        Assert.False(f.Panel.BackButton.GameObject.ActiveSelf);
        Assert.False(f.Panel.AddMoneyButton.GameObject.ActiveSelf);
        Assert.True(f.Card("sofa0").IsTutorialViewEnabled);
        // The card carries a Canvas of its own just for this step, which lifts it over the
        // blocker; it must be gone again after the purchase.
        Assert.NotNull(f.Card("sofa0").GetComponent<Canvas>());
        Assert.Equal(350, f.Money); // short of the price: handed the whole price

        f.TapUI(f.Card("sofa0").ActionButton.Transform as RectTransform);
        Assert.Equal(Step.PostSelectProp, tutorial.CurrentStep);
        // 100 + 250 handed out - 250 paid leaves the 100 the player came with.
        Assert.Equal(100, f.Money); // the tutorial prop cost the player nothing
        Assert.True(f.House.SafeGetProp("sofa").IsOwn("sofa0"));
        Assert.False(tutorial.TutorialBlocker.ActiveSelf);
        Assert.True(f.Panel.BackButton.GameObject.ActiveSelf);
        Assert.Null(f.Card("sofa0").GetComponent<Canvas>());

        // Buying alone does not bring up the swipe hint: the step stays at PostSelectProp until
        // the close-up has been left.
        f.Back();
        Assert.Equal(Step.SwipeLeftRight, tutorial.CurrentStep);
        Assert.True(tutorial.SwipeLeftRightImage.GameObject.ActiveSelf);

        // A real pointer drag also proves that the blocker no longer covers the room, since it has
        // to reach the camera to complete the step.
        host.Drag(new Vector2(420f, 560f), new Vector2(120f, 560f), 10);
        Assert.Equal(Step.Completed, tutorial.CurrentStep);
        Assert.False(tutorial.SwipeLeftRightImage.GameObject.ActiveSelf);
    }

    /// <summary>
    /// The price is 250 and the top-up is the whole price, not the shortfall: 249 becomes 499,
    /// while 250 is enough and stays as it is.
    /// </summary>
    [Theory]
    [InlineData(0, 250)]
    [InlineData(249, 499)]
    [InlineData(250, 250)]
    [InlineData(4000, 4000)]
    public void APlayerShortOfThePriceIsHandedTheWholePrice(int money, int expected)
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host, money: money, skipTutorial: false);
        f.OpenGroup("sofa");
        Assert.Equal(Step.SelectProp, f.Tutorial.CurrentStep);
        Assert.Equal(expected, f.Money);
    }

    /// <summary>
    /// The hand-out must not become a way to earn money by opening the sofa group and leaving
    /// again. Each new start has to end with the player's own 100.
    /// </summary>
    [Fact]
    public void LeavingBeforeThePurchaseTakesTheHandedOutMoneyBack()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host, money: 100, skipTutorial: false);
        f.OpenGroup("sofa");
        Assert.Equal(350, f.Money);

        // Coming back again and again never adds to what the player had.
        for (int visit = 0; visit < 3; visit++)
        {
            // f.Money is read before Start runs, so the save begins this visit with 350, the
            // hand-out included; by the time Start returns, 250 has been taken off again.
            f = HouseFixture.Start(host, money: f.Money, skipTutorial: false);
            Assert.Equal(100, f.Money);
            f.OpenGroup("sofa");
            Assert.Equal(350, f.Money);
        }
        // Loads the scene without the fixture, which would set the money itself, so the 350 left
        // in the store is what gets corrected to 100.
        Assert.True(host.LoadScene(HouseScene.SceneName));
        host.Step();
        Assert.Equal(100, HouseFixture.Store.GetPersonalData<GamePersonalData>().Money);
    }

    [Fact]
    public void OwningTheTutorialPropSkipsTheTutorial()
    {
        using var host = HeadlessHost.CreateTemporary();
        // Start's default makes the player own the tutorial prop before the scene loads, which is
        // what completes the tutorial.
        var f = HouseFixture.Start(host, money: 0);
        Assert.Equal(Step.Completed, f.Tutorial.CurrentStep);
        Assert.False(f.Tutorial.TutorialBlocker.ActiveSelf);
        f.OpenGroup("sofa");
        // With no money at all the player would be handed 250 if the SelectProp step were entered.
        Assert.Equal(0, f.Money);
    }

    [Fact]
    public void EventsOutsideTheirStepDoNothingAndTheSameStepIsLeftAndEnteredAgain()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host, skipTutorial: false);
        var tutorial = f.Tutorial;
        // These three events belong to later steps, so none may move the tutorial on from
        // SelectGroup.
        tutorial.ReceiveBuyPropEvent("sofa0");
        tutorial.ReceiveItemBackCompleteEvent();
        tutorial.ReceiveCameraScrollEvent();
        Assert.Equal(Step.SelectGroup, tutorial.CurrentStep);

        // The callbacks are attached after the first step was entered, so the journal holds just
        // what the SetStep call below causes.
        var journal = new List<string>();
        tutorial.PostExitCallback += s => journal.Add("exit " + s);
        tutorial.PostEnterCallback += s => journal.Add("enter " + s);
        tutorial.SetStep(Step.SelectGroup);
        // Setting the current step again is not skipped: it is left first and then entered, and
        // the blocker must be up afterwards.
        Assert.Equal(new[] { "exit SelectGroup", "enter SelectGroup" }, journal);
        Assert.True(tutorial.TutorialBlocker.ActiveSelf);

        tutorial.SetStep(Step.Completed);
        // The same event would advance SelectGroup, but a completed tutorial must not start again.
        tutorial.ReceiveSelectGroupEvent("sofa");
        Assert.Equal(Step.Completed, tutorial.CurrentStep);
        Assert.False(tutorial.TutorialBlocker.ActiveSelf);
    }

    [Fact]
    public void DuringThePurchaseOnlyTheTutorialCardRisesAboveTheBlocker()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host, money: 100, skipTutorial: false);
        f.OpenGroup("sofa");
        Assert.Equal(Step.SelectProp, f.Tutorial.CurrentStep);
        var blocker = f.Tutorial.TutorialBlocker;

        // The other cards, their prices and the header all sit under the blocker; the tutorial card above it.
        foreach (var other in new[] { f.Card("sofa1"), f.Card("sofa2") })
        {
            Assert.Same(blocker, TopAt(host, other.GameObject.RectTransform));
            Assert.Same(blocker, TopAt(host, other.ActionButton.Transform as RectTransform));
        }
        Assert.NotSame(blocker, TopAt(host, f.Card("sofa0").ActionButton.Transform as RectTransform));
        // A later place in the draw order means drawn on top, so the panel must come before the
        // blocker and the blocker before the card.
        var order = new List<Canvas>();
        Canvas.CollectDrawOrder(order);
        var blockerCanvas = Canvas.RootOf(blocker.Transform);
        var cardCanvas = f.Card("sofa0").GetComponent<Canvas>();
        Assert.Same(blockerCanvas.WorldCamera, Canvas.RootOf(f.Panel.Transform).WorldCamera);
        Assert.True(order.IndexOf(Canvas.RootOf(f.Panel.Transform)) < order.IndexOf(blockerCanvas));
        Assert.True(order.IndexOf(blockerCanvas) < order.IndexOf(cardCanvas));

        // Tapping another card's price neither previews it nor opens the short-of-money popup and its video.
        f.TapUI(f.Card("sofa2").ActionButton.Transform as RectTransform);
        f.TapUI(f.Card("sofa1").GameObject.RectTransform);
        Assert.False(f.Manager.NotEnoughMoneyPopup.IsShown);
        Assert.NotEqual("sofa1", f.Panel.CurrentData.PreviewPropName);
        Assert.NotEqual("sofa2", f.Panel.CurrentData.PreviewPropName);
        Assert.Equal(Step.SelectProp, f.Tutorial.CurrentStep);

        // The blocked taps must not have spoiled the step: the tutorial card still sells its prop,
        // taking the money from 350 back to 100.
        f.TapUI(f.Card("sofa0").ActionButton.Transform as RectTransform);
        Assert.Equal(Step.PostSelectProp, f.Tutorial.CurrentStep);
        Assert.Equal(100, f.Money);
    }

    /// <summary>
    /// Gives the object that would take a tap at the centre of the rectangle, which tells whether
    /// the blocker or the control itself is on top there.
    /// </summary>
    private static GameObject TopAt(HeadlessHost host, RectTransform rect) =>
        EventSystem.Current.RaycastTop(host.ScreenCenterOf(rect)).GameObject;

    [Fact]
    public void TheBlockerKeepsTheRoomFromTurningWhileATapIsAwaited()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = HouseFixture.Start(host, skipTutorial: false);
        float yaw = f.Manager.CameraManager.GetScrollRot().Y;
        host.Drag(new Vector2(480f, 760f), new Vector2(150f, 760f), 10);
        // Exact equality is meant: the drag must not reach the camera at all, and it must not
        // count as a step of the tutorial either.
        Assert.Equal(yaw, f.Manager.CameraManager.GetScrollRot().Y);
        Assert.Equal(Step.SelectGroup, f.Tutorial.CurrentStep);
    }
}
