/*
 * Builds one timed sequence that shows a row of objects in array order, started by hand or from
 * Start when auto-play is on. Play reads the props and the duration while building, so both must
 * be set before it.
 */
using Engine;
using Engine.Tweening;

namespace Shell.Developer;

/// <summary>Shows decoration objects one at a time for captures, each for a fixed time, once.</summary>
public sealed class ScreenshotPropSwitcher : Behaviour
{
    internal GameObject[] _propGOs = System.Array.Empty<GameObject>();
    internal float _perPropDuration = 0.5f;
    internal bool _isAutoPlay;
    private Sequence _tween;

    public Sequence Tween => _tween;

    public void SetProps(params GameObject[] props) => _propGOs = props ?? System.Array.Empty<GameObject>();

    protected override void Start()
    {
        if (_isAutoPlay) Play();
    }

    protected override void OnDestroy() => _tween?.Kill();

    public void Play()
    {
        _tween?.Kill();
        for (var i = 0; i < _propGOs.Length; i++) _propGOs[i].SetActive(i == 0);
        _tween = Tweens.Sequence();
        for (var i = 1; i < _propGOs.Length; i++)
        {
            // Locals declared inside the loop give each callback its own pair of props.
            var previous = _propGOs[i - 1];
            var next = _propGOs[i];
            _tween.AppendInterval(_perPropDuration);
            _tween.AppendCallback(() =>
            {
                previous.SetActive(false);
                next.SetActive(true);
            });
        }
        // Gives the last prop its time too: three props at 0.5 make 1.5 in all.
        _tween.AppendInterval(_perPropDuration);
    }
}
