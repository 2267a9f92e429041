namespace Pelk.Orlimo.Gameplay.Outfits;

/// <summary>The joints of a cut-out character that faces right, with its near limbs on the left.</summary>
/// <param name="Body">Carries everything.</param>
/// <param name="Waists">One for each layer that leans with the torso.</param>
public sealed record PuppetSkeleton(
    SceneObject Body,
    SceneObject[] Waists,
    SceneObject Neck,
    PuppetLimb NearArm,
    PuppetLimb FarArm,
    PuppetLimb NearLeg,
    PuppetLimb FarLeg)
{
    public void Take(in PuppetPose pose)
    {
        Body.LocalPosition = new Vector2(0, pose.Lift);
        foreach (var waist in Waists)
            waist.LocalRotation = pose.Lean;
        Neck.LocalRotation = pose.Nod;
        NearArm.Bend(-pose.NearArm);
        FarArm.Bend(pose.FarArm);

        // The knees undo the hips, which keeps the soles flat.
        var leg = new Vector2(pose.Stance, -pose.Stance);
        NearLeg.Bend(-leg);
        FarLeg.Bend(leg);
    }
}

public sealed record PuppetLimb(SceneObject Upper, SceneObject Lower)
{
    public void Bend(Vector2 angles) => (Upper.LocalRotation, Lower.LocalRotation) = (angles.X, angles.Y);
}
