using System;
using Engine;
using Engine.Tweening;
using Shell.Widgets;

namespace SortCV;

/// <summary>Lets the finger pick a CV up, carry it over the desk and let it go.</summary>
public sealed class DragDocumentManager : Behaviour
{
    public enum State
    {
        FindDocument = 0,
        FindDocumentToDragging = 1,
        Dragging = 2,
    }

    private const float RayLength = 1000f;

    // Set in the scene.
    internal Camera _camera;
    internal LayerMask _objectLayerMask;
    internal LayerMask _moveAreaLayerMask;
    internal float _pickDuration = 0.15f;
    internal float _dragYPos = 1f;
    internal System.Numerics.Vector3 _dragRot;

    private Document _dragDocument;
    private RaycastHit _tmpRaycastHit;
    private State _currentState = State.FindDocument;
    private Sequence _pickSequence;

    public Action StartDragCallback;
    /// <summary>
    /// Gets the CV on release; false keeps it in hand, and with no function set the release is
    /// accepted.
    /// </summary>
    public Func<Document, bool> FinishDragFunc;

    public State CurrentState => _currentState;
    public Document DragDocument => _dragDocument;

    protected override void Update()
    {
        switch (_currentState)
        {
            case State.FindDocument:
                FindDocument();
                break;
            case State.Dragging:
                Drag();
                break;
        }
    }

    private void FindDocument()
    {
        if (!Input.PointerDown || UITouchDetector.IsPointerOverUIObject() || _camera == null) return;
        if (!Physics.Raycast(_camera.ScreenPointToRay(Input.PointerPosition), out _tmpRaycastHit, RayLength, _objectLayerMask)) return;
        _dragDocument = _tmpRaycastHit.Collider.GetComponent<Document>();
        if (_dragDocument == null) return;

        _currentState = State.FindDocumentToDragging;
        StartDragCallback?.Invoke();
        var document = _dragDocument;
        // With its collider off, a carried CV can't be hit by the pick ray; whoever handles the
        // drop must turn it back on if the CV is to be picked again.
        document.SetColliderActive(false);
        _pickSequence = Tweens.Sequence()
            .Append(document.Transform.TweenMoveY(_dragYPos, _pickDuration))
            .Join(document.Transform.TweenRotate(_dragRot, _pickDuration, RotateMode.Fast))
            .AppendCallback(() =>
            {
                _pickSequence = null;
                // FinishDrag may have been called during the lift; the check keeps a dropped CV
                // from being dragged again.
                if (_dragDocument == document) _currentState = State.Dragging;
            });
    }

    private void Drag()
    {
        // Covers a CV that went away while carried, so the state can't stick in Dragging.
        if (_dragDocument == null)
        {
            FinishDrag();
            return;
        }
        if (Input.PointerHeld && !UITouchDetector.IsPointerOverUIObject())
        {
            // Only X and Z follow the hit point, and the height stays at _dragYPos. A ray that
            // misses the move area leaves the CV where it was.
            if (_camera != null
                && Physics.Raycast(_camera.ScreenPointToRay(Input.PointerPosition), out _tmpRaycastHit, RayLength, _moveAreaLayerMask))
                _dragDocument.Transform.Position = new System.Numerics.Vector3(_tmpRaycastHit.Point.X, _dragYPos, _tmpRaycastHit.Point.Z);
        }
        else if (Input.PointerUp && !UITouchDetector.IsPointerOverUIObject())
        {
            // A release during the lift is not seen here: the CV stays in hand until the next touch lets it go.
            if (FinishDragFunc == null || FinishDragFunc(_dragDocument)) FinishDrag();
        }
    }

    public void FinishDrag()
    {
        _dragDocument = null;
        _currentState = State.FindDocument;
    }

    protected override void OnDestroy()
    {
        _pickSequence?.Kill();
        _pickSequence = null;
    }
}
