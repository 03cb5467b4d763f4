using Engine;
using Shell.Motion;

namespace Home;

/// <summary>The stand-alone office's camera and the rig that keeps turning it through a few angles.</summary>
public sealed class CameraManager : Behaviour
{
    // Set in the scene.
    internal Camera _camera;
    internal RotateSequencer _rotateSequencer;

    public Camera Camera => _camera;
    public RotateSequencer RotateSequencer => _rotateSequencer;

    public void Initialize() => PlayRotate();

    /// <summary>Starts the turning again from its first angle.</summary>
    public void PlayRotate() => _rotateSequencer?.Play();

    /// <summary>Stops the turning where it is.</summary>
    public void StopRotate() => _rotateSequencer?.Stop();
}
