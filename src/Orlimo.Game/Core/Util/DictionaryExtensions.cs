namespace Pelk.Orlimo.Core.Util;

public static class DictionaryExtensions
{
    /// <summary>Endless independent draws from the values that the dictionary holds at the first step.</summary>
    public static IEnumerable<TValue> RandomValues<TKey, TValue>(this IReadOnlyDictionary<TKey, TValue> dictionary) =>
        dictionary.Values.RandomValues();
}
