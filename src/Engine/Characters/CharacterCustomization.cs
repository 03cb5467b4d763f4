using Engine.Animation;

namespace Engine.Characters;

/// <summary>
/// The look of one character: colours, face and body shapes, the expression it is playing, its
/// animators, named body parts that can be hidden, the head aim and props held on bones. The face is
/// rebuilt from the shape weights every frame after animation, so code may set shapes in Update.
/// </summary>
public sealed partial class CharacterCustomization : Behaviour
{
    public static readonly int ShapeCount = Enum.GetValues<FaceShapeType>().Length;
    private const float ShapeLimit = 1.5f;

    private readonly float[] _shapes = new float[ShapeCount];
    private readonly float[] _effective = new float[ShapeCount];
    private readonly List<Animator> _animators = new();
    private readonly List<EmotionPreset> _presets = Characters.EmotionPresets.CreateStandard();
    private Color _skin = new(0.96f, 0.80f, 0.69f);
    private Color _eye = new(0.33f, 0.22f, 0.13f);
    private Color _hair = new(0.30f, 0.20f, 0.13f);

    private EmotionPreset? _emotion;
    private float _emotionElapsed;
    private float _emotionDuration;
    private float _emotionWeight;
    private float _blinkClock;
    private static int _blinkSeed;
    private readonly float _blinkOffset = (_blinkSeed++ % 7) * 0.53f;

    internal CharacterFace? Face { get; set; }
    internal CharacterBodyShaper? BodyShaper { get; set; }
    internal Material? SkinMaterial { get; set; }
    internal Material? EyeMaterial { get; set; }
    internal Material? HairMaterial { get; set; }
    internal Material? CheekMaterial { get; set; }

    /// <summary>The look this character was built from (null when assembled by hand).</summary>
    public CharacterRecipe? Recipe { get; internal set; }

    public Color SkinColor
    {
        get => _skin;
        set
        {
            _skin = value;
            if (SkinMaterial != null) SkinMaterial.Color = value;
            if (CheekMaterial != null) CheekMaterial.Color = CharacterPalette.Blush(value);
        }
    }

    public Color EyeColor
    {
        get => _eye;
        set { _eye = value; if (EyeMaterial != null) EyeMaterial.Color = value; }
    }

    public Color HairColor
    {
        get => _hair;
        set { _hair = value; if (HairMaterial != null) HairMaterial.Color = value; }
    }

    /// <summary>Animators of this character; the last one drives the body.</summary>
    public List<Animator> Animators => _animators;
    public List<EmotionPreset> EmotionPresets => _presets;

    /// <summary>Blinks now and then on its own (switch off for still portraits and exact tests).</summary>
    public bool AutoBlink { get; set; } = true;

    // ---- shapes ---------------------------------------------------------------------------------

    public void SetFaceShape(FaceShapeType type, float weight) => _shapes[(int)type] = weight;
    public float GetFaceShape(FaceShapeType type) => _shapes[(int)type];
    public void SetBodyShape(FaceShapeType type, float weight) => SetFaceShape(type, weight);
    public float GetBodyShape(FaceShapeType type) => GetFaceShape(type);

    /// <summary>Sets a shape by its name; false (and nothing set) for a name the kit does not know.</summary>
    public bool SetFaceShape(string name, float weight)
    {
        if (!Enum.TryParse<FaceShapeType>(name, false, out var type)) return false;
        SetFaceShape(type, weight);
        return true;
    }

    public float GetFaceShape(string name) =>
        Enum.TryParse<FaceShapeType>(name, false, out var type) ? GetFaceShape(type) : 0f;

    /// <summary>What the face shows: the set weight plus the playing emotion, as of the last frame.</summary>
    public float GetEffectiveShape(FaceShapeType type) => _effective[(int)type];

    public void ResetShapes() => Array.Clear(_shapes);

    // ---- emotions -------------------------------------------------------------------------------

    public EmotionPreset? GetEmotionPreset(string name)
    {
        foreach (var p in _presets) if (p.Name == name) return p;
        return null;
    }

    public bool IsPlayingEmotion => _emotion != null;
    public string? PlayingEmotion => _emotion?.Name;

    /// <summary>
    /// Plays a named expression: it rises, holds and fades over <paramref name="duration"/> seconds
    /// (the preset's own when not positive; the rise and fade pass through its blend curves), scaled by <paramref name="weight"/>; a negative weight
    /// pulls the face the other way. A new emotion replaces the one playing. False for an unknown name.
    /// </summary>
    public bool PlayEmotion(string name, float duration = -1f, float weight = 1f)
    {
        var preset = GetEmotionPreset(name);
        if (preset == null)
        {
            Log.Warning($"{GameObject?.Name}: no emotion preset '{name}'");
            return false;
        }
        _emotion = preset;
        _emotionElapsed = 0f;
        _emotionDuration = duration > 0f ? duration : MathF.Max(preset.PlayDuration, 0.01f);
        _emotionWeight = weight;
        preset.WeightPower = weight;
        return true;
    }

    public void StopEmotion() => _emotion = null;

    /// <summary>Moves the playing emotion on and recomputes what the face shows (called each frame).</summary>
    public void Evaluate(float dt)
    {
        Array.Copy(_shapes, _effective, ShapeCount);
        if (_emotion != null)
        {
            _emotionElapsed += dt;
            float t = Envelope(_emotionElapsed, _emotionDuration);
            if (_emotionElapsed >= _emotionDuration) _emotion = null;
            else
            {
                foreach (var v in _emotion.FaceValues)
                {
                    float amount = v.Value * _emotionWeight * _emotion.Blend(v, t) * EmotionPreset.Flap(v, _emotionElapsed);
                    _effective[(int)v.ShapeType] += amount;
                }
            }
        }
        if (AutoBlink) _effective[(int)FaceShapeType.Eye_Close] += Blink(dt);
        for (int i = 0; i < ShapeCount; i++) _effective[i] = Mathf.Clamp(_effective[i], -ShapeLimit, ShapeLimit);
    }

    // Rises quickly, holds, fades out at the end; a long emotion holds longer rather than creeping in.
    private static float Envelope(float elapsed, float duration)
    {
        float rise = MathF.Min(0.2f * duration, 0.3f), fall = MathF.Min(0.25f * duration, 0.4f);
        float up = rise <= 0f ? 1f : elapsed / rise, down = fall <= 0f ? 1f : (duration - elapsed) / fall;
        return Mathf.Clamp01(MathF.Min(up, down));
    }

    // A quick close and open every few seconds, offset per character so a crowd does not blink as one.
    private float Blink(float dt)
    {
        const float period = 3.7f, length = 0.16f;
        _blinkClock += dt;
        float phase = (_blinkClock + _blinkOffset) % period;
        if (phase > length) return 0f;
        return MathF.Sin(phase / length * MathF.PI) * 1.2f;
    }

    protected internal override void LateUpdate()
    {
        Evaluate(Time.DeltaTime);
        Face?.Apply(_effective);
        BodyShaper?.Apply(_effective);
    }
}
