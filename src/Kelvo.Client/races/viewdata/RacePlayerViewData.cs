namespace com.kelvo.races;

/// <summary>One row of a race's standings.</summary>
// A row is built once per ranking row and never changed: a positional record's members can be set only as it is made.
public sealed record RacePlayerViewData(
    RaceRankingResponse RankingResponse,
    string ProfileImageURL,
    bool IsCurrentPlayer,
    int RaceTarget,
    RaceStatus RaceStatus)
{
    private const int DIGITS_FONT_SIZE = 26;
    private const int LETTERS_FONT_SIZE = 13;
    private const int OWN_PLACE_DIGITS_FONT_SIZE = 32;
    private const int OWN_PLACE_LETTERS_FONT_SIZE = 16;

    public bool IsFirstRank => Rank == 1;

    public bool IsCurrentPlayerFirstRank => IsCurrentPlayer && IsFirstRank;

    public bool IsRankedTop3 => Rank is >= 1 and <= 3;

    public bool HasReward => RankingResponse.HasReward();

    /// <summary>A podium place as an ordinal with small letters, any other as a bare number, and nothing without a rank.</summary>
    public string FormattedRankText => Rank switch
    {
        0 => "",
        _ when IsRankedTop3 => string.Concat(Rank.ToOrdinalString().Select(character => $"<size={SizeOf(character)}>{character}</size>")),
        _ => Rank.ToInvariantString(),
    };

    private int Rank => RankingResponse.GetRank();

    private int SizeOf(char character) =>
        char.IsDigit(character)
            ? IsCurrentPlayerFirstRank ? OWN_PLACE_DIGITS_FONT_SIZE : DIGITS_FONT_SIZE
            : IsCurrentPlayer ? OWN_PLACE_LETTERS_FONT_SIZE : LETTERS_FONT_SIZE;
}
