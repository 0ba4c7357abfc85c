/*
 * Fills the row from its model and, while enabled, passes a tap on through InvokeOnClicked.
 */
using com.kelvo.ui.components;

namespace com.kelvo.rating;

/// <summary>One general message: bold and dotted until it has been read.</summary>
public sealed partial class InboxNotificationElement : GenericListItem<InboxNotificationViewModel>
{
    private const int DaysPerWeek = 7;

    public Rgba unreadBodyColor = Rgba.FromHex(0x212121);

    public Rgba readBodyColor = Rgba.FromHex(0x909090);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Removing a handler that is not there does nothing, so this keeps a tap from being raised
        // twice if the handler is already attached.
        button.Clicked -= InvokeOnClicked;
        button.Clicked += InvokeOnClicked;
    }

    protected override void OnDisabled() => button.Clicked -= InvokeOnClicked;

    public override void Refresh()
    {
        if (data is null)
        {
            return;
        }

        image.Sprite = data.Image;
        titleLabel.Text = data.Subject;
        bodyLabel.Text = data.Body;
        timeLabel.Text = AgeText(Clock.Now - data.Timestamp);
        unreadPip.Node.Active = !data.IsRead;
        (titleLabel.Style, bodyLabel.Color) = data.IsRead ? (Font.Body, readBodyColor) : (Font.BodyStrong, unreadBodyColor);
    }

    /// <summary>
    /// The largest unit that the age exceeds is used, rounded down: 10 days give 1W, exactly 7 days
    /// 7D, 90 minutes 1H and exactly one hour 60M.
    /// </summary>
    internal static string AgeText(TimeSpan age) => age switch
    {
        { TotalDays: > DaysPerWeek } => $"{age.Days / DaysPerWeek}W",
        { TotalDays: > 1 } => $"{age.Days}D",
        { TotalHours: > 1 } => $"{(int)age.TotalHours}H",
        _ => $"{(int)age.TotalMinutes}M",
    };
}
