using System;
using System.Numerics;
using Engine;

namespace Meeting;

/// <summary>
/// Keeps every answer tag on screen and clear of the others. A colleague at the end of a row sits at the screen's
/// edge, and two at one side of the table stand one above the other in the view, so their tags, left over the
/// heads, would be cut off or hide each other. Each frame the shown tags are slid inside the screen and stacked
/// where they meet; the pointer under each tag stays over its colleague's head. The tags are drawn close to the
/// camera, where no colleague stands in front of them, and sized there to look as they would over the head.
/// </summary>
public sealed class MeetingTagLayout : Behaviour
{
    // Set in the scene.
    internal MeetingCameraManager _cameraManager;
    internal MeetingPersonManager _personManager;
    /// <summary>Screen pixels kept free at the sides and bottom, and at the top over the game's header.</summary>
    internal float _edgeMargin = 6f;
    internal float _topReserve = 120f;
    // Room for the pointer under the card above.
    internal float _gap = 12f;
    /// <summary>How far in front of the camera the tags are drawn (world units along its view).</summary>
    internal float _tagDepth = 1.2f;

    private MeetingPersonArrow[] _tags = Array.Empty<MeetingPersonArrow>();
    private Rect[] _rects = Array.Empty<Rect>();
    private float[] _depths = Array.Empty<float>();
    private int _count;

    /// <summary>A tag's rectangle on the screen, by its centre and half sizes, in pixels from the top left.</summary>
    public readonly record struct Rect(float X, float Y, float HalfW, float HalfH)
    {
        public float Left => X - HalfW;
        public float Right => X + HalfW;
        public float Top => Y - HalfH;
        public float Bottom => Y + HalfH;
        public bool Overlaps(Rect o, float gap) =>
            Left < o.Right + gap && o.Left < Right + gap && Top < o.Bottom + gap && o.Top < Bottom + gap;
    }

    protected override void LateUpdate() => Arrange();

    /// <summary>Places the shown tags for the camera as it stands now.</summary>
    public void Arrange()
    {
        var camera = _cameraManager != null ? _cameraManager.Camera : null;
        if (camera == null || _personManager == null) return;
        Collect(camera);
        if (_count == 0) return;
        float width = camera.PixelWidth, height = camera.PixelHeight;
        Resolve(_rects, _count, width, height, _edgeMargin, _topReserve, _gap);
        for (int i = 0; i < _count; i++)
        {
            float depth = MathF.Min(_depths[i], _tagDepth);
            var at = camera.ScreenToWorldPoint(new Vector3(_rects[i].X, _rects[i].Y, depth));
            _tags[i].PlaceTag(at, camera.Transform.Rotation, depth / _depths[i]);
        }
    }

    /// <summary>The shown tags, each with its rectangle where it would stand over its colleague's head, nearest first.</summary>
    private void Collect(Camera camera)
    {
        var persons = _personManager.RealPersons;
        if (_tags.Length < persons.Count)
        {
            _tags = new MeetingPersonArrow[persons.Count];
            _rects = new Rect[persons.Count];
            _depths = new float[persons.Count];
        }
        _count = 0;
        float pixelsPerUnit = camera.PixelHeight / (2f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f));
        for (int i = 0; i < persons.Count; i++)
        {
            var tag = persons[i].Arrow;
            if (tag == null || !(tag.IsShowing || tag.IsShown) || tag.TagTransform == null) continue;
            var screen = camera.WorldToScreenPoint(tag.Transform.Position);
            if (screen.Z <= camera.NearClip) continue;
            var size = tag.TagWorldSize / screen.Z * pixelsPerUnit;
            var rect = new Rect(screen.X, screen.Y, size.X / 2f, size.Y / 2f);
            // Nearest first: lower on the screen, it keeps its place and those behind it make way.
            int at = _count++;
            while (at > 0 && _rects[at - 1].Y < rect.Y)
            {
                _rects[at] = _rects[at - 1];
                _tags[at] = _tags[at - 1];
                _depths[at] = _depths[at - 1];
                at--;
            }
            _rects[at] = rect;
            _tags[at] = tag;
            _depths[at] = screen.Z;
        }
    }

    /// <summary>
    /// Slides each rectangle inside the screen, then, if it meets an earlier one, moves it up or down to the nearest
    /// free place: just above or just below one of those it shares columns with. A free place above comes first
    /// (the tags of colleagues further back stand higher), one below only when there is none above. Every place
    /// tried is checked against all earlier rectangles, not only the one it met, so a move can never land it on
    /// another; the lowest place below always exists while the screen has room for the column.
    /// </summary>
    public static void Resolve(Rect[] rects, int count, float width, float height, float margin, float topReserve, float gap)
    {
        float minY = topReserve + margin, maxY = height - margin;
        for (int i = 0; i < count; i++)
        {
            var r = Inside(rects[i], width, height, margin, topReserve);
            rects[i] = r;
            if (FirstOverlap(rects, i, gap) < 0) continue;
            float bestAbove = float.NaN, bestBelow = float.NaN;
            for (int j = 0; j < i; j++)
            {
                var other = rects[j];
                if (r.Left >= other.Right + gap || other.Left >= r.Right + gap) continue;
                Consider(rects, i, r, other.Top - gap - Slack - r.HalfH, minY, maxY, gap, ref bestAbove, ref bestBelow);
                Consider(rects, i, r, other.Bottom + gap + Slack + r.HalfH, minY, maxY, gap, ref bestAbove, ref bestBelow);
            }
            float y = !float.IsNaN(bestAbove) ? bestAbove : !float.IsNaN(bestBelow) ? bestBelow : r.Y;
            rects[i] = r with { Y = y };
        }
    }

    // A hair more than the gap, so a tag set against another does not meet it again through rounding.
    private const float Slack = 0.01f;

    private static void Consider(Rect[] rects, int index, Rect r, float y, float minY, float maxY, float gap,
        ref float bestAbove, ref float bestBelow)
    {
        if (y - r.HalfH < minY - 0.001f || y + r.HalfH > maxY + 0.001f) return;
        rects[index] = r with { Y = y };
        bool free = FirstOverlap(rects, index, gap) < 0;
        rects[index] = r;
        if (!free) return;
        if (y <= r.Y) { if (float.IsNaN(bestAbove) || y > bestAbove) bestAbove = y; }
        else if (float.IsNaN(bestBelow) || y < bestBelow) bestBelow = y;
    }

    private static int FirstOverlap(Rect[] rects, int index, float gap)
    {
        for (int j = 0; j < index; j++)
            if (rects[index].Overlaps(rects[j], gap)) return j;
        return -1;
    }

    private static Rect Inside(Rect r, float width, float height, float margin, float topReserve)
    {
        float x = Math.Clamp(r.X, margin + r.HalfW, MathF.Max(margin + r.HalfW, width - margin - r.HalfW));
        float y = Math.Clamp(r.Y, topReserve + margin + r.HalfH, MathF.Max(topReserve + margin + r.HalfH, height - margin - r.HalfH));
        return r with { X = x, Y = y };
    }

    /// <summary>The colleague whose shown tag lies under <paramref name="screen"/> as last arranged, else null.</summary>
    public MeetingPerson PersonAt(Vector2 screen)
    {
        for (int i = 0; i < _count; i++)
        {
            var r = _rects[i];
            if (!_tags[i].IsShowing || _tags[i].Person is not { IsSelectable: true } || screen.X < r.Left || screen.X > r.Right || screen.Y < r.Top || screen.Y > r.Bottom) continue;
            return _tags[i].Person;
        }
        return null;
    }

    /// <summary>Where each shown tag stands on the screen now (for checks of the layout).</summary>
    public int GetShownRects(Span<Rect> into)
    {
        var camera = _cameraManager?.Camera;
        if (camera == null || _personManager == null) return 0;
        float pixelsPerUnit = camera.PixelHeight / (2f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f));
        int n = 0;
        foreach (var person in _personManager.RealPersons)
        {
            var tag = person.Arrow;
            if (tag == null || !tag.IsShowing || tag.TagTransform == null || n >= into.Length) continue;
            var screen = camera.WorldToScreenPoint(tag.TagTransform.Position);
            var size = tag.PlacedTagWorldSize / screen.Z * pixelsPerUnit;
            into[n++] = new Rect(screen.X, screen.Y, size.X / 2f, size.Y / 2f);
        }
        return n;
    }
}
