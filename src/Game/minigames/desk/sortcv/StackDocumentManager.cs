using System.Collections.Generic;
using System.Numerics;
using Engine;

namespace SortCV;

/// <summary>One stack of CVs of one job, bottom first.</summary>
public sealed class StackDocumentManager : Behaviour
{
    // Set in the scene.
    internal Vector3 _originPos;
    internal Vector3 _stackAddiPos;
    internal Vector3 _originRot;
    internal float _minRotY;
    internal float _maxRotY;

    public List<Document> StackedDocuments { get; } = new();

    public void AddDocument(Document document) => StackedDocuments.Add(document);

    /// <summary>Where the top CV lies.</summary>
    public Vector3 GetCurrStackPos() => _originPos + _stackAddiPos * System.Math.Max(StackedDocuments.Count - 1, 0);

    public Vector3 GetRandomRot() => _originRot + new Vector3(0f, Engine.Random.Range(_minRotY, _maxRotY), 0f);

    public Document PeekDocument() => StackedDocuments.Count > 0 ? StackedDocuments[^1] : null;
}
