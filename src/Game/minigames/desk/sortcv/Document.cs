using Engine;
using Engine.UI;

namespace SortCV;

/// <summary>One CV on the desk: a sheet of paper in its job's colour with a face, a name, a job and some lines.</summary>
public sealed class Document : Behaviour
{
    /// <summary>What a CV says.</summary>
    public sealed class Data
    {
        public Data(Texture portraitTexture, string name, JobType jobType, string jobString)
        {
            PortraitTexture = portraitTexture;
            Name = name;
            JobType = jobType;
            JobString = jobString;
        }

        public Texture PortraitTexture { get; }
        public string Name { get; }
        public JobType JobType { get; }
        public string JobString { get; }
    }

    // Set in the scene.
    internal MeshRenderer _paperRenderer;
    internal RawImage _portraitImage;
    internal Text _nameText;
    internal Text _jobText;
    internal RectTransform[] _rowRectTransforms = System.Array.Empty<RectTransform>();
    internal float _minWidth = 100f;
    internal float _maxWidth = 200f;
    internal Collider _collider;

    public Data CurrentData { get; private set; }

    public void SetData(Data data) => CurrentData = data;

    public void SetDataAndUpdateView(Data data)
    {
        SetData(data);
        UpdateView(data);
    }

    public void UpdateView(Data data)
    {
        if (data == null) return;
        if (_portraitImage != null) _portraitImage.Texture = data.PortraitTexture;
        if (_nameText != null) _nameText.Value = data.Name;
        if (_jobText != null) _jobText.Value = data.JobString;
    }

    public void SetPaperColor(Color color)
    {
        if (_paperRenderer != null) _paperRenderer.Material.Color = color;
    }

    /// <summary>Each placeholder line keeps its height and gets a fresh width, so no two CVs look alike.</summary>
    public void RandomizeRowsWidth()
    {
        foreach (var row in _rowRectTransforms)
        {
            if (row == null) continue;
            row.SizeDelta = new System.Numerics.Vector2(Engine.Random.Range(_minWidth, _maxWidth), row.SizeDelta.Y);
        }
    }

    public void SetColliderActive(bool active)
    {
        if (_collider != null) _collider.Enabled = active;
    }
}
