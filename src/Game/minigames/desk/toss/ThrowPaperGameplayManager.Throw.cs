using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Minigames.Desk.Toss;
using Services.Haptics;
using Shell.Minigame;

using Random = Engine.Random;

namespace ThrowPaper;

public partial class ThrowPaperGameplayManager
{
    private static readonly Color SuccessColor = new(0f, 1f, 0f, 1f);
    private static readonly Color FailColor = new(1f, 0f, 0f, 1f);

    private static readonly (string Key, string Fallback)[] SuccessTexts =
    {
        ("UI.FloatingText.Great", "Great!"),
        ("UI.FloatingText.Fantastic", "Fantastic!"),
        ("UI.FloatingText.Wonderful", "Wonderful!"),
    };

    private Tween _targetShake;

    public void OnThrowManagerStateChanged(ThrowManager.State state)
    {
        if (state == ThrowManager.State.Aim) VibrateManager?.Vibrate(VibrateMode.Light);
    }

    public void OnThrowManagerAim(GameObject go, Vector3 aimPos)
    {
        if (go == null || _trajectorDrawer == null) return;
        var from = go.Transform.Position;
        _trajectorDrawer.Draw(from, GetLaunchData(go, from, aimPos), Physics.Gravity.Y);
    }

    public void OnThrowManagerThrow(GameObject go, Vector3 aimPos)
    {
        _trajectorDrawer?.Hide();
        var paper = go != null ? go.GetComponent<ThrowPaper>() : null;
        if (paper == null)
        {
            Log.Error("Throw error! Paper not found!");
            return;
        }
        var data = GetLaunchData(go, go.Transform.Position, aimPos);
        paper.SetUseGravity(true);
        float r = Random.Range(60f, 90f);
        paper.Launch(data.InitialVelocity, new Vector3(r, r, r));

        int launched = GetPaperLaunchCount();
        float pct = _paperCount > 0 ? (float)launched / _paperCount : 1f;
        ReportGameProgress(new GameProgressModel(pct,
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", launched, _paperCount)));
    }

    public Trajector.LaunchData GetLaunchData(GameObject go, Vector3 fromPos, Vector3 aimPos) =>
        (_trajector ?? GetOrAddTrajector()).Calculate(fromPos, aimPos, _launcHeight, Physics.Gravity.Y);

    private Trajector GetOrAddTrajector() => _trajector = GameObject.GetComponent<Trajector>() ?? GameObject.AddComponent<Trajector>();

    public void OnPaperLaunching(ThrowPaper paper, float duration)
    {
        if (paper.IsLaunching && duration >= _throwStopMaxDuration) OnPaperThrowFail(paper);
    }

    public void OnPaperLaunchCompleted(ThrowPaper paper) => CheckGameComplete();

    public void OnPaperCollisionEnter(ThrowPaper paper, Collision collision)
    {
        if (!paper.IsLaunching || collision?.GameObject == null) return;
        var other = collision.GameObject;
        if (_launchVibrateLayerMask.Contains(other.Layer)) VibrateManager?.Vibrate(VibrateMode.Light);
        if (other.CompareTag(_outsideTag)) OnPaperThrowFail(paper);
    }

    public void OnPaperTriggerEnter(ThrowPaper paper, Collider other)
    {
        if (!paper.IsLaunching || other == null) return;
        if (other.CompareTag(_targetTag)) OnPaperThrowSuccess(paper);
    }

    public void OnPaperThrowSuccess(ThrowPaper paper)
    {
        paper.SetIsOnTarget(true);
        paper.SetLaunchComplete();
        if (_targetShakeTransform != null)
        {
            var target = _targetShakeTransform;
            _targetShake?.Kill();
            _targetShake = target.TweenShakeScale(0.5f, 0.15f, 8, 90f, fadeOut: true)
                .OnComplete(() => target.LocalScale = Vector3.One);
        }
        ShowSuccessFloatingText();
        VibrateManager?.Vibrate(VibrateMode.Light);
    }

    public void OnPaperThrowFail(ThrowPaper paper)
    {
        paper.SetLaunchComplete();
        _camPosShaker?.Shake();
        ShowFailFloatingText();
    }

    public void ShowSuccessFloatingText()
    {
        var (key, fallback) = SuccessTexts[Random.Range(0, SuccessTexts.Length)];
        _floatingTextManager?.Float(Locallise(key, fallback), SuccessColor);
    }

    public void ShowFailFloatingText() =>
        _floatingTextManager?.Float(Locallise("UI.FloatingText.Missed", "Missed!"), FailColor);
}
