/*
 * Drops a character onto a floor by physics and checks that it stands before the ragdoll is
 * switched on, falls afterwards and stays joined. AddRagdoll supplies the bodies, which the test
 * itself later frees from the animator's control.
 */
using System.Numerics;
using Engine.Characters;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Characters;

public class RagdollTests
{
    [Fact]
    public void ARagdollStaysOffUntilSwitchedOnAndThenFallsToTheFloorInOnePiece()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 1f / 60f;
        // The box is 1 high and centred at -0.5, so its top lies at height 0.
        var floor = new GameObject("Floor").AddComponent<BoxCollider>();
        floor.Size = new Vector3(20f, 1f, 20f);
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        var c = new CharacterFixture();
        var bodies = CharacterBuilder.AddRagdoll(c.Custom);
        Assert.Equal(11, bodies.Count);
        // The hips come first in the list, and the push below relies on that.
        Assert.Same(c.Custom.GetBone(CharacterBones.Hips), bodies[0].Transform);
        host.StepSeconds(1f);
        var head = c.Custom.GetBone(CharacterBones.Head);
        Assert.True(head.Position.Y > 1.3f, "standing while the ragdoll is off");

        // The animator goes off first, so that it does not write poses over the bones physics now
        // moves.
        c.Animator.Enabled = false;
        foreach (var b in bodies)
        {
            b.IsKinematic = false;
            b.GetComponent<CapsuleCollider>().Enabled = true;
        }
        // A push along +Z tips the body over.
        bodies[0].AddForce(new Vector3(0f, 0f, 4f), ForceMode.Impulse);
        host.StepSeconds(3f);
        Assert.InRange(head.Position.Y, -0.05f, 0.6f);
        // The limbs stay joined: each hand is still within an arm's length of its shoulder.
        foreach (var (hand, shoulder) in new[] { (CharacterBones.HandL, CharacterBones.ShoulderL), (CharacterBones.HandR, CharacterBones.ShoulderR) })
            Assert.True(Vector3.Distance(c.Custom.GetBone(hand).Position, c.Custom.GetBone(shoulder).Position) < 0.75f);
        Assert.True(Vector3.Distance(head.Position, c.Custom.GetBone(CharacterBones.Chest).Position) < 0.5f);
    }
}
