namespace com.kelvo.narrative;

/// <summary>The kinds of picture that a chapter shows.</summary>
public enum ImageTypes
{
    OpenedBanner,
    UnopenedBanner,
    Background,
    LoadingBackground,
    Pin,
    EditorialSectionImage,
    EditorialSectionVideo,
    Notification,
    EventEnd,
    EnvelopeFront,
    EnvelopeBack,
    EnvelopeCard,
    Item,
    FullScreenDialogBackground,
}
