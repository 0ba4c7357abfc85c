using com.kelvo.gamedata;
using com.kelvo.narrative;
using com.kelvo.rewards;
using com.kelvo.ui.navigation;

namespace com.kelvo.social;

public sealed partial class HomeFeedContainer
{
    private const float challengeCountdownDelay = 60;

    private ChallengeCountdownDataContainer? countdownData;
    private Routine? _countdownRoutine;
    private bool isTimerActive;

    private static ChallengeModel NextChallenge() =>
        GameData.instance.challengesRepository.GetAll()
            .Where(challenge => challenge is { Status: ChallengeStatuses.Active, IsTutorial: false })
            .Where(challenge => challenge.PlayableFrom > Clock.UtcNow)
            .OrderBy(challenge => challenge.PlayableFrom)
            .FirstOrDefault();

    /// <summary>A feed without a challenge gets a countdown to the next one, right under the banners.</summary>
    private void CheckToAddChallengeCountdownTile()
    {
        // A dismissal runs this check again over the rows of the last build: the countdown that it placed goes first, so
        // that the list never shows two, and its clock stops with it.
        _countdownRoutine?.Stop();
        isTimerActive = false;
        countdownData = null;
        _data.RemoveAll(tile => tile is ChallengeCountdownDataContainer);
        if (_data.Exists(tile => tile is HomeFeedChallengeData))
        {
            _scroller.Movement = ScrollMovement.Elastic;
            return;
        }

        var next = NextChallenge();
        HomeFeedLog.Info($"Found New Challenge Time for challenge: {next.Id} : {next.PlayableFrom}");
        countdownData = new()
        {
            challengePlayableFromTime = next.PlayableFrom.ToUniversalTime(),
            isChallengeAvailable = next.Id != 0,
        };
        var banners = _data.Count(tile => tile is BrandedChaptersBannerData or AdBannerData);

        // A list given without its header still gets the tile, at its end.
        _data.Insert(Math.Min(banners + 1, _data.Count), countdownData);
        StartNewChallengesCountdown(countdownData.isChallengeAvailable);
    }

    private void StartNewChallengesCountdown(bool available)
    {
        _countdownRoutine?.Stop();
        Log.Info($"Countdown Timer Tile is activated at {Clock.UtcNow}");
        if (available)
        {
            isTimerActive = true;
            RunCountdown();
        }

        SetCountdownData(available);
    }

    // A feed built while out of sight starts its clock when it is next shown.
    private void RunCountdown()
    {
        _countdownRoutine?.Stop();
        if (IsLive && isTimerActive)
        {
            _countdownRoutine = Run(CountDown());
        }
    }

    private IEnumerable<Wait> CountDown()
    {
        // The build that placed the tile finishes its frame before the clock can empty the list.
        yield return Wait.Frame;
        while (isTimerActive)
        {
            Log.Info($"Countdown tick: {countdownData?.TimeTillNewChallenge}");
            CheckChallengeTime();
            if (!isTimerActive)
            {
                yield break;
            }

            SetCountdownData(true);

            // The last wait ends when the challenge opens, so that the new feed does not come up to a minute late.
            var left = countdownData?.TimeTillNewChallenge.TotalSeconds ?? challengeCountdownDelay;
            yield return Wait.UnscaledSeconds((float)Math.Min(challengeCountdownDelay, left));
        }
    }

    /// <summary>Once the next challenge is open, the feed is emptied and built again.</summary>
    private void CheckChallengeTime()
    {
        if (countdownData is not { TimeTillNewChallenge.Ticks: <= 0 })
        {
            return;
        }

        Log.Info($"Countdown Timer Tile is deactivated at {Clock.UtcNow}");
        isTimerActive = false;
        _countdownRoutine?.Stop();
        countdownData = null;
        _data.Clear();
        // The cells go with the rows, so that none shows a row of the emptied list until the rebuild comes.
        _scroller.Clear();
        UISignals.REFRESH_HOME_FEED.Dispatch();
    }

    // The tile makes its own text (ChallengeCountdownDataContainer.SetCountdownText, or the "soon" text, which is localised
    // like the feed's other words), as it holds the time that it counts to.
    private void SetCountdownData(bool available)
    {
        if (_data.OfType<ChallengeCountdownDataContainer>().FirstOrDefault() is not { } countdown)
        {
            return;
        }

        if (!available)
        {
            countdown.isChallengeAvailable = false;
        }

        countdown.UpdateText();
        _scroller.RefreshActiveCells();
        _scroller.Movement = ScrollMovement.Clamped;
    }
}
