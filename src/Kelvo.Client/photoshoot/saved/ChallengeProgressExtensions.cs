/*
 * Tells which parts of one look differ from another, working on the id arrays of
 * ChallengeProgress. GetSymmetricDifference compares model, hair and background one by one through
 * IsDifferent, and leaves garments and make-up to GetDifferenceInItemsList. The answer is
 * one-sided: a garment or make-up entry that only the first look holds is not in it.
 */
namespace com.kelvo.photoshoot;

/// <summary>Compares snapshots of a look.</summary>
public static class ChallengeProgressExtensions
{
    private const int IdAndVariant = 2;

    /// <summary>
    /// Two empty arrays count as the same, while [5, 1] and [5, 2] differ: another variation of the
    /// same item is a difference.
    /// </summary>
    public static bool IsDifferent(this int[] itemAndVariant, int[] compareItemAndVariant) =>
        itemAndVariant.Length != compareItemAndVariant.Length
        || !itemAndVariant.Take(IdAndVariant).SequenceEqual(compareItemAndVariant.Take(IdAndVariant));

    public static bool IsSame(this int[] itemAndVariant, int[] compareItemAndVariant) => !itemAndVariant.IsDifferent(compareItemAndVariant);

    /// <summary>Finds the new entries that the current list lacks.</summary>
    public static bool GetDifferenceInItemsList(this List<int[]> currentSelectedItems, List<int[]> newSelectedItems, out List<int[]> diff)
    {
        diff = newSelectedItems.FindAll(entry => !currentSelectedItems.Exists(entry.IsSame));
        return diff.Count > 0;
    }

    /// <summary>What <paramref name="compareTo"/> holds where it differs; a change of hair colour alone is no difference.</summary>
    public static List<int[]> GetSymmetricDifference(this ChallengeProgress challengeProgress, ChallengeProgress compareTo)
    {
        List<int[]> difference = [];
        if (challengeProgress.selectedModel.IsDifferent(compareTo.selectedModel))
        {
            difference.Add(compareTo.selectedModel);
        }

        if (challengeProgress.selectedHairId != compareTo.selectedHairId)
        {
            // When the second look has no hair, this entry starts with id 0.
            difference.Add([compareTo.selectedHairId, compareTo.selectedHairColorVariantId]);
        }

        if (challengeProgress.selectedBackground.IsDifferent(compareTo.selectedBackground))
        {
            difference.Add(compareTo.selectedBackground);
        }

        challengeProgress.selectedItems.GetDifferenceInItemsList(compareTo.selectedItems, out var garments);
        challengeProgress.selectedMakeup.GetDifferenceInItemsList(compareTo.selectedMakeup, out var makeup);
        // Union compares arrays by reference, so entries with equal numbers in separate arrays all
        // stay.
        return [.. difference.Union(garments).Union(makeup)];
    }
}
