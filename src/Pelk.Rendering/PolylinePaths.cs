/*
 * Hands out Skia paths by order of call: the first call to Through after EndFrame gets the first
 * slot, the second the next. A slot builds a new path only when its points differ from those of
 * the frame before, so lines must be asked for in a steady order to be reused.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pelk.Rendering;

/// <summary>Skia's paths are immutable, so each line of a frame keeps its path for as long as its points stay the same.</summary>
internal sealed class PolylinePaths : IDisposable
{
    private readonly SKPathBuilder _builder = new();
    private readonly List<Slot> _slots = [];
    private int _used;

    public SKPath Through(ReadOnlySpan<Vector2> points)
    {
        if (_used == _slots.Count)
            _slots.Add(new Slot());

        var slot = _slots[_used++];
        if (!points.SequenceEqual(CollectionsMarshal.AsSpan(slot.Points)))
        {
            slot.Points.Clear();
            slot.Points.AddRange(points);
            slot.Path.Dispose();
            slot.Path = Build(points);
        }

        // The slot keeps ownership: callers must not dispose the path, which lasts until the slot
        // is given other points.
        return slot.Path;
    }

    public void EndFrame() => _used = 0;

    public void Dispose()
    {
        _builder.Dispose();
        _slots.ForEach(slot => slot.Path.Dispose());
    }

    private SKPath Build(ReadOnlySpan<Vector2> points)
    {
        for (int i = 0; i < points.Length; i++)
        {
            if (i == 0)
                _builder.MoveTo(points[i].X, points[i].Y);
            else
                _builder.LineTo(points[i].X, points[i].Y);
        }

        // Detaching empties the builder, so the next path starts afresh.
        return _builder.Detach();
    }

    private sealed class Slot
    {
        public List<Vector2> Points { get; } = [];
        public SKPath Path { get; set; } = new();
    }
}
