namespace com.kelvo.tutorial;

/// <summary>How a condition compares a number with its own.</summary>
public enum ComparisonOperators
{
    Equals = 0,
    GreaterThan = 1,
    LessThan = 2,
    GreaterThanOrEqual = 3,
    LessThanOrEqual = 4,
    NotEqual = 5,
}
