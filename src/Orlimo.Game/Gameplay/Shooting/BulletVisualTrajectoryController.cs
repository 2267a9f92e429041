/*
 * Casts a chain of rays from the killers' muzzles in every frame, and gives the points to the line
 * renderer of the same index. OnStart collects killers and renderers once. Predict writes each
 * path into the same array, so its span must be used up before the next call.
 */
using Pelk.Orlimo.Gameplay.Levels;

namespace Pelk.Orlimo.Gameplay.Shooting;

/// <summary>Draws the path that each killer's bullet would take if he fired now.</summary>
public sealed class BulletVisualTrajectoryController : MonoGameplayController
{
    private const float RayLength = 50;

    private List<LineRenderer> _renderers = [];
    private List<CharacterKillerShooter> _killers = [];
    private Vector2[] _prediction = [];

    /// <summary>The most points that a path may have.</summary>
    public required int RaycastCount { get; init; }

    protected override void OnStart()
    {
        _renderers = Object.GetAllInChildren<LineRenderer>();
        _killers = [.. _level.GetKillerShooters()];
        _prediction = new Vector2[RaycastCount];
    }

    protected override void OnFrame()
    {
        // The longer list has its tail ignored.
        for (int i = 0; i < Math.Min(_killers.Count, _renderers.Count); i++)
            _renderers[i].SetPoints(Predict(_killers[i].BulletStartTransform));
    }

    private ReadOnlySpan<Vector2> Predict(SceneObject muzzle)
    {
        var layers = _settings.BulletRicochetOnCollisionLayers | _settings.BulletDestroyOnCollisionLayers;
        var direction = muzzle.Right;
        _prediction[0] = muzzle.Position;
        // The muzzle takes the first slot, so RaycastCount must be at least 1. With 3, two hits
        // fill the path; a miss ends it at the last hit.
        int count = 1;
        while (count < _prediction.Length
            && Engine.Physics.Raycast(_prediction[count - 1], direction, RayLength, layers) is { } hit)
        {
            _prediction[count++] = hit.Point;
            // The hit is already stored, so the line still reaches the surface that ends it.
            if (_settings.BulletDestroyOnCollisionLayers.Contains(hit.Collider.Object.Layer))
                break;

            direction = Vector2.Normalize(Vector2.Reflect(direction, hit.Normal));
        }

        return _prediction.AsSpan(0, count);
    }
}
