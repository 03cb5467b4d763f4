/*
 * Holds one leg of a finished paper's move to the done pile. AnimatePutPaper runs the records in
 * array order, with move, turn and scale of a record sharing its duration and ease, and measures
 * the final drop from the last record's position.
 */
using System.Numerics;
using Engine.Tweening;

namespace Minigames.Desk.Stapler;

public sealed partial class PaperManager
{
    /// <summary>One waypoint of a finished paper's way to the done pile: where, how turned and scaled, how fast.</summary>
    public sealed class TransformRecordModel
    {
        internal Vector3 _position;
        internal Vector3 _eulerAngle;
        /// <summary>
        /// Starts at 1 because an unset vector is zero, which would shrink the paper to nothing.
        /// </summary>
        internal Vector3 _scale = Vector3.One;
        internal float _duration;
        internal Ease _ease = Ease.OutQuad;

        public TransformRecordModel() { }

        public TransformRecordModel(Vector3 position, Vector3 eulerAngle, Vector3 scale, float duration, Ease ease)
        {
            _position = position;
            _eulerAngle = eulerAngle;
            _scale = scale;
            _duration = duration;
            _ease = ease;
        }

        public Vector3 Position => _position;
        public Vector3 EulerAngle => _eulerAngle;
        public Vector3 Scale => _scale;
        public float Duration => _duration;
        public Ease Ease => _ease;
    }
}
