namespace Pelk.Platform.Physics;

/// <summary>
/// The pairs of colliders that touch, for those that the library makes no contacts for. It tells which are new or gone.
/// </summary>
internal sealed class OverlapSet
{
    private readonly HashSet<(Collider, Collider)> _lookup = [];
    private List<(Collider Own, Collider Other)> _before = [];

    public List<(Collider Own, Collider Other)> Pairs { get; private set; } = [];

    public void BeginPass()
    {
        (_before, Pairs) = (Pairs, _before);
        Pairs.Clear();
        _lookup.Clear();
        foreach (var pair in _before)
            _lookup.Add(pair);
    }

    /// <summary>True when the pair did not touch in the pass before.</summary>
    public bool Add(Collider own, Collider other)
    {
        Pairs.Add((own, other));
        return !_lookup.Remove((own, other));
    }

    /// <summary>The pairs of the pass before that have not been added again.</summary>
    public IEnumerable<(Collider Own, Collider Other)> Ended() => _before.Where(_lookup.Contains);

    public void Clear()
    {
        _lookup.Clear();
        _before.Clear();
        Pairs.Clear();
    }
}
