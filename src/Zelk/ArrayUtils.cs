namespace Zelk;

public static class ArrayUtils
{
    public static void Swap<T>(this IList<T> list, int first, int second) => (list[first], list[second]) = (list[second], list[first]);
}
