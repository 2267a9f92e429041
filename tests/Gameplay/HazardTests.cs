/*
 * Checks what trampolines, spikes and blasts do to bodies in running lab levels, and that the
 * hazards' controllers clean up after themselves. The physical tests hook into the moment itself,
 * a trigger or an event on the bus, and note the state there, because it has changed again by the
 * time the wait ends. Loose supplies a single body part for the trampoline, and IsWithin tells
 * whether a handler belongs to a controller.
 */
using System.Reflection;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Hazards;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;
using static Pelk.Orlimo.Content.Levels.LevelFile;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Gameplay;

/// <summary>Trampolines, spikes and blasts in the small levels beside this file.</summary>
public sealed class HazardTests
{
    // The lab's trampoline throws straight up at this speed.
    private const float TrampolineSpeed = 14;

    [Theory]
    [InlineData("cap")]
    [InlineData("forearm")]
    [InlineData("bodyguard")]
    public void WhateverLeavesATrampolineLeavesAtItsSpeed(string what)
    {
        // The bodyguard has to wear a cap, or the cap case would find no hat to knock off.
        using var game = TestGame.AtMainMenu(() => Owned.SetEquippedItemName(ItemType.Cap, "cap_crown"))
            .StartLevel("city_lab_trampoline");
        var level = game.Find<LevelContext>();
        var above = game.Find<Trampoline>().Object.Position + new Vector2(0, 1.5f);
        // For the bodyguard the whole ragdoll is measured and thrown in; otherwise the list is
        // replaced by the one loose part.
        List<PhysicsBody> bodies = [.. level.PlayerRagdoll.Rigidbodies];
        if (what == "bodyguard")
            game.Aim(new Throw(0, 40, 0.42f)).Release();
        else
            bodies = [Loose(game, what, above)];
        List<Vector2> leaving = [];
        // Takes the velocity of the common centre of mass, as single limbs may move differently:
        // masses of 1 and 3 at speeds 10 and 2 give 16 / 4 = 4. Handlers run in the order they
        // were added, so this one sees the speed that those added at the level's start have set.
        game.Find<Trampoline>().OnTriggerEnter += (_, _) => leaving.Add(
            bodies.Aggregate(Vector2.Zero, (sum, body) => sum + body.Velocity * body.Mass) / bodies.Sum(body => body.Mass));

        game.WaitUntil(() => leaving.Count > 0);

        Assert.Equal(0, leaving[0].X, 3);
        Assert.Equal(TrampolineSpeed, leaving[0].Y, 3);
    }

    [Fact]
    public void ABlastFreezesTheRagdollsItCatchesWhereTheyAreAndThenThrowsThem()
    {
        using var game = TestGame.AtMainMenu().StartLevel("city_lab_chain");
        List<(RagdollBehaviour Ragdoll, bool IsFrozen, Vector2 At)> caught = [];
        // The frozen state and the position are copied while the event is being handled; read
        // later, they would describe the ragdoll after its flight.
        Bus.Subscribe<RagdollExplodeEvent>(blast =>
            caught.AddRange(blast.Ragdolls.Select(ragdoll => (ragdoll, ragdoll.IsKinematic, ragdoll.RootRigidbody.Position))));

        game.WaitUntil(() => caught.Count > 0).Run(1);

        var vip = Assert.Single(caught);
        Assert.Same(game.Find<LevelContext>().VipRagdoll, vip.Ragdoll);
        Assert.True(vip.IsFrozen);
        Assert.False(vip.Ragdoll.IsKinematic);
        // Having been freed again, the ragdoll must have moved a good way from where it was
        // caught.
        Assert.InRange(Vector2.Distance(vip.At, vip.Ragdoll.RootRigidbody.Position), 0.3f, float.MaxValue);
    }

    [Theory]
    [InlineData(typeof(SpikesController), typeof(Spikes), "spikes")]
    [InlineData(typeof(TrampolineController), typeof(Trampoline), "trampoline")]
    public void AHazardsControllerLeavesNoHandlerOnTheHazardWhenItIsDestroyed(Type controller, Type hazard, string lab)
    {
        using var game = TestGame.AtMainMenu().StartLevel($"city_lab_{lab}");
        var thing = game.Engine.Scenes.FindAll<Component>().First(hazard.IsInstanceOfType);

        game.Engine.Scenes.FindAll<Component>().First(controller.IsInstanceOfType).Remove();
        // The step lets the removal take effect before the handlers are inspected.
        game.Step();

        // The backing field of an event is private, so reflection is used to read the hazard's
        // delegates, and each is split into its single handlers.
        var handlers = hazard.GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Select(field => field.GetValue(thing)).OfType<Delegate>().SelectMany(list => list.GetInvocationList());
        Assert.DoesNotContain(handlers, handler => IsWithin(handler.Method.DeclaringType, controller));
    }

    /// <summary>
    /// A lambda that captures variables is declared in a class nested in the controller, so the
    /// chain of outer types is followed up until it matches or ends.
    /// </summary>
    private static bool IsWithin(Type? type, Type outer) =>
        type is not null && (type == outer || IsWithin(type.DeclaringType, outer));

    /// <summary>A cap knocked off the bodyguard, or a forearm torn off the VIP, put at a point.</summary>
    private static PhysicsBody Loose(HeadlessGame game, string what, Vector2 at)
    {
        var level = game.Find<LevelContext>();
        PhysicsBody body;
        if (what == "cap")
        {
            var cap = level.PlayerRagdoll.Object.GetAllInChildren<Hat>().Single();
            cap.Detach();
            body = cap.Object.Require<PhysicsBody>();
        }
        else
        {
            var forearm = level.VipRagdoll!.Limbs.LeftHand.ChildJoint;
            // The joint is switched off and the parent dropped before the part is moved, so that
            // it no longer hangs on the VIP. Its speed is set to zero as well, which makes it fall
            // onto the trampoline from rest.
            forearm.Enabled = false;
            forearm.Object.SetParent(null, keepWorldPose: true);
            body = forearm.Object.Require<PhysicsBody>();
        }

        (body.Position, body.Velocity) = (at, Vector2.Zero);
        return body;
    }
}
