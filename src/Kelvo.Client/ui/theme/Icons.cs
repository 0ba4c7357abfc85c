/*
 * Gives the interface its pictures by name, so that screens write a property instead of a file
 * path. Each property passes a fixed file name to Named, which builds the path, asks Resources for
 * the sprite and throws if there is none. Nothing is looked up until a property is read, and this
 * class keeps no sprite itself. The groups differ in use: line icons take the colour of the
 * picture that shows them, while the coloured ones must not be tinted.
 */
namespace com.kelvo.ui.theme;

/// <summary>The icon set. Line icons are drawn in white, so that a picture's colour becomes theirs.</summary>
public static class Icons
{
    /// <summary>
    /// The string, not the property's name, has to match the file: renaming the property is
    /// harmless to the lookup, but renaming the file needs the string changed with it.
    /// </summary>
    public static Sprite ArrowRight => Named("arrow-right");
    public static Sprite Back => Named("back");
    public static Sprite Bag => Named("bag");
    public static Sprite Bell => Named("bell");
    /// <summary>
    /// The line version of BigStar, for places that choose the star's colour themselves.
    /// </summary>
    public static Sprite BigStarPlain => Named("big-star-plain");
    public static Sprite Book => Named("book");
    public static Sprite Calendar => Named("calendar");
    public static Sprite Camera => Named("camera");
    public static Sprite Check => Named("check");
    public static Sprite CheckCircle => Named("check-circle");
    public static Sprite ChevronDown => Named("chevron-down");
    public static Sprite ChevronRight => Named("chevron-right");
    public static Sprite ChevronUp => Named("chevron-up");
    public static Sprite Clock => Named("clock");
    public static Sprite Close => Named("close");
    public static Sprite Copy => Named("copy");
    public static Sprite Crown => Named("crown");
    public static Sprite Document => Named("document");
    /// <summary>
    /// Takes a tint, unlike Dollar, which has its own colours; gems and style credits come in the
    /// same two kinds.
    /// </summary>
    public static Sprite DollarLine => Named("dollar-line");
    public static Sprite Dress => Named("dress");
    public static Sprite Edit => Named("edit");
    public static Sprite Expand => Named("expand");
    public static Sprite External => Named("external");
    public static Sprite Filter => Named("filter");
    public static Sprite Flag => Named("flag");
    public static Sprite GemLine => Named("gem-line");
    public static Sprite Gift => Named("gift");
    public static Sprite Hand => Named("hand");
    public static Sprite Hanger => Named("hanger");
    public static Sprite Help => Named("help");
    public static Sprite Home => Named("home");
    public static Sprite Hourglass => Named("hourglass");
    public static Sprite Image => Named("image");
    public static Sprite Inbox => Named("inbox");
    public static Sprite Infinity => Named("infinity");
    public static Sprite Info => Named("info");
    public static Sprite Lock => Named("lock");
    public static Sprite Minus => Named("minus");
    public static Sprite More => Named("more");
    public static Sprite Offline => Named("offline");
    public static Sprite Pause => Named("pause");
    public static Sprite People => Named("people");
    public static Sprite Person => Named("person");
    public static Sprite Pin => Named("pin");
    public static Sprite Play => Named("play");
    public static Sprite Plus => Named("plus");
    public static Sprite Redo => Named("redo");
    public static Sprite Replay => Named("replay");
    public static Sprite Search => Named("search");
    public static Sprite Settings => Named("settings");
    public static Sprite Shrink => Named("shrink");
    public static Sprite Skip => Named("skip");
    public static Sprite Sort => Named("sort");
    public static Sprite Sound => Named("sound");
    public static Sprite Sparkle => Named("sparkle");
    public static Sprite Star => Named("star");
    public static Sprite StyleCreditLine => Named("style-credit-line");
    public static Sprite Swap => Named("swap");
    public static Sprite Tag => Named("tag");
    public static Sprite Tasks => Named("tasks");
    public static Sprite Ticket => Named("ticket");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Undo => Named("undo");
    public static Sprite Unlock => Named("unlock");
    public static Sprite Video => Named("video");
    public static Sprite Warning => Named("warning");

    // These bring their own colours: show them with Emblem().
    public static Sprite BigStar => Named("big-star");
    public static Sprite Dollar => Named("dollar");
    public static Sprite EventPoint => Named("event-point");
    public static Sprite Gem => Named("gem");
    public static Sprite GoldGift => Named("gold-gift");
    public static Sprite GoldStar => Named("gold-star");
    public static Sprite StyleCredit => Named("style-credit");

    // Heaps of currency, five wide by four high, for tiles and popups.
    public static Sprite AllCurrencies => Named("all-currencies");
    /// <summary>
    /// Each single-currency heap has rays of the same name to lie behind it; AllCurrencies has
    /// none.
    /// </summary>
    public static Sprite DollarHeap => Named("dollar-heap");
    public static Sprite GemHeap => Named("gem-heap");
    public static Sprite StyleCreditHeap => Named("style-credit-heap");

    // The light behind a heap.
    public static Sprite DollarRays => Named("dollar-rays");
    public static Sprite GemRays => Named("gem-rays");
    public static Sprite StyleCreditRays => Named("style-credit-rays");

    /// <summary>
    /// Takes the bare file name, without folder or extension: "back" becomes "icons/back.svg". A
    /// missing sprite comes back as null and is turned into an exception that names the icon, so a
    /// misspelt name fails where the icon is first asked for instead of passing a null sprite on to
    /// a button or picture. It is public so that callers can reach icons that have no property, as
    /// Glitter does with "glint".
    /// </summary>
    public static Sprite Named(string name) =>
        Resources.GetSprite($"icons/{name}.svg") ?? throw new FileNotFoundException($"There is no icon '{name}'.");
}
