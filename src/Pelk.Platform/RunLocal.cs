namespace Pelk.Platform;

/// <summary>
/// Backs a static member with a value per run, so that a restarted game begins clean and several games can run side by side.
/// For the main thread only.
/// </summary>
public sealed class RunLocal<T>(Func<T>? create = null)
{
    private readonly int _slot = RunLocalSlots.Reserve();

    public T Value
    {
        get => Cell.Value;
        set => Cell.Value = value;
    }

    private Holder Cell
    {
        get
        {
            var slots = Engine.Current.Locals;
            return (Holder)(slots[_slot] ??= new Holder { Value = create is null ? default! : create() });
        }
    }

    private sealed class Holder
    {
        public required T Value { get; set; }
    }
}

internal sealed class RunLocalSlots
{
    private static int _reserved;
    private object?[] _values = [];

    public object? this[int slot]
    {
        get => slot < _values.Length ? _values[slot] : null;
        set
        {
            if (slot >= _values.Length)
                Array.Resize(ref _values, slot + 16);
            _values[slot] = value;
        }
    }

    public static int Reserve() => Interlocked.Increment(ref _reserved) - 1;
}
