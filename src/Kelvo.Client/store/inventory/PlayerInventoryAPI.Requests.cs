using com.kelvo.network;
using Newtonsoft.Json;

namespace com.kelvo.store;

public sealed partial class PlayerInventoryAPI
{
    private const short NoItem = -1;
    private const string ExceptionCode = "Exception";
    private const string AlreadyOwnedCode = "ALREADY_OWNED";

    /// <summary>Replaces the inventory with the server's. A failure fails the task and keeps the inventory as it was.</summary>
    public async Task<Inventorydata> GetInventoryData()
    {
        var inventory = await Exchange<Inventorydata>(KelvoHttpVerbs.Get, "inventories/me");
        // Without doubles: spending the last charge takes one entry out, and a second one would leave the item owned.
        var charged = inventory.ChargesLeft.Where(entry => entry.Value > 0).Select(entry => entry.Key);
        inventory.ownedItemIds = [.. inventory.ownedItemIds.Union(charged)];
        return inventorydata = inventory;
    }

    /// <summary>For callers that can do without: a failure is logged, and the next reload puts the inventory right.</summary>
    public async Task TryUpdateInventory()
    {
        try
        {
            await GetInventoryData();
        }
        catch (Exception failure) when (failure is HttpRequestError or JsonException)
        {
            KelvoLogger.LogError(Feature, $"The inventory could not be reloaded: {failure.Message}");
        }
    }

    /// <summary>Buys the items that are not owned yet; the others are taken out of <paramref name="itemIds"/>.</summary>
    public async Task<PurchaseItemsResult> PurchaseItem(List<int> itemIds)
    {
        itemIds.RemoveAll(IsOwnedItem);
        var result = await MakePurchases(new ItemIds(itemIds));
        AcceptEarlierPurchases(result);
        foreach (var ownership in result.ownerships)
        {
            AddOwnedItem(ownership.itemId);
        }

        return result;
    }

    public async Task<PurchaseItemsResult> PurchaseItem(int itemId) =>
        IsOwnedItem(itemId)
            ? new() { errors = [AlreadyOwned(itemId)] }
            : await PurchaseItem([itemId]);

    public async Task<RechargeResult> RechargeItems(List<int> itemIds)
    {
        var result = await MakeRecharge(new ItemIds(itemIds));
        foreach (var recharge in result.recharges)
        {
            AddOrUpdateChargesItem(recharge.itemId, recharge.amount);
            AddOwnedItem(recharge.itemId, isRecharging: true);
        }

        return result;
    }

    public Task<RechargeResult> RechargeItem(int itemId) => RechargeItems([itemId]);

    public async Task<RenewResult> RenewItem(int itemId)
    {
        var result = await MakeRenew(new ItemIds(itemId));
        foreach (var renewal in result.renewals)
        {
            RemoveUsedItem(renewal.itemId);
        }

        return result;
    }

    private async Task<PurchaseItemsResult> MakePurchases(ItemIds ids)
    {
        try
        {
            return await Exchange<PurchaseItemsResult>(KelvoHttpVerbs.Post, "purchases", ids);
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, $"Failed to purchase with exception: {error.Message}");
            PurchaseItemsResult failed = new() { errors = [Failure<PurchaseError>(error, error.Message)] };
            return error is HttpRequestError { StatusCode: >= 400 and < 500 } ? failed : await LearnWhatWasBought(ids.itemIds, failed);
        }
    }

    /// <summary>
    /// A purchase that the server did not refuse may have gone through with its answer lost, and the player who is told it failed
    /// would pay for it again; the server's inventory tells what was bought.
    /// </summary>
    private async Task<PurchaseItemsResult> LearnWhatWasBought(List<int> itemIds, PurchaseItemsResult failed)
    {
        try
        {
            var owned = (await GetInventoryData()).ownedItemIds;
            var bought = itemIds.FindAll(owned.Contains);
            if (bought.Count == 0)
            {
                return failed;
            }

            KelvoLogger.Log(Feature, $"The purchase went through although its answer was lost: {string.Join(", ", bought)}");
            PurchaseRefusal.ReloadBalances();
            return new()
            {
                ownerships = [.. bought.Select(itemId => new Ownership { itemId = (short)itemId })],
                errors = bought.Count == itemIds.Count ? [] : failed.errors,
            };
        }
        catch (Exception failure) when (failure is HttpRequestError or JsonException)
        {
            KelvoLogger.LogError(Feature, $"What the purchase bought could not be learnt: {failure.Message}");
            return failed;
        }
    }

    /// <summary>What only the server knows to be owned was bought by a request whose reply got lost, and is granted now.</summary>
    private static void AcceptEarlierPurchases(PurchaseItemsResult result)
    {
        var earlier = Array.FindAll(result.errors, error => error.code == AlreadyOwnedCode);
        if (earlier.Length > 0)
        {
            result.errors = [.. result.errors.Except(earlier)];
            result.ownerships = [.. result.ownerships, .. earlier.Select(error => new Ownership { itemId = error.itemId })];
            PlayerWalletService.Instance.TryUpdateBalances().Forget();
        }
    }

    private static Task<RechargeResult> MakeRecharge(ItemIds ids) =>
        Post("recharges", ids, (error, detail) => new RechargeResult { errors = [Failure<RechargeError>(error, detail)] });

    private static Task<RenewResult> MakeRenew(ItemIds ids) =>
        Post("renewals", ids, (error, detail) => new RenewResult { errors = [Failure<RenewError>(error, detail)] });

    private static async Task<T> Post<T>(string endpoint, ItemIds ids, Func<Exception, string, T> failed)
    {
        try
        {
            return await Exchange<T>(KelvoHttpVerbs.Post, endpoint, ids);
        }
        catch (Exception error)
        {
            KelvoLogger.LogError(Feature, $"Failed to purchase with exception: {error.Message} | {BackendJson.WriteFailure(error)}");
            return failed(error, $"{error.Message}, Json:{BackendJson.Write(ids)}");
        }
    }

    private static async Task<T> Exchange<T>(KelvoHttpVerbs verb, string endpoint, ItemIds? ids = null)
    {
        var address = NetworkConstants.CreateURI(endpoint, NetworkConstants.APIVersion.v1).AbsoluteUri;
        var request = HTTPRequestCreater.Create(verb, address, ids is null ? null : BackendJson.Write(ids));
        // A purchase, recharge or renewal pays, so it goes as the player's action: a try that got no answer is sent again under
        // its key, which the backend answers as it did the first time without taking the price twice, before it counts as failed.
        var reply = await (verb == KelvoHttpVerbs.Post ? PlayerAction.Send(request) : KelvoHttp.SendRequest(request));
        return BackendJson.Read<T>(reply) ?? throw new HttpRequestError($"The reply to \"{endpoint}\" is empty.");
    }

    // A new error for every answer: one error shared by them all would change in an answer already given when the next is made.
    private static PurchaseError AlreadyOwned(int itemId) =>
        new() { itemId = (short)itemId, code = AlreadyOwnedCode, msg = LocalizedTexts.ERROR_PURCHASE_ALREADY_OWNED };

    /// <summary>A request that failed, under the server's code when it gave one that the player is told apart.</summary>
    /// <remarks>
    /// A refusal for too low a balance, or for one that the items would take past its cap, keeps the server's code in place of
    /// "Exception", so that the player is told which it was rather than that something went wrong.
    /// </remarks>
    private static T Failure<T>(Exception error, string detail)
        where T : ItemError, new() =>
        new() { itemId = NoItem, code = PurchaseRefusal.CodeOf(error) ?? ExceptionCode, msg = $"Failed with exception: {detail}" };

    /// <summary>The body of every request about items.</summary>
    private sealed record ItemIds(List<int> itemIds)
    {
        public ItemIds(int itemId)
            : this([itemId])
        {
        }
    }
}
