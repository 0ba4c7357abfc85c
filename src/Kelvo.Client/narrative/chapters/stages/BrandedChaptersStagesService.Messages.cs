using com.kelvo.network;
using com.kelvo.ui.navigation;

namespace com.kelvo.narrative;

// Following the server's messages. While they are held only the last one is kept.
public sealed partial class BrandedChaptersStagesService
{
    private NotificationStatus _notificationStatus = NotificationStatus.Ready;
    private ChapterCloudMessage? _onHoldCloudMessage;

    public void HoldNotification() => _notificationStatus = NotificationStatus.Hold;

    public void ResumeNotification()
    {
        _notificationStatus = NotificationStatus.Ready;
        // The parked message is cleared before it is processed, so that one parked while processing it is not lost.
        if (_onHoldCloudMessage is { } parked)
        {
            _onHoldCloudMessage = null;
            ProcessCloudMessage(parked);
        }
    }

    public void ProcessCloudMessage(ChapterCloudMessage message)
    {
        // A message for the open chapter whose progress could not be fetched is dropped like one for another chapter: it
        // has no position to move, and the next load fetches the one the server holds.
        if (Open is not var (chapter, progress) || chapter.Id != message.ChapterId)
        {
            ChapterLog.Info($"Ignored a message for chapter {message.ChapterId}, which is not open.");
            return;
        }

        switch (message)
        {
            case var _ when _notificationStatus == NotificationStatus.Hold:
                _onHoldCloudMessage = message;
                break;
            case ChapterStageCompleted { NextStage: { } next }:
                FollowTo(chapter, next);
                break;
            case ChapterStageCompleted:
                ChapterLog.Info("No stage follows the completed one.");
                break;
            case ChapterCompleted completed:
                progress.completedAt = completed.CompletedAt;
                CompleteChapter();
                OnChapterCompleted.Dispatch();
                break;
            default:
                ChapterLog.ErrorOnly($"Unknown message type: {message.GetType().Name}");
                break;
        }
    }

    // Away from the chapter nothing starts: the stage is found again when the map next loads. Its kind is read from the table
    // rather than by mapping it, as mapping a dialogue counts it as shown and would take the opening of the one that follows.
    private void FollowTo(ChapterJson chapter, ChapterStageEntity next)
    {
        if (NavigationUtils.CurrentPage is PagesNames.BrandedChapter or PagesNames.Editorial)
        {
            UpdateAndProcessNextStage(next);
        }
        else if (chapter.TryGetStageOfPin(next.pinId, next.id, out var stage) && stage.stageType == StageType.REWARD)
        {
            OnChapterReadyToClaim.Dispatch(chapter.Id);
        }
    }
}
