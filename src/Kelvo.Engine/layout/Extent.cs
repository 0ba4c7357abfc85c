namespace com.kelvo.engine;

/// <summary>What a node asks of layout on one axis: the least it can bear, what it would like, and its share of spare room.</summary>
public readonly record struct Extent(float Min, float Preferred, float Flex = 0)
{
    public static Extent Exactly(float length) => new(length, length);

    public static Extent Max(Extent a, Extent b) =>
        new(MathF.Max(a.Min, b.Min), MathF.Max(a.Preferred, b.Preferred), MathF.Max(a.Flex, b.Flex));
}

/// <summary>A component whose content has a size. Widths settle first, so a height may depend on the node's width.</summary>
public interface ILayoutSize
{
    Extent Measure(Axis axis);
}

/// <summary>A component that sizes or places nodes while layout settles.</summary>
public interface ILayoutArranger
{
    void Arrange(Axis axis);
}

/// <summary>How a node sizes itself on one axis when no layout group does.</summary>
public enum Fit
{
    None,
    Minimum,
    Preferred,
}

/// <summary>Where content sits on an axis: start is left or top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a group, fills it unless the child names its own size. Along a group, the same as start.</summary>
    Stretch,
}
