using com.kelvo.narrative;

namespace com.kelvo.popups;

public sealed partial class PopupManager
{
    public void ShowNewQuestPopup(NewQuestPopupData data, Action onCancel, Action<DialogueParam> onFinished)
    {
        var popup = Counted(Shared<NewQuestPopup>());
        popup.SetData(data, onCancel, onFinished);
        popup.Show();
    }

    public void ShowQuestRewardShowcasePopup(QuestRewardShowcasePopupData data, Action<DialogueParam> onFinished)
    {
        var popup = Counted(Shared<QuestRewardShowcasePopup>());
        popup.SetData(data, onFinished);
        popup.Show();
    }
}
