namespace Pelk.Orlimo.Core.Util;

public static class ArrayUtilities
{
    public static T Random<T>(IReadOnlyList<T> array) => array[Rng.Range(0, array.Count)];

    /// <summary>Makes a cyclic permutation in place: no element keeps its position, so it is not a uniform shuffle.</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (int i = list.Count - 1; i > 0; i--)
        {
            int j = Rng.Range(0, i);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>A uniformly shuffled copy.</summary>
    public static T[] Shuffled<T>(IReadOnlyList<T> array)
    {
        T[] copy = [.. array];
        CollectionExtensions.Shuffle(copy);
        return copy;
    }
}
