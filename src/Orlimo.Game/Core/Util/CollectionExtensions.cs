namespace Pelk.Orlimo.Core.Util;

public static class CollectionExtensions
{
    /// <summary>Shuffles uniformly, in place.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (int i = 0; i < list.Count - 1; i++)
        {
            int j = Rng.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>Endless independent draws from what the collection holds at the first step.</summary>
    public static IEnumerable<T> RandomValues<T>(this IEnumerable<T> collection)
    {
        List<T> values = [.. collection];
        while (true)
            yield return values.Random();
    }

    /// <summary>The element at the index, or the first one when the index is past the end.</summary>
    public static T GetNext<T>(this IReadOnlyList<T> list, int index) => list[index < list.Count ? index : 0];
}
