/*
 * Probes for ground below the target and, when it finds some, enables a joint that pulls towards a
 * point Height above the hit. Settle then lowers the joint's frequency frame by frame. The joint's
 * Enabled flag is the sole record of being lifted, and SetLifted changes it together with the
 * damping of the bodies.
 */
namespace Pelk.Orlimo.Gameplay.Ragdolls;

/// <summary>Lifts a ragdoll by the top of its head until it hangs upright with its feet on the ground.</summary>
public sealed class RagdollStandUp : Component
{
    private const float FirstFrequency = 12;
    private const float LowestFrequency = 7;
    private const float SteadyFrequency = 8;
    private const float FrequencyStep = 0.25f;

    // Without it the lifted body swings for a long time.
    private const float Damping = 3;

    private Routine? _settleCoroutine;

    public required LayerMask GroundLayer { get; init; }
    public required TargetJoint Joint { get; init; }
    public required SceneObject TargetTransform { get; init; }
    public required IReadOnlyList<PhysicsBody> DampedBodies { get; init; }
    public float Height { get; set; }
    public bool IsStandingUp => Joint.Enabled;

    public void TryStandUp()
    {
        if (Joint.Enabled
            || Engine.Physics.Raycast(TargetTransform.Position, -Vector2.UnitY, Height, GroundLayer) is not { } ground)
            return;

        Joint.Target = ground.Point + new Vector2(0, Height);
        SetLifted(true);
        // A routine left from an earlier lift would lower the same frequency a second time.
        _settleCoroutine?.Stop();
        _settleCoroutine = StartRoutine(Settle());
    }

    public void Disable() => SetLifted(false);

    public IEnumerable<Wait> Settle()
    {
        // From 12 down to 7 in steps of 0.25 takes 20 frames; then the frequency rises to 8.
        for (Joint.Frequency = FirstFrequency; Joint.Frequency > LowestFrequency; Joint.Frequency -= FrequencyStep)
            yield return Wait.Frame;
        Joint.Frequency = SteadyFrequency;
    }

    private void SetLifted(bool isLifted)
    {
        if (Joint.Enabled == isLifted)
            return;

        Joint.Enabled = isLifted;
        foreach (var body in DampedBodies)
            body.LinearDamping = isLifted ? Damping : 0;
    }
}
