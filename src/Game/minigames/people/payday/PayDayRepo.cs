/*
 * Holds three pairs of parallel arrays from which PayDayScript.Line takes the director's words: it
 * draws an index into the English lines and localises with the key at that index. A plain new
 * instance has empty arrays, for which Line returns an empty string. Default fills in three lines
 * for each occasion.
 */
using System;

namespace Minigames.People.Payday;

/// <summary>What the director says when he gives a pay rise, gives a pay cut or fires someone: keys and their English lines, index for index.</summary>
public sealed class PayDayRepo
{
    internal string[] payriseDialogKey = Array.Empty<string>();
    internal string[] payriseDialog = Array.Empty<string>();
    internal string[] paycutDialogKey = Array.Empty<string>();
    internal string[] paycutDialog = Array.Empty<string>();
    internal string[] fireDialogKey = Array.Empty<string>();
    internal string[] fireDialog = Array.Empty<string>();

    public string[] PayriseDialogKey => payriseDialogKey;
    public string[] PayriseDialog => payriseDialog;
    public string[] PaycutDialogKey => paycutDialogKey;
    public string[] PaycutDialog => paycutDialog;
    public string[] FireDialogKey => fireDialogKey;
    public string[] FireDialog => fireDialog;

    /// <summary>
    /// Key and line have to keep the same position when either array is edited: index 1 of the pay
    /// rises joins "Payday.Payrise2" with "You've earned every cent of this!".
    /// </summary>
    public static PayDayRepo Default() => new()
    {
        payriseDialogKey = new[] { "Payday.Payrise1", "Payday.Payrise2", "Payday.Payrise3" },
        payriseDialog = new[] { "Great work! Here's a raise.", "You've earned every cent of this!", "Keep it up, superstar!" },
        paycutDialogKey = new[] { "Payday.Paycut1", "Payday.Paycut2", "Payday.Paycut3" },
        paycutDialog = new[] { "We expected more from you.", "A little less this month.", "Time to step it up." },
        fireDialogKey = new[] { "Payday.Fire1", "Payday.Fire2", "Payday.Fire3" },
        fireDialog = new[] { "You're fired!", "Pack your desk. Today.", "This is your last day here." },
    };
}
