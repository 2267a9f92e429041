/*
 * Assembles the level's characters from a Rig, which supplies the body parts, joints and drawing
 * orders. Each public method poses two arms, passes the rig to Finish for the feedback and ragdoll
 * parts that the roles share, and then sets the role's tag and adds what it alone needs: outfit
 * changers for the bodyguard, guns and shooting for a killer. Facing is 1 for right and -1 for
 * left, and offsets and rotations are multiplied by it. Finish needs both arm joints, so the arms
 * must be posed first.
 */
using Pelk.Orlimo.Core.App;
using Pelk.Orlimo.Gameplay.Outfits;
using Pelk.Orlimo.Gameplay.Ragdolls;
using Pelk.Orlimo.Gameplay.Shooting;

namespace Pelk.Orlimo.Content.Gameplay.Levels;

/// <summary>The bodyguard, the VIPs and the killers, each a pose and some equipment on a <see cref="Rig"/>.</summary>
internal static class CharacterTemplates
{
    // A frozen character hovers this far up, so that he does not pin down what he stands on.
    private static readonly Vector2 Clearance = new(0, 0.02f);

    public static SceneObject Bodyguard(GameContent content, Vector2 feet, int facing)
    {
        var rig = new Rig("default", Layers.Player, DrawOrder.Player, feet + Clearance, facing);
        var ragdoll = Finish(rig, RagdollType.Player, rig.PosedArm(1, -72, -40), rig.PosedArm(-1, -108, -70));
        // The cap's body is not simulated while it is worn, so it rides on the head. It has its
        // own body and collider for the time after a bullet contact detaches it.
        var hat = new SceneObject("Cap") { Layer = (int)Layers.Player }
            .With(new SpriteRenderer { FlipX = facing < 0, Order = rig.CapOrder })
            .With(new PhysicsBody { IsSimulated = false, Mass = 0.2f, CollidesWith = LayerSets.Fixed, IsFoundByQueries = false })
            .With(new PolygonCollider())
            .Add(new Hat());
        var anchor = new SceneObject("Anchor_cap").Add(new SpriteRendCustomizedAnchor { AnchorKey = "cap" });
        rig.Head.Containing(hat, anchor);
        ragdoll.OnBulletContact += (_, _) => hat.Detach();

        // The default anchor is the node on the head, and the hat changer is given this component
        // to place hats by.
        var anchors = rig.Root.Add(new CustomAnchors { DefaultAnchor = anchor });
        rig.Root.Tag = GameHelper.GameTags.PLAYER_TAG;
        return rig.Root.With(
            new GameCharacterSkinChanger { ItemHolder = content.ItemHolder },
            new GameCharacterHatChanger { ItemHolder = content.ItemHolder, CustomAnchors = anchors, GameplayHat = hat });
    }

    public static SceneObject Vip(string look, Vector2 feet, int facing)
    {
        var rig = new Rig(look, Layers.Vip, DrawOrder.Vip, feet + Clearance, facing);
        Finish(rig, RagdollType.VIP, rig.PosedArm(1, 20, 85), rig.PosedArm(-1, 160, 95));
        rig.Root.Tag = GameHelper.GameTags.VIP_TAG;
        return rig.Root;
    }

    public static SceneObject Killer(string look, LevelFile.Killer killer, Cast.Weapon weapon, bool isInitial)
    {
        const float BarrelHeight = 0.1f;
        // A target straight above or below counts as being on the right.
        int facing = killer.Aim.X < killer.At.X ? -1 : 1;
        var rig = new Rig(look, Layers.Shooter, DrawOrder.Killer, killer.At + Clearance, facing);

        // The barrel lies above the line of the arm, so the arm points a little below the target.
        var toTarget = killer.Aim - rig.Root.ToWorld(rig.Shoulder(1));
        // With the target 2 units away the dip is asin(0.1 / 2), about 2.9 degrees. Min keeps the
        // argument within the range of Asin when the target is closer than the barrel's height,
        // where the result would otherwise be NaN.
        float dip = float.RadiansToDegrees(MathF.Asin(Math.Min(1, BarrelHeight / toTarget.Length())));
        // Angles grow counter-clockwise, so lowering the arm means subtracting when facing right
        // and adding when facing left: 0 becomes -2.9 and 180 becomes 182.9.
        float aim = Angle.Of(toTarget) - facing * dip;
        var (gunArm, freeArm) = (rig.Arm(1, aim, aim), rig.PosedArm(-1, -105, -75));
        Finish(rig, RagdollType.Shooter, gunArm, freeArm);

        // Only the right hand's muzzle gets a flash, matching ShooterHand.Right below. The left
        // arm still gets a gun and a muzzle from the second call to Arm.
        var (muzzle, flash) = (Arm(gunArm), LevelEffects.MuzzleFlash());
        muzzle.Containing(flash);
        rig.Root.Tag = GameHelper.GameTags.SHOOTER_TAG;
        rig.Root.Add(new ShooterShootHandler { OnShooterShootEvent = () => LevelEffects.Fire(flash) });
        return rig.Root.With(new CharacterKillerShooter
        {
            IsInitialKiller = isInitial,
            StartShootTime = killer.Time,
            BulletTargetPoint = killer.Aim,
            ShooterHand = ShooterHand.Right,
            ShooterRightHand = gunArm.Object,
            ShooterLeftHand = freeArm.Object,
            BulletSpawnRight = muzzle,
            BulletSpawnLeft = Arm(freeArm),
            Weapon = new WeaponSettings(weapon.Sprite, weapon.Bullets, weapon.Delay),
        });

        // Both arms get a gun and both kinds of joint; the shooter controller picks from them.
        SceneObject Arm(HingeJoint shoulder)
        {
            foreach (var hinge in shoulder.Object.GetAllInChildren<HingeJoint>())
            {
                // Every hinge of the arm is switched off and paired with a fixed joint to the same
                // body at the same anchor, also off. Until one kind is enabled, nothing holds the
                // arm.
                hinge.Enabled = false;
                hinge.With(new FixedJoint { ConnectedBody = hinge.ConnectedBody, Anchor = hinge.Anchor, Enabled = false });
            }

            var point = new SceneObject("Muzzle")
            {
                LocalPosition = new(weapon.Barrel * facing, BarrelHeight),
                LocalRotation = rig.Mirrored(0),
            };
            // The arm runs along its own negative y. A right-facing barrel lies along +x and turns
            // by -90, a left-facing one lies along -x and turns by 90, and both end up pointing
            // down the arm.
            var gun = new SceneObject("Gun") { LocalPosition = new(0, -0.11f), LocalRotation = -90 * facing }
                .With(new SpriteRenderer { Sprite = weapon.Sprite, FlipX = facing < 0, Order = DrawOrder.Killer })
                .Containing(point);
            shoulder.Object.Children[0].Containing(gun);
            return point;
        }
    }

    /// <summary>
    /// The roles differ here: a VIP has no proxy, so both his activator body and its collider are
    /// null, and a shooter has no stand-up part. The arm made with side 1 becomes the right hand.
    /// </summary>
    private static RagdollBehaviour Finish(Rig rig, RagdollType type, HingeJoint farArm, HingeJoint nearArm)
    {
        LevelFeedback.AddTo(rig);
        var proxy = type == RagdollType.VIP ? null : Proxy(rig);
        return rig.Root.With(new CustomizedCharacter { NameKey = rig.Root.Name }).Add(new RagdollBehaviour
        {
            Type = type,

            // Getting up again takes a higher threshold: the feet land at nearly that speed.
            ActivationVelocityThreshold = type == RagdollType.Shooter ? 2 : 4,
            RootRigidbody = rig.Pelvis,
            Rigidbodies = rig.Bodies,
            HingeJoints = rig.Hinges,
            StandUpBehaviour = type == RagdollType.Shooter ? null : StandUp(rig),
            ActivatorRigidbody = proxy,
            Collider = proxy?.Object.Get<Collider>(),
            Limbs = rig.Root.Add(new RagdollLimbs
            {
                LeftHandJoint = nearArm,
                RightHandJoint = farArm,
                LeftLegJoint = rig.NearLeg,
                RightLegJoint = rig.FarLeg,
            }),
        });
    }

    private static RagdollStandUp StandUp(Rig rig)
    {
        var crown = new SceneObject("Crown") { LocalPosition = new Vector2(0, 0.28f) };
        rig.Head.Containing(crown);
        // The joint's anchor equals the crown's local position, so it pulls the head at the point
        // that the crown marks. It starts disabled, so it does not hold up a standing or falling
        // character.
        return rig.Root.Add(new RagdollStandUp
        {
            GroundLayer = LayerSets.Footing,
            Joint = rig.Head.Object.Add(new TargetJoint { Anchor = crown.LocalPosition, MaxForce = 150, Enabled = false }),
            TargetTransform = crown,
            DampedBodies = rig.Bodies,
        });
    }

    /// <summary>A weight under the frozen character's feet, which wakes him when what he stands on gives way.</summary>
    private static PhysicsBody Proxy(Rig rig)
    {
        // The box is 0.1 high and centred 0.05 up, so its underside is level with the rig's
        // origin, which Clearance puts 0.02 above the given feet position.
        var proxy = new SceneObject("Proxy") { LocalPosition = new Vector2(0, 0.05f), Layer = rig.Root.Layer };
        rig.Root.Containing(proxy);
        var body = new PhysicsBody
        {
            Mass = 3,
            HasFixedRotation = true,
            CollidesWith = LayerSets.Footing,
            IsFoundByQueries = false,
        };
        return proxy.Add(body).With(new BoxCollider { Size = new Vector2(0.4f, 0.1f) });
    }
}
