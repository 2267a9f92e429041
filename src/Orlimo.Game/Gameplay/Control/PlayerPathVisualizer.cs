/*
 * Draws the predicted flight while a drag is under way. Each frame OnFrame works out the launch
 * velocity that PlayerBehaviour's push would give, and if it has changed, Hide returns the old
 * dots, Trace computes the new points and Draw takes a dot from the pool for each.
 */
using Pelk.Orlimo.Core.Di;
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.Control;

/// <summary>Shows with fading dots where the present drag would throw the bodyguard.</summary>
public sealed class PlayerPathVisualizer : Component, IInjectable
{
    private const float FirstAlpha = 0.8f;
    private const float SameVelocitySquared = 1e-10f;

    [Inject] private readonly LevelContext _level = null!;
    [Inject] private readonly PlayerBehaviour _playerBehaviour = null!;
    [Inject] private readonly IGameplaySettings _settings = null!;
    [Inject] private readonly IVectorInput _input = null!;
    [Inject] private readonly IHasPool _poolManager = null!;

    private readonly List<IPooledPoints> _pooledPoints = [];
    private readonly List<Vector2> _pointPositions = new(100);
    private Vector2 _lastVelocity;
    private float _playerResultMass;

    /// <summary>What the arc stops at.</summary>
    public required LayerMask Interaction { get; init; }

    /// <summary>From the bodyguard's root to the start of the arc.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The seconds of flight that the arc covers.</summary>
    public float InitialTimer { get; init; } = 10;

    public IReadOnlyList<Vector2> PointPositions => _pointPositions;

    /// <summary>
    /// Summed once, so a later change in the bodies' mass does not reach the preview.
    /// </summary>
    protected override void OnStart() => _playerResultMass = _level.PlayerRagdoll.Rigidbodies.Sum(body => body.Mass);

    protected override void OnFrame()
    {
        if (!_playerBehaviour.PlayerClicked)
        {
            Hide();
            // Forgetting the velocity makes the next drag draw again even if it equals the last
            // one.
            _lastVelocity = Vector2.Zero;
            return;
        }

        // A force acting for one physics step changes velocity by force / mass * step: force 1000,
        // mass 50, a step of 0.02 and a drag of (0.5, 0) give (0.2, 0).
        var velocity = _settings.PlayerMoveForce / _playerResultMass * GameTime.PhysicsStep * _input.Value;
        if (!_playerBehaviour.IsStanding || Vector2.DistanceSquared(velocity, _lastVelocity) < SameVelocitySquared)
            return;

        _lastVelocity = velocity;
        Hide();
        Trace(_level.PlayerRootRigidbody.Position + Offset, velocity);
        Draw();
    }

    /// <summary>
    /// Gravity is added to the velocity before the point moves, and the ray covers just the stretch
    /// to the next point, so the arc ends at the first hit. The step must be above zero or the
    /// timer would never run down; 10 seconds at a step of 0.1 give about 100 points.
    /// </summary>
    private void Trace(Vector2 point, Vector2 velocity)
    {
        float step = _settings.PathPointsStep * GameTime.PhysicsStep;
        for (float timer = InitialTimer; timer > 0; timer -= step)
        {
            velocity += step * PhysicsWorld.Gravity;
            _pointPositions.Add(point);
            if (Engine.Physics.Raycast(point, velocity, step * velocity.Length(), Interaction) is { } hit)
            {
                _pointPositions.Add(hit.Point);
                return;
            }

            point += step * velocity;
        }
    }

    private void Draw()
    {
        for (int i = 0; i < _pointPositions.Count; i++)
        {
            var dot = _poolManager.Spawn(_pointPositions[i], rotation: 0);
            // With 10 points the first dot has alpha 0.8, the fifth 0.4 and the ninth 0.
            dot.renderer.Alpha = FirstAlpha - (float)i / _pointPositions.Count;
            _pooledPoints.Add(dot);
        }
    }

    /// <summary>
    /// Both lists are emptied together, because Trace appends to the points and Draw makes a dot
    /// for every one in the list.
    /// </summary>
    private void Hide()
    {
        foreach (var dot in _pooledPoints)
            _poolManager.Return(dot);
        _pooledPoints.Clear();
        _pointPositions.Clear();
    }
}
