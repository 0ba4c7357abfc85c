/*
 * Fills the stage with components that no scene owns and plugs the game's own screens into the
 * outside services. Install runs top to bottom, so the checkout, message and advert screens are
 * set before StartApp is put on the stage.
 */
using com.kelvo.analytics;
using com.kelvo.debug;
using com.kelvo.network;
using com.kelvo.platform;
using com.kelvo.popups;
using com.kelvo.rewards;
using com.kelvo.social;
using com.kelvo.store;
using com.kelvo.ui.navigation;

namespace com.kelvo.app;

/// <summary>The components that live for the whole run, whichever scene is showing.</summary>
internal static class Residents
{
    public static void Install()
    {
        Settle(new LocalizationInitializer());
        Settle(new GlobalPlayer { defaultKelvoLogo = Ui.DefaultPortraitSprite });
        AnalyticsInstaller.Install();
        OutsideServices.Purchasing.Checkout = CheckoutSheet.Ask;
        OutsideServices.InAppMessageScreen = InAppMessagePopup.Present;
        OutsideServices.Adverts.Screens = new AdvertScreens();
        // These reads are made only for the effect of asking for each instance; the values are
        // dropped.
        _ = AutoFade.Instance;
        _ = ErrorPopupManager.Instance;
        _ = CloudSignin.Instance;
        _ = NotificationManager.Instance;
        _ = DataCleanerOnPageChange.Instance;
        Stage.Add(new GameVersionAPI());
        Settle(new StartApp());
        Settle(new InAppMessageHandler());
        Settle(new EngagementCloudMessagingListener());
        Stage.Add(new DebugConsoleWidget()).Node.KeepAcrossScenes();
        // In other runs the settings sheet's search for DeveloperTools finds null, and its debug
        // button opens nothing.
        if (App.IsDeveloper)
        {
            Stage.Add(new DeveloperTools()).Node.KeepAcrossScenes();
        }
    }

    /// <summary>
    /// The box is named after the component's runtime type, so StartApp sits on a node called
    /// "StartApp".
    /// </summary>
    private static void Settle(Component component) => Stage.Add(Box(component.GetType().Name).With(component)).KeepAcrossScenes();
}
