/*
 * Covers the look a player builds for a challenge: what is worn, what is still owed, and how it is
 * saved and restored. Every test starts from the look that LookTest has already opened, changes it
 * through the setters, and then reads it back through State or the query methods. Restoring goes
 * through GetPhotoshootProgress or GetItemsAsProgress and then InitializeState, which also takes
 * null for a fresh start. In the expected sums an item's id doubles as its price in dollars.
 */
using com.kelvo.challenges;
using com.kelvo.gamedata;
using com.kelvo.store;

namespace com.kelvo.tests.photoshoot;

public sealed class LookStateTests : LookTest
{
    [Fact]
    public void AFreshLookHasAnAllowedModelWithHerDefaultsAndNothingOfTheLastChallenge()
    {
        Look.SetItem(Item(Dress));
        Look.InitializeState(null);

        // The list runs model, hair, background, garments, makeup, so these three ids also show
        // that the dress put on before InitializeState is gone.
        Assert.Equal([Ava, Waves, Studio], Look.GetAllSelectedItems().Select(item => item.Id));
        Assert.True(Look.IsVariationSelected(Ava, 1, out _));
        Assert.Empty(Look.GetWearingTabItems());
        Assert.Equal(0, State.UnpurchasedDollars);

        // The default background belongs to the challenge entered, so it changes only once
        // InitializeState runs again after EnterChallenge.
        ChallengeManager.Shared.EnterChallenge(BeautyChallenge);
        Look.InitializeState(null);
        Assert.True(Look.IsBackgroundSelected(Beach));
    }

    /// <summary>
    /// The three rows are text that is no number, a number beyond Int32, and a valid number that no
    /// background has. Each must leave a usable background and a breadcrumb ending in its own
    /// reason.
    /// </summary>
    [Theory]
    [InlineData("soon", "to Int32. Default background is unknown, falling background id set back to first background on the list. "
        + "The input string 'soon' was not in a correct format.")]
    [InlineData("99999999999", "Value was either too large or too small for an Int32.")]
    [InlineData("999", "Could not find default background with ID 999, falling background id set back to first background on the list.")]
    public void AnUnusableDefaultBackgroundFallsBackToTheFirst(string configured, string reported)
    {
        Configure("DefaultBackgroundID", configured);
        Look.InitializeState(null);

        Assert.True(Look.IsBackgroundSelected(Catalogue.GetBackgrounds()[0].Id));
        Assert.Contains(Breadcrumbs, line => line.EndsWith(reported, StringComparison.Ordinal));
    }

    [Fact]
    public void AHairWornWithoutAModelIsListedButNotCountedAsKitLocked()
    {
        // ResetState leaves no model, hair or background, unlike InitializeState(null), so the
        // topknot is the only thing worn.
        Look.ResetState();
        Look.SetHair(Item(Topknot, 1), out _);

        Assert.Equal([Topknot], Look.GetWearingTabItems().Select(item => item.Id));
        Assert.Equal(0, Look.CountExtenderLockedItems(includeUsableItems: true));
    }

    [Fact]
    public void OnlyWhatThePlayerLacksIsOwedAndOnlyWhileItIsWorn()
    {
        PlayerInventoryAPI.Instance.AddOwnedItem(Coat);
        var spent = Item(Hat);
        // With a consumable tier the hat still adds to the dollars owed, but it does not appear
        // among the priced purchasable items below.
        spent.consumableTierId = 1;

        // The shirt is put on twice but owed once, and the owned coat adds nothing, which leaves
        // Shirt + Hat.
        Array.ForEach([Item(Shirt), Item(Shirt), Item(Coat), spent], Look.SetItem);
        Assert.Equal(Shirt + Hat, State.UnpurchasedDollars);
        Assert.Equal([Shirt], State.PurchasableItems.Where(item => item.PriceDollars > 0).Select(item => item.Id));

        // Taking off the owned coat, or the hat a second time, must not subtract again, or the
        // total would fall below zero.
        Array.ForEach([Item(Shirt), Item(Coat), spent, spent], Look.UnsetItem);
        Assert.Equal(0, State.UnpurchasedDollars);
    }

    [Fact]
    public void RecolouringAnUnpaidHairKeepsItsPrice()
    {
        Look.SetHair(Item(Topknot, 1), out _);
        // The same hair in another variation replaces the first, so its price must be neither
        // doubled nor lost.
        Look.SetHair(Item(Topknot, 2), out _);

        Assert.Equal(Topknot, State.UnpurchasedDollars);
        Assert.True(Look.GetPurchasableItem(Topknot, out _));
    }

    [Fact]
    public void TheBonusCountsWhatWasNeverWornEachItemRoundedDown()
    {
        GameData.instance.jsonData.gameEconomyData.gameEconomys.Add(new() { key = "KelvoDollarsBonusMultiplier", value = 1.5 });
        Look.InitializeState(null);
        PlayerInventoryAPI.Instance.AddUsedItem(Shirt);
        PlayerInventoryAPI.Instance.AddUsedItem(Ava);
        Array.ForEach([Item(Shirt), Item(Trousers), Item(Coat)], Look.SetItem);

        // Rounding is done per item: prices of 11 and 13 times 1.5 give 16.5 and 19.5, hence 16 +
        // 19 = 35, where rounding the sum would give 36. The shirt and the model, both marked as
        // used, add nothing.
        Assert.Equal(16 + 19, Look.GetUnwornItemsCost());
    }

    [Fact]
    public void RequirementsFollowEachChange()
    {
        List<(bool Standard, bool Bonus)> seen = [];
        Look.UpdatedRequirementsState.AddListener(
            data => seen.Add((data.IsAllStandardRequirementsMet(), data.IsAchievedBonusRequirements)));

        Array.ForEach([Item(Shirt), Item(Hat), Item(Coat)], Look.SetItem);
        Look.UnsetItem(Item(Hat));

        // The brief needs two of shirt, trousers and coat, and the hat for the bonus. The shirt
        // makes one of two, the hat the bonus, the coat the second garment, and removing the hat
        // loses only the bonus. Each change is reported once.
        Assert.Equal([(false, false), (false, true), (true, true), (true, false)], seen);
    }

    [Fact]
    public void ASavedLookComesBackWithItsDebtsButWithoutWhatHasExpired()
    {
        Look.SetAvatar(Item(Mei, 2));
        Look.SetHair(Item(Topknot, 1), out _);
        Look.SetItem(Item(Shirt, Tucked));
        Look.SetMakeup(Item(Lipstick));
        var saved = Look.GetPhotoshootProgress();
        // Neither added row may come back: one item is sold out and the other id is not in the
        // catalogue.
        saved.selectedItems.AddRange([SoldOutTop, 0], [9999, 0]);
        Look.ResetState();

        Look.InitializeState(saved);

        Assert.Equal([Mei, Topknot, Studio, Shirt, Lipstick], Look.GetAllSelectedItems().Select(item => item.Id));
        Assert.True(Look.IsVariationSelected(Shirt, Tucked, out _) && Look.IsVariationSelected(Mei, 2, out _));
        Assert.True(Look.IsHairSelected(Topknot, 1));
        Assert.Equal(Topknot + Shirt + Lipstick, State.UnpurchasedDollars);
    }

    [Fact]
    public void ASavedLookAndStartingItemsAreWornInTheirOwnOrder()
    {
        Look.SetItem(Item(Coat));
        Look.SetItem(Item(Shirt));
        Look.SetMakeup(Item(Lipstick));
        Look.SetMakeup(Item(Lashes));
        var saved = Look.GetPhotoshootProgress();
        // A row without even an id has to be skipped, not read as an item.
        saved.selectedItems.Insert(0, []);
        Look.ResetState();

        Look.InitializeState(saved);
        int[][] restored = [[.. State.SelectedItems.Select(item => item.Id)], [.. State.SelectedMakeup.Select(item => item.Id)]];
        // One mixed list is split into garments and makeup, each keeping the order it had in that
        // list, with variation 0 throughout.
        var started = Look.GetItemsAsProgress([Lashes, Coat, Lipstick, Shirt]);

        Assert.Equal([[Coat, Shirt], [Lipstick, Lashes]], restored);
        Assert.Equal([[Coat, 0], [Shirt, 0]], started.selectedItems);
        Assert.Equal([[Lashes, 0], [Lipstick, 0]], started.selectedMakeup);
    }

    [Fact]
    public void AStartingModelGetsTheDefaultBody()
    {
        Look.InitializeState(Look.GetItemsAsProgress([Mei, Dress, Topknot]));

        Assert.True(Look.IsModelSelected(Mei, out var body));
        // The starting list holds bare ids and so names no body; the model must end up with body
        // 1.
        Assert.Equal((1, Topknot), (body, State.SelectedHair!.Id));
        Assert.Equal([Dress], Garments);
    }
}
