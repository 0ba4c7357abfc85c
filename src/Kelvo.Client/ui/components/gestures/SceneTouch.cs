using com.kelvo.ui.navigation;

namespace com.kelvo.ui.components;

/// <summary>Connects a widget to the scene's touch tracker.</summary>
internal static class SceneTouch
{
    public static void Follow(Action<Vector2> shift, Action swipeEnd)
    {
        InputController.Instance.RegisterShiftListeners(shift);
        InputController.Instance.RegisterSwipeEndListeners(swipeEnd);
    }

    /// <summary>Safe while the scene is being taken down.</summary>
    public static void Unfollow(Action<Vector2> shift, Action swipeEnd)
    {
        if (InputController.HasInstance)
        {
            InputController.Instance.DeRegisterShiftListeners(shift);
            InputController.Instance.DeRegisterSwipeEndListeners(swipeEnd);
        }
    }
}
