using com.kelvo.narrative;
using com.kelvo.rewardtrack;

namespace com.kelvo.tasks;

/// <summary>Which card an update goes to: the large one, a free card of its kind, or a new one kept for reuse.</summary>
public sealed partial class GameTaskNotificationStackSystem
{
    private static NotificationType KindOf(GameTaskDropDown card) => card switch
    {
        RewardTrackDropDownView => NotificationType.RewardTrack,
        BrandedChaptersNotificationView => NotificationType.BrandedChapter,
        _ => NotificationType.Task,
    };

    // The three kinds are all there are, so none is refused here.
    private static GameTaskDropDown MapPrefabType(NotificationType type) => type switch
    {
        NotificationType.RewardTrack => new RewardTrackDropDownView(),
        NotificationType.BrandedChapter => new BrandedChaptersNotificationView(),
        _ => new GameTaskDropDown(),
    };

    private GameTaskDropDown CardFor(NotificationType type)
    {
        if (_activeNotifications.Count == 0 && type != NotificationType.RewardTrack)
        {
            TaskLog.Info("No active notification, adding the card directly.");
            if (type == NotificationType.Task)
            {
                return _extendedTaskDropDown;
            }
        }
        else
        {
            TaskLog.Info("Active notification is not empty.");
        }

        // A chapter card for the top slot comes from the pool as well, rather than a new card each time that nothing would
        // ever reuse: the cards are never destroyed while the scene lives, so each chapter update would leave one behind.
        TaskLog.Info(type switch
        {
            NotificationType.BrandedChapter => "Try to reuse BrandedChaptersNotificationView.",
            NotificationType.RewardTrack => "Try to reuse RewardTrackDropDownView.",
            _ => "Try to reuse GameTaskDropdown view.",
        });
        if (_smallTaskDropDownList.Find(made => KindOf(made) == type && !made.Node.Active) is { } free)
        {
            return free;
        }

        TaskLog.Info("Not able to reuse dropdown. Instantiating new dropdown to use, and saved to memory list.");
        var card = _content.AddChild(MapPrefabType(type));
        _smallTaskDropDownList.Add(card);
        return card;
    }
}
