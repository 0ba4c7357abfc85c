/*
 * Stacks the player's badge over a one-line job title, handing the click callback, the data and
 * the gauge animation on to the badge and filling only the title itself.
 */
namespace com.kelvo.social;

/// <summary>The player's badge with their job title under it.</summary>
public sealed class PlayerProfileWithTitleView : Component
{
    private readonly PlayerProfileView _playerProfileView = new();
    private readonly Label _playerProfileTitle = Label(Font.Caption, color: Palette.InkSoft).Centered().OneLine();

    /// <summary>
    /// The badge reads this as it is enabled, so a callback set later works only from the next
    /// enabling.
    /// </summary>
    public Action? OnClick
    {
        get => _playerProfileView.OnClick;
        set => _playerProfileView.OnClick = value;
    }

    public void SetData(PlayerProfileData data, bool animated)
    {
        _playerProfileView.SetData(data, animated);
        _playerProfileTitle.Text = data.ProfileTitle;
    }

    public void AnimatePlayerLevelGaugeToMax() => _playerProfileView.AnimatePlayerLevelGaugeToMax();

    protected override Node Build() =>
        Column("PlayerProfileWithTitle", gap: Space.S, _playerProfileView, _playerProfileTitle).CenterChildren();
}
