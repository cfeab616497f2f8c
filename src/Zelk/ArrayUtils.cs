/*
 * Reorders the caller's own list in place through its indexer; an empty list is left untouched.
 */
namespace Zelk;

public static class ArrayUtils
{
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var count = list.Count; count > 0; count--)
            list.Swap(0, Rng.Range(0, count));
    }

    public static void Swap<T>(this IList<T> list, int first, int second) => (list[first], list[second]) = (list[second], list[first]);
}
