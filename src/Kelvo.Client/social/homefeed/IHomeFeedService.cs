namespace com.kelvo.social;

/// <summary>Assembles what the home feed shows.</summary>
public interface IHomeFeedService
{
    Task<HomeFeedData> GetData(Action<HomeFeedChallengeData> onPlayButtonClicked, Action<short, Texture> onTextureLoaded);
}
