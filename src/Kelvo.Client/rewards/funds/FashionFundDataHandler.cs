using com.kelvo.gamedata;
using com.kelvo.store;

namespace com.kelvo.rewards;

/// <summary>The funds that the player had not bought when the game started, in the server's order.</summary>
public sealed class FashionFundDataHandler
{
    // A property that only reads: the list is made with the handler and filled once, at loading.
    public List<FashionFundData> Funds { get; } = [];

    public void Load(PlayerPurchaseHistoryResponse? history, FundsData table)
    {
        if (history is null)
        {
            FundLog.Info("Last purchase history is null");
            return;
        }

        // A server that sends no list at all keeps no funds for the player; one that sends an empty list has not begun any yet.
        if (history.FashionFunds is not { } progresses)
        {
            FundLog.Info("No fashion funds data avaiable to load");
            return;
        }

        if (progresses.Count == 0)
        {
            progresses.AddRange(table.fashionFunds.Select(record => new FashionFundProgress { id = record.id, value = [0, 0, 0] }));
        }

        if (progresses.Count == 0)
        {
            FundLog.Info("No fashion funds data avaiable to load");
        }

        foreach (var progress in progresses.Where(progress => !progress.IsPurchased))
        {
            if (table.fashionFunds.Find(record => record.id == progress.id) is { } definition)
            {
                Funds.Add(new FashionFundData(definition, progress));
            }
            else
            {
                FundLog.Error($"Couldn't find fashion fund with id: {progress.id} in fashion funds data.");
            }
        }
    }

    public void Update(List<FashionFundProgress> latest) =>
        latest.ForEach(progress => Funds.Find(fund => fund.Id == progress.id)?.UpdateProgress(progress));
}
