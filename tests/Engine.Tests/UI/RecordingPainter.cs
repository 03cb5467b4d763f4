/*
 * Turns painter calls into short strings that tests can compare exactly. Each drawing or clipping
 * method first asks Counting, which raises Count and tells it to stop when Record is off;
 * otherwise the method appends its line to Calls. SetRotation only stores an angle for later
 * calls, so it is neither counted nor listed.
 */
using System.Numerics;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Writes each painter call as one line of text; with Record off it only counts, without allocating.</summary>
internal sealed class RecordingPainter : IUIPainter
{
    public readonly List<string> Calls = new();
    public bool Record = true;
    /// <summary>Adds each text's alpha to its line.</summary>
    public bool TextAlpha;
    /// <summary>
    /// Grows whether Record is on or off, and clearing Calls does not reset it.
    /// </summary>
    public int Count;
    private float _rotation;

    /// <summary>
    /// True means the caller must return. It has to be asked before the line is formatted, because
    /// formatting allocates.
    /// </summary>
    private bool Counting() { Count++; return !Record; }
    /// <summary>
    /// The angle holds until the next SetRotation, and only FillRect writes it out.
    /// </summary>
    private string Rot => _rotation == 0f ? "" : FormattableString.Invariant($" rot={_rotation:0.#}");

    public void SetRotation(float degrees, Vector2 pivot) => _rotation = degrees;

    public void FillRect(Engine.UI.Rect r, Color c, float radius)
    {
        if (Counting()) return;
        Calls.Add(FormattableString.Invariant($"rect {r.X:0.#},{r.Y:0.#} {r.Width:0.#}x{r.Height:0.#} a={c.A:0.###} r={radius:0.#}{Rot}"));
    }

    public void DrawTexture(Texture t, Engine.UI.Rect r, Engine.UI.Rect uv, Color c)
    {
        if (Counting()) return;
        Calls.Add(FormattableString.Invariant($"tex {r.X:0.#},{r.Y:0.#} {r.Width:0.#}x{r.Height:0.#} uv {uv.X:0.##},{uv.Y:0.##} {uv.Width:0.##}x{uv.Height:0.##}"));
    }

    public void FillTriangleFan(ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, Texture t, Color c)
    {
        if (Counting()) return;
        Calls.Add(FormattableString.Invariant($"fan {points.Length}"));
    }

    public void DrawText(ReadOnlySpan<char> text, Vector2 p, float size, Color c, bool bold, bool italic)
    {
        if (Counting()) return;
        Calls.Add(FormattableString.Invariant($"text '{text.ToString()}' {p.X:0.#},{p.Y:0.#} s={size:0.#}{(bold ? " b" : "")}{(italic ? " i" : "")} {c.ToHex()}{(TextAlpha ? $" a={c.A:0.###}" : "")}"));
    }

    public void PushClip(Engine.UI.Rect r)
    {
        if (Counting()) return;
        Calls.Add(FormattableString.Invariant($"clip {r.X:0.#},{r.Y:0.#} {r.Width:0.#}x{r.Height:0.#}"));
    }

    public void PopClip()
    {
        if (Counting()) return;
        Calls.Add("unclip");
    }
}
