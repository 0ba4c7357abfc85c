/*
 * An immutable choice of which bar parts show. TopNavController passes a preset after a tab press,
 * while TopNavView asks ForPage on a page change and once as it is created; either way
 * TopNavView.Apply turns the flags into active nodes. ForPage takes the first arm that matches, so
 * the guarded feed arm must stay above the unguarded one.
 */
namespace com.kelvo.ui.navigation;

/// <summary>Which parts of the top bar show.</summary>
public sealed record TopNavData(
    bool HasBackButton = false,
    bool HasProfile = false,
    bool HasCurrencies = true,
    bool HasShopButton = false,
    bool HasInboxButton = false,
    bool HasTasksButton = false,
    bool HasSettingsButton = false)
{
    /// <summary>
    /// Built on HomeFeedPreset, so a button added or dropped there changes here too.
    /// </summary>
    public static TopNavData DefaultPreset => HomeFeedPreset with { HasProfile = true };

    public static TopNavData HomeFeedPreset => new(HasShopButton: true, HasInboxButton: true, HasTasksButton: true);

    /// <summary>
    /// Balances show because HasCurrencies is true unless a caller turns it off.
    /// </summary>
    public static TopNavData BackButtonWithCurrenciesPreset => new(HasBackButton: true, HasShopButton: true);

    /// <summary>The fashion status panel shows the player on the feed, so the bar leaves its badge out there.</summary>
    public static TopNavData ForPage(PagesNames current, PagesNames previous, bool isFashionStatusOn) => current switch
    {
        PagesNames.MainMenu or PagesNames.Feed when isFashionStatusOn => HomeFeedPreset,
        PagesNames.MainMenu or PagesNames.Feed or PagesNames.Events => DefaultPreset,
        PagesNames.Store when previous is not (PagesNames.Challenge or PagesNames.LookDetail or PagesNames.BrandedChapter) =>
            DefaultPreset.WithoutShopButton(),
        PagesNames.Profile or PagesNames.ProfileLandingPage =>
            BackButtonWithCurrenciesPreset with { HasInboxButton = true, HasSettingsButton = true },
        PagesNames.Inbox or PagesNames.Rewards or PagesNames.Notifications => BackButtonWithCurrenciesPreset,
        PagesNames.ChallengeResult => new TopNavData(),
        PagesNames.BrandedChapter or PagesNames.Editorial => BackButtonWithCurrenciesPreset with { HasInboxButton = true },
        _ => new TopNavData(HasBackButton: true),
    };

    public TopNavData WithShopButton() => this with { HasShopButton = true };

    /// <summary>
    /// Returns a changed copy, so the preset it is called on keeps its button.
    /// </summary>
    public TopNavData WithoutShopButton() => this with { HasShopButton = false };
}
