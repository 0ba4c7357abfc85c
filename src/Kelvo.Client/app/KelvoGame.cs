using Newtonsoft.Json;

namespace com.kelvo.app;

/// <summary>The client's way in: a host starts the stage, then calls <see cref="Launch"/>.</summary>
public static class KelvoGame
{
    public const string Title = GameConstants.GAME_TITLE;

    public static Sprite Icon => Icons.Named("app");

    /// <summary>
    /// Starts, on the pool, the client's first reading of JSON, whose compiling would otherwise hold up the first frame. A host
    /// calls it before it opens its window.
    /// </summary>
    public static void WarmUp() => Task.Run(() => JsonConvert.DeserializeObject<VersionData>("""{ "app": "", "build": "" }"""));

    public static void Launch()
    {
        BaseProviders.Install();
        SpriteSheets.Install();
        UtilityManager.Init();
        ImageQualitySetup.RestoreChoice();
        Scenes.Register(UtilsGeneric.SIGN_IN_SCENE, LoadingScene.Build);
        Scenes.Register(GameScene.Name, GameScene.Build);
        Residents.Install();
        Scenes.Load(UtilsGeneric.SIGN_IN_SCENE);
    }
}
