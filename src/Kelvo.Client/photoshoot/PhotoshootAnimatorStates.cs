using com.kelvo.ui.navigation;

namespace com.kelvo.photoshoot;

// The engine's animation states take callbacks for their entry and their exit in place of behaviour objects attached to them, so
// each behaviour is the callbacks that it attaches to the state it is given. Nothing listens to the three signals: the
// submission flow and its sequence move on by their own signals, and these only tell of the animation's progress.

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
