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

    // Whose list, and which of the two. The players themselves are held by the controller alone, which empties them with each
    // new list, so the page keeps none of its own.
    private NavSystemData? _list;

    public override void SetData(string data)
    {
        try
        {
            _list = BackendJson.Read<NavSystemData>(data) ?? _list;
        }
        catch (JsonException error)
        {
            KelvoLogger.LogException(error);
        }
    }

    protected override Node Build() =>
        Page("Followers",
            Row("Heading", gap: 0, padding: (Space.L, 0), _heading, Hairline().DockBottom()).High(HeadingHeight),
            _followListController.High(0).GrowTall())
            .Background(Palette.Paper);

    protected override void OnEnabled()
    {
        if (_list is not null && Enum.TryParse<FollowTypes>(_list.Type, out var followType))
        {
            _heading.Text = followType == FollowTypes.Following ? LocalizedTexts.PROFILE_FOLLOWING : LocalizedTexts.PROFILE_FOLLOWERS;
            _followListController.SetData(followType, _list.ID).Forget();
        }
    }
}
