namespace com.kelvo.core;

/// <summary>Rescaling and the array arithmetic behind splitting a currency conversion.</summary>
public static class FloatExtensions
{
    public static float ScaleChange(this float value, float oldMin, float oldMax, float newMin, float newMax) =>
        ((value - oldMin) * ((newMax - newMin) / (oldMax - oldMin))) + newMin;

    /// <summary>Scales the values so that the smallest positive one becomes 1.</summary>
    public static float[] NormalizeMinToOne(this float[]? values)
    {
        if (values is null)
        {
            return [];
        }

        // Divided, not multiplied by the inverse: 21 * (1 / 7f) is a hair above 3, and shares are rounded up.
        var smallest = values.Where(value => value > 0f).DefaultIfEmpty(float.MaxValue).Min();
        return [.. values.Select(value => value / smallest)];
    }

    /// <summary>Finds the first of the largest values above <paramref name="minValueExcluded"/>.</summary>
    public static bool TryGetIndexOfLargestValue(this float[] values, float minValueExcluded, out int index)
    {
        index = -1;
        var best = float.MinValue;
        for (var i = 0; i < values.Length; i++)
        {
            if (values[i] - minValueExcluded > float.Epsilon && values[i] > best)
            {
                best = values[i];
                index = i;
            }
        }

        return index >= 0;
    }

    public static bool HasValueGreaterThan(this float[] values, float value) => values.Any(element => element > value);

    public static float[] Copy(this float[] values) => [.. values];
}
