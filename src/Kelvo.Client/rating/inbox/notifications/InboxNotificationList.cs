using com.kelvo.ui.components;

namespace com.kelvo.rating;

/// <summary>The inbox's general messages, fetched anew whenever the page is shown.</summary>
public sealed partial class InboxNotificationList() : GenericList<InboxNotificationElement, InboxNotificationViewModel>(() => new())
{
    public event Action<InboxNotificationViewModel>? OnClicked;

    protected override List<InboxNotificationViewModel> itemUiModels { get; set; } = [];

    public TabButtonTextDot? tabButton;

    public bool ContainsUnreadItems => itemUiModels.Exists(model => !model.IsRead);

    /// <summary>The models, in the order of the rows.</summary>
    public List<InboxNotificationViewModel> items => itemUiModels;

    // The rows of the last visit stay until the new ones are built, rather than being cleared first, so that the list does not
    // blink empty each time the page is shown; a first visit shows the spinner instead.
    public async Task GrabData()
    {
        _spinner.Node.Active = ItemCount == 0 && !_empty.Active;
        var inbox = InboxService.Instance;
        await inbox.UpdateInboxNotificationMessages(bForce: true);
        if (inbox.notifications is { } notifications)
        {
            await ParseData(notifications);
        }

        // The page may have been closed while the fetch was under way; a list that is gone has no rows left to build.
        if (!IsDestroyed)
        {
            (_spinner.Node.Active, _empty.Active) = (false, ItemCount == 0);
            Refresh();
        }
    }

    /// <summary>Puts a model in place of each record; the rows show them at the next refresh.</summary>
    /// <remarks>
    /// The models are emptied only once the ready-made ones are in hand, so that two fetches that overlap (a page shown, left
    /// and shown again before the first one has finished) replace the models each in turn rather than both adding to them.
    /// </remarks>
    public async Task ParseData(InboxNotificationMessage[] notifications)
    {
        var readyMade = await MockInboxNotificationDataSource.GetAllInboxNotifications();
        items.Clear();
        items.AddRange(notifications.Select(message => new InboxNotificationViewModel
        {
            Id = message.Id,
            Image = readyMade.Find(model => model.Id == message.Id)?.Image,
            Subject = message.Title,
            Body = message.Content,
            serializedTimestamp = new(message.CreatedAt),
            IsRead = message.IsRead,
        }));
        RaiseItemsChanged();
    }

    public override void Refresh()
    {
        base.Refresh();
        tabButton?.SetIsEverythingRead(!ContainsUnreadItems);
    }

    public void OnItemClicked(InboxNotificationViewModel model) => OnClicked?.Invoke(model);

    protected override void OnEnabled() => GrabData().Forget();

    protected override void OnBeforeAddingItem(InboxNotificationElement item) => item.OnClicked += OnItemClicked;

    protected override void OnBeforeRemovingItem(InboxNotificationElement item) => item.OnClicked -= OnItemClicked;
}
