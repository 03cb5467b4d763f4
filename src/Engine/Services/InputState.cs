using System.Numerics;

namespace Engine;

/// <summary>
/// One pointer (the mouse, standing in for touch 0) and the keyboard. The host writes raw state between
/// frames; the frame latches it so every component of a frame sees the same edges.
/// Screen positions are pixels from the top-left corner, y growing downwards.
/// </summary>
public sealed class InputState
{
    private const int KeyCount = (int)Key.LeftControl + 1;
    private readonly bool[] _rawKeys = new bool[KeyCount];
    private readonly bool[] _keys = new bool[KeyCount];
    private readonly bool[] _prevKeys = new bool[KeyCount];
    private Vector2 _rawPointer;
    private bool _lastQueuedPressed;
    // Press and release edges wait here so a tap shorter than a frame is still seen, one edge per frame.
    private readonly Queue<bool> _edges = new(8);
    private float _rawScroll;

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool PointerHeld { get; private set; }
    public bool PointerDown { get; private set; }
    public bool PointerUp { get; private set; }
    public float ScrollDelta { get; private set; }

    public void SetPointer(Vector2 position, bool pressed)
    {
        _rawPointer = position;
        if (pressed == _lastQueuedPressed) return;
        _lastQueuedPressed = pressed;
        if (_edges.Count < 32) _edges.Enqueue(pressed);
    }

    public void MovePointer(Vector2 position) => _rawPointer = position;
    public void SetKey(Key key, bool down) => _rawKeys[(int)key] = down;
    public void AddScroll(float amount) => _rawScroll += amount;

    internal void Latch()
    {
        var prevPos = PointerPosition;
        PointerPosition = _rawPointer;
        PointerDelta = PointerPosition - prevPos;
        bool held = PointerHeld;
        if (_edges.Count > 0) held = _edges.Dequeue();
        PointerDown = held && !PointerHeld;
        PointerUp = !held && PointerHeld;
        PointerHeld = held;
        ScrollDelta = _rawScroll;
        _rawScroll = 0f;
        Array.Copy(_keys, _prevKeys, KeyCount);
        Array.Copy(_rawKeys, _keys, KeyCount);
    }

    public bool GetKey(Key key) => _keys[(int)key];
    public bool GetKeyDown(Key key) => _keys[(int)key] && !_prevKeys[(int)key];
    public bool GetKeyUp(Key key) => !_keys[(int)key] && _prevKeys[(int)key];
}
