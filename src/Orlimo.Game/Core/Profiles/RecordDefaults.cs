namespace Pelk.Orlimo.Core.Profiles;

/// <summary>Completes the containers of a record read from its file.</summary>
internal static class RecordDefaults
{
    /// <summary>Adds each default entry whose key the map lacks, keeping every stored entry. True when it added one.</summary>
    public static bool FillFrom<TKey, TValue>(this Dictionary<TKey, TValue> map, Dictionary<TKey, TValue> defaults)
        where TKey : notnull
    {
        bool filled = false;
        foreach (var (key, value) in defaults)
            filled |= map.TryAdd(key, value);
        return filled;
    }

    /// <summary>The keys of the containers that were filled, in file order.</summary>
    public static IReadOnlyList<string> Named(params (string Key, bool Filled)[] containers) =>
        [.. containers.Where(container => container.Filled).Select(container => container.Key)];
}
