/*
 * Holds the testers and the nodes they act on for the life of the page, so that every chip built
 * by the layout works on the same instances.
 */
using com.kelvo.rewardtrack;
using static com.kelvo.debug.DeveloperUi;

namespace com.kelvo.debug;

/// <summary>The page from which the read-outs are switched on and the test components are run.</summary>
public sealed partial class TestBench(Readouts readouts, ErrorHandlingUsecase errors, Action closeSheet) : Component
{
    private const float TileSide = 140;

    private readonly PopupsTester _popups = new();
    private readonly DialogueTester _dialogues = new();
    private readonly RewardTrackOverlayTriggerHelper _overlays = new();
    private readonly RewardTrackItemsTest _itemsTest = new() { Enabled = true };
    private readonly CatalogItemComparerTester _sortingTester = new();
    private readonly RewardViewWithMultipleSizes _tile = new();
    private readonly Picture _unzipped = Picture();

    /// <summary>
    /// Delegates run in the order they are added, so the sheet closes before the popup is shown.
    /// </summary>
    private PillButton Popup(string title, Action show) => Chip(title, closeSheet + show);

    private void ZipAndUnzip()
    {
        // The name must be set before packing, since it becomes the entry gift.png.
        using var image = Icons.Gift.ToTexture(128, 128);
        image.Name = "gift";
        new ZipReader(_unzipped).Read(new ZipCompressor("quality=high"u8.ToArray(), image).Compress());
    }
}
