namespace com.kelvo.social;

/// <summary>The data that opens a profile: "id", "id=id", "id," or "id,leaderboard position".</summary>
public readonly record struct ProfileLink(string PlayerId, int? LeaderboardPosition)
{
    public static ProfileLink Parse(string data) => data.Split(',') switch
    {
        [var only] => new(only.Replace("id=", ""), null),
        [var id, var place] when int.TryParse(place, out var position) => new(id, position),
        var pieces => new(pieces[0], null),
    };
}
