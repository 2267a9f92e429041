/*
 * Builds what every sub-level shares: a GameplayContext on its own root, a "Gameplay" object that
 * carries the components, and a canvas with the announcer and the joystick. Build creates the
 * sounds, the announcer's view and the joystick first, because the context and the feedback
 * controllers refer to them. Prefabs are passed as factory methods, such as Dot and
 * LevelEffects.Bullet, so the components that hold them can make instances when needed. The
 * joystick's release event belongs to GameContent, through which other scenes can reach it.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Core.Util;
using Pelk.Orlimo.Gameplay.Control;
using Pelk.Orlimo.Gameplay.Feedback;
using Pelk.Orlimo.Gameplay.Framing;
using Pelk.Orlimo.Gameplay.Hazards;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;
using Pelk.Orlimo.Gameplay.Shooting;
using Pelk.Orlimo.Meta.Gatcha;
using Pelk.Orlimo.Monetisation.Policies;

namespace Pelk.Orlimo.Content.Gameplay.Levels;

/// <summary>The scene that is loaded on top of every sub-level: the referee, the controllers and the player's control.</summary>
public static class GameplayScene
{
    /// <summary>The length of a full drag on the screen.</summary>
    public const float JoystickRadius = 120;

    /// <summary>
    /// The number of BulletPath objects built in advance, whatever number of killers the loaded
    /// level has.
    /// </summary>
    private const int MostKillers = 4;

    public static ISceneNode[] Build(GameContent content)
    {
        var settings = content.Config<GameplaySettings>("gameplay");
        var parts = new SceneObject("Gameplay");
        // The sounds are attached here, so they join the list of controllers below without passing
        // through Add a second time.
        var sounds = parts.Add(LevelFeedback.Sounds(parts));
        var comments = LevelFeedback.AnnouncerView();
        var joystick = Joystick(content.JoystickReleased);
        MonoGameplayController[] feedback =
        [
            new Vibrations(),
            new BloodController { BloodPrefab = new(LevelFeedback.Blood) },
            LevelFeedback.Announcer(comments),
        ];
        // The spread runs Select at once, so each controller is attached to the "Gameplay" object
        // in list order: the 13 from Controllers, then the three for feedback. The sounds come
        // last in the list, which makes 17 entries.
        var root = new SceneObject("GameplayContext").Add(new GameplayContext
        {
            GameplaySettings = settings,
            GameplayBehaviour = parts.Add(new GameplayBehaviour()),
            Player = parts.Add(new PlayerBehaviour()),
            PlayerLineRenderer = parts.Add(new PlayerLineRenderer()),
            PointPoolManager = parts.Add(new PointPoolManager { PointPrefab = new(Dot), InitialInstanceCount = 24 }),
            PlayerPathVisualizer = parts.Add(new PlayerPathVisualizer { Interaction = LayerSets.Fixed, InitialTimer = 1.4f }),
            RandomBackground = parts.Add(new RandomBackground()),
            Sounds = sounds,
            PlayerInput = joystick,
            Controllers = [.. Controllers(content, settings).Concat(feedback).Select(parts.Add), sounds],
        });

        // Each path gets an object of its own with one LineRenderer, so several lines can be drawn
        // at the same time.
        parts.Containing(Enumerable.Range(0, MostKillers).Select(_ => new SceneObject("BulletPath")
            .With(new LineRenderer
            {
                Color = Color.Hex(0xff2f4a),
                Width = 0.045f,
                GlowWidth = 0.14f,
                Order = DrawOrder.BulletPath,
            })));
        parts.Add(new AdsPreloader
        {
            ids = ["skip_level", "reward_multiplier"],
            lastLevelIds = ["level_skin"],
            modeUnlockIds = ["mode_unlock_boost"],
        });
        return [root, parts, Frames.Canvas(comments, joystick)];
    }

    /// <summary>
    /// New instances are made at each call and are not yet attached; Build attaches them and keeps
    /// this order. The trajectory casts one ray more than the bullet's health, so a health of 3
    /// gives 4 casts.
    /// </summary>
    private static MonoGameplayController[] Controllers(GameContent content, GameplaySettings settings) =>
    [
        new AutoCharacterInitializeController { CharactersDataHolder = new(content.Config<Cast>("cast").Characters) },
        new LevelBoundsController { WallLayer = (int)Layers.Walls, AbyssLayer = (int)Layers.Abyss, ColliderEdgeRadius = 0.5f },
        new ShooterController(),
        new Bullets
        {
            SpriteLight = Assets.Sprite("weapons/bullet_light"),
            SpriteDark = Assets.Sprite("weapons/bullet_dark"),
            BulletPrefab = new(LevelEffects.Bullet),
        },
        new BulletVisualTrajectoryController { RaycastCount = settings.BulletHealth + 1 },
        new SlowMo(),
        new LevelRagdollsStandUpController(),
        new RagdollExplosionController(),
        new ExplosivesController { ExplosionEffect = new(LevelEffects.Explosion) },
        new SpikesController(),
        new TrampolineController(),
        new GatchaController(),
        new KillersShotStartController(),
    ];

    /// <summary>
    /// Add returns the component and not the object, so the pool receives the PooledPoint itself.
    /// It asks for 24 of them at the start.
    /// </summary>
    private static IPooledPoints Dot() =>
        new SceneObject("Dot").With(Scenery.Picture("effects/aim_dot", DrawOrder.Effects)).Add(new PooledPoint());

    private static JoystickMovementInput Joystick(FlyEvent released)
    {
        // The corner radius is half the side, 120 of 240, which turns the square patch into a
        // circle. The knob does the same with 22 of 44, and so does the centre dot with 5 of 10.
        var ring = Elements.Patch(Color.White.WithAlpha(0.12f), JoystickRadius).Sized(2 * JoystickRadius, 2 * JoystickRadius);
        (ring.OutlineWidth, ring.OutlineColor) = (3, Color.White.WithAlpha(0.6f));
        var knob = Elements.Box(Color.White.WithAlpha(0.8f), 22).Sized(44, 44);
        // The visuals are a separate layer, so the alpha of 0 hides the ring and the knob at the
        // start while the input component stays on the outer "Joystick" layer.
        var visuals = Elements.Layer("Visuals", ring.Containing(Elements.Patch(Color.White, 5).Sized(10, 10)), knob);
        return Elements.Layer("Joystick", visuals).Add(new JoystickMovementInput
        {
            Background = ring.Object,
            Knob = knob.Object,
            JoystickVisuals = visuals.Add(new CanvasGroup { Alpha = 0 }),
            joystickReleaseFlyEvent = released,
        });
    }
}
