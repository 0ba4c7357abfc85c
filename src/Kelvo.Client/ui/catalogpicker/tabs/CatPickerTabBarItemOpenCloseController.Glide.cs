namespace com.kelvo.ui.catalogpicker;

/// <summary>How the drawer moves the bar: holding it still, gliding it to the tab or home, and keeping the tab in place.</summary>
public sealed partial class CatPickerTabBarItemOpenCloseController
{
    // The bar's coasting and any travel under way end as the drawer takes hold of the bar, or they would pull against the glide;
    // they end again as it lets go, so that the bar starts from where the drawer left it.
    private void HoldBar(bool hold)
    {
        if (hold != _holdsBar)
        {
            _holdsBar = hold;
            _tabBarScrollRect.StopMovement();
            _tabBarScrollRect.Scrollable = !hold;
            _tabBarScrollRect.Movement = hold ? ScrollMovement.Unrestricted : ScrollMovement.Elastic;
        }
    }

    private IEnumerable<Wait> NavigateScrollRectToItself()
    {
        while (_glideTime < GlideSeconds)
        {
            GlideTo(RestingOffset, GlideSeconds);
            yield return Wait.Frame;
        }
    }

    // A drawer before the tab folds up once the tab is chosen, which would carry the tab off to the left: the bar follows it.
    private IEnumerable<Wait> StayUnderTheFinger()
    {
        var onScreen = _tabBarScrollRect.OffsetOf(iconButton) - _tabBarScrollRect.Offset;
        for (var held = 0f; held < SettleSeconds; held += Clock.Delta)
        {
            _tabBarScrollRect.Offset = Math.Clamp(_tabBarScrollRect.OffsetOf(iconButton) - onScreen, 0, _tabBarScrollRect.Range);
            yield return Wait.Frame;
        }
    }

    // The scroll update of an expansion, the glide home and the glide to the tab itself in one: they differ only in goal and time.
    // Each step closes a growing share of what is left, which follows a goal that is itself on the move. The time goes on
    // before the step rather than after it, so that the last step of a glide lands on its goal. A tab near the end rests as far
    // left as the tabs after it allow, so that the bar neither shows blank space nor springs back once the drawer is open. A frame
    // that covers no time takes no step, or the glide would go further the more of them came. An expansion glides on every frame
    // without asking whether the bar needs it: a bar whose view is wider than a twentieth of its content can never be scrolled
    // far enough for the glide to be skipped.
    private void GlideTo(float offset, float seconds)
    {
        if (Clock.Delta <= 0)
        {
            return;
        }

        _glideTime += Clock.Delta;
        var goal = Math.Clamp(offset, 0, _tabBarScrollRect.Range);
        _tabBarScrollRect.Offset = float.Lerp(_tabBarScrollRect.Offset, goal, Math.Min(1, _glideTime / seconds));
    }
}
