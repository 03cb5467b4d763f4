/*
 * Covers the desk keyboard at two levels: single components on a bare host, and presses made
 * through the pointer in the running scene. A key turns the current name into a new one with
 * ProcessString, and the scene tests read the outcome from the first name field. They call
 * BeginPlay first, since the keys take no presses before that. The letter keys are filled from the
 * name to type, padded with other letters up to the number of keys.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using CardMake;
using Engine;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Minigames.Desk.IdCard;

public class CardMakeKeyboardTests
{
    public enum KeyKind { Letter, Delete, Enter }

    /// <summary>
    /// Delete on an empty name must return it empty rather than fail, and Enter hands the name back
    /// unchanged because confirming it is not an edit.
    /// </summary>
    [Theory]
    [InlineData(KeyKind.Delete, "AB", "A")]
    [InlineData(KeyKind.Delete, "A", "")]
    [InlineData(KeyKind.Delete, "", "")]
    [InlineData(KeyKind.Letter, "AB", "ABX")]
    [InlineData(KeyKind.Letter, "", "X")]
    [InlineData(KeyKind.Enter, "AB", "AB")]
    public void EachKeyKindActsOnTheNameItsOwnWay(KeyKind kind, string before, string after)
    {
        using var host = HeadlessHost.CreateTemporary();
        CardMakeBaseKey key = kind switch
        {
            KeyKind.Letter => new GameObject("Key").AddComponent<CardMakeCharKey>(),
            KeyKind.Delete => new GameObject("Key").AddComponent<CardMakeDelKey>(),
            _ => new GameObject("Key").AddComponent<CardMakeEnterKey>(),
        };
        (key as CardMakeCharKey)?.SetKeyValue("X");
        Assert.Equal(after, key.ProcessString(before));
    }

    /// <summary>
    /// "Anna" has two distinct letters, so 12 keys means A and N followed by ten others. "ABCDEFGH"
    /// has eight, so asking for 4 still returns all eight.
    /// </summary>
    [Theory]
    [InlineData("Anna", 12)]
    [InlineData("Bob", 5)]
    [InlineData("ABCDEFGH", 4)]
    public void PaddingKeepsEachLetterOfTheNameOnceAndFillsWithOtherLetters(string name, int keys)
    {
        using var host = HeadlessHost.CreateTemporary();
        var keyboard = new GameObject("Keyboard").AddComponent<CardMakeKeyboard>();
        // The letters go in with their case mixed, while the expected list is upper case, so the
        // padding must fold case before it drops repeats.
        var letters = name.Select(c => c.ToString()).ToList();
        var padded = keyboard.PadCharValues(letters, keys);

        var distinct = name.ToUpperInvariant().Distinct().Select(c => c.ToString()).ToList();
        // The letters of the name come first, in the order they first appear, and the filling
        // follows them.
        Assert.Equal(distinct, padded.Take(distinct.Count));
        Assert.Equal(System.Math.Max(keys, distinct.Count), padded.Count); // a longer list is not cut
        Assert.Equal(padded.Count, padded.Distinct().Count());
        Assert.All(padded, l => Assert.Contains(l, keyboard.AllChars));
    }

    [Fact]
    public void TheKeysShowEveryLetterOfTheNameToTypeOnceAmongOtherLetters()
    {
        using var host = HeadlessHost.CreateTemporary(seed: 5);
        var f = new CardMakeFixture(host);
        f.BeginPlay();
        var shown = f.Keyboard.CharKeys.Select(k => k.KeyValue).ToList();
        Assert.Equal(CardMakingScene.LetterKeyColumns * CardMakingScene.LetterKeyRows, shown.Count);
        Assert.Equal(shown.Count, shown.Distinct().Count());
        Assert.All(f.FirstName.Distinct(), c => Assert.Contains(c.ToString(), shown));
        // Play starts only once the keys have grown back to their full size.
        Assert.All(f.Keyboard.CharKeys, k => Assert.Equal(k.LocalOrigScale, k.Transform.LocalScale));
    }

    [Fact]
    public void DeleteOnOneLetterShowsThePromptAndOnNoneKeepsItEmpty()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        f.BeginPlay();
        // Delete on a field that is already empty must leave the prompt showing.
        f.Press(f.Keyboard.DelKey);
        Assert.Equal("", f.FirstField.ContentValue);
        Assert.True(f.FirstField.IsPlaceholderShown);

        f.Type(f.FirstName.Substring(0, 1));
        Assert.False(f.FirstField.IsPlaceholderShown);
        f.Press(f.Keyboard.DelKey);
        Assert.Equal("", f.FirstField.ContentValue);
        Assert.True(f.FirstField.IsPlaceholderShown);
        Assert.False(f.FirstField.ContentText.Enabled);
    }

    [Fact]
    public void AnEighthLetterIsCut()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        f.BeginPlay();
        // A letter of the name is certain to have a key; repeating it fills the field to its limit
        // of seven.
        var letter = f.FirstName[0];
        for (int i = 0; i < 7; i++) f.Type(letter.ToString());
        Assert.Equal(new string(letter, 7), f.FirstField.ContentValue);
        // A different letter is used here so that overwriting the last character would be noticed
        // as well as adding an eighth.
        f.Type(f.OtherLetter(f.FirstName).ToString());
        Assert.Equal(new string(letter, 7), f.FirstField.ContentValue);
    }

    [Fact]
    public void OnePressPressesOneKeyWhereverTheHeldPointerSlides()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        f.BeginPlay();
        var keys = f.Keyboard.CharKeys;
        // Press and Release are separate here, where Tap would join them, so the pointer can slide
        // while it is held.
        host.Press(f.ScreenOf(keys[0]));
        host.Step();
        Assert.True(f.Keyboard.IsPressing);
        Assert.True(keys[0].Transform.Position.Y < keys[0].LocalOrigPos.Y - 0.001f, "the pressed key sinks");
        // The slide ends on another key, which must neither sink for good nor add its letter.
        host.MovePointer(f.ScreenOf(keys[1]));
        host.StepSeconds(0.2f);
        host.Release();
        host.StepSeconds(0.2f);

        Assert.Equal(keys[0].KeyValue, f.FirstField.ContentValue);
        Assert.False(f.Keyboard.IsPressing);
        Assert.All(keys, k => Assert.True(Vector3.Distance(k.LocalOrigPos, k.Transform.Position) < 1e-4f, "every key is back up"));
    }

    [Fact]
    public void ATapBesideTheKeysOrWhileTheKeysAreOffPressesNothing()
    {
        using var host = HeadlessHost.CreateTemporary();
        var f = new CardMakeFixture(host);
        f.BeginPlay();
        // 120 pixels under the Enter key, so the tap lands beside the keys while they are on.
        var below = f.ScreenOf(f.Keyboard.EnterKey) + new Vector2(0f, 120f);
        host.Tap(below);
        Assert.Equal("", f.FirstField.ContentValue);

        // Switched off by hand with the keys still in place, so the flag alone has to stop the
        // press.
        f.Keyboard.SetIsPressEnabled(false);
        f.Press(f.Keyboard.CharKeys[0]);
        Assert.Equal("", f.FirstField.ContentValue);
        Assert.False(f.Keyboard.IsPressing);
    }
}
