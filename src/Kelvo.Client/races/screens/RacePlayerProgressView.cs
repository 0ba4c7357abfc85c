namespace com.kelvo.races;

/// <summary>One runner's lane: their place, their name, and their portrait riding on the tip of their bar.</summary>
public sealed partial class RacePlayerProgressView : Component
{
    private const float MAX_TRANSITION_IN_X = 166;

    // The row's status and its current-player, first-place and reward flags are read from the row where they are needed rather
    // than kept in fields: the look is drawn whole by each SetData, and nothing reads them later.
    public void SetData(RacePlayerViewData row)
    {
        var (runner, isOwn) = (row.RankingResponse, row.IsCurrentPlayer);
        Node.Name = isOwn ? "OwnLane" : "Lane";
        _playerName.Text = runner.DisplayName ?? "";
        (_playerName.Style, _playerName.Color) = isOwn ? (Font.SmallStrong, Palette.Ink) : (Font.Small, Palette.InkSoft);
        _progressText.Text = FormattableString.Invariant($"{runner.Progress}/{row.RaceTarget}");
        _rankText.Text = row.FormattedRankText;
        _rankText.Node.Active = _rankText.Text.Length > 0;
        _unranked.Node.Active = !_rankText.Node.Active;
        // The meter runs from 0 to 1 and takes no bounds of its own, so the progress is given as its share of the target; a race
        // without a target shows an empty bar rather than a bar of nothing divided by nothing.
        _progressSlider.Value = row.RaceTarget > 0 ? (float)runner.Progress / row.RaceTarget : 0;
        _profileImage.Show(row.ProfileImageURL);
        ShowStatus(row);
    }

    private void ShowStatus(RacePlayerViewData row)
    {
        var isOver = row.RaceStatus != RaceStatus.IN_PROGRESS;
        var isCelebrated = isOver && row.IsFirstRank && (row.HasReward || !row.IsCurrentPlayer);
        _progressSlider.Bar.Color = row.IsFirstRank ? Palette.Gold : Palette.Violet;
        _cellHighlighter.Node.Active = row.IsCurrentPlayer;
        // Dimming the whole lane covers a big portrait as well as a normal one, so one dimming serves as either layer.
        _lane.Alpha = isOver && !(isCelebrated && row.IsCurrentPlayer) ? DimmedAlpha : 1;
        _shine.Node.Active = _particles.Node.Active = isCelebrated;
        _shine.Play();

        var size = row.IsCurrentPlayer ? ProfileBigSize : ProfileNormalSize;
        _profileRect.Scale = new Vector2(size / ProfileNormalSize);
        SetClampedProfilePosition(size - ProfileNormalSize);
    }

    // The portrait rides on the tip of the bar, which is where the bar's value puts it; the lane is laid out at once, so the
    // placing waits for no frame. A bigger portrait stops short of the end by what it grew.
    private void SetClampedProfilePosition(float offset)
    {
        var x = Math.Clamp(_progressSlider.Value * MAX_TRANSITION_IN_X, 0, MAX_TRANSITION_IN_X - offset);
        _profileRect.AnchoredPosition = new Vector2(x, 0);
    }
}
