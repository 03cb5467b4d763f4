/*
 * Holds the lines of one exchange as templates beside its two amounts, which the game manager sets
 * before play; a line is localised on request, and those that name a sum get the ask or the offer
 * put in.
 */
using System;
using Services.Localisation;
using Shell.UIKit;

namespace SalaryNego;

/// <summary>One exchange: the candidate asks an amount; the director's deal, rejection and counter-offer lines answer it.</summary>
[Serializable]
public sealed class SalaryNegoDialog
{
    public const string AmountKey = "{Amount}";

    internal int _askAmount;
    internal L10NString _askL10N;
    internal L10NString _approveL10N;
    internal L10NString _rejectL10N;
    internal int _offerAmount;
    internal L10NString _offerL10N;
    internal L10NString _offerApproveL10N;

    public int AskAmount => _askAmount;
    public int OfferAmount => _offerAmount;
    /// <summary>
    /// Zero stands for no counter-offer, and the manager then switches the offer button off.
    /// </summary>
    public bool HasOffer => OfferAmount > 0;

    public void SetAskAmount(int value) => _askAmount = value;
    public void SetOfferAmount(int value) => _offerAmount = value;

    public string GetLocalisedAskString(BaseL10NManager l10n) => WithAmount(l10n, _askL10N, AskAmount);
    public string GetLocalisedApproveString(BaseL10NManager l10n) => WithAmount(l10n, _approveL10N, AskAmount);
    public string GetLocalisedRejectString(BaseL10NManager l10n) => WithAmount(l10n, _rejectL10N, AskAmount);
    public string GetLocalisedOfferString(BaseL10NManager l10n) => WithAmount(l10n, _offerL10N, OfferAmount);
    public string GetLocalisedOfferApproveString(BaseL10NManager l10n) => Text(l10n, _offerApproveL10N);

    /// <summary>
    /// The amount goes in after localising, so a translation may place the mark anywhere, even
    /// twice.
    /// </summary>
    private static string WithAmount(BaseL10NManager l10n, L10NString line, int amount) =>
        Text(l10n, line).Replace(AmountKey, StringUtil.FormatCurrencyK(amount));

    /// <summary>
    /// Without a manager the line's own text serves; null becomes empty, or Replace in WithAmount
    /// would throw.
    /// </summary>
    private static string Text(BaseL10NManager l10n, L10NString line) => (l10n != null ? l10n.Localise(line) : line.Value) ?? "";
}
