using com.kelvo.ui.navigation;

namespace com.kelvo.photoshoot;

/// <summary>Makes a state of the submission's animation the one in which the bonus is worked out.</summary>
public static class CalculatingBonusState
{
    public static AnimatorState AttachTo(AnimatorState state) => state.OnEnter(UISignals.DISPLAY_BONUS_CALCULATION_ANIMATION.Dispatch);
}

/// <summary>Makes a state of the submission's animation the one in which the picture is taken.</summary>
public static class TakingPictureState
{
    public static AnimatorState AttachTo(AnimatorState state) =>
        state.OnEnter(UISignals.PREPARE_CHALLENGE_ENTRY_POLAROID.Dispatch).OnExit(UISignals.DISPLAY_CHALLENGE_ENTRY_POLAROID.Dispatch);
}
