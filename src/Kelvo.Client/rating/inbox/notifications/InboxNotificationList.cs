using com.kelvo.gamedata;
using com.kelvo.ui.components;

namespace com.kelvo.rating;

/// <summary>The inbox's general messages, fetched anew whenever the page is shown.</summary>
public sealed partial class InboxNotificationList() : GenericList<InboxNotificationElement, InboxNotificationViewModel>(() => new())
{
    public event Action<InboxNotificationViewModel>? OnClicked;

    public TabButtonTextDot? tabButton { get; init; }

    public bool ContainsUnreadItems => itemUiModels.Exists(model => !model.IsRead);

    // The rows of the last visit stay until the new ones are built, rather than being cleared first, so that the list does not
    // blink empty each time the page is shown; a first visit shows the spinner instead.
    public async Task GrabData()
    {
        _spinner.Node.Active = ItemCount == 0 && !_empty.Active;
        var inbox = InboxService.Instance;
        await inbox.UpdateInboxNotificationMessages(bForce: true);
        var models = await ParseData(inbox.notifications);
        if (!IsDestroyed)
        {
            (_spinner.Node.Active, _empty.Active) = (false, models.Count == 0);
            SetData(models);
        }
    }

    public override void Refresh()
    {
        base.Refresh();
        tabButton?.SetIsEverythingRead(!ContainsUnreadItems);
    }

    protected override void OnEnabled() => GrabData().Forget();

    protected override void OnBeforeAddingItem(InboxNotificationElement item) => item.OnClicked += OnItemClicked;

    protected override void OnBeforeRemovingItem(InboxNotificationElement item) => item.OnClicked -= OnItemClicked;

    private static async Task<List<InboxNotificationViewModel>> ParseData(InboxNotificationMessage[] notifications)
    {
        var readyMade = await MockInboxNotificationDataSource.GetAllInboxNotifications();
        return
        [
            .. notifications.Select(message => new InboxNotificationViewModel
            {
                Id = message.Id,
                Image = Array.Find(readyMade, model => model.Id == message.Id)?.Image,
                Subject = message.Title,
                Body = message.Content,
                serializedTimestamp = new SerializableDateTime(message.CreatedAt.ToLocalTime()),
                IsRead = message.IsRead,
            }),
        ];
    }

    private void OnItemClicked(InboxNotificationViewModel model) => OnClicked?.Invoke(model);
}
