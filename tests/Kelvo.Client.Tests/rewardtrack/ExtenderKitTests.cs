/*
 * Covers starter kits, store packs that unlock items, add charges or both, from the offer to the
 * purchase and its success note. Most tests set up GemPack, build the service over a test store,
 * and then confirm the offer or buy the pack directly. Results are read from the service's update
 * event, the inventory, the highlights and the popup queue. GemPack must be filled in before the
 * offer is requested or the pack bought.
 */
using com.kelvo.analytics;
using com.kelvo.challenges;
using com.kelvo.file;
using com.kelvo.gamedata;
using com.kelvo.popups;
using com.kelvo.rewardtrack;
using com.kelvo.tests.store;

namespace com.kelvo.tests.rewardtrack;

public sealed class ExtenderKitTests : StorefrontTest
{
    [Fact]
    public void AKitBoughtFromItsOfferUnlocksChargesAndHighlightsItsItems()
    {
        // Gives three free charges with an unlock. The lipstick therefore ends at 3 + 2 = 5, its
        // free charges plus those in the kit.
        GameData.instance.jsonData.consumableTiersData.consumableTiers[0].freeChargesOnUnlock = 3;
        (GemPack.Name, GemPack.UnlockItemIDs) = ("Starter Kit", [Lipstick, Dress]);
        GemPack.Charges = [new() { itemId = Lipstick, amount = 2 }, new() { itemId = LimitedCoat, amount = 5 }];
        // The dress is owned before the purchase, so it must come back without new free charges.
        Inventory.UnlockItem(Dress);
        var kits = new ExtenderKitsService(Module, StartStore(), new PopupsService(), new HighlightService())
        {
            ChallengeBeingPlayed = ChallengeManager.GetChallengeId,
        };
        // Stays null until the event arrives, which is what the wait below looks for.
        List<ExtenderKitItemUpdateData>? updates = null;
        kits.OnItemsUpdated.AddListener(items => updates = items);

        var offer = kits.GetToasterData(GemPack.Id, Dress)!;
        Assert.Equal(("Unlock Slip dress with Starter Kit", "Unlock for $1.99"), (offer.Title, offer.ButtonText));
        offer.OnConfirm!();
        RunUntil(() => updates is not null);

        // The dress is reported as an unlock with 0 charges because it was owned already. The coat
        // is only charged, not unlocked, so it gets the kit's 5 and no free ones.
        Assert.Equal([new(Lipstick, true, 5), new(Dress, true, 0), new(LimitedCoat, false, 5)], updates);
        Assert.Equal((5, 5), (Inventory.ChargesLeft()[Lipstick], Inventory.ChargesLeft()[LimitedCoat]));
        // A new instance is asked, so the highlights must have been kept outside the one given to
        // the service.
        var stored = new HighlightService();
        Assert.Equal([true, true, false], new[] { Lipstick, Dress, LimitedCoat }.Select(stored.IsItemNewHighlighted));
    }

    [Fact]
    public void ABoughtKitIsAnnouncedByItsSuccessPopupAlone()
    {
        (GemPack.Name, GemPack.UnlockItemIDs) = ("Starter Kit", [Lipstick, Dress]);
        GemPack.Charges = [new() { itemId = Lipstick, amount = 2 }, new() { itemId = LimitedCoat, amount = 5 }];
        var popups = new PopupsService();
        List<IPopupData> shown = [];
        popups.OnPopupReadyToShow.AddListener(shown.Add);
        var kits = new ExtenderKitsService(Module, StartStore(), popups, new HighlightService()) { ChallengeBeingPlayed = () => 0 };

        kits.GetToasterData(GemPack.Id, Dress)!.OnConfirm!();
        RunUntil(() => shown.Count > 0);
        // Moves the queue on and gives it another second, so that a second popup for the same
        // purchase would be recorded and break the Single below.
        popups.ShowNext();
        Run(1);

        var success = Assert.IsType<ExtenderKitsSuccessPopupData>(Assert.Single(shown));
        Assert.Contains("Starter Kit", success.Text);
    }

    /// <summary>A pack that unlocks nothing is a kit for its charges alone; one with neither is no kit and is left to the store.</summary>
    [Theory]
    [InlineData(true, "3 not unlocked +5")]
    [InlineData(false, "")]
    public void AKitOfChargesOnlyUnlocksNothingAndAPackThatIsNoKitIsLeftAlone(bool withCharges, string changed)
    {
        // An empty charge list together with no unlocks makes the pack an ordinary product, for
        // which the service must do nothing.
        GemPack.Charges = withCharges ? [new() { itemId = LimitedCoat, amount = 5 }] : [];
        var popups = new PopupsService();
        List<IPopupData> shown = [];
        popups.OnPopupReadyToShow.AddListener(shown.Add);
        var kits = new ExtenderKitsService(Module, StartStore(), popups, new HighlightService()) { ChallengeBeingPlayed = () => 0 };
        List<ExtenderKitItemUpdateData>? updates = null;
        kits.OnItemsUpdated.AddListener(items => updates = items);

        Buy(GemPack);
        // Runs for a fixed time instead of waiting for the event, since in the second case no
        // event is expected.
        Run(3);

        // With no update the list stays null and the text becomes empty, which is what the second
        // row expects.
        var described = updates?.Select(
            update => $"{update.ItemId} {(update.IsUnlock ? "unlocked" : "not unlocked")} +{update.ChargesAdded}");
        Assert.Equal(changed, string.Join(", ", described ?? []));
        Assert.Equal(withCharges, shown.OfType<ExtenderKitsSuccessPopupData>().Any());
        // Charges alone must neither unlock the coat nor mark it as new, whichever row is run.
        Assert.False(Inventory.IsItemUnlock(LimitedCoat));
        Assert.False(new HighlightService().IsItemNewHighlighted(LimitedCoat));
    }

    [Fact]
    public void BothTapsOnAnOfferReportTheChallengeBeingPlayed()
    {
        GemPack.UnlockItemIDs = [Dress];
        var kits = new ExtenderKitsService(Module, StartStore(), new PopupsService(), new HighlightService())
        {
            ChallengeBeingPlayed = () => 42,
        };
        // Both signals write to one list, so two entries mean that each tap was reported once.
        List<object?> reported = [];
        AnalyticsSignals.ExtenderKits.ExtenderKitsToastBackgroundTapped.AddListener(tap => reported.Add(tap.BackendData["challenge_id"]));
        AnalyticsSignals.ExtenderKits.ExtenderKitsToastPurchaseTapped.AddListener(tap => reported.Add(tap.BackendData["challenge_id"]));

        var offer = kits.GetToasterData(GemPack.Id, Dress)!;
        offer.OnCancel!();
        offer.OnConfirm!();

        // The id is sent as text, so the number 42 arrives as "42".
        Assert.Equal(["42", "42"], reported);
    }

    [Fact]
    public void TheSuccessNoteShowsTheKitsPictureWhole()
    {
        // The reply has to be in place before the note is shown, because showing it starts the
        // download.
        Server.On("GET /assets/kits/starter.png", KitPicture());
        var note = Spawn(new ExtenderKitsSuccessPopup());

        note.Show(new ExtenderKitsSuccessPopupData("Starter Kit is yours", "/kits/starter.png", "/kits/starter.png"));
        // Hidden nodes are searched as well, since the picture is not active until it has loaded.
        // The one meant is the picture whose node also carries a DownloadableImage.
        var picture = note.Node.Descendants(includeInactive: true).Select(node => node.Get<Picture>()).OfType<Picture>()
            .Single(candidate => candidate.Node.Get<DownloadableImage>() is not null);
        RunUntil(() => picture.Node.Active);

        // The test picture is 8 by 4, so a ratio of 2 shows that it kept its shape, and Contain
        // that it is fitted without cropping.
        Assert.Equal((PictureFit.Contain, 2f), (picture.Fit, picture.Sprite!.Size.X / picture.Sprite.Size.Y));
    }

    private static byte[] KitPicture()
    {
        // The texture is released on leaving the method, after the PNG bytes have been made, so
        // the returned array does not depend on it.
        using var texture = Texture.Solid(8, 4, Rgba.White);
        return texture.EncodePng();
    }
}
