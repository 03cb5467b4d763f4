namespace Engine.Characters;

/// <summary>
/// Body and face shapes of a character, by the names the game's data uses. A weight of 0 is the
/// character's own look; about 1 (or -1) is a full change. Shapes the face shows at once:
/// Eye_Close (lids), Eye_Size (wide eyes), Eye_OffsetH (gaze sideways), Eye_Height (gaze up/down),
/// Eye_Rotation (one brow up, the other down: the sceptical look), Brow_Height, Brow_Shape
/// (inner ends down toward the nose; negative = worried), Mouth_Open, Mouth_Width, Mouth_Size,
/// Mouth_Offset, Mouth_Bulging (a round, pursed mouth), LipsCorners_Offset (corners up or down),
/// Cheek_Size (raised cheeks), the nose and ear shapes, Face_Form, Jaw_Width and Head_Offset;
/// the body shapes (Fat, Muscles, Slimness, Thin, Neck_Width, BreastSize) change the build.
/// </summary>
public enum FaceShapeType
{
    Fat,
    Muscles,
    Slimness,
    Thin,
    BreastSize,
    Neck_Width,
    Ear_Size,
    Ear_Angle,
    Jaw_Width,
    Jaw_Offset,
    Jaw_Shift,
    Cheek_Size,
    Chin_Offset,
    Eye_Width,
    Eye_Form,
    Eye_InnerCorner,
    Eye_Corner,
    Eye_Rotation,
    Eye_Offset,
    Eye_OffsetH,
    Eye_ScaleX,
    Eye_ScaleY,
    Eye_Size,
    Eye_Close,
    Eye_Height,
    Brow_Height,
    Brow_Shape,
    Brow_Thickness,
    Brow_Length,
    Nose_Length,
    Nose_Size,
    Nose_Angle,
    Nose_Offset,
    Nose_Bridge,
    Nose_Hump,
    Mouth_Offset,
    Mouth_Width,
    Mouth_Size,
    Mouth_Open,
    Mouth_Bulging,
    LipsCorners_Offset,
    Face_Form,
    Chin_Width,
    Chin_Form,
    Head_Offset,
}
