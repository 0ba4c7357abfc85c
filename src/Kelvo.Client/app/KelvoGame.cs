namespace com.kelvo.app;

/// <summary>The client's way in: a host starts the stage, then calls <see cref="Launch"/>.</summary>
public static class KelvoGame
{
    public const string Title = "Kelvo";

    public static Sprite Icon => Icons.Named("app");

    /// <summary>Prepares the client and opens its first scene.</summary>
    public static void Launch()
    {
        Prepare();
        Begin();
    }

    /// <summary>The part of start-up that needs no server, which a host may run while its server is still starting.</summary>
    public static void Prepare()
    {
        SpriteSheets.Install();
        UtilityManager.Init();
        ImageQualitySetup.RestoreChoice();
        Scenes.Register(UtilsGeneric.SIGN_IN_SCENE, LoadingScene.Build);
        Scenes.Register(GameScene.Name, GameScene.Build);
    }

    /// <summary>After <see cref="Prepare"/>, once <see cref="App.ServerUrl"/> is known: the residents and the loading scene.</summary>
    public static void Begin()
    {
        Residents.Install();
        Scenes.Load(UtilsGeneric.SIGN_IN_SCENE);
    }
}
