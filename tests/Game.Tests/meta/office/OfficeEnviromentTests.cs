/*
 * Checks the timing of an office look's reveal and how a look is switched off and on. The Look
 * helper builds a small look from replace and append items and confetti, and hands back the
 * objects to watch. AnimateHighlight starts the reveal; the tests then step the host in frames of
 * 0.01 s and compare scales and active flags at set moments after the start.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Engine;
using Engine.Hosting;
using Engine.Tweening;
using Home;
using Xunit;

namespace Game.Tests.Meta.Office;

public class OfficeEnviromentTests
{
    /// <summary>
    /// A look with <paramref name="replaceCount"/> replace items (the first with one old and two new objects)
    /// and two append items (one that is its own item, one made of two parts), plus two confetti bursts.
    /// </summary>
    private static OfficeEnviroment Look(int replaceCount, out List<Transform> popOrder, out GameObject[] oldItems, out GameObject[] confetti)
    {
        OfficeEnviroment look = null;
        // An out parameter cannot be used inside a lambda, so the results are gathered in locals
        // and copied out after the build.
        var order = new List<Transform>();
        var olds = new List<GameObject>();
        var bursts = new List<GameObject>();
        Runtime.Current.Build(() =>
        {
            var root = new GameObject("Look");
            look = root.AddComponent<OfficeEnviroment>();
            for (int i = 0; i < replaceCount; i++)
            {
                var holder = new GameObject($"Replace {i}", root.Transform);
                var replace = holder.AddComponent<OfficeItemReplace>();
                var old = new GameObject("Old", holder.Transform);
                // Starts switched off, so finding it active right after AnimateHighlight shows
                // that it was brought back for the vanishing.
                old.SetActive(false);
                olds.Add(old);
                var news = Enumerable.Range(0, i == 0 ? 2 : 1).Select(k => new GameObject($"New {k}", holder.Transform)).ToArray();
                replace._oldItemGOs = new[] { old };
                replace._newItemGOs = news;
                // One transform stands for each item, in the order in which the items must pop in.
                order.Add(news[0].Transform);
            }
            var self = new GameObject("Append Self", root.Transform);
            self.AddComponent<OfficeItemAppend>();
            order.Add(self.Transform);
            var parts = new GameObject("Append Parts", root.Transform);
            var append = parts.AddComponent<OfficeItemAppend>();
            append._childTransforms = new[] { new GameObject("Part", parts.Transform).Transform, new GameObject("Part", parts.Transform).Transform };
            // The second part is watched, which shows that all the parts of an item pop at its
            // turn, not just the first.
            order.Add(append._childTransforms[1]);
            for (int i = 0; i < 2; i++)
            {
                var burst = new GameObject("Confetti", root.Transform);
                burst.AddComponent<ParticleSystem>();
                bursts.Add(burst);
            }
            // Runs once the children are in place. The particles are assigned after it, so that
            // the list set here is the one in use.
            look.PopulateReferencesContext();
            look._highlightParticles = bursts.Select(b => b.GetComponent<ParticleSystem>()).ToArray();
        });
        popOrder = order;
        oldItems = olds.ToArray();
        confetti = bursts.ToArray();
        return look;
    }

    /// <summary>
    /// Steps until the given time after t0 has passed. It only goes forward, so callers must ask
    /// for rising times; the 1e-4 allowance keeps float rounding from costing an extra frame.
    /// </summary>
    private static void StepTo(HeadlessHost host, float t0, float seconds) =>
        host.StepUntil(() => Time.Now - t0 >= seconds - 1e-4f, 1000, $"{seconds} s");

    [Theory]
    [InlineData(2)]
    [InlineData(0)]
    public void TheRevealVanishesTheOldItemsThenPopsTheNewOnesInOneAfterAnotherThenTheConfetti(int replaceCount)
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.01f;
        var look = Look(replaceCount, out var popOrder, out var oldItems, out var confetti);
        look.SetChildActive(true);
        host.Step();
        int n = popOrder.Count;
        // Without replace items there is nothing to vanish, so the first new item starts at once
        // instead of after 0.2 s.
        float vanish = replaceCount > 0 ? 0.2f : 0f;

        float t0 = Time.Now;
        var reveal = look.AnimateHighlight();
        Assert.All(oldItems, o => Assert.True(o.ActiveSelf));
        Assert.All(popOrder, t => Assert.Equal(Vector3.Zero, t.LocalScale));

        for (int k = 0; k < n; k++)
        {
            // Items start 0.15 s apart: with two replace items the four starts are 0.2, 0.35, 0.5
            // and 0.65 s.
            float start = vanish + 0.15f * k;
            // Without a vanishing phase the first item starts at 0, and there is no earlier moment
            // to check.
            if (start > 0.02f)
            {
                StepTo(host, t0, start - 0.02f);
                Assert.Equal(0f, popOrder[k].LocalScale.X, 4);
            }
            StepTo(host, t0, start + 0.05f);
            Assert.True(popOrder[k].LocalScale.X > 0f, $"item {k} started");
        }
        Assert.All(oldItems, o => Assert.False(o.ActiveSelf));
        // Vanished items are switched off but get their full size back, so they are ready to be
        // shown again.
        Assert.All(oldItems, o => Assert.Equal(Vector3.One, o.Transform.LocalScale));

        // The confetti takes the slot after the last item, 0.2 + 0.15 x 4 = 0.8 s with two replace
        // items, and the second burst follows about a quarter of a second after the first.
        float confettiAt = vanish + 0.15f * n;
        StepTo(host, t0, confettiAt - 0.02f);
        Assert.All(confetti, c => Assert.False(c.ActiveSelf));
        StepTo(host, t0, confettiAt + 0.02f);
        Assert.True(confetti[0].ActiveSelf);
        Assert.False(confetti[1].ActiveSelf);
        StepTo(host, t0, confettiAt + 0.27f);
        Assert.True(confetti[1].ActiveSelf);

        // The vanishing time counts twice in the duration: 0.2 + 0.2 + 0.6 = 1 s with two replace
        // items, and 0.3 s with none.
        float length = vanish + vanish + 0.15f * n;
        Assert.InRange(reveal.Duration, length - 1e-3f, length + 1e-3f);
        StepTo(host, t0, length + 0.4f);
        Assert.False(reveal.IsActive && !reveal.IsComplete);
        Assert.All(popOrder, t => Assert.Equal(1f, t.LocalScale.X, 3));
    }

    [Fact]
    public void SwitchingALookOffAndOnLeavesEveryConfettiOff()
    {
        using var host = HeadlessHost.CreateTemporary();
        var look = Look(1, out _, out _, out var confetti);
        // Switched on by hand, as a reveal leaves them, so that switching the look off has
        // something to clear.
        foreach (var c in confetti) c.SetActive(true);

        look.SetChildActive(false);
        Assert.All(confetti, c => Assert.False(c.ActiveSelf));
        Assert.False(look._childGOs[0].ActiveSelf);
        look.SetChildActive(true);
        Assert.True(look._childGOs[0].ActiveSelf);
        Assert.All(confetti, c => Assert.False(c.ActiveSelf));
    }

    [Fact]
    public void ANewItemSpringsPastItsSizeBeforeSettling()
    {
        using var host = HeadlessHost.CreateTemporary();
        host.FixedStep = 0.01f;
        var look = Look(0, out var popOrder, out _, out _);
        host.Step();
        look.AnimateHighlight();
        float peak = 0f;
        // Eighty frames of 0.01 s cover the item's start at 0.15 s and its whole spring, so the
        // peak is caught and the last value is the settled one.
        for (int i = 0; i < 80; i++)
        {
            host.Step();
            peak = System.MathF.Max(peak, popOrder[1].LocalScale.X);
        }
        Assert.True(peak > 1.05f, $"peak {peak}");
        Assert.Equal(1f, popOrder[1].LocalScale.X, 3);
    }
}
