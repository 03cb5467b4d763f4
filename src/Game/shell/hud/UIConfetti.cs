using System.Numerics;
using Engine;
using Engine.UI;
using Shell.UIKit;
using Random = Engine.Random;

namespace Shell.Hud;

/// <summary>
/// Paper confetti over the HUD: a fixed set of small pieces thrown in from the top or the screen edges each
/// time the object is switched on. Nothing is made while it runs.
/// </summary>
public sealed class UIConfetti : Behaviour
{
    internal RectTransform _area;
    internal RectTransform[] _pieces = Array.Empty<RectTransform>();
    /// <summary>From both side edges, towards the middle; otherwise falling from the top.</summary>
    internal bool _fromEdges;
    internal float _lifetime = 3.2f;

    private Vector2[] _velocity = Array.Empty<Vector2>();
    private float[] _spin = Array.Empty<float>();
    private float _age;

    private static readonly Color[] Colors =
    {
        ScreenPalette.Coral, ScreenPalette.Mint, ScreenPalette.Sky, ScreenPalette.Sun, ScreenPalette.Lilac,
    };

    /// <summary>Paints the pieces in the party colours; the template calls it once.</summary>
    internal void Colorise()
    {
        for (int i = 0; i < _pieces.Length; i++)
        {
            var image = _pieces[i].GameObject.GetComponent<Image>();
            if (image != null) image.Color = Colors[i % Colors.Length];
        }
    }

    protected override void OnEnable()
    {
        if (_velocity.Length != _pieces.Length)
        {
            _velocity = new Vector2[_pieces.Length];
            _spin = new float[_pieces.Length];
        }
        var size = _area != null ? _area.Rect.Size : new Vector2(1080f, 1920f);
        for (int i = 0; i < _pieces.Length; i++)
        {
            Vector2 start;
            if (_fromEdges)
            {
                bool left = i % 2 == 0;
                start = new Vector2(left ? -size.X / 2f : size.X / 2f, Random.Range(-size.Y * 0.15f, size.Y * 0.1f));
                _velocity[i] = new Vector2((left ? 1f : -1f) * Random.Range(500f, 1100f), Random.Range(500f, 1300f));
            }
            else
            {
                start = new Vector2(Random.Range(-size.X / 2f, size.X / 2f), size.Y / 2f + Random.Range(0f, 500f));
                _velocity[i] = new Vector2(Random.Range(-120f, 120f), -Random.Range(250f, 520f));
            }
            _spin[i] = Random.Range(-540f, 540f);
            _pieces[i].AnchoredPosition = start;
            _pieces[i].LocalRotation = Quaternion.Identity;
        }
        _age = 0f;
    }

    protected override void Update()
    {
        float dt = Time.DeltaTime;
        _age += dt;
        float gravity = _fromEdges ? -1500f : -90f;
        for (int i = 0; i < _pieces.Length; i++)
        {
            var v = _velocity[i];
            v.Y = MathF.Max(v.Y + gravity * dt, -600f);
            v.X *= 1f - MathF.Min(1f, 0.9f * dt);
            _velocity[i] = v;
            var p = _pieces[i];
            p.AnchoredPosition += v * dt;
            p.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitZ, _spin[i] * dt * MathF.PI / 180f);
        }
        if (_age >= _lifetime) GameObject.SetActive(false);
    }
}
