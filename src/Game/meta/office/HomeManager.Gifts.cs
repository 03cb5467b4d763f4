/*
 * Connects the day's colleague gift to the office: a tap on the colleague opens the popup, a
 * watched video receives the gift and declining drops it. WireGifts has to run before StartGifts,
 * because Initialize announces the day's gift through GiftChangedCallback, which shows or hides
 * the colleague. On a successful video the manager saves the gift and raises GiftReceiveCallback,
 * which plays the unlock. That sequence sits in _unlockSequence, shared with the office upgrades,
 * so no upgrade can start while a gift is being shown.
 */
using Engine;
using Engine.Tweening;
using Services.Ads;
using Services.Analytics;
using Shell.Widgets;

namespace Home;

public sealed partial class HomeManager
{
    public const string GiftPlacement = "colleague_gift";
    public const string GiftContext = "employee_gift";
    public const float GiftForwardMultiplier = 3f;
    public const float TapRayLength = 1000f;

    // Set in the scene.
    internal EmpGiftManager _empGiftManager;
    internal EmpGiftPopup _empGiftPopup;
    internal EmpGiftPerson _empGiftPerson;
    internal LayerMask _empGiftPersonLayerMask;

    private VLRVHandler _empGiftVLRVHandler;

    public EmpGiftManager EmpGiftManager => _empGiftManager;
    public EmpGiftPopup EmpGiftPopup => _empGiftPopup;
    public EmpGiftPerson EmpGiftPerson => _empGiftPerson;

    private void WireGifts()
    {
        // The handlers below are added to the callbacks, so a second call would make each of them
        // run twice per event.
        _empGiftVLRVHandler = new VLRVHandler { AdSuccessCallback = OnEmpGiftAdSuccess };
        if (_empGiftManager != null)
        {
            _empGiftManager.GiftChangedCallback += OnEmpGiftChangedCallback;
            _empGiftManager.GiftReceiveCallback += OnEmpGiftReceiveCallback;
        }
        if (_empGiftPopup != null)
        {
            _empGiftPopup.ClaimCallback += OnEmpGiftPopupClaim;
            _empGiftPopup.RejectCallback += OnEmpGiftPopupReject;
        }
    }

    private void StartGifts()
    {
        if (_empGiftManager == null) return;
        // Has to come before Initialize, which offers no gift while the setting is null or off.
        _empGiftManager.CurrentSetting = _gameSettingHandler.GetEmpGiftSetting();
        _empGiftManager.Initialize();
    }

    private void LocaliseGiftPopup()
    {
        if (_empGiftPopup == null) return;
        _empGiftPopup.CurrentSetting = _gameSettingHandler.GetEmpGiftPopupSetting();
        _empGiftPopup.Localise(_l10nManager);
    }

    protected override void Update()
    {
        if (!_isStarted || !Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
        // A tap during an unlock would start a second close-up over the first: it waits until the first ends.
        if (IsUnlockAnimating) return;
        var camera = _cameraManager?.Camera;
        bool hit = camera != null && Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out _, TapRayLength, _empGiftPersonLayerMask);
        var gift = _empGiftManager?.CurrentGift;
        // A tap that can't open the popup counts as a wish to continue, even one that lands on the
        // colleague when no gift is waiting.
        if (!hit || gift == null || _empGiftPopup == null)
        {
            ContinueCallback?.Invoke();
            return;
        }
        var line = _empGiftPopup.GetRandomDialog();
        var text = _l10nManager.Locallise(line.L10NKey, line.DefaultValue);
        var data = new EmpGiftPopup.Data(gift.Key, _empGiftPerson?.GetPersonPortrait(), text);
        AnalyticUtil.SendAdRewardOfferedEvent();
        _empGiftPopup.AnimateShow(data);
    }

    /// <summary>
    /// Receiving and rejecting both end by setting the current gift to null, so the colleague also
    /// leaves through here.
    /// </summary>
    public void OnEmpGiftChangedCallback(EmpGiftItem gift) => _empGiftPerson?.SetActive(gift != null);

    public void OnEmpGiftReceiveCallback(EmpGiftItem gift)
    {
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
            s.Append(_upgradeFocusAnimator.AnimateUpgradeFocus(gift, GiftForwardMultiplier, true));
        }
        else
        {
            s.AppendCallback(() => gift.GameObject.SetActive(true));
            s.Append(gift.AnimateEntrance(ItemEntranceDuration));
        }
        s.AppendCallback(() =>
        {
            // Cleared before the redraw, since UpdateUpgradeButtonView hides the button as long as
            // IsUnlockAnimating is true.
            _unlockSequence = null;
            UpdateUpgradeButtonView();
            SetInstructionActiveCallback?.Invoke(true);
        });
        _upgradeButton?.GameObject.SetActive(false);
        SendGameItemAnalyticEvent(GiftContext, gift.Key, true);
    }

    /// <summary>
    /// Starts the video and nothing more: the popup stays open and the gift stays on offer, so a
    /// video without success still leaves both choices.
    /// </summary>
    public void OnEmpGiftPopupClaim(EmpGiftPopup.Data data) => _empGiftVLRVHandler.HandleShow(GiftPlacement);

    // Only the open popup's video pays out, once.
    public void OnEmpGiftAdSuccess()
    {
        if (_empGiftPopup == null || !_empGiftPopup.IsShown || _empGiftManager?.CurrentGift == null) return;
        // Sets CurrentGift to null before returning, so a repeated success stops at the check
        // above even if the popup is still on.
        _empGiftManager.ReceiveCurrentGift();
        _empGiftPopup.AnimateHide();
    }

    public void OnEmpGiftPopupReject(EmpGiftPopup.Data data)
    {
        _empGiftManager?.RejectCurrentGift();
        _empGiftPopup?.AnimateHide();
        // The key comes from the popup's data because CurrentGift has already been cleared.
        SendGameItemAnalyticEvent(GiftContext, data?.GiftKey, false);
    }
}
