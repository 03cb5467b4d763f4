using Engine;
using Engine.UI;

namespace Talsen.ScreenTransition;

/// <summary>
/// The full-screen transition overlay that lives across scene loads. Views are found by tag; while any of
/// them is shown, the overlay's camera and raycaster are on and its blocker catches every touch.
/// </summary>
public sealed class ScreenTransitionManager : Behaviour
{
    /// <summary>Resource path of the overlay template.</summary>
    public const string ResourcePath = "ScreenTransition";

    private static ScreenTransitionManager _instance;

    // Filled by the overlay template.
    internal Camera _camera;
    internal GraphicRaycaster _graphicRaycaster;
    internal Image _blockerImage;
    internal BaseTransitionView[] _transitionViews;

    /// <summary>The live overlay; the first request (in each runtime) builds it from the "ScreenTransition" template.</summary>
    public static ScreenTransitionManager Instance
    {
        get
        {
            if (_instance != null && EngineObject.IsAlive(_instance)) return _instance;
            var template = Resources.Load<Template>(ResourcePath)
                ?? throw new InvalidOperationException($"The overlay template \"{ResourcePath}\" is not registered (GameResources.RegisterAll registers it).");
            var manager = template.Instantiate().GetComponent<ScreenTransitionManager>()
                ?? throw new InvalidOperationException($"The template \"{ResourcePath}\" has no {nameof(ScreenTransitionManager)} on its root.");
            _instance = manager;
            if (manager._transitionViews != null)
                foreach (var view in manager._transitionViews)
                    view.ViewStateChangedCallback += manager.OnViewStateChanged;
            DontDestroyOnLoad(manager.GameObject);
            return manager;
        }
    }

    private int TransitionViewCount => _transitionViews?.Length ?? 0;

    public void ShowTransitionView(string transitionTag, Action additionalBeginCallback = null, Action additionalEndCallback = null)
    {
        var view = FindOrWarn(transitionTag);
        view?.Show(additionalBeginCallback, additionalEndCallback);
    }

    public void HideTransitionView(string transitionTag, Action additionalBeginCallback = null, Action additionalEndCallback = null)
    {
        var view = FindOrWarn(transitionTag);
        view?.Hide(additionalBeginCallback, additionalEndCallback);
    }

    /// <summary>Hides every view in order, also those already hidden (each reports its hide again at the end).</summary>
    public void HideAllTransitionView()
    {
        for (int i = 0; i < TransitionViewCount; i++) HideTransitionView(_transitionViews[i].TransitionTag);
    }

    /// <summary>The first view whose tag matches exactly (ordinal), or null.</summary>
    public BaseTransitionView GetTransitionView(string transitionTag)
    {
        for (int i = 0; i < TransitionViewCount; i++)
            if (string.Equals(_transitionViews[i].TransitionTag, transitionTag, StringComparison.Ordinal)) return _transitionViews[i];
        return null;
    }

    public bool AnyTransitionViewShown()
    {
        for (int i = 0; i < TransitionViewCount; i++)
            if (_transitionViews[i].CurrentState == View.ViewState.Show) return true;
        return false;
    }

    public void Activate() => SetOverlay(true);

    private void Deactivate() => SetOverlay(false);

    private void SetOverlay(bool on)
    {
        if (_camera != null) _camera.Enabled = on;
        if (_graphicRaycaster != null) _graphicRaycaster.Enabled = on;
        if (_blockerImage != null) _blockerImage.RaycastTarget = on;
    }

    private void OnViewStateChanged(View.ViewState viewState)
    {
        switch (viewState)
        {
            case View.ViewState.Show:
                Activate();
                break;
            case View.ViewState.Hide:
                if (!AnyTransitionViewShown()) Deactivate();
                break;
        }
    }

    /// <summary>
    /// An unknown tag still does nothing (no action runs), but a caller waiting for its end action would wait
    /// forever, so say which tag was missing.
    /// </summary>
    private BaseTransitionView FindOrWarn(string transitionTag)
    {
        var view = GetTransitionView(transitionTag);
        if (view == null) Log.Warning($"No transition view has the tag \"{transitionTag}\"");
        return view;
    }
}
