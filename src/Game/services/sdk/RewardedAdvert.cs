using System;
using Engine;

namespace Services.Sdk;

/// <summary>
/// The stand-in rewarded video: a full-screen modal that counts down, then rewards. Its close button skips it;
/// losing the connection fails it; a modal destroyed before it answered fails, so the request is still answered.
/// </summary>
public sealed partial class RewardedAdvert : Behaviour
{
    private Action<RewardedAdvert, AdsManager.VideoResult> _answer;

    public string Location { get; private set; }
    public float Duration { get; private set; }
    public float Remaining { get; private set; }
    public bool IsAnswered { get; private set; }
    /// <summary>Whole seconds left, as the countdown shows them.</summary>
    public int SecondsShown => (int)MathF.Ceiling(MathF.Max(Remaining, 0f));

    internal static RewardedAdvert Create(string location, float duration, Action<RewardedAdvert, AdsManager.VideoResult> answer)
    {
        RewardedAdvert advert = null;
        Runtime.Current.Build(() =>
        {
            var go = CreateRoot("[SDK] Rewarded advert");
            advert = go.AddComponent<RewardedAdvert>();
            advert.Location = location;
            advert.Duration = MathF.Max(0f, duration);
            advert.Remaining = advert.Duration;
            advert._answer = answer;
            advert.BuildView();
        });
        return advert;
    }

    /// <summary>What the close button does: the player skips the video and gets no reward.</summary>
    public void Close() => Finish(AdsManager.VideoResult.Skipped);

    protected override void Update()
    {
        if (IsAnswered) return;
        if (!Application.InternetReachable)
        {
            Finish(AdsManager.VideoResult.FailedNoInternet);
            return;
        }
        Remaining -= Time.UnscaledDeltaTime;
        RefreshView();
        if (Remaining <= 0f) Finish(AdsManager.VideoResult.Finished);
    }

    protected override void OnDestroy()
    {
        if (!IsAnswered) Answer(AdsManager.VideoResult.Failed);
    }

    private void Finish(AdsManager.VideoResult result)
    {
        if (IsAnswered) return;
        Answer(result);
        Destroy(GameObject);
    }

    private void Answer(AdsManager.VideoResult result)
    {
        IsAnswered = true;
        var answer = _answer;
        _answer = null;
        answer?.Invoke(this, result);
    }
}
