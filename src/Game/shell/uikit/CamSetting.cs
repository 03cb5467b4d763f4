using System;
using System.Numerics;
using Engine;

namespace Shell.UIKit;

/// <summary>A remembered camera pose and projection, to tween a camera to it and back.</summary>
[Serializable]
public sealed class CamSetting
{
    private Vector3 _worldPos;
    private Vector3 _worldRot;
    private bool _isOrtho;
    private float _orthoOrFOVSize;
    private float _near;
    private float _far;

    public CamSetting() { }

    public CamSetting(Vector3 worldPos, Vector3 worldRot, bool isOrtho, float orthoOrFOVSize, float near, float far)
    {
        _worldPos = worldPos;
        _worldRot = worldRot;
        _isOrtho = isOrtho;
        _orthoOrFOVSize = orthoOrFOVSize;
        _near = near;
        _far = far;
    }

    public Vector3 WorldPos => _worldPos;
    /// <summary>Euler angles in degrees.</summary>
    public Vector3 WorldRot => _worldRot;
    public bool IsOrtho => _isOrtho;
    /// <summary>The orthographic half-height, or the vertical field of view in degrees.</summary>
    public float OrthoOrFOVSize => _orthoOrFOVSize;
    public float Near => _near;
    public float Far => _far;

    /// <summary>Copies the camera's pose and projection into this record and returns it.</summary>
    public CamSetting FromCamera(Camera camera)
    {
        _worldPos = camera.Transform.Position;
        _worldRot = camera.Transform.EulerAngles;
        _isOrtho = camera.Orthographic;
        _orthoOrFOVSize = camera.Orthographic ? camera.OrthographicSize : camera.FieldOfView;
        _near = camera.NearClip;
        _far = camera.FarClip;
        return this;
    }

    public void SettingAll(Camera camera)
    {
        SettingTransform(camera);
        SettingCamera(camera);
    }

    public void SettingTransform(Camera camera)
    {
        camera.Transform.Position = _worldPos;
        camera.Transform.EulerAngles = _worldRot;
    }

    /// <summary>Applies the projection; the clipping distances stay as the camera has them.</summary>
    public void SettingCamera(Camera camera)
    {
        camera.Orthographic = _isOrtho;
        if (_isOrtho) camera.OrthographicSize = _orthoOrFOVSize;
        else camera.FieldOfView = _orthoOrFOVSize;
    }

    /// <summary>The record's projection for the current screen, in the camera's own convention.</summary>
    public Matrix4x4 GetProjectionMatrix()
    {
        float aspect = Screen.Height == 0 ? 1f : Screen.Width / (float)Screen.Height;
        // A detached camera (never added to an object) computes the matrix, so there is one formula in the engine.
        var lens = new Camera { Orthographic = _isOrtho, NearClip = _near, FarClip = _far };
        if (_isOrtho) lens.OrthographicSize = _orthoOrFOVSize;
        else lens.FieldOfView = _orthoOrFOVSize;
        return lens.ProjectionMatrix(aspect);
    }
}
