using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.store;

namespace com.kelvo.app;

/// <summary>The first scene: the cover with its loading bar, under which start-up runs.</summary>
/// <remarks>
/// Scenes are built in code, so start-up's components are handed their references to each other, to the service builder and
/// to the envelope's template here, as they are made, rather than finding them filled in.
/// </remarks>
internal static class LoadingScene
{
    public static Node Build()
    {
        var cover = new AppStartupLoadingScreenView();
        var startup = new AppStartup(cover, new InitializerUsecase(), () => new EnvelopOpeningInstaller());
        var terms = new PopupsInstaller([PopupTemplate.Of<TermsConditionMainPopup>(), PopupTemplate.Of<TermsConditionsAgePopup>()]);
        return Box(UtilsGeneric.SIGN_IN_SCENE,
            cover,
            Box("Wallet").With(new PlayerWalletService()),
            Box("Startup").With(startup).With(new AuthSetup(startup)),
            Box("Popups").With(terms));
    }
}
