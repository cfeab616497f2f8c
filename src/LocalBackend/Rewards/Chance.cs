namespace LocalBackend.Rewards;

public static class Chance
{
    /// <summary>One of the choices, each as likely as its weight says. At least one weight must be above zero.</summary>
    public static T PickWeighted<T>(this Random random, IReadOnlyCollection<T> choices, Func<T, int> weight)
    {
        var roll = random.NextInt64(choices.Sum(choice => (long)weight(choice)));
        return choices.First(choice => (roll -= weight(choice)) < 0);
    }
}
