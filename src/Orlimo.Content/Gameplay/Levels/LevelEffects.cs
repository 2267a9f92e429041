/*
 * Builds the bullets, flashes, blasts and sparkles of a level as scene objects. Bullet,
 * MuzzleFlash and Explosion return what they build without adding it to a scene, so the caller has
 * to place it, while KeyCollected adds its sparkles itself. Fire replays a flash that MuzzleFlash
 * made. Blasts and sparkles come from the same Puffs recipe with different numbers.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Gameplay.Shooting;

namespace Pelk.Orlimo.Content.Gameplay.Levels;

/// <summary>Bullets, flashes and blasts.</summary>
internal static class LevelEffects
{
    private static readonly Color[] Flames = [Theme.Yellow, Color.Hex(0xff8a2b), Color.White];

    public static Bullet Bullet()
    {
        // The tracer is a child with its own emitter, so it can go on after being detached from
        // the bullet. Rate times Lifetime keeps about 42 dots alive at once (260 * 0.16).
        var tracer = new SceneObject("Tracer").With(new ParticleEmitter
        {
            Sprite = Assets.Sprite("effects/dot"),
            Color = Color.Hex(0xffd98a),
            ShapeOffset = new Vector2(-0.25f, 0),
            Rate = 260,
            Size = 0.13f,
            EndScale = 0.2f,
            Lifetime = 0.16f,
            Loop = true,
            DestroyWhenDone = true,
            Order = DrawOrder.Effects,
        }, new EndsWhenOrphaned());

        var bullet = new SceneObject("Bullet") { Layer = (int)Layers.Bullet }.Containing(tracer);
        // Kinematic, so forces don't move it, and hidden from physics queries.
        var body = bullet.Add(new PhysicsBody { IsKinematic = true, IsFoundByQueries = false });
        return bullet.With(new PointCollider(), new SpriteRenderer { Order = DrawOrder.Effects + 1 })
            .Add(new Bullet { Rigidbody = body });
    }

    /// <summary>
    /// Starts inactive, so nothing shows until Fire switches it on.
    /// </summary>
    public static SpriteRenderer MuzzleFlash() =>
        new SceneObject("Flash").Scaled(0.8f).Inactive().Add(Scenery.Picture("effects/muzzle_flash", DrawOrder.Effects));

    public static void Fire(SpriteRenderer flash)
    {
        // The object stays active after the fade, at alpha 0; the next call starts again from 1.
        flash.Object.SetActive(true);
        Tween.Value(flash, 1, 0, 0.35f, alpha => flash.Alpha = alpha).Eased(Ease.InQuad);
    }

    /// <summary>A blast one unit across.</summary>
    public static SceneObject Explosion()
    {
        var blast = new SceneObject("Explosion").With(
            Puffs("effects/smoke", 9, speed: new(0.15f, 0.5f), size: new(0.25f, 0.4f), life: 0.9f,
                [Theme.Grey, Theme.Grey.Shade()]),
            Puffs("effects/ring", 1, speed: 0, size: 0.3f, life: 0.22f, [Color.White], endScale: 3.6f),
            Puffs("effects/blast", 3, speed: new(0, 0.3f), size: new(0.4f, 0.55f), life: 0.3f, [Color.White], endScale: 1.8f),
            Puffs("effects/spark", 18, speed: new(0.8f, 2.2f), size: new(0.05f, 0.1f), life: 0.45f, Flames, endScale: 0.3f));
        // The smoke lives longest, 0.9, so 1.2 lets it finish first.
        blast.DestroyAfter(1.2f);
        return blast;
    }

    /// <summary>Sparkles where the key was, in the active scene of the key's run.</summary>
    public static void KeyCollected(GameContent content, Engine engine, Vector2 at)
    {
        var burst = Puffs("ui/sparkle", 14, speed: new(2, 5), size: new(0.25f, 0.5f), life: 0.35f, [Theme.Yellow, Color.White],
            endScale: 0.2f);
        // Set here and not in Puffs, because a blast holds four emitters of different lifetimes on
        // one object and is removed by its own timer.
        burst.DestroyWhenDone = true;
        engine.Scenes.Active.Add(new SceneObject("Sparkles") { LocalPosition = at }.With(burst));
        content.SoundPlayer?.PlaySoundByKey("key");
    }

    private static ParticleEmitter Puffs(
        string sprite, int count, FloatRange speed, FloatRange size, float life, Color[] colors, float endScale = 1.5f) => new()
        {
            Sprite = Assets.Sprite(sprite),
            Colors = colors,
            Burst = count,
            Duration = 0,
            Spread = 180,
            Speed = speed,
            Drag = 2.5f,
            Size = size,
            EndScale = endScale,
            Lifetime = life,
            StartRotation = new FloatRange(0, 360),
            Order = DrawOrder.Effects,
        };

    /// <summary>Lets a tracer fade out once its bullet has left it behind.</summary>
    private sealed class EndsWhenOrphaned : Component
    {
        protected override void OnFrame()
        {
            // With looping off and no duration left, the emitter can finish, and DestroyWhenDone
            // then removes the tracer.
            if (Object.Parent is null)
                (Object.Require<ParticleEmitter>().Loop, Object.Require<ParticleEmitter>().Duration) = (false, 0);
        }
    }
}
