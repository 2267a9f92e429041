namespace Pelk.Orlimo.Gameplay.Outfits;

/// <summary>How a puppet stands. Angles are in degrees; those of limbs count away from the body.</summary>
/// <param name="Lean">Of the torso, backwards.</param>
/// <param name="Nod">Of the head, upwards.</param>
/// <param name="NearArm">The angles of the shoulder and of the elbow.</param>
/// <param name="FarArm">The same for the arm behind the body.</param>
/// <param name="Stance">Of both legs.</param>
/// <param name="Lift">How far the hips are above their rest, in world units.</param>
public readonly record struct PuppetPose(float Lean, float Nod, Vector2 NearArm, Vector2 FarArm, float Stance = 0, float Lift = 0)
{
    public static PuppetPose Lerp(PuppetPose from, PuppetPose to, float t) => new(
        float.Lerp(from.Lean, to.Lean, t),
        float.Lerp(from.Nod, to.Nod, t),
        Vector2.Lerp(from.NearArm, to.NearArm, t),
        Vector2.Lerp(from.FarArm, to.FarArm, t),
        float.Lerp(from.Stance, to.Stance, t),
        float.Lerp(from.Lift, to.Lift, t));
}

/// <summary>Poses to move through, each with the seconds it takes to reach it from the one before.</summary>
public sealed record PuppetClip(string Name, IReadOnlyList<(float Seconds, PuppetPose Pose)> Keys);
