/*
 * Checks trampolines, blasts, wind areas and the clean-up of hazard controllers by running a
 * headless game and reading what the physics and the event bus report. Most cases start a lab
 * level, subscribe to a hazard or to the bus, then step the game until the event has come.
 * Subscribing has to precede the stepping, or the event is missed. The wind case builds its own
 * scene object instead, and the trampoline case gets its loose cap or forearm from a helper that
 * strips it off a ragdoll.
 */
using System.Reflection;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Hazards;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;
using static Pelk.Orlimo.Content.Gameplay.Levels.LevelFile;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Gameplay;

/// <summary>Trampolines, spikes and blasts in the small levels beside this file.</summary>
public sealed class HazardTests
{
    // The lab's trampoline throws straight up at this speed.
    private const float TrampolineSpeed = 14;

    /// <summary>
    /// A loose part and a whole ragdoll must leave alike. The ragdoll's limbs may each move
    /// differently, so the test compares the velocity of the common centre of mass, which for a
    /// single body is just its own velocity.
    /// </summary>
    [Theory]
    [InlineData("cap")]
    [InlineData("forearm")]
    [InlineData("bodyguard")]
    public void WhateverLeavesATrampolineLeavesAtItsSpeed(string what)
    {
        // The crown is equipped before the level starts, because the cap case needs the bodyguard
        // to come into the level wearing it.
        using var game = TestGame.AtMainMenu(() => Owned.SetEquippedItemName(ItemType.Cap, "cap_crown"))
            .StartLevel("city_lab_trampoline");
        var level = game.Find<LevelContext>();
        var above = game.Find<Trampoline>().Object.Position + new Vector2(0, 1.5f);
        List<PhysicsBody> bodies = [.. level.PlayerRagdoll.Rigidbodies];
        if (what == "bodyguard")
            game.Aim(new Throw(0, 40, 0.42f)).Release();
        else
            bodies = [Loose(game, what, above)];
        // Handlers run in the order in which they were added, so this one reads the velocity after
        // those already on the trampoline have run. Further contacts add further entries, and only
        // the first is judged.
        List<Vector2> leaving = [];
        game.Find<Trampoline>().OnTriggerEnter += (_, _) => leaving.Add(
            bodies.Aggregate(Vector2.Zero, (sum, body) => sum + body.Velocity * body.Mass) / bodies.Sum(body => body.Mass));

        game.WaitUntil(() => leaving.Count > 0);

        Assert.Equal(0, leaving[0].X, 3);
        Assert.Equal(TrampolineSpeed, leaving[0].Y, 3);
    }

    /// <summary>
    /// The frozen state and the place are noted inside the event handler, since by the end of the
    /// test the ragdoll is moving again and neither could be read back.
    /// </summary>
    [Fact]
    public void ABlastFreezesTheRagdollsItCatchesWhereTheyAreAndThenThrowsThem()
    {
        using var game = TestGame.AtMainMenu().StartLevel("city_lab_chain");
        List<(RagdollBehaviour Ragdoll, bool IsFrozen, Vector2 At)> caught = [];
        Bus.Subscribe<RagdollExplodeEvent>(blast =>
            caught.AddRange(blast.Ragdolls.Select(ragdoll => (ragdoll, ragdoll.IsKinematic, ragdoll.RootRigidbody.Position))));

        game.WaitUntil(() => caught.Count > 0).Run(1);

        // Single also rules out a second blast, or a second ragdoll in the same one.
        var vip = Assert.Single(caught);
        Assert.Same(game.Find<LevelContext>().VipRagdoll, vip.Ragdoll);
        Assert.True(vip.IsFrozen);
        Assert.False(vip.Ragdoll.IsKinematic);
        Assert.InRange(Vector2.Distance(vip.At, vip.Ragdoll.RootRigidbody.Position), 0.3f, float.MaxValue);
    }

    /// <summary>
    /// The box is 3 wide and 4 high. A stream blowing up starts at half the height below the
    /// centre, y = -2, spreads over half the width, 1.5, and at speed 2 lives 4 / 2 = 2 seconds.
    /// One blowing right starts at x = -1.5, spreads over 2 and lives 3 / 2 = 1.5 seconds.
    /// </summary>
    [Theory]
    [InlineData(ForceArea.Direction.Up, 0, -2, 0, 1.5f, 2, 2)]
    [InlineData(ForceArea.Direction.Down, 0, 2, 0, 1.5f, -2, 2)]
    [InlineData(ForceArea.Direction.Right, -1.5f, 0, 90, 2, -2, 1.5f)]
    [InlineData(ForceArea.Direction.Left, 1.5f, 0, 90, 2, 2, 1.5f)]
    public void AStreamBeginsOnTheEdgeItBlowsFromAndLivesToCrossTheArea(
        ForceArea.Direction heading, float x, float y, float rotation, float radius, float speed, float lifetime)
    {
        using var game = TestGame.AtMainMenu();
        var area = new SceneObject("Wind") { LocalPosition = new(5, 5) };
        var stream = area.Add(new ForceArea
        {
            Collider = area.Add(new BoxCollider { Size = new(3, 4), IsTrigger = true }),
            AreaEffector = area.Add(new AreaEffector()),
            ParticleSystem = area.Add(new ParticleEmitter { Sprite = Assets.Sprite("effects/gust") }),
            Heading = heading,
            Force = 12,
            ParticleSpeed = 2,
            ParticleSizeMinMax = new(0.1f, 0.3f),
            EmissionRate = 7,
        });
        game.Add(area);
        game.Step();

        var (particles, push) = (stream.ParticleSystem, stream.AreaEffector);
        float[] shown =
        [
            particles.ShapeOffset.X, particles.ShapeOffset.Y, particles.ShapeRotation, particles.ShapeRadius,
            particles.Speed.Min, particles.Lifetime.Min,
        ];
        // The shape offset is relative to the area, so the object's own place at (5, 5) does not
        // appear in the expected values.
        Assert.Equal([x, y, rotation, radius, speed, lifetime], shown.Select(value => MathF.Round(value, 3)));
        Assert.Equal((new FloatRange(0.1f, 0.3f), 7f), (particles.Size, particles.Rate));
        Assert.Equal((true, (int)heading * 90f, 12f), (push.UsesGlobalAngle, push.ForceAngle, push.ForceMagnitude));
    }

    /// <summary>
    /// A handler left behind would keep the destroyed controller reachable and go on calling it.
    /// </summary>
    [Theory]
    [InlineData(typeof(SpikesController), typeof(Spikes), "spikes")]
    [InlineData(typeof(TrampolineController), typeof(Trampoline), "trampoline")]
    public void AHazardsControllerLeavesNoHandlerOnTheHazardWhenItIsDestroyed(Type controller, Type hazard, string lab)
    {
        using var game = TestGame.AtMainMenu().StartLevel($"city_lab_{lab}");
        var thing = game.Engine.Scenes.FindAll<Component>().First(hazard.IsInstanceOfType);

        game.Engine.Scenes.FindAll<Component>().First(controller.IsInstanceOfType).Remove();
        game.Step();

        // GetFields gives private fields only of the type asked and not of its base types, so a
        // hazard has to declare its events itself for their handlers to be seen here.
        var handlers = hazard.GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Select(field => field.GetValue(thing)).OfType<Delegate>().SelectMany(list => list.GetInvocationList());
        Assert.DoesNotContain(handlers, handler => IsWithin(handler.Method.DeclaringType, controller));
    }

    /// <summary>
    /// Walks outwards through the declaring types, because a handler written as a lambda may belong
    /// to a type nested in the controller. The walk ends with false at a type that is nested in
    /// nothing.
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
            // Single needs exactly one hat on the bodyguard, so the caller must have equipped a
            // cap before the level started.
            var cap = level.PlayerRagdoll.Object.GetAllInChildren<Hat>().Single();
            cap.Detach();
            body = cap.Object.Require<PhysicsBody>();
        }
        else
        {
            // The joint is switched off before the forearm leaves its parent, so that nothing ties
            // it to the arm once it is moved away. What names the part is not checked: whatever is
            // not "cap" gives a forearm.
            var forearm = level.VipRagdoll!.Limbs.LeftHand.ChildJoint;
            forearm.Enabled = false;
            forearm.Object.SetParent(null, keepWorldPose: true);
            body = forearm.Object.Require<PhysicsBody>();
        }

        (body.Position, body.Velocity) = (at, Vector2.Zero);
        return body;
    }
}
