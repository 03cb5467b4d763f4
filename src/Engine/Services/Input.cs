using System.Numerics;

namespace Engine;

/// <summary>Pointer and keyboard of the current frame.</summary>
public static class Input
{
    private static InputState S => Runtime.Current.Input;

    public static Vector2 PointerPosition => S.PointerPosition;
    public static Vector2 PointerDelta => S.PointerDelta;
    public static bool PointerHeld => S.PointerHeld;
    public static bool PointerDown => S.PointerDown;
    public static bool PointerUp => S.PointerUp;
    public static float ScrollDelta => S.ScrollDelta;
    /// <summary>1 while the pointer is held (one finger), else 0.</summary>
    public static int TouchCount => S.PointerHeld || S.PointerUp ? 1 : 0;
    public static bool GetKey(Key key) => S.GetKey(key);
    public static bool GetKeyDown(Key key) => S.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => S.GetKeyUp(key);
}
