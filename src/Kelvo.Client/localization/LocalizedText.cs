namespace com.kelvo.localization;

/// <summary>A localisation key that turns into its text wherever a string is wanted.</summary>
public sealed class LocalizedText(string key)
{
    // Read-only: a key is fixed when the entry is made, and every entry of the key table is shared.
    public readonly string KEY = key;

    /// <summary>The key's text, as <see cref="ToString()"/> gives it, wherever a string is wanted.</summary>
    // Beside the one override: views set a label or a choice of texts straight from an entry of the key table, and the
    // conversion is the same lookup as ToString, so it adds no second way to a text.
    public static implicit operator string(LocalizedText text) => text.ToString();

    public override string ToString() => LocalizationManager.GetLocalizedString(KEY);

    /// <summary>The text with the tags [1], [2] and so on replaced by the given values.</summary>
    // A list of values, as the lookup takes it; params lets the many callers with one or two values write them in place.
    public string ToString(params IReadOnlyList<string>? tagsReplacements) => LocalizationManager.GetLocalizedString(KEY, tagsReplacements);
}
