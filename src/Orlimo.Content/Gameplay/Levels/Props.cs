/*
 * Builds the things that can be pushed about, and the key. Crate, Boulder and Barrel go through
 * Loose, which raises them half a unit so that the given point is their underside. A plank is laid
 * between its two ends with Scenery.Along, and the key is centred on its point. Props with a body
 * share one speed limit, and a barrel is a loose prop with a blast that waits switched off.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Gameplay.Hazards;
using Pelk.Orlimo.Gameplay.Ragdolls;
using Pelk.Orlimo.Meta.Gatcha;

namespace Pelk.Orlimo.Content.Gameplay.Levels;

/// <summary>The loose things of a level. Each is placed by the middle of its underside.</summary>
internal static class Props
{
    public const float BlastRadius = 2.2f;

    // The most that a blast or a trampoline can give a prop.
    private const float MaxSpeed = 13;

    /// <summary>
    /// The box is 0.02 smaller than a unit, so crates placed one unit apart leave a small gap and
    /// do not start out overlapping.
    /// </summary>
    public static SceneObject Crate(Vector2 at) =>
        Loose("crate", at, mass: 2.5f, new BoxCollider { Size = new(0.98f), Friction = 0.4f });

    public static SceneObject Boulder(Vector2 at) =>
        Loose("boulder", at, mass: 6, new CircleCollider { Radius = 0.48f });

    public static SceneObject Plank(LevelFile.Span ends)
    {
        var plank = Scenery.Along("Plank", ends, out float length);
        var size = new Vector2(length, 0.28f);
        plank.Layer = (int)Layers.Objects;
        // Mass equals length, so a plank of 3 units weighs more than a crate. The plate has a
        // clear fill and draws just the outline.
        return plank.With(
            new PhysicsBody { Mass = length, MaxSpeed = MaxSpeed, AngularDamping = 0.2f },
            new BoxCollider { Size = size },
            new SpriteRenderer { Sprite = Assets.Sprite("props/plank"), TiledSize = size, Order = DrawOrder.Props },
            Scenery.Plate(size, Color.Clear, DrawOrder.Props));
    }

    public static SceneObject Barrel(Vector2 at)
    {
        // Loose puts it on Objects; the next line moves it to Explosives, which still counts as
        // footing.
        var barrel = Loose("barrel", at, mass: 2.5f, new BoxCollider { Size = new(0.66f, 0.98f), Friction = 0.4f });
        (barrel.Layer, barrel.Tag) = ((int)Layers.Explosives, RagdollRigidbodyPart.ExplosionTag);
        // The effector and the trigger circle start disabled, so the barrel pushes nothing before
        // it explodes. The circle and Radius use the same constant and must stay equal.
        var explosive = barrel.Add(new ExplosiveBehaviour
        {
            Radius = BlastRadius,
            Effector = barrel.Add(new RadialEffector { ForceMagnitude = 85, Enabled = false }),
            ExplosionCollider = barrel.Add(new CircleCollider { Radius = BlastRadius, IsTrigger = true, Enabled = false }),
        });
        // Hides the picture and leaves the barrel object in place, as its effector sits on it.
        explosive.OnExplosion += _ => barrel.Require<SpriteRenderer>().Enabled = false;
        return barrel;
    }

    /// <summary>The gacha key, placed by its centre.</summary>
    public static SceneObject Key(GameContent content, Vector2 at)
    {
        var glow = new SceneObject("Glow").With(Scenery.Picture("ui/glow", DrawOrder.Props)).Scaled(1.7f);
        glow.Require<SpriteRenderer>().Color = Theme.Yellow;
        var picture = new SceneObject("Picture").With(Scenery.Picture("ui/gacha_key", DrawOrder.Props)).Pulsing(1.15f);
        // Declared on its own because the callback needs it: key.Engine is read at pickup, not
        // while the key is still being built.
        var key = new SceneObject("Key") { LocalPosition = at };
        // The fixed scale sits on a parent of the pulsing picture, so the two multiply: the
        // picture peaks at 0.8 * 1.15 = 0.92.
        return key
            .With(new CircleCollider { Radius = 0.4f, IsTrigger = true })
            .With(new GatchaKey
            {
                layerMask = LayerSets.Of(Layers.Player, Layers.Vip),
                OnCollected = () => LevelEffects.KeyCollected(content, key.Engine, at),
            })
            .Containing(glow, new SceneObject("Size").Scaled(0.8f).Containing(picture));
    }

    /// <summary>A thing one unit high, with its picture in props/.</summary>
    private static SceneObject Loose(string name, Vector2 at, float mass, Collider shape) =>
        new SceneObject(name) { LocalPosition = at + new Vector2(0, 0.5f), Layer = (int)Layers.Objects }
            .With(new PhysicsBody { Mass = mass, MaxSpeed = MaxSpeed, AngularDamping = 0.3f }, shape,
                Scenery.Picture($"props/{name}", DrawOrder.Props));
}
