/*
 * Hands BuyAllFailure.Tell an error and checks the words that reach the player. A refusal code
 * with wording of its own is told in plain text; other failures open ErrorPopup with
 * PURCHASE_MULTIPLE_ITEMS and the detail beneath it.
 */
using com.kelvo.network;
using com.kelvo.photoshoot;
using com.kelvo.popups;
using com.kelvo.tests.store;

namespace com.kelvo.tests.photoshoot;

/// <summary>What the player hears when paying for a whole look in the dressing scene fails.</summary>
public sealed class BuyAllFailureTests : ShopperTest
{
    [Theory]
    [InlineData(409, """{"errors":[{"code":"BALANCE_FULL","msg":"The balance cannot hold it."}]}""", "as full as it can be")]
    [InlineData(500, "The store is down.", "PURCHASE_MULTIPLE_ITEMS\nThe store is down.")]
    [InlineData(0, "", "PURCHASE_MULTIPLE_ITEMS\nNo answer")]
    public void AKnownRefusalIsToldInPlainWordsAndAnyOtherFailureByThePurchaseErrorPopup(int status, string content, string told)
    {
        Server.On("GET /api/v1/balances/me", """{"currencyValues":[1500,60,60]}""");
        // Status 0 marks the case without an answer. With no content to show, the error's own
        // message becomes the detail.
        Exception error = status > 0 ? new HttpRequestError(status, "refused", content) : new HttpRequestError("No answer");

        _ = BuyAllFailure.Tell(error);
        Run(0.5);

        var errorPopup = ErrorPopupManager.Instance.Node.Find("ErrorPopup")!;
        Assert.Contains(told, errorPopup.Active ? errorPopup.Find("Code")!.Get<Label>()!.Text : Screen);
    }
}
