namespace com.kelvo.content;

/// <summary>An amount in the three currencies.</summary>
public readonly record struct Money(int Dollars = 0, int Gems = 0, int Credits = 0)
{
    public bool IsZero => this == default;

    /// <summary>The amounts in the order in which the client expects them.</summary>
    public int[] ToArray() => [Dollars, Gems, Credits];
}
