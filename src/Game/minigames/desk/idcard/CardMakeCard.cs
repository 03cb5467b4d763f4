using Engine;
using Engine.UI;
using Services.Localisation;
using Random = Engine.Random;

namespace CardMake;

/// <summary>The ID card: the photo, the typed name and a job title drawn for the new employee.</summary>
public sealed class CardMakeCard : Behaviour
{
    // Set in the scene.
    internal RawImage _captureImage;
    internal Text _nameText;
    internal Text _jobText;
    internal L10NString[] _jobL10Ns = System.Array.Empty<L10NString>();

    public RawImage CaptureImage => _captureImage;
    public string NameValue => _nameText.Value;
    public string JobValue => _jobText.Value;

    public void Localise(BaseL10NManager l10nManager)
    {
        if (_jobL10Ns.Length == 0) return;
        var job = _jobL10Ns[Random.Range(0, _jobL10Ns.Length)];
        _jobText.Value = l10nManager != null ? l10nManager.Localise(job) : job.Value;
    }

    public void SetName(string name) => _nameText.Value = name ?? "";
}
