using System.Globalization;
using com.kelvo.ui.navigation;

namespace com.kelvo.leaderboards;

/// <summary>One player in the table: place, picture, name, score and what that place would win.</summary>
/// <param name="canShowFollowButton">Off, the row never offers to follow its player.</param>
public sealed partial class LeaderboardPlayerCell(bool isLeader, bool canShowFollowButton = true) : RecyclerCell
{
    private readonly bool _canShowFollowButton = canShowFollowButton;
    private string _playerId = "";
    private int _rank;

    public bool IsCurrentUser { get; private set; }

    public static float GetSize(bool isLeader) => isLeader ? LeaderHeight : Height;

    /// <summary>The height of this cell, the leader's taller row or a plain one.</summary>
    public float GetSize() => GetSize(isLeader);

    public void SetData(LeaderboardPlayerData row)
    {
        Node.Name = row.IsCurrentUser ? "OwnRow" : "PlayerRow";
        (_playerId, _rank, IsCurrentUser) = (row.Id, row.RankingPosition, row.IsCurrentUser);
        ShowRank();
        ShowRewards(row.Score > 0 ? row.LeaderboardRewards : []);
        _card.Background(IsCurrentUser ? Palette.Paper : _defaultBackgroundColor, Radii.Card);
        _border.Active = IsCurrentUser;
        _followButton.Node.Active = _canShowFollowButton && !row.IsFollowed && !IsCurrentUser;
        _portrait.Show(row.ProfileImageUrl);
        (_name.Text, _score.Text) = (row.Name, row.Score.ToString("F2", CultureInfo.InvariantCulture));
    }

    /// <summary>A 2 is drawn narrower, with a space after it, so that its ordinal sits as close as the others' do.</summary>
    private static string Sized(char character) => character switch
    {
        '2' => $"<cspace=-0.26em><size={_digitsFontSize}>{character} </size></cspace>",
        _ when char.IsDigit(character) => $"<size={_digitsFontSize}>{character}</size>",
        _ => $"<size={_lettersFontSize}>{character}</size>",
    };

    private void ShowRank()
    {
        var isOnPodium = _rank >= 1 && _rank <= _gradientColors.Length;
        _topRank.Node.Active = _gradient.Node.Active = isOnPodium;
        _defaultRank.Node.Active = !isOnPodium;
        if (isOnPodium)
        {
            var metal = _gradientColors[_rank - 1];
            _topRank.Text = string.Concat(_rank.ToOrdinalString().Select(Sized));
            _gradient.Gradient = Gradient.Across(metal, metal.WithAlpha(0));
        }
        else
        {
            _defaultRank.Text = _rank >= 1 ? _rank.ToInvariantString() : "";
        }
    }

    private void ShowRewards(List<LeaderboardReward> rewards)
    {
        _rewards.DestroyChildren();
        rewards.ForEach(reward => _rewards.AddChild(new LeaderboardRewardView()).SetData(reward));
    }

    private void Follow() => LeaderboardUISignals.OnFollowPlayerClicked.Dispatch(_playerId);

    private void OpenProfile() => NavigationUtils.GoTo(PagesNames.ProfileLandingPage, $"{_playerId},{_rank.ToInvariantString()}");
}
