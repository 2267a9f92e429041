/*
 * Connects sounds, blood and comments to what happens in a level. AddTo works on a finished Rig:
 * it puts one voice on the root, thuds on the trunk and head, and a break listener on the hinges.
 * A broken hinge leads to BleedAt, which asks the scene's BloodController for wounds on both sides
 * of the tear. The other methods build parts for the caller to wire up, and the announcer needs
 * its view built first.
 */
using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Gameplay.Announcer;
using Pelk.Orlimo.Gameplay.Feedback;
using Pelk.Orlimo.Gameplay.Ragdolls;

namespace Pelk.Orlimo.Content.Gameplay.Levels;

/// <summary>What a level says back to the player: sounds, blood and comments. None of it touches the physics.</summary>
internal static class LevelFeedback
{
    private const float HudHeight = 100;

    /// <summary>
    /// Player and Hazards are left out, so contact with those layers is not counted as an impact.
    /// </summary>
    private static readonly LayerMask HardThings = LayerSets.Footing | LayerSets.Of(Layers.Walls, Layers.Vip, Layers.Shooter);

    public static Sounds Sounds(SceneObject holder) => new()
    {
        GeneralAudioSource = holder.Add(new AudioSource { Volume = 0.7f }),
        BleedingSoundSource = holder.Add(new AudioSource { Clip = Assets.Clip("game/bleeding"), Loop = true, Volume = 0.3f }),
        ShootSoundSource = holder.Add(new AudioSource { Volume = 0.8f }),
        ShootSounds = Takes("shoot", 3),
        HitSounds = Takes("hit", 2),
        RicochetSounds = Takes("ricochet", 3),
        Miss = Takes("miss", 2),
        Jump = Takes("jump", 2),
        Explosion = Assets.Clip("game/explosion"),
        Restart = Assets.Clip("game/restart"),
        Skipes = Assets.Clip("game/spikes"),
        Bounce = Assets.Clip("game/trampoline"),
    };

    /// <summary>Gives a character his thuds, his cry, and limbs that bleed when they are torn off.</summary>
    public static void AddTo(Rig rig)
    {
        // One source serves both the cries and the thuds of a character.
        var voice = rig.Root.Add(new AudioSource { Volume = 0.55f });
        rig.Root.Add(new RagdollBulletHitSound { AudioSource = voice, Sounds = Takes("grunt", 3) });

        var thuds = Takes("impact", 3);
        foreach (var body in new[] { rig.Head, rig.Torso, rig.Pelvis })
            body.With(new ImpactSounds { AudioSource = voice, ImpactLayer = HardThings, MagnitudeThreshold = 6, Sounds = thuds });
        // Covers the hinges that exist now, so call AddTo after the arms are added; a later arm
        // would tear without bleeding. Each listener captures its own hinge.
        foreach (var hinge in rig.Hinges)
            hinge.With(new Joint2DBreakListener { OnJointBreak = () => BleedAt(hinge) });
    }

    /// <summary>
    /// Does not play when enabled, so whoever owns it has to start it.
    /// </summary>
    public static ParticleEmitter Blood() => new SceneObject("blood").Add(new ParticleEmitter
    {
        Sprite = Assets.Sprite("effects/dot"),
        Colors = [Color.Hex(0xe0203a), Color.Hex(0xb3122c), Color.Hex(0xff4b5d)],
        Burst = 7,
        Rate = 22,
        Spread = 32,
        Speed = new FloatRange(1.2f, 3.6f),
        Gravity = new Vector2(0, -9),
        Size = new FloatRange(0.09f, 0.2f),
        EndScale = 0.5f,
        Lifetime = new FloatRange(0.35f, 0.6f),
        PlayOnEnable = false,
        Order = DrawOrder.Effects - 1,
    });

    /// <summary>
    /// Crates, boulders and planks count as a miss as well as the fixed layers; barrels, on
    /// Explosives, do not.
    /// </summary>
    public static GameplayEventsAnnouncer Announcer(GameEventAnnouncerView view) =>
        new() { MissLayers = LayerSets.Fixed | LayerSets.Of(Layers.Objects), OnAnyEvent = view.Show };

    public static GameEventAnnouncerView AnnouncerView() => Elements.Node("Announcer")
        .Stretched(12, HudHeight, 12, Theme.BannerHeight + 8)
        .With(new LocaleAnnouncerTexts())
        .Add(new GameEventAnnouncerView
        {
            PositiveTextPrefab = new(() => Comment(Theme.Yellow)),
            NegativeTextPrefab = new(() => Comment(Theme.Red.Tint(0.25f))),
            TextOffset = new Vector2(0, 1.5f),
        });

    private static Label Comment(Color color) => Elements.Text("gameplay_text_14", 34).Named("Comment").Colored(color);

    /// <summary>
    /// Takes are numbered from 1: "shoot" with 3 loads game/shoot_1 to game/shoot_3.
    /// </summary>
    private static AudioClip[] Takes(string sound, int count) =>
        [.. Enumerable.Range(1, count).Select(take => Assets.Clip($"game/{sound}_{take}"))];

    private static void BleedAt(HingeJoint torn)
    {
        var limb = torn.Object;
#pragma warning disable PK0001 // a limb finds the blood of its own scene
        var blood = limb.Engine.Scenes.Find<BloodController>();
#pragma warning restore PK0001
        // The anchor is in the limb's own space, so it is converted once and used for both wounds.
        var point = limb.ToWorld(torn.Anchor);
        // Arms and legs hang from their upper end, so up points out of the tear, and the stump
        // bleeds the opposite way. Without a BloodController nothing happens.
        blood?.Wound(limb, point, limb.Up);
        if (torn.ConnectedBody is { } stump)
            blood?.Wound(stump.Object, point, -limb.Up);
    }
}
