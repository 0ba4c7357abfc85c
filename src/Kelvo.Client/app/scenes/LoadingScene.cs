using com.kelvo.narrative;
using com.kelvo.popups;
using com.kelvo.store;

namespace com.kelvo.app;

/// <summary>The first scene: the cover with its loading bar, under which start-up runs.</summary>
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
