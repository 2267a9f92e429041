namespace Pelk.Orlimo.Core.Util;

public static class DictionaryExt
{
    /// <summary>The first key that holds the value, or the default key.</summary>
    public static TKey? KeyByValue<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary, TValue value) =>
        dictionary.FirstOrDefault(pair => EqualityComparer<TValue>.Default.Equals(pair.Value, value)).Key;
}
