/*
 * Exercises Person from plain name handling to walking, ragdoll, animation and emotions, along
 * with job names and the face shaper. Tests that need a body take one from Kit, which adds Person
 * to a colleague template and initialises it; the others use a bare object to show what works
 * without a rig. Time moves only when a test steps its host, so the timing checks depend on the
 * step sizes and on the order of the calls.
 */
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Characters;
using Engine.Hosting;
using Shell.People;
using Shell.Repositories;
using Shell.SaveData;
using Xunit;

namespace Game.Tests.Shell.People;

public class PersonTests
{
    /// <summary>
    /// Initialize has to come after the component joins the finished template, since it takes the
    /// animator, person model and ragdoll bodies from that object.
    /// </summary>
    private static Person Kit(Gender gender = Gender.Female)
    {
        var go = PersonTemplates.Colleagues(gender)[0].Instantiate();
        var p = go.AddComponent<Person>();
        p.Initialize();
        return p;
    }

    /// <summary>
    /// Words after the second are ignored, so "Anna Maria Smith" has the last name "Maria". A
    /// single word leaves the last name empty, and an empty name gives two empty texts.
    /// </summary>
    [Theory]
    [InlineData("Anna Smith", "Anna", "Smith")]
    [InlineData("Anna Maria Smith", "Anna", "Maria")]
    [InlineData("Cher", "Cher", "")]
    [InlineData("", "", "")]
    public void FirstAndLastNamesAreTheFirstTwoWords(string name, string first, string last)
    {
        using var host = HeadlessHost.CreateTemporary();
        var p = new GameObject("P").AddComponent<Person>();
        p.SetName(name);
        Assert.Equal(name, p.Name);
        Assert.Equal(first, p.GetFirstName());
        Assert.Equal(last, p.GetLastName());
    }

    [Theory]
    [InlineData(6f, 3f, 2f)]
    [InlineData(3f, 1.5f, 2f)]
    [InlineData(0f, 3f, 0f)]
    public void WalkDurationIsDistanceOverSpeed(float distance, float speed, float seconds)
    {
        using var host = HeadlessHost.CreateTemporary();
        var p = new GameObject("P").AddComponent<Person>();
        // Starting away from the origin proves that the distance is measured from the person: for
        // the first case the target is z = 7, which is 6 units away, and 6 / 3 = 2 seconds.
        p.Transform.Position = new Vector3(1f, 0f, 1f);
        p._walkSpeed = speed;
        Assert.Equal(seconds, p.GetWalkDuration(new Vector3(1f, 0f, 1f + distance)), 4);
    }

    [Fact]
    public void WalkingMovesInAStraightLineTurnsInHalfASecondAndFlagsTheAnimator()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.02f;
        var p = Kit();
        var target = new Vector3(3f, 0f, 0f);
        float duration = p.GetWalkDuration(target);
        Assert.Equal(1f, duration, 4);
        // The walk is given 0.3 seconds in place of the one second computed above, which makes it
        // shorter than the half-second turn. The checks fall at about 0.19 s (under way), 0.39 s
        // (arrived, still turning) and 0.54 s (both done).
        p.WalkTo(target, 0.3f);
        host.Step(2);
        Assert.True(p.GetAnimator().GetBool(Person.AnimParamWalk));
        host.StepSeconds(0.15f);
        // About 0.19 s of 0.3 s along 3 units is near x = 1.9; the wide range allows for how the
        // steps round.
        Assert.InRange(p.Transform.Position.X, 0.9f, 2.1f);
        Assert.Equal(0f, p.Transform.Position.Z, 4);
        host.StepSeconds(0.2f);
        Assert.Equal(target, p.Transform.Position);
        // The turn runs on for its half second even though the walk was shorter, and "walk" waits for it.
        Assert.True(Vector3.Dot(p.Transform.Forward, Vector3.UnitX) < 0.99f);
        Assert.True(p.GetAnimator().GetBool(Person.AnimParamWalk));
        host.StepSeconds(0.15f);
        Assert.False(p.GetAnimator().GetBool(Person.AnimParamWalk));
        Assert.True(Vector3.Dot(p.Transform.Forward, Vector3.UnitX) > 0.999f);
    }

    [Fact]
    public void InitializeTakesTheLastAnimatorAndSwitchesTheRagdollOff()
    {
        using var host = HeadlessHost.CreateTemporary();
        var go = PersonTemplates.Colleagues(Gender.Male)[1].Instantiate();
        var p = go.AddComponent<Person>();
        p.Initialize();
        var custom = go.GetComponent<CharacterCustomization>();
        Assert.Same(custom.Animators[^1], p.GetAnimator());
        Assert.Same(go.GetComponent<PersonModel>(), p.PersonData);
        Assert.Equal(Gender.Male, p.PersonData.Gender);
        // The hips come first in the list, which the push in the falling test relies on.
        Assert.Same(custom.GetBone(CharacterBones.Hips), p.RagdollRigidbodies[0].Transform);
        var colliders = go.GetComponentsInChildren<Collider>();
        Assert.NotEmpty(colliders);
        Assert.All(p.RagdollRigidbodies, b => Assert.True(b.IsKinematic));
        Assert.All(colliders, c => Assert.False(c.Enabled));
        // One switch drives two opposite settings: an active ragdoll has bodies that are not
        // kinematic and colliders that are enabled.
        p.SetRagdollPhysicActive(true);
        Assert.All(p.RagdollRigidbodies, b => Assert.False(b.IsKinematic));
        Assert.All(colliders, c => Assert.True(c.Enabled));
    }

    [Fact]
    public void ASwitchedOnRagdollFallsWhenPushed()
    {
        using var host = HeadlessHost.CreateTemporary();
        var floor = new GameObject("Floor").AddComponent<BoxCollider>();
        floor.Size = new Vector3(20f, 1f, 20f);
        // The box is 1 unit high and centred at -0.5, so its top lies at height 0.
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        var p = Kit(Gender.Male);
        host.Step(5);
        var head = p.CharacterCustomization.GetBone(CharacterBones.Head);
        Assert.True(head.Position.Y > 1.3f);
        // The animator is stopped first so that physics alone moves the bones from here on.
        p.GetAnimator().Enabled = false;
        p.SetRagdollPhysicActive(true);
        p.RagdollRigidbodies[0].AddForce(new Vector3(0f, 0f, 5f), ForceMode.Impulse);
        host.StepSeconds(3f);
        // The head began above 1.3, so ending at 0.6 or lower means the body went down, while the
        // lower limit shows that the floor held it.
        Assert.InRange(head.Position.Y, -0.05f, 0.6f);
    }

    /// <summary>
    /// Flag names do not always follow the method names: PlayShowAnimation sets "answer", and two
    /// of the methods share "backward". The methods are called by reflection with no arguments, so
    /// an operation that gains a parameter would break this theory.
    /// </summary>
    [Theory]
    [InlineData(nameof(Person.PlaySitAnimation), "sit", true)]
    [InlineData(nameof(Person.PlayWalkBackwardAnimation), "backward", true)]
    [InlineData(nameof(Person.PlayShowBackwardAnimation), "backward", true)]
    [InlineData(nameof(Person.PlayReceiveAnimation), "receive", true)]
    [InlineData(nameof(Person.PlayGiftAnimation), "gift", true)]
    [InlineData(nameof(Person.PlayShowAnimation), "answer", true)]
    [InlineData(nameof(Person.PlayShowForwardAnimation), "forward", true)]
    [InlineData(nameof(Person.PlayTypingAnimation), "typing", true)]
    [InlineData(nameof(Person.PlaySleepTypingAnimation), "sleeping", true)]
    [InlineData(nameof(Person.PlayCheeringAnimation), "cheering", true)]
    public void PlayOperationsSetTheirFlags(string operation, string parameter, bool value)
    {
        using var host = HeadlessHost.CreateTemporary();
        var p = Kit();
        typeof(Person).GetMethod(operation)!.Invoke(p, null);
        Assert.Equal(value, p.GetAnimator().GetBool(parameter));
    }

    [Fact]
    public void TriggersReachTheAnimatorAndShowOnTheBody()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.02f;
        var p = Kit();
        host.Step(2);
        p.PlayHappyAnimation();
        // A trigger needs time to carry the animator into its state, whereas the sit flag below is
        // read back without a step.
        host.StepSeconds(0.3f);
        Assert.Equal("Happy", p.GetAnimator().GetCurrentStateInfo().Name);
        p.PlaySitAnimation();
        p.PlayStandAnimation();
        Assert.False(p.GetAnimator().GetBool("sit"));
        Assert.DoesNotContain(host.Log, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void PoseEmotionHoldsAFrameOfThePresetAndKeepsItsWeight()
    {
        using var host = HeadlessHost.CreateTemporary();
        var p = Kit();
        p.PoseEmotion(BasePerson.EmotionSmile, 0.5f, 2f);
        var custom = p.CharacterCustomization;
        var preset = custom.GetEmotionPreset("Smile");
        Assert.Equal(1f, preset.PlayDuration);
        Assert.Equal(2f, preset.WeightPower);
        // The third argument becomes the preset's WeightPower and multiplies every shape. A preset
        // value of 0.3 at a blend of 1 would give 0.3 * 2 * 1 = 0.6 on the face.
        foreach (var v in preset.FaceValues)
            Assert.Equal(v.Value * 2f * preset.Blend(v, 0.5f), custom.GetFaceShape(v.ShapeType), 5);
        Assert.True(custom.GetFaceShape(FaceShapeType.LipsCorners_Offset) > 0.3f);
        p.PoseEmotion("Yodel", 1f, 2f); // no such preset: nothing happens
    }

    [Fact]
    public void AHeldTalkKeepsTheMouthMovingOnThePresetsClock()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.02f;
        var p = Kit();
        var opened = new System.Collections.Generic.List<float>();
        var holder = p.GameObject.AddComponent<PoseHolder>();
        holder.Person = p;
        // Forty steps of 0.02 s make 0.8 s, the timer value expected at the end. Posing again each
        // frame must therefore let the preset's clock run on; a restart every time would leave the
        // mouth still and the timer near zero.
        for (int i = 0; i < 40; i++)
        {
            host.Step();
            opened.Add(p.CharacterCustomization.GetFaceShape(FaceShapeType.Mouth_Open));
        }
        Assert.True(opened.Max() > 0.5f);
        Assert.True(opened.Min() < 0.1f);
        Assert.Equal(0.8f, p.CharacterCustomization.GetEmotionPreset("Talk").Timer, 2);
    }

    /// <summary>
    /// Repeats the talk pose on every update. Person must be set before the first step, because
    /// Update uses it without a null check.
    /// </summary>
    private sealed class PoseHolder : Behaviour
    {
        public Person Person;
        protected override void Update() => Person.PoseEmotion(BasePerson.EmotionTalk, 1f, 2f);
    }

    /// <summary>
    /// The first half shows that without a customisation component the calls pass quietly and no
    /// animator is found; the second half shows similar calls taking effect on a full character.
    /// </summary>
    [Fact]
    public void EmotionsAndSkinsNeedTheCustomisationComponent()
    {
        using var host = HeadlessHost.CreateTemporary();
        var bare = new GameObject("Bare").AddComponent<Person>();
        bare.Initialize();
        Assert.Null(bare.CharacterCustomization);
        bare.PlayEmotionSmile();
        bare.StopEmotion();
        bare.PoseEmotion("Smile", 1f, 2f);
        bare.ApplyPersonSkin(GameRepos.PersonSkin.GetDefault());
        bare.PlayHappyAnimation();
        Assert.Null(bare.GetAnimator());

        var p = Kit();
        p.PlayEmotionToughtful(2f, 1f);
        Assert.Equal(BasePerson.EmotionToughtful, p.CharacterCustomization.PlayingEmotion);
        Assert.Equal("Thoughtful", BasePerson.EmotionToughtful);
        var skin = GameRepos.PersonSkin.DataList[3];
        p.ApplyPersonSkin(skin);
        Assert.Equal(skin.SkinColor, p.CharacterCustomization.SkinColor);
        Assert.Equal(skin.EyeColor, p.CharacterCustomization.EyeColor);
    }

    /// <summary>
    /// The weights are there as soon as the component is added, without Initialize. GetNames sorts
    /// by enum value, so the keys must follow that order, and a new shape also changes the count of
    /// 45.
    /// </summary>
    [Fact]
    public void BodyShapeWeightsListEveryShapeInOrderAtZero()
    {
        using var host = HeadlessHost.CreateTemporary();
        var p = new GameObject("P").AddComponent<Person>();
        Assert.Equal(45, p.BodyShapeWeight.Count);
        Assert.Equal(System.Enum.GetNames<FaceShapeType>(), p.BodyShapeWeight.Keys.ToArray());
        Assert.All(p.BodyShapeWeight.Values, v => Assert.Equal(0f, v));
    }

    /// <summary>
    /// A number without a display name gives an empty text, just as Unknown does, and not the
    /// number itself.
    /// </summary>
    [Theory]
    [InlineData(Job.Unknown, "")]
    [InlineData(Job.GraphicDesigner, "Graphic Designer")]
    [InlineData(Job.Janitor, "Janitor")]
    [InlineData(Job.Sales, "Sales")]
    [InlineData(Job.CustomerService, "Customer Service")]
    [InlineData((Job)9, "")]
    public void JobsHaveEnglishDisplayNames(Job job, string name) => Assert.Equal(name, job.GetDisplayName());

    [Fact]
    public void FaceShaperSetsItsShapesInOrder()
    {
        using var host = HeadlessHost.CreateTemporary();
        var p = Kit();
        var shaper = p.GameObject.AddComponent<APP2FaceShaper>();
        shaper._characterCustomization = p.CharacterCustomization;
        // Nose_Size appears twice on purpose of order: entries are applied from first to last, so
        // 0.7 replaces 0.4.
        shaper._faceShapes = new[]
        {
            new APP2FaceShaper.FaceShapeModel(FaceShapeType.Nose_Size, 0.4f),
            new APP2FaceShaper.FaceShapeModel(FaceShapeType.Jaw_Width, -0.2f),
            new APP2FaceShaper.FaceShapeModel(FaceShapeType.Nose_Size, 0.7f),
        };
        shaper.ApplyContext();
        Assert.Equal(0.7f, p.CharacterCustomization.GetFaceShape(FaceShapeType.Nose_Size));
        Assert.Equal(-0.2f, p.CharacterCustomization.GetFaceShape(FaceShapeType.Jaw_Width));
    }
}
