/*
 * Defines what the pool needs from a dot, and a sprite dot that finds its renderer in Initialize,
 * which must run before renderer is used.
 */
namespace Pelk.Orlimo.Gameplay.Control;

public interface IPooledPoints : ISceneNode
{
    SpriteRenderer renderer { get; }
    int Id { get; set; }

    void Reset();

    void Initialize();
}

/// <summary>A dot of the launch preview.</summary>
public sealed class PooledPoint : Component, IPooledPoints
{
    public SpriteRenderer renderer { get; private set; } = null!;

    int IPooledPoints.Id { get; set; }

    public void Reset() { }

    public void Initialize() => renderer = Object.Require<SpriteRenderer>();
}
