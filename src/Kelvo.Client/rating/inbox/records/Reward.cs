namespace com.kelvo.rating;

/// <summary>What a result brings; a result without a reward holds the default value.</summary>
public readonly record struct Reward(string? Id, int[]? CurrencyValues, bool IsClaimed)
{
    public bool Exists => !Id.IsNullOrEmpty();

    private string Amounts => CurrencyValues is null ? "null" : string.Join(", ", CurrencyValues);

    public bool Equals(Reward other) => (Id, Amounts, IsClaimed) == (other.Id, other.Amounts, other.IsClaimed);

    public override int GetHashCode() => HashCode.Combine(Id, Amounts, IsClaimed);

    public override string ToString() => $"[{(IsClaimed ? "(claimed) " : "")}Reward {Id}: {Amounts}]";
}
