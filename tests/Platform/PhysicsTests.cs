/*
 * Checks that fast bodies meet thin ones and that a trigger reports an entry once. Witness plays
 * both parts: given a velocity and a body it is the bullet, and without them it only notes what
 * enters the trigger beside it. AddBox supplies the bodies to be met.
 */
namespace Pelk.Orlimo.Tests.Platform;

public sealed class PhysicsTests
{
    private const float LimbThickness = 0.1f;

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(-6)]
    [InlineData(-20)]
    public void ABulletNeverPassesThroughAThinLimb(float limbSpeed)
    {
        using var game = TestGame.Empty();
        for (int speed = 5; speed <= 30; speed += 5)
        {
            // The distances cover the longest step, so that the two meet at every point of one.
            for (float distance = 1; distance < 2; distance += 0.07f)
            {
                // The box is 20 high, so it still lies across the bullet's path if it shifts up or
                // down.
                var limb = AddBox(game, new Vector2(distance, 0), new Vector2(LimbThickness, 20));
                limb.Velocity = new Vector2(limbSpeed, 0);
                var bullet = new Witness { Velocity = new Vector2(speed, 0) };
                game.Add(new SceneObject("Bullet").With(new PhysicsBody { IsKinematic = true }, new PointCollider(), bullet));

                // The slowest pair closes at 5 - 3 = 2 units/s. From the largest distance, 1.98,
                // less half the limb's thickness, that takes about 0.97 seconds, well within the
                // limit.
                game.WaitUntil(() => bullet.Met.Count > 0, seconds: 1.5f, $"a hit at {speed} units/s from {distance}");

                Assert.Same(limb.Object, Assert.Single(bullet.Met));
                bullet.Object.Destroy();
                limb.Object.Destroy();
                // Destroyed objects stay until the end of a frame, so this step clears the pair
                // away before the next is placed.
                game.Step();
            }
        }
    }

    [Fact]
    public void ATriggerSeesAFrozenBodyOncePerEntry()
    {
        using var game = TestGame.Empty();
        var (inside, outside) = (AddBox(game, Vector2.Zero, Vector2.One), AddBox(game, new Vector2(5, 0), Vector2.One));
        inside.IsKinematic = outside.IsKinematic = true;
        var trigger = new Witness();

        // The boxes have stood still for a second when the trigger arrives around one of them, so
        // it must find a body that does not move.
        game.Run(1).Add(new SceneObject("Trigger").With(new CircleCollider { Radius = 1, IsTrigger = true }, trigger));
        game.Run(1);
        Assert.Equal([inside.Object], trigger.Met);

        // The box now spans 0.5 to 1.5 and overlaps the circle of radius 1. At 5 it began at 4.5,
        // out of reach.
        outside.Position = new Vector2(1, 0);
        game.Run(1);
        Assert.Equal([inside.Object, outside.Object], trigger.Met);
    }

    private static PhysicsBody AddBox(TestGame game, Vector2 position, Vector2 size) =>
        game.Add(new SceneObject("Box") { Position = position }.With(new PhysicsBody(), new BoxCollider { Size = size }))
            .Require<PhysicsBody>();

    private sealed class Witness : Component, IContactHandler, ITriggerHandler
    {
        public Vector2 Velocity { get; init; }
        public List<SceneObject> Met { get; } = [];

        public void OnContactBegin(Collision collision) => Met.Add(collision.OtherObject);

        public void OnTriggerEnter(Collider other) => Met.Add(other.Object);

        /// <summary>
        /// Velocity is in units per second, so one step moves the body by its share. On an object
        /// without a body this does nothing.
        /// </summary>
        protected override void OnPhysicsStep() =>
            Object.Get<PhysicsBody>()?.MoveTo(Object.Position + Velocity * GameTime.PhysicsStep);
    }
}
