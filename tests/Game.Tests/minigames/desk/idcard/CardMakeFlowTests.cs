/*
 * Plays the name-typing part of the ID-card scene and checks how the step, the two name fields and
 * the balloon react to Enter, to taps on a field and to the phone coming up. Each scene test makes
 * its own headless host and a CardMakeFixture, and calls BeginPlay before it touches a key. Enter
 * judges the typed name and moves the step on, right or wrong, but the keys stop taking presses
 * meanwhile, so WaitForKeys has to come before the next press. The colour test needs no scene and
 * calls the hex helper directly.
 */
using System.Numerics;
using CardMake;
using Engine;
using Engine.Hosting;
using Xunit;
using Step = CardMake.CardMakeGameplayManager.GameStep;

namespace Game.Tests.Minigames.Desk.IdCard;

public class CardMakeFlowTests
{
    private static readonly Color Red = new(1f, 0f, 0f, 1f);
    private static readonly Color Black = new(0f, 0f, 0f, 1f);

    [Fact]
    public void EnterOnAnEmptyFirstNameIsWrongAndMovesOnToTheLastName()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        f.BeginPlay();
        var shaker = f.Game.MainCamera.GameObject.GetComponent<global::Shell.Motion.PositionShaker>();
        f.Enter();

        // Read straight after the Enter tap, while the keys are still off; the marks and borders
        // of the fields are read only after WaitForKeys has let the change play out.
        Assert.True(shaker.IsShaking());
        Assert.Contains(f.LastWord, new[] { "Oh no!", "Uh oh!" });
        Assert.Equal(Step.LastName, f.Game.CurrentGameStep);
        Assert.False(f.Keyboard.IsPressEnabled);
        f.WaitForKeys();
        // The marks are shown and hidden through alpha, 1 for shown and 0 for hidden, so the
        // colour is tested and not an enabled flag.
        Assert.Equal(1f, f.FirstField.RetryImage.Color.A);
        Assert.Equal(0f, f.FirstField.TickImage.Color.A);
        Assert.Equal(Red, f.FirstField.ContentText.Color);
        Assert.True(f.LastField.BorderImage.Enabled);
        Assert.False(f.FirstField.BorderImage.Enabled);
    }

    [Fact]
    public void ARetryEmptiesBothFieldsAndLaysOutTheFirstNameAgain()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        f.BeginPlay();
        // Dropping the first letter makes the name wrong, and a wrong first name is what lets the
        // later tap on its field start a retry.
        f.Type(f.FirstName.Substring(1));
        f.Enter();
        f.WaitForKeys();
        // Gives the second field some content too, so that the retry has something to empty in
        // both.
        f.Type(f.LastName.Substring(0, 2));

        f.TapField(f.FirstField);
        Assert.Equal(Step.FirstName, f.Game.CurrentGameStep);
        f.WaitForKeys();
        Assert.Equal("", f.FirstField.ContentValue);
        Assert.Equal("", f.LastField.ContentValue);
        Assert.True(f.FirstField.IsPlaceholderShown && f.LastField.IsPlaceholderShown);
        Assert.Equal(0f, f.FirstField.RetryImage.Color.A);
        Assert.Equal(Black, f.FirstField.ContentText.Color);
        Assert.True(f.FirstField.BorderImage.Enabled);
        // KeyOf throws when a letter has no key, so the lookup itself proves that the keys were
        // laid out for the first name again.
        Assert.All(f.FirstName, c => f.KeyOf(c));

        // Typed right this time, a tap on the field changes nothing any more.
        f.Type(f.FirstName);
        f.Enter();
        f.WaitForKeys();
        f.TapField(f.FirstField);
        Assert.Equal(Step.LastName, f.Game.CurrentGameStep);
        Assert.Equal(f.FirstName, f.FirstField.ContentValue);
    }

    [Fact]
    public void ATapOnTheFirstNameDoesNothingBeforeItIsConfirmedOrOnceThePhoneIsUp()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        f.BeginPlay();
        f.Type(f.FirstName.Substring(0, 1));
        f.TapField(f.FirstField);
        Assert.Equal(Step.FirstName, f.Game.CurrentGameStep);
        Assert.Equal(f.FirstName.Substring(0, 1), f.FirstField.ContentValue);

        f.Enter(); // wrong: one letter
        f.WaitForKeys();
        // Enter on the empty last name is wrong as well, yet it still leads on to the photo.
        f.Enter();
        f.WaitForPhone();
        Assert.False(f.Game.Screen.GraphicRaycaster.Enabled);
        // The wrong first name had earned a retry mark and red text; both must be gone by the time
        // the phone is up.
        Assert.Equal(0f, f.FirstField.RetryImage.Color.A);
        Assert.Equal(Black, f.FirstField.ContentText.Color);
        // The raycaster is off by now, so the handler is called directly to show that it leaves
        // the step alone by itself.
        f.Game.OnFirstNameInputClicked();
        Assert.Equal(Step.Photo, f.Game.CurrentGameStep);
    }

    [Fact]
    public void TheBalloonHighlightsTheNameToTypeAndNoneOnceThePhotoIsDue()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        var person = f.Game.Employee;
        // Taken from the game's own colour, so the expected markup follows that setting instead of
        // repeating it.
        string hex = CardMakeGameplayManager.HexRgb(f.Game._balloonHighlightColor);
        Assert.Matches("^[0-9A-F]{6}$", hex);
        string Mark(string name) => "<b><color=#" + hex + ">" + name + "</color></b>";

        f.BeginPlay();
        Assert.Equal($"Hi! I'm {Mark(person.GetFirstName())} {person.GetLastName()}.", f.Game.Balloon.Text);
        f.Enter();
        f.WaitForKeys();
        Assert.Equal($"Hi! I'm {person.GetFirstName()} {Mark(person.GetLastName())}.", f.Game.Balloon.Text);
        // The formatters take the step as an argument, so later steps can be checked without
        // playing up to them.
        Assert.Equal(person.GetFirstName(), f.Game.GetFormattedFirstName(person, Step.Photo));
        Assert.Equal(person.GetLastName(), f.Game.GetFormattedLastName(person, Step.Print));
    }

    /// <summary>
    /// Each channel is scaled to 255 and rounded to the nearest whole: 0.5 gives 127.5, so 128 or
    /// 80 in hex, and 0.25 gives 63.75, so 64 or 40. The alpha of 0.3 would show up as extra digits
    /// if it were written out.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0.25f, "FF8040")]
    [InlineData(0f, 0f, 0f, "000000")]
    [InlineData(0.2f, 0.45f, 0.9f, "3373E6")]
    public void TheHighlightColourIsSixUpperCaseHexDigitsWithoutAlpha(float r, float g, float b, string hex) =>
        Assert.Equal(hex, CardMakeGameplayManager.HexRgb(new Color(r, g, b, 0.3f)));
}
