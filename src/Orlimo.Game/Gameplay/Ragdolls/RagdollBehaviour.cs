using Pelk.Orlimo.Gameplay.Outfits;
using Pelk.Orlimo.Gameplay.Shooting;

namespace Pelk.Orlimo.Gameplay.Ragdolls;

/// <summary>A character: frozen as placed until something wakes it, and limp from then on.</summary>
public sealed class RagdollBehaviour : Component, IBulletContactHandler
{
    private const float ProxyWakeSpeedSquared = 0.5f;
    private const float ProxyWakeSpin = 5;
    private const float ForcedStandUpSeconds = 0.5f;

    private bool _forceStandUp;

    public event Action<RagdollBehaviour, ContactPoint>? OnBulletContact;

    /// <summary>It was knocked off its feet, by something on that layer or by a blast or a wind.</summary>
    public event Action<RagdollBehaviour, int?>? OnFall;

    public RagdollType Type { get; set; } = RagdollType.Unknown;

    /// <summary>The relative speed above which a contact wakes it.</summary>
    public required float ActivationVelocityThreshold { get; init; }

    public required PhysicsBody RootRigidbody { get; init; }
    public required IReadOnlyList<PhysicsBody> Rigidbodies { get; init; }
    public required IReadOnlyList<HingeJoint> HingeJoints { get; init; }
    public required RagdollLimbs Limbs { get; init; }
    public RagdollStandUp? StandUpBehaviour { get; init; }
    public Action? OnActivate { get; init; }

    /// <summary>A loose body that stands in for the frozen character, and wakes it when it moves.</summary>
    public PhysicsBody? ActivatorRigidbody { get; set; }

    public Collider? Collider { get; set; }

    public bool IsKinematic => RootRigidbody.IsKinematic;
    public Vector2 Velocity => RootRigidbody.Velocity;
    public bool IsStandingUp =>
        StandUpBehaviour is { IsStandingUp: true } || IsKinematic || HingeJoints is [{ UsesMotor: true }, ..];

    public void SetType(RagdollType type) => Type = type;

    public void InitRagdollCharacter(CharacterData characterData) => Type = characterData.RagdollType;

    public void WakeUp() => SetKinematic(false, keepActivator: true, keepMotor: true);

    public void SetKinematic(bool kinematic, bool keepActivator, bool keepMotor)
    {
        foreach (var body in Rigidbodies)
            body.IsKinematic = kinematic;

        if (!keepActivator)
        {
            ActivatorRigidbody?.Object.SetActive(false);
            ActivatorRigidbody?.Object.Destroy();
            (ActivatorRigidbody, Collider) = (null, null);
        }

        if (!keepMotor)
            TurnMotorsOff();
    }

    /// <param name="standUp">Orders a stand-up, or cancels one.</param>
    /// <param name="force">Cancels even a stand-up that has only just been ordered.</param>
    public void SetStandUp(bool standUp, bool force)
    {
        _forceStandUp = standUp || (_forceStandUp && !force);
        if (standUp)
            StandUpBehaviour?.TryStandUp();
        else if (!_forceStandUp)
            StandUpBehaviour?.Disable();
    }

    void IBulletContactHandler.OnBulletContact(ContactPoint contact)
    {
        GoLimp();
        OnBulletContact?.Invoke(this, contact);
    }

    protected override void OnStart()
    {
        var bounds = new Rect(RootRigidbody.Position, Vector2.Zero);
        foreach (var body in Rigidbodies)
        {
            if (body.Colliders is [var first, ..])
                bounds = bounds.Union(first.Bounds);
            body.With(new RagdollRigidbodyPart
            {
                ActivationVelocityThreshold = ActivationVelocityThreshold,
                Callback = OnPartReport,
            });
            (body.IsKinematic, body.HasFullKinematicContacts) = (true, true);
        }

        StandUpBehaviour?.Height = bounds.Height;
    }

    protected override void OnFrame()
    {
        if (ActivatorRigidbody is { } proxy
            && (proxy.Velocity.LengthSquared() > ProxyWakeSpeedSquared || proxy.AngularVelocity > ProxyWakeSpin))
            SetKinematic(false, keepActivator: false, keepMotor: true);
    }

    private void OnPartReport(int? layer)
    {
        if (IsStandingUp)
            OnFall?.Invoke(this, layer);
        GoLimp();

        // Also when no stand-up is ordered yet: one ordered within the half second gives way as soon as it is over.
        StartRoutine(AllowFallLater());
        OnActivate?.Invoke();
    }

    private void GoLimp()
    {
        SetKinematic(false, keepActivator: false, keepMotor: false);
        SetStandUp(false, force: false);
    }

    private void TurnMotorsOff()
    {
        foreach (var joint in HingeJoints)
            joint.UsesMotor = false;
    }

    private IEnumerable<Wait> AllowFallLater()
    {
        yield return Wait.Seconds(ForcedStandUpSeconds);
        _forceStandUp = false;
    }
}
