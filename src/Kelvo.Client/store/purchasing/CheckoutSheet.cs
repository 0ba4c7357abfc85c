/*
 * Turns the player's choice on one offer into a task: Ask puts the sheet on the stage, and a
 * button, a click outside or destruction settles the answer.
 */
using com.kelvo.gamedata;
using com.kelvo.platform;

namespace com.kelvo.store;

/// <summary>The practice store's purchase sheet: what is being bought, and that nothing is charged for it.</summary>
public sealed partial class CheckoutSheet(PricedProduct offer) : Component
{
    private readonly TaskCompletionSource<bool> _answer = new();

    /// <summary>True if the player buys.</summary>
    public static Task<bool> Ask(PricedProduct offer) => Stage.Add(new CheckoutSheet(offer))._answer.Task;

    protected override void OnCreated()
    {
        if (GameData.instance.jsonData.productData.TryGetProductByStoreProductID(offer.Id, out var product))
        {
            _name.Text = product.Name;
            _contents.Text = new CurrencyValues(product.Currencies).GetMultipleCurrencyStringWithSprite();
            _contents.Node.Active = _contents.Text.Length > 0;
            _picture.Show(product);
        }

        _frame.Outside.Clicked += () => Answer(false);
        _frame.Transition.Show(null);
    }

    /// <summary>
    /// Removal without a choice counts as not buying, so the caller of Ask is not left waiting;
    /// after a choice this changes nothing.
    /// </summary>
    protected override void OnDestroyed() => _answer.TrySetResult(false);

    private void Answer(bool buys)
    {
        // The first answer stands: a second tap during the hide fails here, so it neither changes
        // the result nor hides again.
        if (_answer.TrySetResult(buys))
        {
            _frame.Transition.Hide(Node.Destroy);
        }
    }
}
