/*
 * Builds the pages of a round from randomly picked templates and queues them in the order of the
 * given titles. Pages start at one shared spawn position, and two tween helpers slide a page to
 * the stamping spot or out of the way. RemoveTopDocument only shortens the list, so a caller that
 * still wants to animate that page must fetch it first. SetLocalisation has to run before
 * CreateDocuments, because a page receives its texts while it is being created.
 */
using System.Collections.Generic;
using System.Numerics;
using Engine;
using Engine.Tweening;
using Services.Localisation;

namespace Minigames.Desk.Stamp;

/// <summary>The pile of documents: index 0 is the page being stamped; finished pages leave the list but stay on the desk.</summary>
public sealed class StampDocumentManager : Behaviour
{
    // Set in the scene.
    internal Template[] _documentPrefabs = System.Array.Empty<Template>();
    internal Vector3 _instantiatePos;
    internal Vector3 _stampPos;
    internal Vector3 _hidePos;

    public List<StampDocument> Documents { get; } = new();
    public string StampHereString { get; set; } = "Stamp\nhere";
    public string TopSecretString { get; set; } = "TOP SECRET";

    public Vector3 StampPos => _stampPos;
    public Vector3 HidePos => _hidePos;

    public void SetLocalisation(BaseL10NManager l10nManager)
    {
        if (l10nManager == null) return;
        // The current text is passed along as the fallback for the lookup.
        StampHereString = l10nManager.Locallise("Stamp.StampHere", StampHereString);
        TopSecretString = l10nManager.Locallise("Stamp.TopSecret", TopSecretString);
    }

    public void CreateDocuments(IEnumerable<string> docStrings)
    {
        foreach (var title in docStrings)
        {
            var document = CreateRandomDocument(title);
            document.Transform.Position = _instantiatePos;
            Documents.Add(document);
        }
    }

    public StampDocument CreateRandomDocument(string docString)
    {
        // Needs at least one template, as an empty array has no entry to pick.
        var template = _documentPrefabs[Engine.Random.Range(0, _documentPrefabs.Length)];
        var document = template.Instantiate<StampDocument>(Transform);
        document.Initialize(docString, StampHereString, TopSecretString);
        document.SetActiveAllAim(false);
        document.SetActiveAllStamp(false);
        return document;
    }

    /// <summary>
    /// The page in play counts too: two entries mean one is waiting, one entry means it is the
    /// last.
    /// </summary>
    public bool HasNextDocument() => Documents.Count > 1;

    public StampDocument GetTopDocument() => Documents.Count > 0 ? Documents[0] : null;

    public bool RemoveTopDocument()
    {
        if (Documents.Count == 0) return false;
        Documents.RemoveAt(0);
        return true;
    }

    public Tween AnimateMoveToStampPos(StampDocument document, float duration) => document.Transform.TweenMove(_stampPos, duration);

    public Tween AnimateMoveToHidePos(StampDocument document, float duration) => document.Transform.TweenMove(_hidePos, duration);
}
