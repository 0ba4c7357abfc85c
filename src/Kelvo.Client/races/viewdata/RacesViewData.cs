using System.Diagnostics.CodeAnalysis;
using com.kelvo.file;

namespace com.kelvo.races;

/// <summary>What the race popup and the home widget both show of the current race.</summary>
public abstract class RacesViewData : IFileRequest
{
    public RacesCMSData? RacesCMSData;

    public RaceDetailsResponse? RaceDetailsResponse;

    public bool IsRaceEnded;

    public bool HasCurrentUserWonAnyReward;

    public bool IsResultsCollected;

    public bool IsRewardClaimed;

    [MemberNotNullWhen(true, nameof(RaceDetailsResponse))]
    public bool IsPartOfARace => RaceDetailsResponse is not null;

    public bool CanShowClaimButton => HasCurrentUserWonAnyReward && IsRaceEnded && !IsRewardClaimed && !IsResultsCollected;

    // Without a race definition there is no picture to name: the paths are empty, so the views ask for nothing.
    public string RacePopupBackgroundURL =>
        RacesCMSData is { Id: var id, BackgroundImageVersion: var version } ? $"/races/{id}/{version}/rbim_{id}_v{version}_s1480.png" : "";

    public string RaceIconURL =>
        RacesCMSData is { Id: var id, WidgetIconVersion: var version } ? $"/races/{id}/{version}/ri_{id}_v{version}_s184.png" : "";

    /// <summary>Warms the file cache with the race's two pictures, in the download queue's turn. The record asks no more of them.</summary>
    public void LoadAssets()
    {
        if (RacesCMSData is not null)
        {
            FileManager.instance.RequestFile(RaceIconURL, RaceIconURL, this, "", 0, bLRUTracking: true);
            FileManager.instance.RequestFile(RacePopupBackgroundURL, RacePopupBackgroundURL, this, "", 0, bLRUTracking: true);
        }
    }

    public void OnFileStarted(FileTask fileTask)
    {
    }

    public void OnFileCompleted(FileTask fileTask)
    {
    }

    public void OnFileCancelled(FileTask fileTask)
    {
    }

    public void OnFileFailed(FileTask fileTask)
    {
    }
}

/// <summary>Feeds the race widget of the home feed.</summary>
public sealed class RacesWidgetViewData : RacesViewData;
