namespace com.kelvo.ui.navigation;

/// <summary>The routines of the slides, for a component to run; nothing moves before it does.</summary>
public static class SlideTransitionHelper
{
    public static IEnumerable<Wait> GetRoutine(SlideTransitionRoutineDTO slide) => slide.GetRoutine();

    public static IEnumerable<Wait> GetRoutine(SlideInTransitionRoutineDTO slide) => slide.GetRoutine();

    public static IEnumerable<Wait> GetRoutine(SlideOutTransitionRoutineDTO slide) => slide.GetRoutine();

    public static IEnumerable<Wait> GetRoutine<T>(SlideTransitionRoutineDTO<T> slide) where T : IElement => slide.GetRoutine();

    /// <summary>Moves the panel's anchored position to the point, eased, and starts at once.</summary>
    public static Tween DoTransition(Node panel, Vector2 position, float duration, Ease ease) =>
        panel.TweenPosition(position, duration).Eased(ease);
}
