namespace com.kelvo.content;

/// <summary>An amount in the three currencies.</summary>
public readonly record struct Money(int Dollars = 0, int Gems = 0, int Credits = 0)
{
    public bool IsZero => this == default;

    /// <summary>From amounts in the client's order; missing ones are 0.</summary>
    public static Money Of(IReadOnlyList<int> amounts) =>
        new(amounts.ElementAtOrDefault(0), amounts.ElementAtOrDefault(1), amounts.ElementAtOrDefault(2));

    /// <summary>The amounts in the order in which the client expects them.</summary>
    public int[] ToArray() => [Dollars, Gems, Credits];
}
