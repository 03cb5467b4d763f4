using System.Collections.Generic;
using Engine;
using Engine.Tweening;
using Engine.UI;

namespace Minigames.Desk.PourCoffee;

/// <summary>
/// Counts the liquid that reaches the inside of the glass: each particle once, from the solver's contact reports
/// with the fill collider. It shows the fill as a percentage and says when the glass is full.
/// </summary>
public sealed class PourGlass : Behaviour
{
    /// <summary>A contact this close to the fill collider, or inside it, counts.</summary>
    public const float CountDistance = 0.01f;

    // "0%" to "100%", made once so counting allocates nothing.
    private static readonly string[] PercentTexts = BuildPercentTexts();

    // Set in the scene.
    internal FluidSolver _solver;
    internal Collider _fillCollider;
    internal int _minFinishedParticleCount = 400;
    internal bool _isCanReportFilled;
    internal Text _progressText;
    internal Image _completeImage;
    internal float _completeUpscale = 1.15f;
    internal float _normalScale = 1f;

    private HashSet<int> _finishedParticles;
    private int _shownPercent = -1;

    public System.Action<float> FillPctChangedCallback;
    public System.Action FilledCallback;

    public int FinishedCount => _finishedParticles?.Count ?? 0;
    public int MinFinishedParticleCount => _minFinishedParticleCount;
    public bool IsCanReportFilled => _isCanReportFilled;
    public Text ProgressText => _progressText;
    public Image CompleteImage => _completeImage;

    /// <summary>Particles in the glass over the count of a full glass, within 0..1.</summary>
    public float FillPct => Mathf.Clamp01(FinishedCount / (float)System.Math.Max(1, _minFinishedParticleCount));

    public void SetIsCanReportFilled(bool value) => _isCanReportFilled = value;

    protected override void Awake()
    {
        _finishedParticles = new HashSet<int>(_solver != null ? _solver.Capacity : 1000);
        if (_solver != null) _solver.ContactReportCallback += OnContactReport;
        if (_completeImage != null) _completeImage.Alpha = 0f;
        if (_progressText != null) _progressText.Value = string.Empty;
    }

    protected override void OnDestroy()
    {
        if (_solver != null) _solver.ContactReportCallback -= OnContactReport;
    }

    private void OnContactReport(FluidContactReport report)
    {
        bool touched = false;
        for (int i = 0; i < report.Count; i++)
        {
            var contact = report[i];
            if (contact.Distance >= CountDistance) continue;
            if (_solver.Colliders.Get(contact.ColliderIndex) != _fillCollider) continue;
            _finishedParticles.Add(contact.ParticleIndex);
            touched = true;
        }
        if (!touched) return;
        if (_isCanReportFilled && FinishedCount > _minFinishedParticleCount) FilledCallback?.Invoke();
        ShowFill();
    }

    private void ShowFill()
    {
        float pct = FillPct;
        int percent = (int)System.Math.Round(pct * 100f, System.MidpointRounding.ToEven);
        if (percent == _shownPercent) return;
        _shownPercent = percent;
        if (_progressText != null) _progressText.Value = PercentTexts[System.Math.Clamp(percent, 0, 100)];
        FillPctChangedCallback?.Invoke(pct);
    }

    /// <summary>The badge pops in over the percentage, which fades away.</summary>
    public Sequence TweenComplete(float duration)
    {
        var sequence = Tweens.Sequence();
        if (_completeImage != null)
            sequence.AppendCallback(() => _completeImage.Transform.LocalScale = new System.Numerics.Vector3(1.2f));
        if (_progressText != null) sequence.Append(_progressText.TweenFade(0f, duration));
        if (_completeImage != null)
        {
            sequence.Join(_completeImage.TweenFade(1f, duration));
            sequence.Append(_completeImage.Transform.TweenScale(1f, 0.4f));
        }
        return sequence;
    }

    /// <summary>The glass swells with a little overshoot and settles back.</summary>
    public Sequence TweenCompleteUpscale(float upscaleDuration) => Tweens.Sequence()
        .Append(Transform.TweenScale(_completeUpscale, upscaleDuration).SetEase(Ease.OutBack))
        .Append(Transform.TweenScale(_normalScale, 0.4f));

    private static string[] BuildPercentTexts()
    {
        var texts = new string[101];
        for (int i = 0; i <= 100; i++) texts[i] = i.ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
        return texts;
    }
}
