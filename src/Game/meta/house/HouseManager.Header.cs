using System.Globalization;
using Home;
using Shell.Progression;
using Shell.SaveData;
using Talsen.PersonalDataManagement;

namespace House;

public sealed partial class HouseManager
{
    // Set in the scene: the office's day and promotion header.
    internal OfficeInfoView _officeInfoView;

    public OfficeInfoView OfficeInfoView => _officeInfoView;

    /// <summary>The day about to be played and, with a promotion ahead, the points of its period lit up to that day.</summary>
    partial void StartHeader(PromotionManager promotionManager)
    {
        if (_officeInfoView == null) return;
        int day = PersonalDataManager.Instance.GetPersonalData<StageLevelPersonalData>().Level + 1;
        string word = _l10nManager.Locallise(DayKey, "Day").ToUpperInvariant();
        _officeInfoView.SetDayText(string.Format(CultureInfo.InvariantCulture, "{0} {1}", word, day));
        if (promotionManager == null) return;
        if (promotionManager.IsHaveMorePromotion(day))
        {
            promotionManager.GetPromotionDayRange(day, out int min, out int max);
            _officeInfoView.SetPointCount(max - min);
            _officeInfoView.SetPointActive(day - min);
            _officeInfoView.AnimateShow().Complete();
        }
        else _officeInfoView.AnimateHide().Complete();
    }
}
