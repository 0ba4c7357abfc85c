using com.kelvo.network;
using com.kelvo.ui.navigation;
using Newtonsoft.Json;

namespace com.kelvo.social;

/// <summary>The page that lists whom a player follows, or who follows them.</summary>
public sealed class ProfileFollowInfoScreen : MenuDataHandler
{
    // Ten rows must fit under the heading, since a list of one page cannot be dragged.
    private const float HeadingHeight = 36;

    private readonly FollowListController _followListController = new();
    private readonly Label _heading = Label(Font.Subtitle);

    // The players are listed by the controller, so the page's own list is only emptied with each new list.
    private readonly List<FollowData> followerList = [];

    private string playerID = "";
    private string followTypeString = "";
    private FollowTypes followType;

    public override void SetData(string data)
    {
        try
        {
            if (BackendJson.Read<NavSystemData>(data) is { } list)
            {
                (playerID, followTypeString) = (list.ID, list.Type);
            }
        }
        catch (JsonException error)
        {
            KelvoLogger.LogException(error);
        }

        followerList.Clear();
    }

    protected override Node Build() =>
        Page("Followers",
            Row("Heading", gap: 0, padding: (Space.L, 0), _heading, Hairline().DockBottom()).High(HeadingHeight),
            _followListController.High(0).GrowTall())
            .Background(Palette.Paper);

    protected override void OnEnabled()
    {
        // Only a list's own name opens it: a number would be read as a list too.
        if (Enum.GetNames<FollowTypes>().Contains(followTypeString) && Enum.TryParse(followTypeString, out followType))
        {
            _heading.Text = followType == FollowTypes.Following ? LocalizedTexts.PROFILE_FOLLOWING : LocalizedTexts.PROFILE_FOLLOWERS;
            _followListController.SetData(followType, playerID).Forget();
        }
    }
}
