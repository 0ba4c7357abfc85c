namespace com.kelvo.popups;

/// <summary>Describes a popup that a feature wants shown.</summary>
public interface IPopupData
{
    /// <summary>Among waiting popups the highest goes first.</summary>
    /// <remarks>
    /// A record whose creator picks the priority carries it as a property that the creator sets, not as a field: an interface's
    /// member can only be a property.
    /// </remarks>
    int Priority { get; }

    /// <summary>Whether each showing gets a view of its own, destroyed once hidden.</summary>
    bool IsInstantiable { get; }

    bool ShowDarkBackground { get; }

    /// <summary>Whether the popup waits its turn instead of showing at once.</summary>
    bool IsStackable { get; }

    /// <summary>The exact class of the view that shows this data; null for a queued action.</summary>
    Type? ViewClass { get; }
}

/// <summary>Popup data whose popup closes on a tap outside it.</summary>
public interface ICancelable
{
    Action? OnCancel { get; }
}

/// <summary>Popup data whose popup has a confirm button.</summary>
public interface IConfirmable
{
    Action? OnConfirm { get; }
}

/// <summary>Popup data whose showing is reported to analytics.</summary>
public interface IAnalyticsTrackable
{
    string AnalyticsDescription { get; }
}
