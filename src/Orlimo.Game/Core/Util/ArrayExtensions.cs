/*
 * Lets lists call the random helpers of ArrayUtilities as extension methods.
 */
namespace Pelk.Orlimo.Core.Util;

public static class ArrayExtensions
{
    /// <summary>
    /// Throws on an empty list, which has no element to draw.
    /// </summary>
    public static T Random<T>(this IReadOnlyList<T> array) => ArrayUtilities.Random(array);

    /// <inheritdoc cref="ArrayUtilities.Shuffled"/>
    public static T[] Shuffled<T>(this IReadOnlyList<T> array) => ArrayUtilities.Shuffled(array);
}
