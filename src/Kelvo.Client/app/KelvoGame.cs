namespace com.kelvo.app;

/// <summary>The client's way in: a host starts the stage, then calls <see cref="Launch"/>.</summary>
public static class KelvoGame
{
    public const string Title = "Kelvo";

    public static Sprite Icon => Icons.Named("app");

    public static void Launch()
    {
        SpriteSheets.Install();
        UtilityManager.Init();
        ImageQualitySetup.RestoreChoice();
        Scenes.Register(UtilsGeneric.SIGN_IN_SCENE, LoadingScene.Build);
        Scenes.Register(GameScene.Name, GameScene.Build);
        Residents.Install();
        Scenes.Load(UtilsGeneric.SIGN_IN_SCENE);
    }
}
