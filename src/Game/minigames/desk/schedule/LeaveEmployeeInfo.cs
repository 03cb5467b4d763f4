/*
 * Fills the employee card from a LeavePerson: Initialize sets the fixed label once, and UpdateView
 * is called again for each employee who comes to the desk. Scene references that are missing are
 * skipped.
 */
using System.Globalization;
using Engine;
using Engine.UI;
using Services.Localisation;

namespace Minigames.Desk.Schedule;

/// <summary>The employee card on the monitor: name, portrait and the leave days left, green when they cover the request.</summary>
public sealed class LeaveEmployeeInfo : Behaviour
{
    public static readonly Color EnoughColor = new(0.027f, 0.784f, 0.027f, 1f);
    public static readonly Color NotEnoughColor = new(1f, 0f, 0f, 1f);

    // Set in the scene.
    internal Text _nameText;
    internal RawImage _portraitImage;
    internal Text _quotaLabel;
    internal Text _quotaText;

    public Text QuotaText => _quotaText;
    public Text NameText => _nameText;

    public void Initialize(BaseL10NManager l10nManager)
    {
        if (_quotaLabel != null)
            _quotaLabel.Value = string.Format(CultureInfo.InvariantCulture, "{0}:",
                l10nManager.Locallise("Scheduling.UI.RemainingDays", _quotaLabel.Value));
    }

    public void UpdateView(LeavePerson person)
    {
        if (_nameText != null) _nameText.Value = person.Name;
        // Without PersonData the texture becomes null, so the previous employee's portrait does
        // not stay on the card.
        if (_portraitImage != null) _portraitImage.Texture = person.PersonData?.Portrait;
        if (_quotaText == null) return;
        _quotaText.Value = person.LeaveQuota.ToString(CultureInfo.InvariantCulture);
        // Equal is enough: 3 days left for a 3-day request shows green, 2 left shows red. A person
        // without a request also shows red.
        _quotaText.Color = person.CanTakeLeave() ? EnoughColor : NotEnoughColor;
    }
}
