namespace Pelk.Orlimo.Gameplay.Levels;

public static class LayerMaskExtensions
{
    public static bool Contains(this LayerMask mask, int layer) => mask.Has(layer);

    /// <summary>The layer of a mask that names one.</summary>
    public static int ToLayer(this LayerMask mask) => BitOperations.Log2((uint)mask.Value);
}
