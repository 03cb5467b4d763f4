using System.Globalization;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Minigames.Desk.Toss;
using Services.Haptics;
using Shell.FloatingText;
using Shell.Minigame;

using Random = Engine.Random;

namespace ThrowPaper;

public partial class ThrowPaperGameplayManager
{
    private Tween _targetShake;

    public void OnThrowManagerStateChanged(ThrowManager.State state)
    {
        if (state == ThrowManager.State.Aim) VibrateManager?.Vibrate(VibrateMode.Light);
    }

    /// <summary>How far ahead, in seconds of flight, the aim path looks for what the throw will meet.</summary>
    internal const float PathLookAhead = 3f;
    // Straight chords of 40 ms sag from the parabola by about 2 mm: finer steps only cost ray casts.
    private const float PathStep = 0.04f;
    private readonly RaycastHit[] _pathHits = new RaycastHit[16];
    // A finger held still aims the same launch frame after frame: its reach is worked out once.
    private Vector3 _reachFrom = new(float.NaN), _reachVelocity;
    private float _reach;

    public void OnThrowManagerAim(GameObject go, Vector3 aimPos)
    {
        if (go == null || _trajectorDrawer == null) return;
        var from = go.Transform.Position;
        var data = GetLaunchData(go, from, aimPos);
        float gravityY = Physics.Gravity.Y;
        // The dots follow the launch exactly, and stop where the paper will first meet something: the bin's
        // opening or a surface. Drawn on past that point (through the bin's front wall, under the floor) the
        // row seems to end in the bin for throws that bounce off its rim.
        if (from != _reachFrom || data.InitialVelocity != _reachVelocity)
        {
            _reach = TimeToFirstContact(go, from, data.InitialVelocity, gravityY);
            _reachFrom = from;
            _reachVelocity = data.InitialVelocity;
        }
        float reach = _reach;
        _trajectorDrawer.Draw(from, new Trajector.LaunchData(data.InitialVelocity, reach), gravityY);
    }

    /// <summary>Seconds until a launch from <paramref name="from"/> first meets a surface or the bin's trigger.</summary>
    internal float TimeToFirstContact(GameObject thrown, Vector3 from, Vector3 velocity, float gravityY)
    {
        var previous = from;
        for (float t = PathStep; t < PathLookAhead + PathStep * 0.5f; t += PathStep)
        {
            var next = from + velocity * t + new Vector3(0f, 0.5f * gravityY * t * t, 0f);
            var segment = next - previous;
            float length = segment.Length();
            if (length > 1e-6f)
            {
                int count = Physics.RaycastNonAlloc(new Ray(previous, segment / length), _pathHits, length);
                float nearest = float.PositiveInfinity;
                for (int i = 0; i < count; i++)
                    if (_pathHits[i].Distance < nearest && EndsFlight(_pathHits[i].Collider, thrown)) nearest = _pathHits[i].Distance;
                if (nearest <= length) return t - PathStep * (1f - nearest / length);
            }
            previous = next;
        }
        return PathLookAhead;
    }

    private bool EndsFlight(Collider collider, GameObject thrown)
    {
        if (collider == null) return false;
        for (var t = collider.Transform; t != null; t = t.Parent)
            if (t.GameObject == thrown) return false;
        return !collider.IsTrigger || collider.GameObject.CompareTag(_targetTag);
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
        // Gravity was switched off when the paper was picked up; without it the paper would fly
        // straight on instead of along the computed arc.
        paper.SetUseGravity(true);
        float r = Random.Range(60f, 90f);
        paper.Launch(data.InitialVelocity, new Vector3(r, r, r));

        int launched = GetPaperLaunchCount();
        // Progress counts throws, not hits, and Launch has already marked this paper: the second
        // of 5 reports 0.4 and "2/5".
        float pct = _paperCount > 0 ? (float)launched / _paperCount : 1f;
        ReportGameProgress(new GameProgressModel(pct,
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", launched, _paperCount)));
    }

    /// <summary>
    /// Aiming and throwing both come through here, so the launch uses the same calculation as the
    /// drawn path.
    /// </summary>
    public Trajector.LaunchData GetLaunchData(GameObject go, Vector3 fromPos, Vector3 aimPos) =>
        (_trajector ?? GetOrAddTrajector()).Calculate(fromPos, aimPos, _launcHeight, Physics.Gravity.Y);

    private Trajector GetOrAddTrajector() => _trajector = GameObject.GetComponent<Trajector>() ?? GameObject.AddComponent<Trajector>();

    /// <summary>
    /// The time limit ends a flight that neither reaches the bin nor touches an outside surface,
    /// such as a paper stuck on the rim.
    /// </summary>
    public void OnPaperLaunching(ThrowPaper paper, float duration)
    {
        if (paper.IsLaunching && duration >= _throwStopMaxDuration) OnPaperThrowFail(paper);
    }

    public void OnPaperLaunchCompleted(ThrowPaper paper) => CheckGameComplete();

    public void OnPaperCollisionEnter(ThrowPaper paper, Collision collision)
    {
        // Once a flight is judged, later contacts are ignored: a paper that hits the floor and
        // then bounces into the bin stays a miss.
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
        // Must come first: SetLaunchComplete runs CheckGameComplete at once, and the last hit
        // would otherwise be missing from the score.
        paper.SetIsOnTarget(true);
        paper.SetLaunchComplete();
        if (_targetShakeTransform != null)
        {
            var target = _targetShakeTransform;
            // A second hit during a shake stops the old one, so two tweens do not drive the same
            // scale. The end sets the scale to one, so the target's resting scale has to be one.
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
        _floatingTextManager?.Float(LocalisedPick(Feedback.Praise), Feedback.Right);
    }

    public void ShowFailFloatingText() =>
        _floatingTextManager?.Float(Localise("UI.FloatingText.Missed", "Missed!"), Feedback.Wrong);
}
