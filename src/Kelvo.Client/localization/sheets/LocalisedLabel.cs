// The older sheet texts live under the localisation's namespace, as every file of its folder does.
namespace com.kelvo.localization;

/// <summary>Where a localised label takes its text from.</summary>
public enum LocalisedType
{
    Invalid,
    Empty,
    KeyValue,
    Override,
}

/// <summary>Drives the label on its node from the default sheet or from code, while sheet localisation is switched on.</summary>
public sealed class LocalisedLabel : Component
{
    // What a scene would set on a label: views are built in code, so these are set only through SetKey, SetOverrideText and
    // SetEmpty, which keep the three in step.
    public string keyName { get; private set; } = "";

    private Label? _text;

    public LocalisedType type { get; private set; }

    public string overrideText { get; private set; } = "";

    public string text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    private Label Label => (_text ??= Node.Get<Label>()) ?? throw new InvalidOperationException($"'{Node.Path}' has no label to localise.");

    public void SetKey(string key)
    {
        (type, keyName, overrideText) = (LocalisedType.KeyValue, key, "");
        Refresh();
    }

    public void SetOverrideText(string text)
    {
        (type, overrideText) = (LocalisedType.Override, text);
        Refresh();
    }

    /// <summary>The label is emptied at its next refresh.</summary>
    public void SetEmpty() => type = LocalisedType.Empty;

    public void Refresh()
    {
        if (LocalisationManager.instance.EnableLocalisation && WantedText() is { } wanted)
        {
            text = wanted;
        }
    }

    public bool IsValid() => InvalidReason() is null;

    public string? InvalidReason() => type switch
    {
        LocalisedType.Invalid => "Not inited",
        LocalisedType.KeyValue when keyName.Length == 0 => $"Key '{keyName}' not found",
        LocalisedType.KeyValue when string.IsNullOrEmpty(LocalisationManager.instance.GetString(keyName)) => $"Key '{keyName}' is null",
        LocalisedType.KeyValue or LocalisedType.Empty or LocalisedType.Override => null,
        _ => Unrecognised(type),
    };

    // There is no editor to reset or validate a label in, so creation is the one moment at which it takes its text label.
    protected override void OnCreated()
    {
        _text = Node.Get<Label>();
        Refresh();
    }

    private string? WantedText() => type switch
    {
        LocalisedType.Override => overrideText,
        LocalisedType.Empty => "",
        LocalisedType.KeyValue when keyName.Length > 0 => SheetText(),
        _ => null,
    };

    private static string Unrecognised(LocalisedType type)
    {
        var reason = $"Unrecognised type {type}";
        Log.Error(reason);
        return reason;
    }

    private string? SheetText()
    {
        if (LocalisationManager.instance.GetString(keyName) is { Length: > 0 } found)
        {
            return found;
        }

        // The engine's log holds text alone, so the label's node is named by its path, as the game's other lines name a context.
        Log.Error($"There is no such key in localization: {keyName} ({Node.Path})");
        return null;
    }
}
