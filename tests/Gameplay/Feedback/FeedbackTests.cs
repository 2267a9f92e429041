/*
 * Checks which sounds, haptic pulses and blood follow from what happens in a level. InLab starts a
 * lab level with recorders attached, which fill _heard with clip keys and _felt with pulses while
 * the test plays, publishes events or hands over contacts. Times then counts the clips by the
 * start of their key, and Blood finds the emitters that are in the scenes at that moment. Effects
 * that fade are gathered through the callback of PlaySubLevel, since they may be gone by the end.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Core.Settings;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Feedback;
using Pelk.Orlimo.Gameplay.Hazards;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Shooting;
using Pelk.Platform.Sdks.Haptics;
using static Pelk.Orlimo.Content.Gameplay.Levels.LevelFile;
using static Pelk.Orlimo.Tests.Support.CurrentRun;
using static Pelk.Platform.Sdks.Haptics.HapticPulse;

namespace Pelk.Orlimo.Tests.Gameplay;

/// <summary>What is heard, felt and bled in the small levels beside this file.</summary>
public sealed class FeedbackTests
{
    private static readonly Throw[] IntoTheShot = [new(3, 90, 0.65f)];
    private static readonly Throw[] IntoTheVip = [new(0.5f, 20, 0.7f)];

    /// <summary>
    /// Both lists are filled by the handlers that InLab attaches. xUnit makes a new instance for
    /// each test case, so they start empty and are not cleared anywhere.
    /// </summary>
    private readonly List<string> _heard = [];
    private readonly List<HapticPulse> _felt = [];

    // The end's pulse tells whether a VIP died: in hard mode the bodyguard's death loses, yet feels like a success.
    [Theory]
    [InlineData(false, true, new[] { RigidImpact, Success })]
    [InlineData(false, false, new[] { Failure })]
    [InlineData(true, true, new[] { RigidImpact, Success })]
    public void AHitIsHeardAndBleedsAndTheLastPulseTellsWhetherTheVipDied(bool isHard, bool blocks, HapticPulse[] pulses)
    {
        using var game = InLab("block");
        // The win condition is replaced before play begins, so that it already holds when the hit
        // is judged.
        if (isHard)
            game.Find<GameplayBehaviour>().LevelWinCondition = GameplayContext.HardModHandle;

        game.PlaySubLevel(blocks ? IntoTheShot : []);

        // The whole list is compared, so an extra pulse or a different order fails too.
        Assert.Equal(pulses, _felt);
        // Someone is struck whether the shot is blocked or not, so these sounds come once in both
        // cases; the jump below needs a throw.
        Assert.All(["shoot", "hit", "grunt", "bleeding"], sound => Assert.Equal(1, Times(sound)));
        Assert.Equal(blocks ? 1 : 0, Times("jump"));
        var level = game.Find<LevelContext>();
        var wound = Assert.Single(Blood(game));
        // The blood must hang on whoever was struck, the bodyguard if he blocks and the VIP if
        // not, and must still be flowing.
        Assert.Equal(((blocks ? level.PlayerRagdoll : level.VipRagdoll!).Object, true), (wound.Object.Root, wound.IsPlaying));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(0.2f)]
    public void ACharacterCriesOutAtTheFirstOfThreeBulletsOnly(float apart)
    {
        using var game = InLab("quiet");
        var torso = game.Find<LevelContext>().PlayerRagdoll.Rigidbodies.First(body => body.Object.Name == "torso").Object;
        var contact = new ContactPoint(torso.Position, Vector2.UnitX, torso.Require<Collider>());

        for (int shot = 0; shot < 3; shot++)
        {
            torso.SendUpwards<IBulletContactHandler>(handler => handler.OnBulletContact(contact));
            game.Run(apart);
        }

        // With a gap of 0 the loop asks for no game time, so this step makes sure that a frame has
        // run before the cries are counted.
        game.Step();
        Assert.Equal(1, Times("grunt"));
    }

    [Fact]
    public void AKillerWhoseHandIsOffShootsPastHisOwnBlood()
    {
        using var game = InLab("block");
        var arm = game.Find<CharacterKillerShooter>().ShootingHand;
        // The arm loses its first child and is then given a wound, so what hangs on it during the
        // shot is no longer what the level started with. The shot must still be fired, and without
        // an error.
        arm.Children[0].SetParent(null, keepWorldPose: true);
        game.Find<BloodController>().Wound(arm, arm.Position, Vector2.UnitY);

        game.PlaySubLevel([]);

        Assert.Equal(1, Times("shoot"));
        Assert.Empty(game.Errors);
    }

    // A skip is a second end of a lost sub-level, and feels as the first did; leaving is felt not at all.
    [Theory]
    [InlineData(LevelResult.PlayerHit, LevelEndEvent.LevelResultInfo.Result.Skip, new[] { Success })]
    [InlineData(LevelResult.VipHit, LevelEndEvent.LevelResultInfo.Result.Skip, new[] { Failure })]
    [InlineData(LevelResult.VipHit, LevelEndEvent.LevelResultInfo.Result.Leave, new HapticPulse[0])]
    public void ASkipFeelsLikeItsLossAndLeavingIsNotFelt(
        LevelResult result, LevelEndEvent.LevelResultInfo.Result kind, HapticPulse[] pulses)
    {
        using var game = InLab("quiet");

        // The end is published directly in a level where nothing was played, so the pulses can
        // come only from this event. Its flag is true for a skip alone.
        Bus.Publish(new LevelEndEvent(result, kind == LevelEndEvent.LevelResultInfo.Result.Skip, new() { result = kind }));

        Assert.Equal(pulses, _felt);
    }

    [Fact]
    public void EachBarrelOfAChainIsSeenHeardAndFeltOnceThenGoneAndTornLimbsBleed()
    {
        using var game = InLab("chain");
        // Read before play, because the barrels no longer exist when the blasts are measured
        // against it.
        var radius = game.Find<ExplosiveBehaviour>().Radius;
        // A blast is found again on later calls for as long as it lasts; the set counts it once.
        HashSet<SceneObject> blasts = [];

        game.PlaySubLevel([], _ => blasts.UnionWith(game.Engine.Scenes.FindAll<ParticleEmitter>()
            .Select(puff => puff.Object).Where(blast => blast.Name == "Explosion")));

        Assert.Equal(3, Times("explosion"));
        // Three barrels give three pulses, and the last one, as in a lost block level, is that of
        // a failure.
        Assert.Equal([Vibration, Vibration, Vibration, Failure], _felt);
        Assert.NotEmpty(Blood(game));
        Assert.Equal(1, Times("bleeding"));

        // Each barrel goes, leaving a blast as wide as its reach.
        Assert.Empty(game.Engine.Scenes.FindAll<ExplosiveBehaviour>());
        Assert.Equal(3, blasts.Count);
        // The scale is a width and the reach a radius, hence the factor of two.
        Assert.All(blasts, blast => Assert.Equal(new Vector2(2 * radius), blast.LocalScale));
    }

    [Fact]
    public void EachBulletLostInTheWallsIsHeardMissingAndEachRestartIsHeard()
    {
        using var game = InLab("walls");

        game.PlaySubLevel([]);
        Bus.Publish(new LevelReloadEvent());
        Bus.Publish(new LevelLoadNextEvent());

        // Reloading and going on to the next level both play the restart sound, so one event of
        // each makes two.
        Assert.Equal((2, 2), (Times("miss"), Times("restart")));
    }

    [Theory]
    [InlineData("ricochet", null, 3)]
    [InlineData("trampoline", new[] { 1.3f, 40, 0.42f }, 1)]
    public void BouncesAreHeard(string lab, float[]? drag, int leastTimes)
    {
        using var game = InLab(lab);

        game.PlaySubLevel(LabThrows.Of(drag));

        // The lab's name is also the start of the sound's key, so one word picks both the level
        // and what to listen for.
        Assert.InRange(Times(lab), leastTimes, int.MaxValue);
    }

    [Fact]
    public void SpikesSoundOncePerLayerAtATimeAndTheirBloodDriesUp()
    {
        using var game = InLab("spikes");
        List<double> stabs = [];
        // Notes the game time of each spike sound; any other clip adds an empty list.
        game.Engine.Audio.ClipStarted += (_, clip) => stabs.AddRange(clip.Key == "game/spikes" ? [game.Engine.Time.Elapsed] : []);
        // The greatest number of emitters seen at once. The last check wants fewer than that at
        // the end, so it also fails if no blood was drawn at all.
        int mostBlood = 0;

        game.PlaySubLevel(IntoTheVip, _ => mostBlood = Math.Max(mostBlood, Blood(game).Count));

        // Two characters land on them, so no three sounds may crowd together.
        Assert.NotEmpty(stabs);
        // Pairs each sound with the one two places later. Times of 0, 0.05 and 0.2 give one pair,
        // 0.2 apart, which passes, although the first two nearly coincide.
        Assert.All(stabs.Zip(stabs.Skip(2)), pair => Assert.InRange(pair.Second - pair.First, 0.14, double.MaxValue));
        Assert.NotEqual(0, Times("impact"));
        Assert.InRange(Blood(game).Count, 0, mostBlood - 1);
    }

    // A limb that only brushes the spikes does not bleed; one that lands bleeds away from them.
    [Theory]
    [InlineData(0.4f, 0)]
    [InlineData(0.6f, 1)]
    public void SpikesDrawBloodOnlyFromALimbThatLandsOnThem(float speedSquared, int bleeding)
    {
        // The rows give the square of the speed: 0.4 means about 0.63 downwards and must draw no
        // blood, 0.6 about 0.77 and must draw some. So the limit lies between them.
        using var game = InLab("spikes").Step();
        var spikes = game.Find<Spikes>();
        var limb = game.Find<LevelContext>().VipRootRigidbody!.Colliders[0];
        var point = new ContactPoint(limb.Object.Position, Vector2.UnitY, limb);

        ((IContactHandler)spikes).OnContactBegin(
            new Collision(spikes.Object.Require<Collider>(), limb, new Vector2(0, -MathF.Sqrt(speedSquared)), [point]));

        var blood = Blood(game);
        Assert.Equal(bleeding, blood.Count);
        // The blood has to point opposite to the spikes' own up direction, within a small rounding
        // error.
        Assert.All(blood, drop => Assert.InRange(Vector2.Distance(-spikes.Object.Up, drop.Object.Up), 0, 1e-4f));
    }

    [Fact]
    public void SlowMotionLowersThePitchOfTheCharactersVoicesAndTheBleeding()
    {
        using var game = InLab("block");
        var voice = game.Find<LevelContext>().AudioSources[0];
        var sounds = game.Find<Sounds>();

        // The extra step lets the sources take over the new time scale before their pitch is
        // compared with it.
        game.WaitUntil(() => GameTime.Scale < 1).Step();
        Assert.All([voice, sounds.BleedingSoundSource, sounds.GeneralAudioSource], source => Assert.Equal(GameTime.Scale, source.Pitch));

        // The general source follows the time scale itself, frame by frame, down to a pause's.
        var pause = GamePause.Clock.Pause("test");
        game.Step();
        Assert.Equal((0, 0), (GameTime.Scale, sounds.GeneralAudioSource.Pitch));
        // The pause has to be released before the throw, or the wait for full speed would be held
        // up by it.
        pause.Release();

        game.Aim(IntoTheShot[0]).Release().WaitUntil(() => GameTime.Scale == 1);
        Assert.All([voice, sounds.BleedingSoundSource], source => Assert.Equal(1, source.Pitch));
    }

    [Theory]
    [InlineData("block")]
    [InlineData("chain")]
    [InlineData("spikes")]
    public void TheSwitchesTurnEverythingOff(string lab)
    {
        using var game = InLab(lab, off: [GameSettingType.Sound, GameSettingType.Vibro, GameSettingType.Blood]);

        // Blood dries up, so it is looked for throughout the play and not only at the end.
        game.PlaySubLevel(IntoTheVip, _ => Assert.Empty(Blood(game)));

        Assert.Empty(_heard);
        Assert.Empty(_felt);
    }

    private static List<ParticleEmitter> Blood(HeadlessGame game) =>
        game.Engine.Scenes.FindAll<ParticleEmitter>().FindAll(emitter => emitter.Object.Name == "blood");

    /// <summary>
    /// Compares only the start of the key, so a sound is counted whatever follows its name.
    /// </summary>
    private int Times(string sound) => _heard.Count(key => key.StartsWith($"game/{sound}", StringComparison.Ordinal));

    private HeadlessGame InLab(string lab, GameSettingType[]? off = null)
    {
        // The switches are turned off in the set-up action, through the profile's settings;
        // without a list nothing is changed.
        var game = TestGame.AtMainMenu(() =>
            Array.ForEach(off ?? [], setting => Profile.Require<SettingsLocalData>().SetValue(setting, false)));
        // The recorders are attached after the menu is up and before the level starts, so they
        // miss what the menu played on opening but catch the level's first sounds.
        game.Engine.Audio.ClipStarted += (_, clip) => _heard.Add(clip.Key);
        ((StandInHaptics)game.Engine.Sdks.Haptics).Played += _felt.Add;
        return game.StartLevel($"city_lab_{lab}");
    }
}
