namespace com.kelvo.rating;

/// <summary>What the brief says of a challenge. The title is its franchise, and the first image its cover.</summary>
/// <remarks>It lives in the ratings' namespace, as every client type lives in its folder's.</remarks>
public sealed record LookRaterBriefData(string Title, string ChallengeName, string ShortBrief, Sprite[] Images);

/// <summary>A challenge's brief, set like the cover of a magazine.</summary>
/// <remarks>
/// It refreshes when it is given data and when it is enabled: with no editor, no change of its fields calls for more. It lives
/// in the ratings' namespace, as every client type lives in its folder's.
/// </remarks>
public sealed partial class LookRaterBriefCard : Component
{
    private LookRaterBriefData? _data;

    public void SetData(LookRaterBriefData data)
    {
        _data = data;
        Refresh();
    }

    public void Refresh()
    {
        if (_data is null)
        {
            return;
        }

        _titleLabel.Text = _data.Title;

        _challengeName.Text = $"{_data.ChallengeName} <font-weight=100><size=30>{_data.ShortBrief}</size></font-weight>";
        _shortBrief.Text = _data.ShortBrief;
        _cover.Sprite = _data.Images.FirstOrDefault();
    }

    protected override void OnEnabled() => Refresh();
}
