using System;
using Engine;
using Engine.UI;
using Services.Localisation;
using Shell.Widgets;

namespace Judge;

/// <summary>While choosing, a press on a colleague (not on the interface) names them guilty.</summary>
public sealed class JudgeGuiltyChooser : Behaviour
{
    public const float RayLength = 1000f;

    internal Camera _camera;
    internal Text _titleText;
    internal JudgeArrow[] _arrows = Array.Empty<JudgeArrow>();

    private RaycastHit _hitInfo;

    public Action<JudgePerson> HitCallback;

    public bool IsChoosing { get; private set; }
    public Text TitleText => _titleText;
    public JudgeArrow[] Arrows => _arrows;

    public void Localise(BaseL10NManager l10nManager)
    {
        if (l10nManager != null) _titleText.Value = l10nManager.Locallise("Judge.WhoIsGuilty", _titleText.Value);
    }

    public void SetIsChoosing(bool value)
    {
        IsChoosing = value;
        foreach (var arrow in _arrows) arrow.SetImageEnabled(value);
    }

    /// <summary>
    /// After the choice only the arrow over the chosen colleague stays, so the player sees whom the punishment is
    /// for; -1 hides them all.
    /// </summary>
    public void ShowChosenArrow(int index)
    {
        for (int i = 0; i < _arrows.Length; i++) _arrows[i].SetImageEnabled(i == index);
    }

    public void SetTitleEnabled(bool value) => _titleText.GameObject.SetActive(value);

    protected override void Update()
    {
        if (!IsChoosing || !Input.PointerDown || UITouchDetector.IsPointerOverUIObject()) return;
        var ray = _camera.ScreenPointToRay(Input.PointerPosition);
        if (!Physics.Raycast(ray, out _hitInfo, RayLength)) return;
        var person = _hitInfo.Collider?.GameObject.GetComponent<JudgePerson>();
        if (person != null) HitCallback?.Invoke(person);
    }
}
