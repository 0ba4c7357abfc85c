using Newtonsoft.Json;

namespace com.kelvo.photoshoot;

/// <summary>A look as ids, to be stored or compared; each array is an item id and its variation id, or empty for none.</summary>
public sealed class ChallengeProgress(
    int challengeId,
    int[] selectedModel,
    int selectedHairId,
    int selectedHairColorVariantId,
    int[] selectedBackground,
    List<int[]> selectedItems,
    List<int[]> selectedMakeup,
    List<int> purchasableItemsIds)
{
    // Written and read in this order under these names, which is the stored format.
    public int challengeId = challengeId;
    public int[] selectedModel = selectedModel;
    public int selectedHairId = selectedHairId;
    public int selectedHairColorVariantId = selectedHairColorVariantId;
    public int[] selectedBackground = selectedBackground;
    public List<int[]> selectedItems = selectedItems;
    public List<int[]> selectedMakeup = selectedMakeup;
    public List<int> purchasableItemsIds = purchasableItemsIds;

    // A stored record reads its numbers as optional, so that a number stored as null counts as missing and is mended with the
    // rest: read as a plain number, it would fail the whole text, and every saved look would be lost with it. The same holds for
    // the numbers inside the arrays: an entry without its item id names no item and goes, one without its variation has none.
    [JsonConstructor]
    private ChallengeProgress(
        int? challengeId,
        int?[]? selectedModel,
        int? selectedHairId,
        int? selectedHairColorVariantId,
        int?[]? selectedBackground,
        List<int?[]?>? selectedItems,
        List<int?[]?>? selectedMakeup,
        List<int?>? purchasableItemsIds)
        : this(
            challengeId ?? 0,
            Entry(selectedModel)!,
            selectedHairId ?? 0,
            selectedHairColorVariantId ?? 0,
            Entry(selectedBackground)!,
            selectedItems?.ConvertAll(entry => Entry(entry)!)!,
            selectedMakeup?.ConvertAll(entry => Entry(entry)!)!,
            purchasableItemsIds?.OfType<int>().ToList()!)
    {
    }

    /// <summary>Mends what a stored record left out or holds out of range.</summary>
    public void AssignedDefaultForNullFields()
    {
        challengeId = Math.Max(0, challengeId);
        selectedHairId = Math.Max(0, selectedHairId);
        selectedHairColorVariantId = Math.Max(0, selectedHairColorVariantId);
        selectedModel ??= [];
        selectedBackground ??= [];
        purchasableItemsIds ??= [];

        // A null entry in a stored list would break every reader that takes an entry's id, so it goes.
        (selectedItems ??= []).RemoveAll(entry => entry is null);
        (selectedMakeup ??= []).RemoveAll(entry => entry is null);
    }

    // The log of a save passes no indent of its own; each line is then led by one tab.
    public string ContentsToString(string prefix = "\t", int prefixCount = 0) => FieldListing.Of(
        $"{nameof(ChallengeProgress)}: {challengeId}",
        prefix,
        prefixCount,
        $"selectedModelId: {string.Join(',', selectedModel)}",
        $"selectedHairId: {selectedHairId}",
        $"selectedHairColorVariantId: {selectedHairColorVariantId}",
        $"selectedBackgroundId: {string.Join(',', selectedBackground)}",
        $"selectedItemsIds: {Describe(selectedItems)}",
        $"selectedMakeupIds: {Describe(selectedMakeup)}",
        $"purchasableItemsIds: {string.Join(',', purchasableItemsIds)}");

    /// <summary>An [item id, variation id] entry as stored; null when it names no item.</summary>
    private static int[]? Entry(int?[]? stored) => stored switch
    {
        [] => [],
        [{ } id, .. var rest] => [id, .. rest.Select(value => value ?? 0)],
        _ => null,
    };

    private static string Describe(List<int[]> pairs) => string.Concat(pairs.Select(pair => $"{string.Join(':', pair)}, "));
}
