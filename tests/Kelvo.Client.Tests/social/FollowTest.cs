using com.kelvo.social;

namespace com.kelvo.tests.social;

/// <summary>A backend with the game data loaded and the follow service in place, as the follow views and presenter need.</summary>
public abstract class FollowTest : BackendTest
{
    protected const string Check = "GET /api/v1/followings/me/check-following";
    protected const string Follow = "POST /api/v1/followings/me/following";

    protected FollowTest()
    {
        new CmsFile().Load();
        ServiceLocator.Register<IFollowingService>(new FollowService());
    }
}
