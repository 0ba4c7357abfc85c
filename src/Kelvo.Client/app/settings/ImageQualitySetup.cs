namespace com.kelvo.app;

/// <summary>The player's choice of size for look images, as a row of the settings.</summary>
public sealed class ImageQualitySetup : Component
{
    public const string PREF_NAME = "QualityIndex";

    private const int DefaultIndex = 2;
    private const int UnchosenSize = 1024;

    // The table never changes, so it stands from the first use of the class rather than being filled when a row starts: the
    // size of a stored choice can then be read before any row has been built.
    private static readonly int[] qualitySize = [128, 256, 512, 1024, 2048, 4096];

    private readonly Dropdown imageQuality = Choice("ImageQuality").Sized(116, 36);

    /// <summary>The row that holds the drop-down.</summary>
    private Node mainUI = null!;

    /// <summary>The side, in pixels, of the look images that are downloaded.</summary>
    /// <remarks>
    /// A property that only this class sets, in place of a writable static field: the size in use is always one of the
    /// table's, that of the stored choice (or of index 2 once a row has started without one), or 1024 before either, and a
    /// size written from outside would fetch photos at a size that no choice gives.
    /// </remarks>
    public static int imageQualitySize { get; private set; } = UnchosenSize;

    /// <summary>
    /// The stored index. With none stored it is index 2 here as well as in <see cref="GetQuality"/>, so that the drop-down
    /// shows the size that look images are in fact fetched at, not the smallest. A stored index outside the table, which an
    /// older or a hand-edited preference can hold, is read as the nearest size rather than end the game.
    /// </summary>
    public static int GetQualityIndex() => Math.Clamp(DataRegistry.GetInt(PREF_NAME, DefaultIndex), 0, qualitySize.Length - 1);

    public static int GetQuality() => qualitySize[GetQualityIndex()];

    public static void SetQualityIndex(int value)
    {
        DataRegistry.SetInt(PREF_NAME, value);
        DataRegistry.Save();
        imageQualitySize = GetQuality();
    }

    /// <summary>
    /// Puts an earlier run's choice in force at launch. The settings sheet, and this row with it, is built only when the
    /// player opens it, so waiting for the row to start would fetch a returning player's look images at 1024 until then.
    /// </summary>
    public static void RestoreChoice() => imageQualitySize = DataRegistry.ContainsKey(PREF_NAME) ? GetQuality() : UnchosenSize;

    public void Show() => mainUI.Active = true;

    public void Hide() => mainUI.Active = false;

    /// <summary>The drop-down's choice, stored and put in force.</summary>
    public void OnValueChange() => SetQualityIndex(imageQuality.Value);

    internal static void ResetStatics() => imageQualitySize = UnchosenSize;

    protected override Node Build() =>
        mainUI = SettingsRows.Line("PhotoQuality", Icons.Image, LocalizedTexts.SETTINGS_IMAGE_QUALITY, imageQuality);

    // Left showing: here the choice is a row of the settings sheet, not a panel of its own that something else opens.
    protected override void OnStart()
    {
        imageQuality.Options = [.. qualitySize.Select(size => LocalizedTexts.SETTINGS_IMAGE_SIZE.ToString(size.ToInvariantString()))];
        imageQuality.SetSilently(GetQualityIndex());
        imageQuality.Changed += _ => OnValueChange();
        imageQualitySize = GetQuality();
    }
}
