namespace com.kelvo.rating;

/// <summary>A general message of the inbox. The backend sends neither a title nor a content.</summary>
public readonly record struct InboxNotificationMessage(string Id, DateTime CreatedAt, bool IsRead, string Title = "", string Content = "")
{
    public string ContentsToString(string prefix = "", int depth = 0) =>
        DebugText.Of($"{nameof(InboxNotificationMessage)}: {Id}", prefix, depth,
            (nameof(CreatedAt), CreatedAt),
            (nameof(IsRead), IsRead),
            (nameof(Title), Title),
            (nameof(Content), Content));
}
