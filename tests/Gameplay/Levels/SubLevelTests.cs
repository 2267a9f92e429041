/*
 * Plays whole sub-levels in the lab levels and checks their outcome, then looks closely at single
 * parts of play: falls, spikes, bullets, slow motion, aiming, standing up, blasts and clothing.
 * Most tests start a lab through one helper, which sets the game mode before the level loads, and
 * subscribe to the bus before they let time run. Outcomes come from the end event, while the finer
 * checks step the game frame by frame and compare positions. Some tests send contacts or blasts by
 * hand to fix their exact order.
 */
using Pelk.Orlimo.Content.Gameplay.Levels;
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Core.Economy;
using Pelk.Orlimo.Core.Profiles;
using Pelk.Orlimo.Gameplay.Control;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Hazards;
using Pelk.Orlimo.Gameplay.Levels;
using Pelk.Orlimo.Gameplay.Ragdolls;
using Pelk.Orlimo.Gameplay.Shooting;
using static Pelk.Orlimo.Content.Gameplay.Levels.LevelFile;
using static Pelk.Orlimo.Core.Definitions.GameModeData;
using static Pelk.Orlimo.Tests.Support.CurrentRun;

namespace Pelk.Orlimo.Tests.Gameplay;

/// <summary>Plays the small levels in the Levels folder beside this file.</summary>
public sealed class SubLevelTests
{
    /// <summary>
    /// Part of the expected flags wherever this class checks them, since these sub-levels are
    /// decided after the shooter has spent its ammunition.
    /// </summary>
    private const LevelResult Out = LevelResult.ShooterAmmoOut;

    // The rounded ends of two parts overlap by about this much, so a smaller gap does not show.
    private const float ArmThickness = 0.13f;

    private const BodyStatus Unhurt = BodyStatus.None;

    // The flags of the sub-level, and what became of the bodyguard and of the VIP, each on his own.
    public static TheoryData<string, float[], bool, LevelResult, BodyStatus, BodyStatus> Plays => new()
    {
        { "block", [], false, Out | LevelResult.VipHit, Unhurt, BodyStatus.Hit },
        { "block", [3, 90, 0.65f], true, Out | LevelResult.PlayerHit, BodyStatus.Hit, Unhurt },
        { "spikes", [], true, Out, Unhurt, Unhurt },
        {
            "spikes", [0.5f, 20, 0.7f], false, Out | LevelResult.VipSpiked | LevelResult.PlayerSpiked, BodyStatus.Spiked,
            BodyStatus.Spiked
        },
        { "abyss", [], true, Out, Unhurt, Unhurt },
        { "abyss", [0.5f, 20, 0.7f], false, Out | LevelResult.VipFell | LevelResult.PlayerFell, BodyStatus.Fell, BodyStatus.Fell },
        { "chain", [], false, Out | LevelResult.VipExploded, Unhurt, BodyStatus.Exploded },
        { "trampoline", [], false, Out | LevelResult.VipHit, Unhurt, BodyStatus.Hit },
        { "trampoline", [1.3f, 40, 0.42f], true, Out | LevelResult.PlayerHit, BodyStatus.Hit, Unhurt },
        { "wind", [], false, Out | LevelResult.VipHit, Unhurt, BodyStatus.Hit },
        { "wind", [1.7f, 60, 0.35f], true, Out | LevelResult.PlayerHit, BodyStatus.Hit, Unhurt },
    };

    /// <summary>
    /// Flags and records are checked separately because they can differ in detail: a flag says that
    /// something happened in the sub-level, the record says to whom. The VIP's id is read before
    /// play and must be the only key in the record.
    /// </summary>
    [Theory]
    [MemberData(nameof(Plays))]
    public void EachHazardDecidesASubLevelAndMarksWhomItHurt(
        string lab, float[] drag, bool isWon, LevelResult flags, BodyStatus bodyguard, BodyStatus vip)
    {
        using var game = InLab(lab);
        int vipId = game.Find<LevelContext>().VipRagdoll!.Id;

        var end = game.PlaySubLevel(LabThrows.Of(drag))!;

        Assert.Equal((isWon, flags), (end.success, end.result));
        Assert.Equal((bodyguard, vipId, vip), (end.info!.playerStatus, Assert.Single(end.info.vips).Key, end.info.vips[vipId]));
    }

    /// <summary>
    /// The same kind of hit wins in the standard mode, as the block case among the plays shows.
    /// Here the VIP lives and the sub-level is still lost, because the bodyguard died.
    /// </summary>
    [Fact]
    public void TakingTheBulletLosesInHardMode()
    {
        using var game = InLab("block", GameMode.HardMode);

        var end = game.PlaySubLevel(game.CurrentLevel.Throws)!;

        Assert.Equal((false, true, false), (end.success, end.playerDied, end.vipDied));
    }

    /// <summary>
    /// The lab is loaded once by the helper and once again after play, which makes two. Playing the
    /// sub-level adds nothing, and the other mode's count stays at 0.
    /// </summary>
    [Theory]
    [InlineData(GameMode.StandartMode, 2, 0)]
    [InlineData(GameMode.HardMode, 0, 2)]
    public void EachLoadOfASubLevelCountsAPlayOfItsModeInTheProfile(GameMode mode, int normal, int hard)
    {
        using var game = InLab("block", mode);

        game.PlaySubLevel([]);
        game.StartLevel("city_lab_block");

        var profile = Profile.Require<UserProfileLocalData>();
        Assert.Equal((normal, hard), (profile.LevelNumNormal, profile.LevelNumHard));
    }

    /// <summary>
    /// Watches fifteen seconds of frames after the end. The level is looked up afresh each frame,
    /// and the last check makes sure that it was still the same VIP and not one from a reloaded
    /// level.
    /// </summary>
    [Theory]
    [InlineData("block")]
    [InlineData("chain")]
    public void AVipWhoIsShotOrBlownUpNeverGetsUpAgain(string lab)
    {
        using var game = InLab(lab);
        var vip = game.Find<LevelContext>().VipRagdoll!;
        game.PlaySubLevel([]);

        for (int frame = 0; frame < 15 * HeadlessGame.FramesPerSecond; frame++)
            Assert.False(game.Step().Find<LevelContext>().VipRagdoll!.StandUpBehaviour!.IsStandingUp);
        Assert.Same(vip, game.Find<LevelContext>().VipRagdoll);
    }

    /// <summary>
    /// The throw takes both ragdolls into the abyss, but a forearm torn off one of them is put
    /// there first. That limb uses up the one fall of its owner's layer without a report, so only
    /// the other ragdoll's fall is announced and flagged.
    /// </summary>
    [Theory]
    [InlineData(RagdollType.VIP, RagdollType.Player)]
    [InlineData(RagdollType.Player, RagdollType.VIP)]
    public void ALimbThatFallsFirstUsesUpTheFallOfItsLayer(RagdollType torn, RagdollType reported)
    {
        using var game = InLab("abyss");
        var level = game.Find<LevelContext>();
        var forearm = (torn == RagdollType.VIP ? level.VipRagdoll! : level.PlayerRagdoll).Limbs.LeftHand.ChildJoint;
        // The forearm must be free of joint and parent before it is moved, or it would drag the
        // ragdoll along or be pulled back to it.
        forearm.Enabled = false;
        forearm.Object.SetParent(null, keepWorldPose: true);
        forearm.Object.Require<PhysicsBody>().Position = new Vector2(7, 0.5f);
        var falls = Published<RagdollFallEvent>();

        var end = game.PlaySubLevel([new Throw(0.5f, 20, 0.7f)])!;

        var fell = reported == RagdollType.VIP ? LevelResult.VipFell : LevelResult.PlayerFell;
        Assert.Equal(Out | fell, end.result);
        Assert.Equal([reported], falls.Select(fall => fall.FallenRagdoll.Type));
    }

    /// <summary>
    /// With one limb still on the spikes, the other may leave and return without a new report. Once
    /// both have left, a contact after 0.5 seconds is too early, and one after 0.5 + 0.7 = 1.2
    /// seconds is reported.
    /// </summary>
    [Fact]
    public void AVipOnTwoStripsIsReportedOnceAndAgainOnlyAfterLeavingBothForASecond()
    {
        using var game = InLab("spikes").Step();
        var spikes = game.Find<Spikes>();
        var (handler, vip) = ((IContactHandler)spikes, game.Find<LevelContext>().VipRagdoll!);
        // Two limbs of the same ragdoll make two separate contacts, which lets the test end one
        // and keep the other.
        var (back, hand) = (Touch(spikes, vip.RootRigidbody), Touch(spikes, vip.Limbs.LeftHand.ChildJoint.Object.Require<PhysicsBody>()));
        var reports = Published<RagdollSpikeEvent>();

        handler.OnContactBegin(back);
        handler.OnContactBegin(hand);
        handler.OnContactEnd(hand);
        handler.OnContactBegin(hand);
        Assert.Single(reports);

        handler.OnContactEnd(hand);
        handler.OnContactEnd(back);
        game.Run(0.5f);
        handler.OnContactBegin(back);
        Assert.Single(reports);

        game.Run(0.7f);
        handler.OnContactBegin(back);
        Assert.Equal([vip, vip], reports.Select(report => report.Ragdoll));
    }

    /// <summary>
    /// The contact begun during the cooldown is not counted, so its end must not upset the count
    /// either, or the fresh contact afterwards would go unreported.
    /// </summary>
    [Fact]
    public void ASpikeContactThatWasNeverCountedDoesNotHideTheNext()
    {
        using var game = InLab("spikes").Step();
        var spikes = game.Find<Spikes>();
        var (handler, limb) = ((IContactHandler)spikes, game.Find<LevelContext>().VipRootRigidbody!.Colliders[0]);
        var contact = new Collision(spikes.Object.Require<Collider>(), limb, default, []);
        var reports = Published<RagdollSpikeEvent>();

        // The second contact begins in the cooldown after the first, and ends after it.
        handler.OnContactBegin(contact);
        handler.OnContactEnd(contact);
        handler.OnContactBegin(contact);
        game.Run(1.2f);
        handler.OnContactEnd(contact);
        Assert.Single(reports);

        handler.OnContactBegin(contact);
        Assert.Equal(2, reports.Count);
    }

    /// <summary>
    /// Both cases cover 150 physics steps, in 150 frames of one step or in 30 frames of five. In
    /// the longer frames a bullet can meet several walls before anything outside the physics gets a
    /// turn.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void EachBulletIsReportedGoneOnceHoweverManyWallsItMeetsInAFrame(int stepsPerFrame)
    {
        using var game = InLab("walls");
        var (shots, gone) = (Published<ShooterShootEvent>(), Published<BulletDestroyEvent>());

        for (int step = 0; step < 150; step += stepsPerFrame)
        {
            // Set again each frame, so that slow motion cannot shrink the frame and with it the
            // number of physics steps.
            game.Engine.Time.SetScale(1);
            game.Engine.Tick(stepsPerFrame * GameTime.PhysicsStep);
        }

        // Two reports alone could both come from one bullet, so they must also name two different
        // colliders.
        Assert.Equal((2, 2, 2), (shots.Count, gone.Count, gone.DistinctBy(bullet => bullet.Collision.Own).Count()));
    }

    /// <summary>
    /// Launch counts as 0 here. Half a second runs, the pause holds the next three, and the
    /// remaining second ends slow motion at 4.5. Less the 3 paused seconds that gives the expected
    /// 1.5, with two frames allowed for when the change is noticed.
    /// </summary>
    [Fact]
    public void SlowMotionLastsItsTimeAfterTheLaunchInRealTimeThatNoPauseHolds()
    {
        using var game = InLab("block");
        var bodyguard = game.Find<LevelContext>().PlayerRagdoll;
        List<double> ends = [];
        // Only the change that switches slow motion off leaves a time. The one that switches it on
        // adds nothing.
        Bus.Subscribe<SlowmoStateChangeEvent>(change => ends.AddRange(change.Enabled ? [] : [game.Engine.Time.RealElapsed]));
        // The launch is taken as the moment when the bodyguard stops being kinematic, and not as
        // the release of the joystick.
        game.WaitUntil(() => GameTime.Scale < 1).Aim(new Throw(0, 90, 0.65f)).Release().WaitUntil(() => !bodyguard.IsKinematic);
        double launch = game.Engine.Time.RealElapsed;

        game.Run(0.5f);
        var pause = GamePause.Clock.Pause("test");
        game.Run(3);
        Assert.Empty(ends);
        pause.Release();
        game.WaitUntil(() => ends.Count > 0);

        // The lab keeps the default of one and a half seconds.
        Assert.InRange(Assert.Single(ends) - launch - 3, 1.5, 1.5 + 2 * HeadlessGame.FrameSeconds);
    }

    /// <summary>
    /// Slow motion is ended while the game is out of focus and paused. Its end must not start time
    /// again, and Resume must bring back full speed and not the slowed one.
    /// </summary>
    [Fact]
    public void SlowMotionThatEndsAsAPauseBeginsLeavesTimeStoppedUntilItIsResumed()
    {
        using var game = InLab("block");
        game.WaitUntil(() => GameTime.Scale < 1).SetFocus(false);

        game.Find<SlowMo>().Disable();
        game.SetFocus(true).Run(1);
        Assert.Equal((0, true), (GameTime.Scale, GamePause.IsGamePaused));

        game.Tap("Resume").Run(0.3f);
        Assert.Equal((1, false), (GameTime.Scale, GamePause.IsGamePaused));
    }

    /// <summary>
    /// Poses are compared exactly, with no tolerance, so anything carried over from the level
    /// before, such as a leftover fraction of a physics step, makes the traces differ.
    /// </summary>
    [Fact]
    public void ALevelPlaysTheSameAfterAnotherWasLoaded()
    {
        using var game = InLab("spikes");
        var first = Trace();

        game.StartLevel("city_lab_chain").PlaySubLevel([]);

        // Each of these leaves the other level at a different point of a physics step.
        for (int frames = 30; frames < 34; frames++)
        {
            game.StartLevel("city_lab_wind").Aim(new Throw(0, 60, 1)).Release().Step(frames).StartLevel("city_lab_spikes");
            Assert.Equal(first, Trace());
        }

        // Guards the comparison itself: empty traces, or bodies that never moved, would be equal
        // too.
        Assert.True(first.Distinct().Count() > 1000);

        List<(Vector2, float)> Trace()
        {
            // The bodies are fetched on each call, because each load brings new ragdolls and those
            // of the last level are gone.
            var level = game.Find<LevelContext>();
            PhysicsBody[] bodies = [.. level.PlayerRagdoll.Rigidbodies, .. level.VipRagdoll!.Rigidbodies];
            List<(Vector2, float)> poses = [];
            game.PlaySubLevel(
                [new Throw(0.5f, 20, 0.7f)], _ => poses.AddRange(bodies.Select(body => (body.Position, body.Rotation))));
            return poses;
        }
    }

    /// <summary>
    /// The line has five points, the muzzle and four contacts: three ricochets and the wall that
    /// stops the bullet. The counts are checked first because Zip silently drops whatever has no
    /// partner.
    /// </summary>
    [Fact]
    public void ABulletFollowsItsRedLineOverThreeRicochets()
    {
        using var game = InLab("ricochet");
        // Copied before play, so the bullet is compared with the line as it was drawn before the
        // shot.
        Vector2[] line = [.. game.Step().Find<LineRenderer>().Points];
        List<Vector2> contacts = [];
        Bus.Subscribe<BulletCollisionEvent>(hit => contacts.Add(hit.WorldPoint));

        game.PlaySubLevel([]);

        // The line starts at the muzzle and ends where the bullet is stopped.
        Assert.Equal((4, 5), (contacts.Count, line.Length));
        Assert.All(line[1..].Zip(contacts), pair => Assert.InRange(Vector2.Distance(pair.First, pair.Second), 0, 0.05f));
    }

    /// <summary>
    /// The face is found by a ray, and the bullet starts one step's flight at speed 10 plus 0.0005
    /// in front of it. Its first step so ends just short of touching, and the bounce has to come
    /// from the step after that.
    /// </summary>
    [Fact]
    public void ABulletWhoseStepEndsAHairShortOfTheSteelStillBouncesOffIt()
    {
        using var game = InLab("ricochet").Step();
        var (bullets, face) = (game.Find<Bullets>(), game.Engine.Physics.Raycast(new(6, 8), Vector2.UnitX, 3, LayerSets.Fixed));
        var start = face!.Value.Point - new Vector2(10 * GameTime.PhysicsStep + 0.0005f, 0);
        var bullet = bullets.BulletPrefab.Instantiate(start);
        // Each contact takes one from a health of 2, so the bullet still has 1 left after the
        // bounce and is there to be measured.
        bullet.Initialize(speed: 10, health: 2, bullets.SpriteLight, (_, health) => health - 1);

        game.Run(0.15f);

        // To the left of its start, the bullet must have turned round. One that stuck to the steel
        // would be on the right of it.
        Assert.True(bullet.Rigidbody.Position.X < start.X);
    }

    /// <summary>
    /// Follows the flight for 0.6 seconds. The limbs swing about, so the path is that of the centre
    /// of mass, the mean of the parts' positions weighted by mass.
    /// </summary>
    [Theory]
    [InlineData(80, 1)]
    [InlineData(50, 0.7f)]
    [InlineData(35, 0.6f)]
    public void TheDottedArcFollowsTheCentreOfMassAndTheThrowIsAnnouncedByItsWay(float angle, float power)
    {
        using var game = InLab("quiet");
        var bodies = game.Find<LevelContext>().PlayerRagdoll.Rigidbodies;
        var jumps = Published<PlayerJumpEvent>();
        // PointPositions is a live list that changes with the aim, so the arc is copied before the
        // release takes it away.
        Vector2[] arc = [.. game.Aim(new Throw(0, angle, power)).Find<PlayerPathVisualizer>().PointPositions];

        game.Release();
        for (int frame = 0; frame < 0.6f * HeadlessGame.FramesPerSecond; frame++)
        {
            game.Step();
            var centre = bodies.Aggregate(Vector2.Zero, (sum, body) => sum + body.Position * body.Mass) / bodies.Sum(
                body => body.Mass);
            // Measured to the nearest stretch between two dots and not to the nearest dot, since
            // the gaps between the dots would otherwise count as error.
            Assert.InRange(arc.Zip(arc[1..]).Min(dots => DistanceToSegment(centre, dots.First, dots.Second)), 0, 0.25f);
        }

        // The throw is reported by its way alone, however far the drag went.
        Assert.InRange(Vector2.Distance(Angle.ToDirection(angle), Assert.Single(jumps).GetDirection()), 0, 1e-4f);
    }

    /// <summary>
    /// A drag of 2.5 radii must give the same dots as one of exactly 1. Each arc is copied because
    /// the next aim changes the live list, and the check for a length above 0 keeps two empty arcs
    /// from passing.
    /// </summary>
    [Fact]
    public void ADragBeyondTheJoysticksRimThrowsNoFartherThanOneToIt()
    {
        using var game = InLab("quiet");

        Vector2[] toTheRim = [.. game.Aim(new Throw(0, 60, 1)).Find<PlayerPathVisualizer>().PointPositions];
        Vector2[] beyond = [.. game.Aim(new Throw(0, 60, 2.5f)).Find<PlayerPathVisualizer>().PointPositions];

        Assert.Equal((true, toTheRim.Length), (toTheRim.Length > 0, beyond.Length));
        Assert.All(toTheRim.Zip(beyond), dots => Assert.InRange(Vector2.Distance(dots.First, dots.Second), 0, 1e-3f));
    }

    /// <summary>
    /// The drag is changed while it is held, so the checks cover a preview that is updated and not
    /// only one that is newly made.
    /// </summary>
    [Fact]
    public void TheKnobAndTheDotsFollowTheDragTheArcStopsAtTheGroundAndGoesWithTheRelease()
    {
        using var game = InLab("quiet");
        var preview = game.Find<PlayerPathVisualizer>();
        var knob = game.Find<JoystickMovementInput>().Knob;
        var from = game.Find<LevelContext>().PlayerRootRigidbody.Position;

        // Down and to the right the arc meets the floor at once; up and to the right it flies its time out.
        game.Aim(new Throw(0, -30, 0.6f));
        // The last point of the arc has to touch something that the preview collides with, to
        // within 0.01.
        Assert.NotEmpty(game.Engine.Physics.OverlapCircle(preview.PointPositions[^1], 0.01f, preview.Interaction));
        AssertShown();
        // The pointer is at 0.6 of the radius towards -30 degrees and should go to 0.8 towards 60,
        // so the move is the difference of the two, scaled by the radius. Taking the same vector
        // away later leads back to the first drag.
        var upwards = (Angle.ToDirection(60) * 0.8f - Angle.ToDirection(-30) * 0.6f) * GameplayScene.JoystickRadius;
        game.MoveTo(game.Engine.Input.PointerPosition + upwards).Step();
        AssertShown();
        Assert.True(preview.PointPositions.Count > 3);
        game.MoveTo(game.Engine.Input.PointerPosition - upwards).Step();
        AssertShown();

        game.Release();
        Assert.Empty(Dots());

        void AssertShown()
        {
            var arc = preview.PointPositions;
            Assert.InRange(Vector2.Distance(game.Engine.Input.PointerPosition, knob.Position), 0, 0.01f);
            Assert.Equal(from, arc[0]);
            // Both drags point to the right, so x has to grow from each point to the next.
            Assert.All(arc.Zip(arc.Skip(1)), dots => Assert.True(dots.Second.X > dots.First.X));
            var dots = Dots();
            // With equal counts and a dot at each point of the arc, no dot of an earlier arc can
            // be left over.
            Assert.Equal(arc.Count, dots.Count);
            Assert.All(arc, point => Assert.Contains(dots, dot => Vector2.Distance(dot, point) < 1e-3f));
        }

        List<Vector2> Dots() => [.. game.Engine.Scenes.FindAll<PooledPoint>().Select(dot => dot.Object.Position)];
    }

    /// <summary>
    /// The arc is fetched once and read again later, which works because the list is live: it is
    /// empty while the bodyguard is down and filled again once he stands. The release made while he
    /// is down must announce no jump, so the count goes from 1 straight to 2.
    /// </summary>
    [Fact]
    public void ABodyguardWhoIsDownShowsNoArcAndCannotBeThrownUntilHeStandsAgain()
    {
        using var game = InLab("quiet");
        var bodyguard = game.Find<LevelContext>().PlayerRagdoll;
        var arc = game.Find<PlayerPathVisualizer>().PointPositions;
        var jumps = Published<PlayerJumpEvent>();
        game.Aim(new Throw(0, 60, 1)).Release().Step(5);

        game.Aim(new Throw(0, 120, 1)).Step();
        Assert.Equal((false, 0), (bodyguard.IsStandingUp, arc.Count));
        game.Release().Step(5);
        Assert.Single(jumps);

        game.WaitUntil(() => bodyguard.IsStandingUp, seconds: 20).Aim(new Throw(0, 120, 1)).Step();
        Assert.NotEmpty(arc);
        game.Release().Step(5);
        Assert.Equal(2, jumps.Count);
    }

    /// <summary>
    /// Runs for thirty seconds, long enough for the throw, the landing and the getting up. The
    /// VIP's root may drift by no more than 0.03 in that time.
    /// </summary>
    [Fact]
    public void AVipStandsStillWhileAThrownBodyguardStaysWholeAndGetsUp()
    {
        using var game = InLab("quiet");
        var level = game.Find<LevelContext>();
        var vipStood = level.VipRootRigidbody!.Position;
        // Each anchor is also stored in the local space of the connected body while the ragdoll
        // still stands. Later both are turned into world points, and their distance is how far the
        // joint has been pulled apart.
        var joints = level.PlayerRagdoll.HingeJoints
            .Select(joint => (Joint: joint, OnOther: joint.ConnectedBody.Object.ToLocal(joint.Object.ToWorld(joint.Anchor))))
            .ToList();
        float widestGap = 0;

        game.Aim(new Throw(0, 60, 1)).Release();
        for (int frame = 0; frame < 30 * HeadlessGame.FramesPerSecond; frame++)
        {
            game.Step();
            widestGap = Math.Max(widestGap, joints.Max(pair =>
                Vector2.Distance(
                    pair.Joint.Object.ToWorld(pair.Joint.Anchor), pair.Joint.ConnectedBody.Object.ToWorld(pair.OnOther))));
        }

        Assert.InRange(Vector2.Distance(vipStood, level.VipRootRigidbody.Position), 0, 0.03f);
        Assert.InRange(widestGap, 0, ArmThickness);
        Assert.True(level.PlayerRagdoll.IsStandingUp);
        Assert.InRange(level.PlayerRootRigidbody.Position.Y, 2.6f, 2.9f);
    }

    /// <summary>
    /// The stand-up is ordered 0.1 seconds after a knock, and a second knock right after the order
    /// does not cancel it. At 0.1 + 0.45 = 0.55 seconds another one does. Half a second from the
    /// second knock would last until 0.6, so the time is counted from the first.
    /// </summary>
    [Fact]
    public void AStandUpOrderedJustAfterAKnockOutlastsTheNextKnockButNotHalfASecondFromTheFirst()
    {
        using var game = InLab("quiet").Step();
        // Taken out so that it cannot give a stand-up order of its own. Only the order given below
        // should count.
        game.Find<LevelRagdollsStandUpController>().Remove();
        var bodyguard = game.Find<LevelContext>().PlayerRagdoll;
        var part = bodyguard.RootRigidbody.Object.Require<RagdollRigidbodyPart>();
        part.OnForceAreaEnter();
        bodyguard.Rigidbodies.ToList().ForEach(body => body.Velocity = new Vector2(3, 0));
        // Two seconds are enough for the half second after this early knock to be over, so the
        // next knock begins a new one.
        game.Run(2);

        part.OnForceAreaEnter();
        game.Run(0.1f);
        bodyguard.SetStandUp(true, force: false);
        part.OnForceAreaEnter();
        Assert.True(bodyguard.StandUpBehaviour!.IsStandingUp);

        // Half a second after the first knock, and before the second's half second is over.
        game.Run(0.45f);
        part.OnForceAreaEnter();
        Assert.False(bodyguard.StandUpBehaviour.IsStandingUp);
    }

    /// <summary>
    /// Four even coins tear two limbs on average. When all four fail, once in sixteen, one limb is
    /// torn anyway, which adds 1/16 and makes about 2.06. The accepted range of 1.6 to 2.5 leaves
    /// room for chance.
    /// </summary>
    [Fact]
    public void ABlastTearsEachLimbOfEveryRagdollItCatchesAtEvenChancesAndAlwaysOne()
    {
        using var game = InLab("quiet");
        List<int> torn = [];
        HashSet<string> tornAt = [];

        // The four coins of a ragdoll all come down tails once in sixteen.
        for (int blast = 0; blast < 16; blast++)
        {
            // The level is loaded anew for each blast, because a ragdoll that has already lost
            // limbs would spoil the count.
            var ragdolls = game.StartLevel("city_lab_quiet").Engine.Scenes.FindAll<RagdollBehaviour>();
            var stood = ragdolls.SelectMany(ragdoll => ragdoll.Limbs.LimbList)
                .SelectMany(limb => new[] { limb.Joint.Object, limb.ChildJoint.Object })
                .ToDictionary(part => part, part => part.Position);
            Bus.Publish(new RagdollExplodeEvent(ragdolls));
            game.Step(2);
            // A limb counts as torn if either its upper or its lower part no longer hangs under
            // the ragdoll, and counts once even if both are gone.
            torn.AddRange(ragdolls.Select(ragdoll => ragdoll.Limbs.LimbList.Count(limb =>
                limb.Joint.Object.Root != ragdoll.Object || limb.ChildJoint.Object.Root != ragdoll.Object)));

            // A limb comes off at the shoulder or hip, or at the elbow or knee, and falls from where it was.
            var loose = stood.Keys.Where(part => part.Parent is null).ToList();
            tornAt.UnionWith(loose.Select(part => part.Name));
            Assert.All(loose, part => Assert.InRange(Vector2.Distance(stood[part], part.Position), 0, 0.05f));
        }

        Assert.All(torn, limbs => Assert.InRange(limbs, 1, 4));
        Assert.InRange(torn.Average(), 1.6, 2.5);
        // Both breaking points of arms and of legs must have turned up over the sixteen blasts.
        Assert.Equal(["forearm", "shin", "thigh", "upper_arm"], tornAt.Order());
    }

    /// <summary>
    /// The contact is sent up from the torso by hand, without a bullet, and the cap's place is
    /// noted before it. The cap must lose its parent at once and still be where it sat.
    /// </summary>
    [Fact]
    public void AShotKnocksTheCapOffFromWhereItSat()
    {
        using var game = TestGame.AtMainMenu(() => Owned.SetEquippedItemName(ItemType.Cap, "cap_crown"))
            .StartLevel("city_lab_quiet").Step(2);
        var bodyguard = game.Find<LevelContext>().PlayerRagdoll;
        var cap = bodyguard.Object.GetAllInChildren<Hat>().Single();
        var (sat, torso) = (cap.Object.Position, bodyguard.RootRigidbody.Object);

        torso.SendUpwards<IBulletContactHandler>(handler =>
            handler.OnBulletContact(new ContactPoint(torso.Position, Vector2.UnitX, torso.Require<Collider>())));

        Assert.Equal((true, true), (cap.Detached, cap.Object.Parent is null));
        Assert.InRange(Vector2.Distance(sat, cap.Object.Position), 0, 1e-3f);
    }

    /// <summary>
    /// The kinds of sprite are told by the folder of their keys. Exactly two may appear, so a body
    /// part left in another skin would add a third and fail the test.
    /// </summary>
    [Fact]
    public void TheBodyguardWearsWhatIsEquipped()
    {
        using var game = TestGame.AtMainMenu(() =>
        {
            Owned.SetEquippedItemName(ItemType.Skin, "skin_ninja");
            Owned.SetEquippedItemName(ItemType.Cap, "cap_crown");
        });

        var worn = game.Tap("Play").WaitForLevel().Find<LevelContext>().PlayerRagdoll.Object.GetAllInChildren<SpriteRenderer>();

        // GetDirectoryName may return backslashes on Windows, so they are turned back to match the
        // expected folders.
        Assert.Equal(["caps", "characters/ninja"], worn.Select(part =>
            Path.GetDirectoryName(part.Sprite!.Key)!.Replace('\\', '/')).Distinct().Order());
    }

    /// <summary>
    /// Builds a contact between the spikes and the first collider of a limb, with no contact
    /// points, since the spike tests depend only on who touches and when.
    /// </summary>
    private static Collision Touch(Spikes spikes, PhysicsBody limb) =>
        new(spikes.Object.Require<Collider>(), limb.Colliders[0], default, []);

    /// <summary>
    /// The mode is written during set-up, before the level starts, so that the level is loaded and
    /// judged in that mode.
    /// </summary>
    private static HeadlessGame InLab(string lab, GameMode mode = GameMode.StandartMode) =>
        TestGame.AtMainMenu(() => Progress.SetCurrentGameMode(mode))
            .StartLevel($"city_lab_{lab}");

    /// <summary>
    /// Projects the point on the segment and clamps the share to 0..1, so beyond an end the
    /// distance is to that end. For (3, 1) and the segment from (0, 0) to (2, 0) the share is 6 / 4
    /// = 1.5, clamped to 1, and the distance to (2, 0) is about 1.41. The two ends must differ, as
    /// the squared length is the divisor.
    /// </summary>
    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to) =>
        Vector2.Distance(
            point, Vector2.Lerp(from, to, Math.Clamp(Vector2.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1)));
}
