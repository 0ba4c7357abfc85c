using com.kelvo.network;

namespace com.kelvo.app;

public sealed partial class GameVersionAPI
{
    public enum en_Platrform
    {
        Android = 0,
        Apple = 1,
        Internal = 2,
    }

    /// <summary>What the demand to update says on one platform, and where its button leads. The list is read by position.</summary>
    public readonly GameVersionStrings[] gameVersionStrings =
    [
        Strings(en_Platrform.Android, "/update/android"),
        Strings(en_Platrform.Apple, "/update/ios"),
        Strings(en_Platrform.Internal, "/update"),
    ];

    /// <summary>The store page of the running platform.</summary>
    public string GetUrl => PlatformStrings.storeURL;

    private GameVersionStrings PlatformStrings =>
        gameVersionStrings[OperatingSystem.IsAndroid() ? 0 : OperatingSystem.IsIOS() ? 1 : 2];

    // One wording serves every platform; only the store differs.
    private static GameVersionStrings Strings(en_Platrform platform, string page) => new() { platform = platform, storePage = page };

    public sealed class GameVersionStrings
    {
        public en_Platrform platform;
        public LocalizedText Title = LocalizedTexts.UPDATE_TITLE;
        public LocalizedText description = LocalizedTexts.UPDATE_DESCRIPTION;
        public LocalizedText contactSupport = LocalizedTexts.UPDATE_SUPPORT;
        public LocalizedText buttonText = LocalizedTexts.UPDATE_BUTTON;

        /// <summary>The page under the environment's site, which may change while the game runs.</summary>
        public string storePage = "";

        public string storeURL => EnvironmentSelector.KelvoURL + storePage;
    }
}
