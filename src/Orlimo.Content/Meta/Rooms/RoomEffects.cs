/*
 * Plays short effects on room pieces by driving nodes with tweens and particle bursts. Wobble
 * turns an existing node and leaves it upright, while DropPadlock and Hammer add temporary icons
 * that are destroyed when their tweens complete. The bursts remove themselves.
 */
using Pelk.Orlimo.Content.Kit;
using static Pelk.Orlimo.Content.Kit.Elements;

namespace Pelk.Orlimo.Content.Meta.Rooms;

/// <summary>What the player sees when a padlock comes off or a hammer falls. Each effect clears itself away.</summary>
internal static class RoomEffects
{
    /// <summary>
    /// Two full swings that die away to zero. For 12 degrees, t = 1/8 gives 12 * 7/8 = 10.5 and t =
    /// 3/8 gives -7.5. Linear easing leaves the shape to the formula.
    /// </summary>
    public static void Wobble(ISceneNode node, float degrees) =>
        Tween.Value(node, 0, 1, 0.35f, t => node.Rotated(degrees * (1 - t) * MathF.Sin(t * 2 * MathF.Tau))).Eased(Ease.Linear);

    /// <summary>Drops a copy of the padlock over the page, since the padlock itself and its gate may be gone at once.</summary>
    public static void DropPadlock(SceneObject padlock, SceneObject page)
    {
        // The padlock sits deeper in the tree, so its position is converted to the page's own
        // space.
        var start = page.ToLocal(padlock.Position);
        var copy = Icon("ui/padlock", 104).At(start.X, start.Y);
        page.Containing(copy, Sparks(12).At(start.X, start.Y));
        Tween.Value(copy, 0, 1, 0.6f, Fall).Eased(Ease.Linear).OnComplete(copy.Object.Destroy);

        void Fall(float t)
        {
            // Rises to 32.5 above the start at t = 0.25, is level again at 0.5 and ends 260 below.
            copy.At(start.X + 50 * t, start.Y + 260 * t - 520 * t * t).Rotated(-140 * t);
            // Stays opaque until t = 2/3, then fades: 0.3 at t = 0.9.
            copy.Alpha = Math.Min(1, 3 * (1 - t));
        }
    }

    public static void Hammer(SceneObject spot, bool isRepaired)
    {
        const float Height = 80;
        var hammer = Icon("ui/hammer", 96).PivotedAt(new Vector2(0.25f, 0.15f)).At(-60, Height - 10).Rotated(60);
        spot.Containing(Dust(isRepaired ? 16 : 6).At(0, Height), Sparks(isRepaired ? 22 : 6).At(0, Height), hammer);
        // The swing has to finish before the fade begins, and the hammer is destroyed only after
        // both, 0.35 seconds in all.
        Tween.Sequence(hammer)
            .Append(Tween.Value(hammer, 60, -35, 0.1f, angle => hammer.Rotated(angle)).Eased(Ease.InQuad))
            .Append(hammer.FadeTo(0, 0.25f))
            .OnComplete(hammer.Object.Destroy);
    }

    private static ParticleEmitter Sparks(int count) => Burst("ui/sparkle", Theme.Yellow, count, speed: 420, size: 28);

    private static ParticleEmitter Dust(int count) => Burst("effects/smoke", Color.White, count, speed: 300, size: 64);

    /// <summary>
    /// Speed and size vary below the given maximum: sparks fly at 140 to 420 and measure 14 to 28.
    /// </summary>
    private static ParticleEmitter Burst(string spriteKey, Color color, int count, float speed, float size) =>
        Node("Burst").Add(new ParticleEmitter
        {
            Sprite = Assets.Sprite(spriteKey),
            Color = color,
            Burst = count,
            Spread = 180,
            Speed = new FloatRange(speed / 3, speed),
            Drag = 3.5f,
            Size = new FloatRange(size / 2, size),
            EndScale = 0.4f,
            Lifetime = new FloatRange(0.35f, 0.7f),
            Spin = new FloatRange(-180, 180),
            UsesRealTime = true,
            DestroyWhenDone = true,
        });
}
