/*
 * Lets the path preview borrow and return dots through IHasPool, passing each call on to a Pool.
 */
using Pelk.Orlimo.Core.Di;

namespace Pelk.Orlimo.Gameplay.Control;

public interface IHasPool : IInjectable
{
    IPooledPoints Spawn(Vector2 position, float rotation);

    void Return(IPooledPoints pooled);
}

public sealed class PointPoolManager : Component, IHasPool
{
    private Pool _pool = null!;

    public int InitialInstanceCount { get; init; } = 1;
    public required Template<IPooledPoints> PointPrefab { get; init; }

    public IPooledPoints Spawn(Vector2 position, float rotation) => SpawnUnitInternal(position, rotation);

    public IPooledPoints SpawnUnitInternal(Vector2 position, float rotation) => _pool.Get(position, rotation);

    public void Return(IPooledPoints pooled) => _pool.Return(pooled);

    /// <summary>
    /// The pool is built on creation, and Spawn and Return need it. The component's own object
    /// becomes the host of the dots.
    /// </summary>
    protected override void OnCreate() => _pool = new Pool(PointPrefab, Object, InitialInstanceCount);
}
