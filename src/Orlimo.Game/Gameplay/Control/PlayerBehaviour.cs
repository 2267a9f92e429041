/*
 * Polls the joystick each frame, remembers the latest drag while it is pressed, and on release
 * starts a routine that frees the ragdoll, pushes its root and publishes the jump.
 * PlayerPathVisualizer reads PlayerClicked and IsStanding to decide when to draw its preview.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Events;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.Control;

/// <summary>Throws the bodyguard, the way the drag points, when the joystick is let go.</summary>
public sealed class PlayerBehaviour : Component, IInjectable
{
    [Inject] private readonly IVectorInput _input = null!;
    [Inject] private readonly LevelContext _level = null!;
    [Inject] private readonly IGameplaySettings _settings = null!;
    [Inject] private readonly EventBus _eventBus = null!;

    private readonly PlayerJumpEvent _playerJumpEvent = new(Vector2.Zero);
    /// <summary>
    /// The joystick zeroes its value on release, so the throw has to use this copy from the last
    /// pressed frame.
    /// </summary>
    private Vector2 _lastInput;

    /// <summary>A drag is under way.</summary>
    public bool PlayerClicked { get; private set; }

    public bool IsStanding => _level.PlayerRagdoll.IsStandingUp;

    protected override void OnFrame()
    {
        // Away from the control bounds the input is not read, and PlayerClicked keeps its value.
        if (!_level.PlayerRootRigidbody.IsTouching(_level.PlayerControlBounds))
            return;

        if (_input.Pressed)
        {
            (PlayerClicked, _lastInput) = (true, _input.Value);
        }
        else if (PlayerClicked)
        {
            PlayerClicked = false;
            if (IsStanding && _lastInput.Length() > _settings.PlayerDragActivationThreshold)
                StartRoutine(Jump(_lastInput));
        }
    }

    private IEnumerable<Wait> Jump(Vector2 drag)
    {
        // A kinematic body ignores forces, so the ragdoll is released a physics step before the
        // push.
        _level.PlayerRagdoll.SetKinematic(false, keepActivator: false, keepMotor: false);
        _level.PlayerRagdoll.SetStandUp(false, force: true);
        yield return Wait.PhysicsStep;
        _level.PlayerRootRigidbody.AddForce(drag * _settings.PlayerMoveForce);
        _playerJumpEvent.SetDirection(Vector2.Normalize(drag));
        _eventBus.Publish(_playerJumpEvent);
    }
}
