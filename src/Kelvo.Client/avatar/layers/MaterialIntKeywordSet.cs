namespace com.kelvo.avatar;

/// <summary>Keeps at most one keyword of a numbered run switched on in a material.</summary>
/// <remarks>
/// In the avatar's namespace rather than one of its own for drawing: a namespace of the client begins with the name of the
/// feature folder that holds it (the layers' own `classic` namespace lies under the avatar's), and the avatar's layers are
/// the only materials with keywords.
/// </remarks>
public sealed class MaterialIntKeywordSet
{
    private const int None = -1;

    private readonly LayerMaterial? _material;

    public MaterialIntKeywordSet(LayerMaterial? material, string keyNamePrefix, int minValue, int maxValue, bool minValueIsDisabled)
    {
        _material = material;
        (KeyNamePrefix, MinValue, MaxValue, MinValueIsDisabled) = (keyNamePrefix, minValue, maxValue, minValueIsDisabled);
        if (minValue < 0)
        {
            Refuse($"minValue should be 0+, is {minValue}");
        }
        else if (maxValue < minValue)
        {
            Refuse($"maxValue should be >= minValue ({minValue}), is {maxValue}");
        }
        else
        {
            keysNames = [.. Enumerable.Range(minValue, maxValue - minValue + 1).Select(value => keyNamePrefix + value)];
            keywordNum = minValueIsDisabled ? minValue : None;
        }
    }

    public string KeyNamePrefix { get; }
    public int MinValue { get; }
    public int MaxValue { get; }

    /// <summary>Whether the minimum stands for no keyword at all.</summary>
    public bool MinValueIsDisabled { get; }

    /// <summary>The keyword of each value from the minimum up; empty when the range was refused, which leaves the set unusable.</summary>
    public string[] keysNames { get; } = [];

    /// <summary>The value in force; -1 for none.</summary>
    public int keywordNum { get; private set; } = None;

    public void EnableKeywordNum(int num)
    {
        if (num == keywordNum || keysNames.Length == 0)
        {
            return;
        }

        if (num < MinValue || num > MaxValue)
        {
            var limit = num < MinValue ? $"below min value {MinValue}" : $"above max value {MaxValue}";
            Refuse($"trying to enable keyword num {num} {limit}");
            return;
        }

        if (_material is null)
        {
            Refuse($"trying to enable keyword num {num} but the material is null");
            return;
        }

        // Every keyword of the run goes off, the minimum's too, so that exactly one stays on even when the minimum has a
        // keyword of its own.
        _material.Keywords.ExceptWith(keysNames);
        if (num != MinValue || !MinValueIsDisabled)
        {
            _material.Keywords.Add(keysNames[num - MinValue]);
        }

        keywordNum = num;
    }

    private static void Refuse(string reason) => KelvoLogger.LogError(KelvoLoggerFeatureTypes.Gfx, reason);
}
