using System;
using System.Numerics;
using Engine;

namespace Shell.Widgets;

/// <summary>
/// Turns pointer drags into world points at a fixed depth in front of a camera and reports the start, each
/// step of at least a threshold distance, and the end of a drag.
/// </summary>
public sealed class DragEmitter : Behaviour
{
    // Set in the scene.
    internal bool _isEmit = true;
    internal bool _isCheckUI = true;
    internal Camera _inputCamera;
    internal float _zCameraDistance = -1f;
    internal float _dragDistanceThreshold;

    private Vector3 _dragLastPosition;

    public Action<Vector3> DragStartCallback;
    public Action<Vector3, Vector3> DraggingCallback;
    public Action<Vector3> DragEndCallback;

    public bool IsEmit { get => _isEmit; set => _isEmit = value; }
    public bool IsCheckUI { get => _isCheckUI; set => _isCheckUI = value; }
    public float DragDistanceThreshold { get => _dragDistanceThreshold; set => _dragDistanceThreshold = value; }
    public bool IsDragging { get; set; }

    protected override void Awake() => ResolveCamera();

    protected override void Update()
    {
        var camera = ResolveCamera();
        if (camera == null) return;

        if (!IsDragging)
        {
            if (!Input.PointerDown) return;
            var point = PointerWorldPoint(camera);
            if (_isCheckUI && UITouchDetector.IsPointerOverUIObject()) return;
            IsDragging = true;
            _dragLastPosition = point;
            if (_isEmit) DragStartCallback?.Invoke(point);
        }
        else if (Input.PointerUp || !Input.PointerHeld)
        {
            // The release counts wherever it happens, over the interface or not.
            IsDragging = false;
            var point = PointerWorldPoint(camera);
            if (_isEmit) DragEndCallback?.Invoke(point);
        }
        else
        {
            var point = PointerWorldPoint(camera);
            if (_isCheckUI && UITouchDetector.IsPointerOverUIObject()) return;
            // Small moves leave the last point where it is, so they add up until they pass the threshold.
            if (Vector3.Distance(_dragLastPosition, point) < _dragDistanceThreshold) return;
            var from = _dragLastPosition;
            _dragLastPosition = point;
            if (_isEmit) DraggingCallback?.Invoke(from, point);
        }
    }

    /// <summary>The input camera, the main camera when none is set; a negative depth becomes its near clip.</summary>
    private Camera ResolveCamera()
    {
        if (_inputCamera == null || !EngineObject.IsAlive(_inputCamera)) _inputCamera = Camera.Main;
        if (_inputCamera != null && _zCameraDistance < 0f) _zCameraDistance = _inputCamera.NearClip;
        return _inputCamera;
    }

    private Vector3 PointerWorldPoint(Camera camera)
    {
        var screen = Input.PointerPosition;
        return camera.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, _zCameraDistance));
    }
}
