using com.kelvo.content.art;

namespace com.kelvo.content;

/// <summary>A pot that fills as a player submits looks, and whose product goes on sale when it is full.</summary>
public sealed record FashionFund(
    int Id,
    string StoreProductId,
    string KelvoId,
    IReadOnlyList<int> MaxFundValue,
    IReadOnlyList<int> ChallengeFillAmount,
    string PopUpTitleText,
    string FundEmptyPopUpCtaText,
    string FundEmptyPopUpBodyText,
    string FundFullPopUpCtaText,
    string FundFullPopUpBodyText,
    string InfoText,
    int FundEmptyIconVersion,
    int FundFullIconVersion,
    int FundEmptyImageVersion,
    int FundFullImageVersion,
    ItemArt EmptyArt,
    ItemArt FullArt)
{
    public int[] ValueAfter(int looks) => [.. MaxFundValue.Zip(ChallengeFillAmount, (most, fill) => Math.Min(most, fill * looks))];

    public bool IsFullAfter(int looks) => ValueAfter(looks).SequenceEqual(MaxFundValue);
}

internal sealed record FashionFundTable(IReadOnlyList<FashionFund> FashionFunds);
