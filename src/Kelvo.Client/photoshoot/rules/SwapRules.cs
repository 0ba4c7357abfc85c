using com.kelvo.avatar;
using com.kelvo.gamedata;
using com.kelvo.ui.catalogpicker;

namespace com.kelvo.photoshoot;

/// <summary>Changes the hair for an item that asks for it, such as a hat under which a topknot does not fit.</summary>
/// <param name="stateController">The look, after the pick's own changes.</param>
/// <param name="setHair">Puts a hair into the look and its action into the list, ignoring conflicts.</param>
public sealed class SwapRules(PhotoshootStateController stateController, Action<List<AvatarAction>, CatalogItemViewModel> setHair)
{
    private const string Prefix = "[ItemVariation]";
    private const int AnyColor = 0;

    /// <summary>A rule is a hair id and a colour; one that names an item of another kind is reported.</summary>
    public static bool IsItemSelectedBySwapToRule(int[] rule, CatalogItemViewModel item)
    {
        if (item.Id != rule[0])
        {
            return false;
        }

        if (item.Type == CatalogItemTypes.Hair && rule is [_, var color])
        {
            return color == AnyColor || color == item.HairColorId;
        }

        PhotoshootLog.Error(item.Type == CatalogItemTypes.Hair
            ? $"{Prefix} swapTo rules for hair items must be an array of exactly two integers."
            : $"{Prefix} Missing logic to handle swapTo rules for items of type {item.Type}.");
        return false;
    }

    public void ApplySwapTo(List<AvatarAction> actions, CatalogItemViewModel item)
    {
        if (item.SwapTo.Count > 0)
        {
            PhotoshootLog.Info($"{Prefix} Processing SwapTo field of item {item.Id}, {item.Name}.");
        }

        foreach (var pair in item.SwapTo)
        {
            if (FindFault(pair) is { } fault)
            {
                PhotoshootLog.Error($"{Prefix} {fault}");
            }
            else if (FindWornHair(pair[0]) is { } hair)
            {
                SwapHair(actions, item, hair, pair[1]);
            }
        }
    }

    private static string? FindFault(List<int[]> pair) => pair switch
    {
        not [_, _] => "swapPair must have exactly two entries.",
        [[], _] => "swapToRule is empty.",
        [_, []] => "itemToSwapTo rule is empty.",
        [var rule, var target] when TypeOf(rule) != TypeOf(target) => "itemTo entries must be of the same type.",
        [_, [_] target] when TypeOf(target) == CategoryType.Hair => "itemToSwapTo rules for hair items must hold a hair and a colour.",
        _ => null,
    };

    private static CategoryType TypeOf(int[] entry) => GameData.instance.binaryData.GetCategoryType(entry[0]);

    /// <summary>
    /// Asks about the background, the hair, the make-up and the garments, in this order, so that mistakes are reported alike.
    /// </summary>
    private CatalogItemViewModel? FindWornHair(int[] rule)
    {
        var look = stateController.GetState();
        return PhotoshootState.Present([look.SelectedBackground, look.SelectedHair, .. look.SelectedMakeup, .. look.SelectedItems])
            .Find(item => IsItemSelectedBySwapToRule(rule, item));
    }

    private void SwapHair(List<AvatarAction> actions, CatalogItemViewModel picked, CatalogItemViewModel hair, int[] target)
    {
        // The ids are taken whole rather than cut to 16 bits: cut, one beyond the item table would name another hair.
        if (stateController.GetCatalogDataSource().GetSpecificItem(target[0], isSelected: true, target[1]) is not { } newHair)
        {
            PhotoshootLog.Error($"{Prefix} Hair {target[0]} of the SwapTo field of item {picked.Id} is not in the catalogue.");
            return;
        }

        // The new hair is worn as a picked one is, and so it is among the pieces to buy when the player does not own it, even
        // though the player chose the piece that swapped it in rather than the hair itself.
        stateController.UnsetHair(hair);
        setHair(actions, newHair);
        PhotoshootLog.Info($"{Prefix} Hair was changed by the SwapTo field of item {picked.Id}, {picked.Name}. Hair id {hair.Id}, "
            + $"color variation {hair.HairColorId} was swapped to hair id {newHair.Id}, color variation {newHair.HairColorId}.");
    }
}
