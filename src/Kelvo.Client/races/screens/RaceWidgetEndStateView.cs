/*
 * Draws the finished-race marks over the race widget. RaceWidgetView passes its record to SetData,
 * which clears the old marks, then looks up the player's row in the ended race and hands it to
 * ShowRaceEndState. The widget's own Hide clears the marks too.
 */
using com.kelvo.social;
using com.kelvo.ui.components;

namespace com.kelvo.races;

/// <summary>Marks the race widget once the race is over: a ring and a pip, and a shining gift if a prize waits.</summary>
public sealed class RaceWidgetEndStateView : Component
{
    private readonly Ring _outline = new() { Color = Palette.Gold, Thickness = 3 };
    private readonly ShineAnimation _iconShineContainer = new(Corners.Round) { wrapMode = WrapMode.Loop };
    private readonly Node _claimIcon = Box("Prize", Emblem(Icons.GoldGift, 16)).Sized(24).Background(Palette.Paper, Corners.Round);
    private readonly AnimatedPipView _animatedPip = new();

    public void SetData(RacesWidgetViewData data)
    {
        // Clearing first means that both early ways out, no ended race and no row for the player,
        // leave no mark from an earlier record.
        Hide();
        // Missing race details fail this pattern just as a running race does.
        if (data.RaceDetailsResponse is not { IsRaceInProgress: false } race)
        {
            return;
        }

        var playerId = GlobalPlayer.Instance.PlayerId;
        if (race.TryGetPlayerRanking(playerId, out var row))
        {
            ShowRaceEndState(row);
        }
        else
        {
            RacesLog.Error("Could not find player ranking for playerId: " + playerId);
        }
    }

    public void Hide()
    {
        _animatedPip.Hide();
        _outline.Node.Active = _claimIcon.Active = _iconShineContainer.Node.Active = false;
    }

    public void ShowRaceEndState(RaceRankingResponse row)
    {
        _animatedPip.Show();
        _outline.Node.Active = true;
        // Set from the row both ways, so a direct call with a prizeless row also takes down an
        // earlier gift.
        _claimIcon.Active = _iconShineContainer.Node.Active = row.HasReward();
        _iconShineContainer.Play();
    }

    protected override Node Build() =>
        Box("EndState",
            _iconShineContainer.Overlay(),
            _outline,
            _claimIcon.Pin(Anchor.TopLeft, -Space.XS, -Space.XS),
            _animatedPip.Pin(Anchor.TopRight))
            .PassThrough();
}
