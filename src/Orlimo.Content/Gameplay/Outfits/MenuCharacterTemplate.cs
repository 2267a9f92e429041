using Pelk.Orlimo.Content.Kit;
using Pelk.Orlimo.Gameplay.Outfits;

namespace Pelk.Orlimo.Content.Gameplay.Outfits;

/// <summary>The bodyguard as windows show him: a cut-out puppet in the equipped outfit, idling.</summary>
public static class MenuCharacterTemplate
{
    // Heights above the feet, and distances from the middle, in world units.
    private const float Height = 1.82f;
    private const float Head = 1.52f, Neck = 1.26f, Torso = 1.05f, Waist = 0.84f, Pelvis = 0.76f;
    private const float ArmX = 0.22f, Shoulder = 1.18f, UpperArm = 1.05f, Elbow = 0.93f, Forearm = 0.79f;
    private const float LegX = 0.09f, Hip = 0.68f, Thigh = 0.53f, Knee = 0.38f, Shin = 0.2f;

    /// <summary>The character stands with his feet on the root's place.</summary>
    /// <param name="content">Gives the item catalogue.</param>
    /// <param name="height">On the screen, without a cap. The tallest cap adds a quarter.</param>
    public static RagdollReference Build(GameContent content, float height = 260)
    {
        var cap = Joint("Cap", 0, Head - Neck).Add(new SpriteRenderer());
        var skeleton = Skeleton(cap);
        var puppet = Joint("Puppet", 0, 0, skeleton.Body).Scaled(height / Height);
        var effectAnchor = Elements.Node("EffectAnchor").At(0, height / 2);

        var root = Elements.Node("MenuCharacter", puppet, effectAnchor);
        var animator = root.Add(new PuppetAnimator { Skeleton = skeleton, Clips = MenuCharacterClips.All });
        root.Add(new UIRagdollAnimator { Animator = animator, ClipCount = MenuCharacterClips.IdleCount });
        return root.Add(new RagdollReference
        {
            animator = animator,
            skinChanger = root.Add(new AnimatedMenuCharacterSkinChanger { ItemHolder = content.ItemHolder }),
            hatChanger = root.Add(new AnimatedCharacterHatChanger { ItemHolder = content.ItemHolder, Renderer = cap }),
            effectAnchor = effectAnchor,
        });
    }

    // Children are drawn back to front, so the far arm hangs from a waist of its own, behind the legs.
    private static PuppetSkeleton Skeleton(SpriteRenderer cap)
    {
        PuppetLimb nearArm = Arm(-ArmX), farArm = Arm(ArmX), nearLeg = Leg(-LegX), farLeg = Leg(LegX);
        var neck = Joint("Neck", 0, Neck - Waist, Part("head", Head - Neck), cap);
        var back = Joint("Back", 0, Waist, farArm.Upper);
        var chest = Joint("Chest", 0, Waist, Part("torso", Torso - Waist), neck, nearArm.Upper);
        var body = Joint("Body", 0, 0, back, farLeg.Upper, nearLeg.Upper, Part("pelvis", Pelvis), chest);
        return new PuppetSkeleton(body, [back, chest], neck, nearArm, farArm, nearLeg, farLeg);
    }

    private static PuppetLimb Arm(float x)
    {
        var elbow = Joint("Elbow", 0, Elbow - Shoulder, Part("forearm", Forearm - Elbow));
        return new PuppetLimb(Joint("Shoulder", x, Shoulder - Waist, elbow, Part("upper_arm", UpperArm - Shoulder)), elbow);
    }

    private static PuppetLimb Leg(float x)
    {
        var knee = Joint("Knee", 0, Knee - Hip, Part("shin", Shin - Knee));
        return new PuppetLimb(Joint("Hip", x, Hip, knee, Part("thigh", Thigh - Hip)), knee);
    }

    private static SceneObject Part(string name, float y) =>
        Joint(name, 0, y).With(new SpriteRenderer { Sprite = Assets.Sprite($"characters/default/{name}") });

    private static SceneObject Joint(string name, float x, float y, params IEnumerable<ISceneNode> children) =>
        new SceneObject(name) { LocalPosition = new Vector2(x, y) }.Containing(children);
}
