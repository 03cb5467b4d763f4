using Engine;
using Engine.Characters;

namespace Shell.People;

/// <summary>A fixed set of face shapes for one character, applied from the scene's tools.</summary>
public sealed class APP2FaceShaper : Behaviour
{
    /// <summary>One face shape and its weight.</summary>
    public sealed class FaceShapeModel
    {
        internal FaceShapeType _faceShapeType;
        internal float _weight;

        public FaceShapeModel() { }

        public FaceShapeModel(FaceShapeType faceShapeType, float weight)
        {
            _faceShapeType = faceShapeType;
            _weight = weight;
        }

        public FaceShapeType FaceShapeType => _faceShapeType;
        public float Weight => _weight;
    }

    internal CharacterCustomization _characterCustomization;
    internal FaceShapeModel[] _faceShapes = System.Array.Empty<FaceShapeModel>();

    /// <summary>Sets each listed shape, in order, to its weight.</summary>
    public void Apply()
    {
        if (_characterCustomization == null || _faceShapes == null) return;
        foreach (var shape in _faceShapes)
            if (shape != null) _characterCustomization.SetFaceShape(shape.FaceShapeType, shape.Weight);
    }

    /// <summary>The tools' entry for <see cref="Apply"/>; nothing calls it while the game runs.</summary>
    public void ApplyContext() => Apply();
}
