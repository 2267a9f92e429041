namespace Pelk.Orlimo.Core.Definitions;

internal static class CatalogueLookup
{
    /// <param name="error">Logged, with the index in place of {0}, when nothing is there.</param>
    public static T? AtOrLog<T>(this IReadOnlyList<T> entries, int index, string error) where T : class
    {
        var entry = entries.ElementAtOrDefault(index);
        if (entry is null)
            Log.Error(string.Format(error, index));
        return entry;
    }
}
