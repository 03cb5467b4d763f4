/*
 * Sells the next office item for money or a watched video and plays its unlock. Each route calls
 * Upgrade on the manager, whose callback hands the unlocked item to HighlightUpgradedItem; that
 * builds one sequence which hides the button, shows the item, may open an offer for the next item
 * and then redraws the button. CanStartUpgrade guards the button's two routes, IsOfferOpen the
 * offer's. Code that replaces _unlockSequence must kill the old one and set the field to null at
 * the end, or the button's state goes wrong.
 */
using Engine;
using Engine.Tweening;
using Services.Analytics;
using Services.Haptics;
using Shell.UIKit;

namespace Home;

public sealed partial class HomeManager
{
    public const string UpgradePlacement = "office_upgrade_reward";
    public const string UpgradeContext = "home_upgrade";
    public const float ItemEntranceDuration = 0.5f;
    public const float OfferDelay = 0.2f;

    private Sequence _unlockSequence;

    /// <summary>An unlock is being shown: the button stays hidden and nothing else may start until it ends.</summary>
    public bool IsUnlockAnimating => _unlockSequence != null && _unlockSequence.IsActive;

    private bool IsOfferOpen => _upgradeAgainOffer != null && _upgradeAgainOffer.IsShown;

    private int Money => _gameSave?.Money ?? 0;

    /// <summary>
    /// Money that changes during an unlock doesn't bring the button back early, as the redraw keeps
    /// it hidden until the sequence ends.
    /// </summary>
    public void OnMoneyChanged(int money) => UpdateUpgradeButtonView();

    private void OnUpgradeDataChanged(UpgradeModel model) => UpdateUpgradeButtonView();

    public void UpdateUpgradeButtonView()
    {
        if (_upgradeButton == null || _upgradeManager?.UpgradeData == null) return;
        var data = _upgradeManager.UpgradeData;
        // Kept out of the way while an unlock plays: the item's close-up ends by drawing the button again.
        if (!data.IsStepValid || IsUnlockAnimating)
        {
            _upgradeButton.GameObject.SetActive(false);
            return;
        }
        _upgradeButton.GameObject.SetActive(true);

        int money = Money;
        int cost = _upgradeManager.GetCurrentCost();
        // The video stands in for money only before the first success and from step 1 on. With
        // cost 100 and money 40, step 1 and no success yet gives an enabled Ad button; step 0, or
        // one earlier success, gives a disabled Default button.
        if (_upgradeManager.UpgradeSuccessCount == 0 && money < cost && data.Step >= 1)
        {
            _upgradeButton.SetButtonType(UpgradeButton.ButtonType.Ad);
            _upgradeButton.SetIsButtonEnabled(true);
            _upgradeButton.SetHintActive(false);
        }
        else
        {
            bool affordable = money >= cost;
            bool hints = affordable && data.Step == 0;
            _upgradeButton.SetButtonType(UpgradeButton.ButtonType.Default);
            _upgradeButton.SetIsButtonEnabled(affordable);
            _upgradeButton.SetHintActive(hints);
            // The hinted button, affordable at step 0, moves to the front canvas; otherwise the
            // Default button goes to the back one.
            var parent = hints ? _frontCanvasTransform : _backCanvasTransform;
            if (parent != null)
            {
                _upgradeButton.Transform.SetParent(parent, false);
                _upgradeButton.Transform.SetAsLastSibling();
            }
        }
        _upgradeButton.SetCostText(StringUtil.FormatCurrency(cost.ToString(System.Globalization.CultureInfo.InvariantCulture)));
    }

    // The offer is modal: nothing is bought under it, so what it offers is what its claim unlocks.
    private bool CanStartUpgrade => _upgradeManager != null && !IsOfferOpen && !IsUnlockAnimating;

    public void OnUpgradeButtonClicked()
    {
        int money = Money;
        // Read before Upgrade runs, so the amount taken below is the very price that was checked
        // against the money.
        int cost = _upgradeManager?.GetCurrentCost() ?? 0;
        _vibrateManager?.Vibrate(VibrateMode.Light);
        if (!CanStartUpgrade || money < cost) return;
        // Paid only for an item actually unlocked: with everything unlocked a stray press must cost nothing.
        bool unlocked = false;
        // The flag is tested right after this call, so the charge relies on Upgrade running its
        // callback before it returns.
        _upgradeManager.Upgrade(item =>
        {
            unlocked = true;
            HighlightUpgradeItemWithOffer(item);
        });
        if (!unlocked) return;
        _gameSave.AddMoney(-cost);
        Talsen.PersonalDataManagement.PersonalDataManager.Instance.SavePersonalData<Shell.SaveData.GamePersonalData>();
    }

    public void OnUpgradeAdButtonClicked()
    {
        if (!CanStartUpgrade) return;
        _upgradeVLRVHandler.HandleShow(UpgradePlacement);
    }

    public void OnUpgradeAdSuccess()
    {
        // Checked again because the video ends some time after the press, when an offer or another
        // unlock may have begun.
        if (!CanStartUpgrade) return;
        // An item won by video is shown without a further offer, so one video doesn't lead
        // straight to the next.
        _upgradeManager.Upgrade(HighlightUpgradeItemWithoutOffer);
    }

    public void OnUpgradeAgainOfferClaim() => _upgradeAgainVLRVHandler.HandleShow(UpgradePlacement);

    // Only the open popup's video pays out, once.
    public void OnUpgradeAgainAdSuccess()
    {
        // CanStartUpgrade would not do here, as it is false for as long as the offer is open.
        if (!IsOfferOpen) return;
        _upgradeAgainOffer.Hide();
        _upgradeManager?.Upgrade(HighlightUpgradeItemWithoutOffer);
    }

    public void OnUpgradeRejected() => SendGameItemAnalyticEvent(UpgradeContext, _upgradeAgainOffer?.OfferItemKey, false);

    public void HighlightUpgradeItemWithOffer(UpgradeItem item) => HighlightUpgradedItem(item, true);

    public void HighlightUpgradeItemWithoutOffer(UpgradeItem item) => HighlightUpgradedItem(item, false);

    public void HighlightUpgradedItem(UpgradeItem item, bool withOffer)
    {
        // IsStepValid is read after the upgrade, so no offer is made once no valid step is left.
        bool offer = withOffer && _upgradeManager.CurrentSetting is { IsRewardAdOn: true } && _upgradeManager.UpgradeData.IsStepValid
            && _upgradeAgainOffer != null;
        _unlockSequence?.Kill();
        var s = Tweens.Sequence();
        _unlockSequence = s;
        s.AppendCallback(() =>
        {
            _upgradeButton?.GameObject.SetActive(false);
            SetInstructionActiveCallback?.Invoke(false);
        });
        if (_upgradeFocusAnimator != null)
        {
            s.Append(_upgradeFocusAnimator.AnimateUpgradeFocus(item, 1f, false));
        }
        else
        {
            s.AppendCallback(() => item.GameObject.SetActive(true));
            s.Append(item.AnimateEntrance(ItemEntranceDuration));
        }
        if (offer)
        {
            // The key is stored while the sequence is being built; the offer itself opens only
            // after the item's entrance and a further 0.2 s.
            _upgradeAgainOffer.SetOfferItemKey(_upgradeManager.GetToBeUnlockedItem()?.Key);
            s.AppendInterval(OfferDelay);
            // Placed ahead of the closing step, so the offer is opened before the block from
            // IsUnlockAnimating is lifted.
            s.AppendCallback(() => _upgradeAgainOffer.AnimateShow());
        }
        s.AppendCallback(() =>
        {
            _unlockSequence = null;
            UpdateUpgradeButtonView();
            SetInstructionActiveCallback?.Invoke(true);
        });
        // The button hides now, not a frame later, so no second press slips in.
        _upgradeButton?.GameObject.SetActive(false);

        SendGameItemAnalyticEvent(UpgradeContext, item.Key, true);
        if (offer) AnalyticUtil.SendAdRewardOfferedEvent();
    }
}
