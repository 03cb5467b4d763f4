using System.Numerics;

namespace Engine.Characters;

/// <summary>
/// The drawn face on a head: eyes with lids, brows, a mouth of two bendable lips round a dark
/// opening, cheeks, nose and ears. <see cref="Apply"/> poses them from the shape weights.
/// Coordinates are relative to the head's centre, +Z out of the face, +X to the character's left
/// as seen by someone facing it.
/// </summary>
internal sealed class CharacterFace
{
    public const int LipSegments = 6;
    // Half sizes of the head's egg, which the face pieces hug.
    public static readonly Vector3 HeadRadii = new(0.215f, 0.205f, 0.2f);

    private const float EyeX = 0.075f, EyeY = 0.0f, BrowY = 0.064f, MouthY = -0.088f, MouthHalfWidth = 0.048f;
    private static readonly Vector3 EyeScale = new(0.058f, 0.07f, 0.03f);

    private readonly Transform[] _eyes = new Transform[2];
    private readonly Transform[] _irises = new Transform[2];
    private readonly Transform[] _lashes = new Transform[2];
    private readonly Transform[] _flicks = new Transform[2];
    private readonly Transform[] _brows = new Transform[2];
    private readonly Transform[] _cheeks = new Transform[2];
    private readonly Transform[] _ears = new Transform[2];
    private readonly Transform[] _upperLip = new Transform[LipSegments];
    private readonly Transform[] _lowerLip = new Transform[LipSegments];
    private readonly Vector3[] _upperPoints = new Vector3[LipSegments + 1];
    private readonly Vector3[] _lowerPoints = new Vector3[LipSegments + 1];
    // Made by the face's builder before the face is handed out.
    private Transform _mouthInside = null!, _nose = null!;
    private Transform? _headMesh;
    private Vector3 _headMeshScale, _headMeshPosition;

    public Transform Root { get; private set; } = null!;

    /// <summary>Read by tests and tools: the pieces that move.</summary>
    public Transform EyeLeft => _eyes[0];
    public Transform EyeRight => _eyes[1];
    public Transform IrisLeft => _irises[0];
    public Transform BrowLeft => _brows[0];
    public Transform BrowRight => _brows[1];
    public Transform MouthInside => _mouthInside;
    public Transform LowerLipMiddle => _lowerLip[LipSegments / 2];
    public Transform LowerLipCorner => _lowerLip[0];
    public Transform UpperLipMiddle => _upperLip[LipSegments / 2];

    public static CharacterFace Build(BodyPartMaker maker, Transform head, Vector3 centre, Transform headMesh, FaceMaterials m, bool lashes)
    {
        var f = new CharacterFace { _headMesh = headMesh };
        if (headMesh != null) { f._headMeshScale = headMesh.LocalScale; f._headMeshPosition = headMesh.LocalPosition; }
        var root = f.Root = BodyPartMaker.Pivot("Face", head, centre);
        var ball = CharacterMeshes.Ball;
        const string part = CharacterParts.Face;
        for (int side = 0; side < 2; side++)
        {
            float sx = side == 0 ? -1f : 1f;
            string s = side == 0 ? ".L" : ".R";
            var eye = f._eyes[side] = BodyPartMaker.Pivot("Eye" + s, root, Vector3.Zero);
            maker.Piece("Sclera" + s, eye, ball, m.White, Vector3.Zero, EyeScale, part: part);
            var iris = f._irises[side] = BodyPartMaker.Pivot("Iris" + s, eye, new Vector3(0f, -0.004f, 0.011f));
            maker.Piece("IrisDisc" + s, iris, ball, m.Eye, Vector3.Zero, new Vector3(0.038f, 0.044f, 0.02f), part: part);
            maker.Piece("Pupil" + s, iris, ball, m.Ink, new Vector3(0f, 0f, 0.006f), new Vector3(0.019f, 0.023f, 0.012f), part: part);
            maker.Piece("Glint" + s, iris, ball, m.Glint, new Vector3(0.007f * -sx, 0.009f, 0.011f), new Vector3(0.011f, 0.011f, 0.006f), part: part);
            f._lashes[side] = maker.Piece("Lid" + s, root, CharacterMeshes.Capsule(0.5f, 2f), m.Ink, Vector3.Zero,
                new Vector3(0.009f, 0.031f, 0.009f), new Vector3(0f, 0f, 90f), part);
            if (lashes)
                f._flicks[side] = maker.Piece("Lash" + s, root, CharacterMeshes.Capsule(0.5f, 2f), m.Ink, Vector3.Zero,
                    new Vector3(0.007f, 0.012f, 0.007f), new Vector3(0f, 0f, sx * -50f), part);

            var brow = f._brows[side] = BodyPartMaker.Pivot("Brow" + s, root, Vector3.Zero);
            maker.Piece("BrowHair" + s, brow, CharacterMeshes.Capsule(0.5f, 2f), m.Hair, Vector3.Zero,
                new Vector3(0.017f, 0.031f, 0.012f), new Vector3(0f, 0f, 90f), part);

            f._cheeks[side] = maker.Piece("Cheek" + s, root, CharacterMeshes.SmallBall, m.Cheek, Vector3.Zero, Vector3.One, part: part);
            f._ears[side] = maker.Piece("Ear" + s, root, ball, m.Skin, new Vector3(sx * 0.208f, -0.01f, -0.005f),
                new Vector3(0.035f, 0.075f, 0.055f), part: CharacterParts.Head);
        }
        // Cheeks, nose, mouth and lips take their size from the shapes later; they stay small.
        f._nose = maker.Piece("Nose", root, CharacterMeshes.SmallBall, m.Skin, Vector3.Zero, Vector3.One, part: CharacterParts.Head);
        f._mouthInside = maker.Piece("MouthInside", root, CharacterMeshes.SmallBall, m.MouthInside, Vector3.Zero, Vector3.One, part: part);
        var lip = CharacterMeshes.SmallCapsule;
        for (int i = 0; i < LipSegments; i++)
        {
            f._upperLip[i] = maker.Piece("UpperLip" + i, root, lip, m.Lips, Vector3.Zero, Vector3.One, part: part);
            f._lowerLip[i] = maker.Piece("LowerLip" + i, root, lip, m.Lips, Vector3.Zero, Vector3.One, part: part);
        }
        f.Apply(new float[CharacterCustomization.ShapeCount]);
        return f;
    }

    /// <summary>Depth of the head's surface at (x, y), so pieces sit on the face rather than float.</summary>
    public static float SurfaceZ(float x, float y)
    {
        float u = x / HeadRadii.X, v = y / HeadRadii.Y;
        return HeadRadii.Z * MathF.Sqrt(MathF.Max(0.05f, 1f - u * u - v * v));
    }

    public void Apply(float[] w)
    {
        float S(FaceShapeType t) => w[(int)t];

        // Eyes: size, lids, gaze. Closing squashes the eye toward a lash line; negative opens it wide.
        float close = S(FaceShapeType.Eye_Close);
        float open = close >= 0f ? 1f - 0.92f * MathF.Min(close, 1f) : 1f + 0.3f * MathF.Min(-close, 1f);
        float size = 1f + 0.22f * S(FaceShapeType.Eye_Size);
        float tilt = S(FaceShapeType.Eye_Rotation);
        var gaze = new Vector3(0.013f * Mathf.Clamp(S(FaceShapeType.Eye_OffsetH), -1f, 1f), 0.01f * Mathf.Clamp(S(FaceShapeType.Eye_Height), -1f, 1f), 0f);
        float eyeY = EyeY + 0.02f * S(FaceShapeType.Eye_Offset);
        float eyeX = EyeX * (1f + 0.12f * S(FaceShapeType.Eye_Width));
        for (int side = 0; side < 2; side++)
        {
            float sx = side == 0 ? -1f : 1f;
            // The sceptical look opens one eye a little more than the other.
            float sideOpen = MathF.Max(0.04f, open * (1f + 0.12f * tilt * -sx));
            float x = sx * eyeX;
            var eye = _eyes[side];
            eye.LocalPosition = new Vector3(x, eyeY, SurfaceZ(x, eyeY) - 0.01f);
            eye.LocalScale = new Vector3(size * (1f + 0.15f * S(FaceShapeType.Eye_ScaleX)), size * sideOpen * (1f + 0.15f * S(FaceShapeType.Eye_ScaleY)), 1f);
            _irises[side].LocalPosition = new Vector3(0f, -0.004f, 0.011f) + gaze;
            float top = eyeY + EyeScale.Y * 0.5f * size * sideOpen;
            _lashes[side].LocalPosition = new Vector3(x, top, SurfaceZ(x, top) + 0.004f);
            _lashes[side].LocalScale = new Vector3(0.0075f, 0.03f * size, 0.0075f);
            if (_flicks[side] != null)
            {
                float fx = x + sx * 0.03f * size;
                _flicks[side].LocalPosition = new Vector3(fx, top + 0.006f, SurfaceZ(fx, top) + 0.002f);
            }

            // Brows: up and down, inner ends toward the nose (anger) or up (worry), one raised when tilted.
            float shape = S(FaceShapeType.Brow_Shape);
            float raise = side == 0 ? 0.018f * tilt : -0.008f * tilt;
            float by = BrowY + 0.028f * S(FaceShapeType.Brow_Height) - 0.012f * MathF.Max(shape, 0f) + raise;
            float bx = sx * (EyeX + 0.004f - 0.01f * MathF.Max(shape, 0f));
            var brow = _brows[side];
            // Raised brows come forward a little so a fringe does not swallow them.
            brow.LocalPosition = new Vector3(bx, by, SurfaceZ(bx, by) + 0.002f + 0.02f * Mathf.Clamp01((by - 0.07f) / 0.03f));
            // Positive turns +X toward +Y: the inner end of each brow dips for a positive shape.
            float angle = sx * 30f * shape + 8f * tilt;
            brow.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle * Mathf.Deg2Rad);
            brow.LocalScale = new Vector3(1f + 0.25f * S(FaceShapeType.Brow_Length), 1f + 0.4f * S(FaceShapeType.Brow_Thickness), 1f);

            // Cheeks rise and round out with a smile.
            float cheek = MathF.Max(-0.8f, S(FaceShapeType.Cheek_Size));
            float cx = sx * 0.118f, cy = -0.052f + 0.012f * cheek;
            _cheeks[side].LocalPosition = new Vector3(cx, cy, SurfaceZ(cx, cy) - 0.012f);
            float cs = 1f + 0.45f * cheek;
            _cheeks[side].LocalScale = new Vector3(0.055f * cs, 0.036f * cs, 0.022f);

            float ear = 1f + 0.3f * S(FaceShapeType.Ear_Size);
            _ears[side].LocalScale = new Vector3(0.035f, 0.075f, 0.055f) * ear;
            _ears[side].LocalRotation = Quat.Euler(0f, sx * 25f * S(FaceShapeType.Ear_Angle), 0f);
        }

        float ny = -0.032f + 0.015f * S(FaceShapeType.Nose_Offset);
        float nose = 1f + 0.35f * S(FaceShapeType.Nose_Size);
        _nose.LocalPosition = new Vector3(0f, ny, SurfaceZ(0f, ny) - 0.004f);
        _nose.LocalScale = new Vector3(0.044f * nose, 0.038f * nose, 0.04f * nose * (1f + 0.4f * S(FaceShapeType.Nose_Length)));

        ApplyMouth(w);

        if (_headMesh != null)
        {
            float form = 1f + 0.06f * S(FaceShapeType.Face_Form) + 0.04f * S(FaceShapeType.Jaw_Width);
            _headMesh.LocalScale = new Vector3(_headMeshScale.X * form, _headMeshScale.Y, _headMeshScale.Z);
            _headMesh.LocalPosition = _headMeshPosition + new Vector3(0f, 0.02f * S(FaceShapeType.Head_Offset), 0f);
        }
    }

    // Two lips bent by the corner lift; opening parts them round a dark oval. A narrow, open mouth is an "O".
    private void ApplyMouth(float[] w)
    {
        float S(FaceShapeType t) => w[(int)t];
        float sizeK = 1f + 0.3f * S(FaceShapeType.Mouth_Size);
        float bulge = Mathf.Clamp01(S(FaceShapeType.Mouth_Bulging));
        float half = MouthHalfWidth * sizeK * MathF.Max(0.35f, 1f + 0.4f * S(FaceShapeType.Mouth_Width)) * (1f - 0.3f * bulge);
        float openAmount = Mathf.Clamp(S(FaceShapeType.Mouth_Open), 0f, 1.5f);
        float gap = 0.06f * openAmount * sizeK;
        // A touch of a smile at rest, so a face never reads as cross.
        float lift = 0.026f * (Mathf.Clamp(S(FaceShapeType.LipsCorners_Offset), -1.5f, 1.5f) + 0.15f);
        float cy = MouthY + 0.025f * S(FaceShapeType.Mouth_Offset);
        for (int i = 0; i <= LipSegments; i++)
        {
            float u = i / (float)LipSegments * 2f - 1f;
            float x = u * half;
            float arch = MathF.Sqrt(MathF.Max(0f, 1f - u * u));
            float bend = lift * u * u;
            float yu = cy + bend + gap * 0.3f * arch;
            float yl = cy + bend - gap * 0.7f * arch;
            _upperPoints[i] = new Vector3(x, yu, SurfaceZ(x, yu) + 0.003f);
            _lowerPoints[i] = new Vector3(x, yl, SurfaceZ(x, yl) + 0.003f);
        }
        float thickness = 0.011f * (1f + 0.3f * bulge);
        for (int i = 0; i < LipSegments; i++)
        {
            Segment(_upperLip[i], _upperPoints[i], _upperPoints[i + 1], thickness * 0.85f);
            Segment(_lowerLip[i], _lowerPoints[i], _lowerPoints[i + 1], thickness);
        }
        float depth = gap * 0.95f;
        float midY = cy + gap * (0.3f - 0.7f) * 0.5f;
        _mouthInside.LocalPosition = new Vector3(0f, midY, SurfaceZ(0f, midY) - 0.004f);
        _mouthInside.LocalScale = depth < 0.002f ? new Vector3(0.0001f) : new Vector3(half * 1.9f, depth, 0.03f);
    }

    private static void Segment(Transform t, Vector3 a, Vector3 b, float thickness)
    {
        var d = b - a;
        float len = MathF.Max(d.Length(), 1e-4f);
        float angle = MathF.Atan2(d.Y, d.X);
        t.LocalPosition = (a + b) * 0.5f;
        // The capsule lies along Y; turn it a quarter less than the segment's angle so it lies along it.
        t.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle - MathF.PI / 2f);
        t.LocalScale = new Vector3(thickness, (len + thickness) * 0.5f, thickness);
    }
}
