/*
 * Shows the two hints and keeps a saved flag telling whether the tutorial is done. The show
 * methods neither read that flag nor hide each other's hint, so the caller checks IsNeedTutorial
 * first and uses HideAll between steps.
 */
using System.Numerics;
using Engine;
using Engine.UI;
using Shell.Motion;

namespace Minigames.Desk.Stamp;

/// <summary>First-play hints: a cursor over the stamp the page needs, then a looping hand that shows the drag.</summary>
public sealed class StampTutorialManager : Behaviour
{
    public const string TutorialKey = "StampTutorial";

    // Set in the scene.
    internal Camera _mainCamera;
    internal RectTransform _canvasRectTransform;
    internal RectTransform _cursorRectTransform;
    internal Vector2 _cursorOffset;
    internal InfinityCursor _infinityCursor;

    public RectTransform Cursor => _cursorRectTransform;
    public InfinityCursor DragHand => _infinityCursor;

    public void HideAll()
    {
        _cursorRectTransform?.GameObject.SetActive(false);
        if (_infinityCursor == null) return;
        _infinityCursor.Stop();
        _infinityCursor.GameObject.SetActive(false);
    }

    /// <summary>
    /// A missing key reads as 0, so a new player gets the tutorial.
    /// </summary>
    public bool IsNeedTutorial() => Prefs.GetInt(TutorialKey, 0) == 0;

    public void SetTutorialComplete()
    {
        Prefs.SetInt(TutorialKey, 1);
        Prefs.Save();
    }

    public void ShowSelectStampTutorial(Vector3 stampWorldPos)
    {
        var camera = _mainCamera ?? Camera.Main;
        if (camera == null || _cursorRectTransform == null || _canvasRectTransform == null) return;
        var v = camera.WorldToViewportPoint(stampWorldPos);
        var size = _canvasRectTransform.Rect.Size;
        // Viewport positions run from 0 to 1, while the cursor is placed from the canvas centre,
        // hence the half size taken off. On a canvas 1000 wide, 0.75 gives 250 before the offset.
        _cursorRectTransform.AnchoredPosition = new Vector2(
            v.X * size.X - size.X / 2f + _cursorOffset.X,
            v.Y * size.Y - size.Y / 2f + _cursorOffset.Y);
        _cursorRectTransform.GameObject.SetActive(true);
    }

    public void ShowDragTutorial()
    {
        if (_infinityCursor == null) return;
        _infinityCursor.GameObject.SetActive(true);
        _infinityCursor.Play();
    }
}
