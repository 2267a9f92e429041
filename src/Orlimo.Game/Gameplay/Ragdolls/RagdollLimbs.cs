namespace Pelk.Orlimo.Gameplay.Ragdolls;

/// <summary>The two joints of an arm or a leg.</summary>
public readonly record struct LimbPair(Joint Joint, Joint ChildJoint);

/// <summary>The limbs that an explosion can tear off. A limb's lower joint is on the first child of its upper one.</summary>
public sealed class RagdollLimbs : Component
{
    public required Joint LeftHandJoint { get; init; }
    public required Joint RightHandJoint { get; init; }
    public required Joint LeftLegJoint { get; init; }
    public required Joint RightLegJoint { get; init; }

    public IReadOnlyList<LimbPair> LimbList { get; private set; } = [];
    public LimbPair LeftHand => LimbList[0];
    public LimbPair RightHand => LimbList[1];
    public LimbPair LeftLeg => LimbList[2];
    public LimbPair RightLeg => LimbList[3];

    protected override void OnCreate() =>
        LimbList = [Pair(LeftHandJoint), Pair(RightHandJoint), Pair(LeftLegJoint), Pair(RightLegJoint)];

    private static LimbPair Pair(Joint joint) => new(joint, joint.Object.Children[0].Require<Joint>());
}
