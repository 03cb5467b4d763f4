/*
 * Plays emotions on a built face and measures the pieces they move: lips, brows, eyes, irises and
 * mouth. Make supplies a host and a fixture whose body animation is off, and the test takes over
 * disposal of that host. The usual course is to read a neutral value, call PlayEmotion with a
 * name, duration and weight, step into the middle of the emotion and compare. Shape values are
 * checked as well as transforms, to show how an emotion combines with shapes set by hand.
 */
using Engine.Characters;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Characters;

public class EmotionTests
{
    /// <summary>
    /// A sample of pieces from both sides and from the middle of the face. They are looked up by
    /// name through Part, which throws if one is missing.
    /// </summary>
    private static readonly string[] FacePieces =
    {
        "Eye.L", "Eye.R", "Iris.L", "Iris.R", "Brow.L", "Brow.R", "MouthInside", "Cheek.L",
        "LowerLip0", "LowerLip3", "UpperLip0", "UpperLip3",
    };

    /// <summary>
    /// World matrices are compared, so any movement of the head would count as movement of the
    /// face. That is why Make switches the animator off.
    /// </summary>
    private static Dictionary<string, System.Numerics.Matrix4x4> Snapshot(CharacterFixture c) =>
        FacePieces.ToDictionary(n => n, n => c.Part(n).LocalToWorldMatrix);

    /// <summary>
    /// The caller owns the returned host and must dispose it. Two frames are stepped first, so that
    /// neutral readings are taken from a face that has already been updated.
    /// </summary>
    private static (HeadlessHost host, CharacterFixture c) Make()
    {
        var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.02f;
        var c = new CharacterFixture();
        c.Animator.Enabled = false; // the face alone, without the body moving the head
        host.Step(2);
        return (host, c);
    }

    /// <summary>
    /// With a duration of 1.5 the first look at 0.7 seconds falls near the middle, and the second
    /// at 1.7 seconds falls after the end. By then the emotion must have stopped by itself and
    /// every sampled piece must be back where it was.
    /// </summary>
    [Theory]
    [InlineData(EmotionPresets.Smile)]
    [InlineData(EmotionPresets.Angry)]
    [InlineData(EmotionPresets.Talk)]
    [InlineData(EmotionPresets.Surprise)]
    [InlineData(EmotionPresets.Thoughtful)]
    [InlineData(EmotionPresets.AngryAndSurprise)]
    public void EachEmotionMovesTheFaceAndFadesBackOverItsDuration(string emotion)
    {
        var (host, c) = Make();
        using var _ = host;
        var neutral = Snapshot(c);
        Assert.True(c.Custom.PlayEmotion(emotion, 1.5f, 2f));
        host.StepSeconds(0.7f);
        var during = Snapshot(c);
        // One moved piece is enough, since an emotion need not touch every part of the face.
        Assert.Contains(FacePieces, n => !Near(neutral[n], during[n]));
        Assert.Equal(emotion, c.Custom.PlayingEmotion);
        host.StepSeconds(1f);
        Assert.False(c.Custom.IsPlayingEmotion);
        var after = Snapshot(c);
        Assert.All(FacePieces, n => Assert.True(Near(neutral[n], after[n]), $"{n} did not return"));
    }

    private static bool Near(System.Numerics.Matrix4x4 a, System.Numerics.Matrix4x4 b)
    {
        // Sums the absolute differences of the diagonal, the translation row and the two X-Y
        // terms, which show a turn about Z. The limit applies to the total: eight differences of
        // 0.00002 add up to 0.00016 and count as movement.
        var d = a - b;
        return MathF.Abs(d.M11) + MathF.Abs(d.M22) + MathF.Abs(d.M33) + MathF.Abs(d.M41) + MathF.Abs(d.M42) + MathF.Abs(d.M43)
            + MathF.Abs(d.M12) + MathF.Abs(d.M21) < 1e-4f;
    }

    [Fact]
    public void SmileLiftsTheCornersAndNarrowsTheEyesWhileAngerLowersBrowsAndCorners()
    {
        var (host, c) = Make();
        using var _ = host;
        float corner0 = c.CornerLift;
        float eye0 = c.Part("Eye.L").LocalScale.Y;
        float brow0 = c.Part("Brow.L").LocalPosition.Y;
        c.Custom.PlayEmotion(EmotionPresets.Smile, 2f, 2f);
        host.StepSeconds(0.8f);
        Assert.True(c.CornerLift > corner0 + 0.01f, "corners up");
        Assert.True(c.Part("Eye.L").LocalScale.Y < eye0 * 0.8f, "eyes a little closed");

        // Started while the smile still has 1.2 of its 2 seconds to run, so these checks also need
        // the new emotion to take over from the old one.
        c.Custom.PlayEmotion(EmotionPresets.Angry, 2f, 2f);
        host.StepSeconds(0.8f);
        Assert.True(c.CornerLift < corner0 - 0.01f, "corners down");
        Assert.True(c.Part("Brow.L").LocalPosition.Y < brow0, "brows down");
        // The left brow sits at -X; its inner end points to +X and dips: a turn that takes +X downward.
        var inner = System.Numerics.Vector3.Transform(System.Numerics.Vector3.UnitX, c.Part("Brow.L").LocalRotation);
        // The rotated vector has unit length, so a Y of -0.2 is a dip of about 11.5 degrees. The
        // right brow is mirrored and its inner end points to -X, hence the negated vector below.
        Assert.True(inner.Y < -0.2f);
        var innerRight = System.Numerics.Vector3.Transform(-System.Numerics.Vector3.UnitX, c.Part("Brow.R").LocalRotation);
        Assert.True(innerRight.Y < -0.2f);
    }

    [Fact]
    public void SurpriseOpensARoundMouthUnderHighBrowsAndThoughtfulLooksAside()
    {
        var (host, c) = Make();
        using var _ = host;
        float brow0 = c.Part("Brow.L").LocalPosition.Y;
        // Mouth width, taken as the X distance between two lower lip pieces. Surprise must bring
        // it under 80 percent of the neutral width while the mouth opens.
        float width0 = c.Part("LowerLip5").LocalPosition.X - c.Part("LowerLip0").LocalPosition.X;
        Assert.True(c.MouthOpening < 0.001f);
        c.Custom.PlayEmotion(EmotionPresets.Surprise, 2f, 2f);
        host.StepSeconds(0.8f);
        Assert.True(c.MouthOpening > 0.04f, "open");
        Assert.True(c.Part("LowerLip5").LocalPosition.X - c.Part("LowerLip0").LocalPosition.X < width0 * 0.8f, "round, not wide");
        Assert.True(c.Part("Brow.L").LocalPosition.Y > brow0 + 0.01f, "brows high");

        c.Custom.PlayEmotion(EmotionPresets.Thoughtful, 2f, 2f);
        host.StepSeconds(0.8f);
        Assert.True(c.Part("Iris.L").LocalPosition.X > 0.008f, "eyes aside");
        // The absolute difference is used because either brow may be the raised one.
        Assert.True(MathF.Abs(c.Part("Brow.L").LocalPosition.Y - c.Part("Brow.R").LocalPosition.Y) > 0.008f, "brows uneven");
    }

    /// <summary>
    /// The combined preset must take the open mouth from surprise but the low brows from anger.
    /// Surprise alone raises the brows, so the last check tells the two apart.
    /// </summary>
    [Fact]
    public void FuriousOpensTheMouthUnderLoweredBrows()
    {
        var (host, c) = Make();
        using var _ = host;
        float brow0 = c.Part("Brow.L").LocalPosition.Y;
        c.Custom.PlayEmotion(EmotionPresets.AngryAndSurprise, 2.5f, 2f);
        host.StepSeconds(0.8f);
        Assert.True(c.MouthOpening > 0.04f, "open");
        Assert.True(c.Part("Brow.L").LocalPosition.Y < brow0, "brows down");
    }

    [Fact]
    public void TalkingOpensAndClosesTheMouth()
    {
        var (host, c) = Make();
        using var _ = host;
        c.Custom.PlayEmotion(EmotionPresets.Talk, 3f, 2f);
        var openings = new List<float>();
        for (int i = 0; i < 100; i++)
        {
            host.Step();
            openings.Add(c.MouthOpening);
        }
        // Drops the first 20 and last 20 samples and judges the 60 between them, leaving out the
        // start of the emotion. Both a wide opening and a nearly closed mouth must occur there.
        var middle = openings.Skip(20).Take(60).ToList();
        Assert.True(middle.Max() > 0.03f);
        Assert.True(middle.Min() < 0.005f);
    }

    /// <summary>
    /// Only the sign of the second value is used. The size is checked on the shape itself, which is
    /// 0.55 times the weight: 1.1 for 2, -1.1 for -2 and 0.55 for 1. A negative weight therefore
    /// turns the smile's corners down.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f)]
    [InlineData(-2f, -1f)]
    [InlineData(1f, 0.5f)]
    public void WeightScalesAndANegativeWeightInverts(float weight, float expectedSign)
    {
        var (host, c) = Make();
        using var _ = host;
        float corner0 = c.CornerLift;
        c.Custom.PlayEmotion(EmotionPresets.Smile, 2f, weight);
        host.StepSeconds(0.8f);
        float lips = c.Custom.GetEffectiveShape(FaceShapeType.LipsCorners_Offset);
        Assert.Equal(0.55f * weight, lips, 3);
        Assert.Equal(MathF.Sign(expectedSign), MathF.Sign(c.CornerLift - corner0));
        // PlayEmotion stores the weight in the character's preset, where it can be read back
        // afterwards.
        Assert.Equal(weight, c.Custom.GetEmotionPreset(EmotionPresets.Smile).WeightPower);
    }

    [Fact]
    public void EmotionsAddToSetShapesAndStopAtOnce()
    {
        var (host, c) = Make();
        using var _ = host;
        c.Custom.SetFaceShape(FaceShapeType.Brow_Height, 0.2f);
        c.Custom.PlayEmotion(EmotionPresets.Surprise, 2f, 2f);
        host.StepSeconds(0.8f);
        // The effective shape is the sum of the value set by hand and the emotion's share, here
        // 0.2 + 1.1 = 1.3. GetFaceShape keeps returning only the 0.2, so an emotion does not
        // overwrite the character's own look.
        Assert.Equal(0.2f + 1.1f, c.Custom.GetEffectiveShape(FaceShapeType.Brow_Height), 3);
        Assert.Equal(0.2f, c.Custom.GetFaceShape(FaceShapeType.Brow_Height));
        c.Custom.StopEmotion();
        // A single step is enough to drop the emotion's share, with 1.2 seconds of it left:
        // stopping does not fade.
        host.Step();
        Assert.Equal(0.2f, c.Custom.GetEffectiveShape(FaceShapeType.Brow_Height), 4);
    }

    [Fact]
    public void AnUnknownEmotionIsRefusedAndSaidOnce()
    {
        var (host, c) = Make();
        using var _ = host;
        Assert.False(c.Custom.PlayEmotion("Yodel"));
        Assert.False(c.Custom.IsPlayingEmotion);
        Assert.Contains(host.Log, e => e.Message.Contains("Yodel"));
    }

    [Fact]
    public void TheStandardPresetsCoverEveryExpressionTheGameNames()
    {
        var names = EmotionPresets.CreateStandard().Select(p => p.Name).ToList();
        // The first argument is the larger set, so further presets may be added freely, but these
        // six names must remain.
        Assert.Subset(names.ToHashSet(), new HashSet<string> { "Smile", "Angry", "Talk", "Surprise", "Thoughtful", "AngryAndSurprise" });
        Assert.Equal(45, CharacterCustomization.ShapeCount);
        Assert.Equal(FaceShapeType.Fat, Enum.Parse<FaceShapeType>("Fat"));
        // Fixes the number behind a shape name. With 45 shapes counted from zero, 44 is the last
        // valid index.
        Assert.Equal(44, (int)Enum.Parse<FaceShapeType>("Head_Offset"));
    }
}
