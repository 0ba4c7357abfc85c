using static com.kelvo.narrative.FullScreenDialogueData;
using static com.kelvo.narrative.FullScreenDialogueSentence;

namespace com.kelvo.narrative;

/// <summary>A conversation on a set of its own: a background, a speaker who walks on and off, and the box with her words.</summary>
public sealed partial class FullScreenDialogueView : DialogueView
{
    private const float FULL_SCREEN_EXIT_TIME_AFTER_CALLBACK = 0.8f;
    private const float QUICK_FADE_OUT_TIME = 0.1f;
    private const float FADE_TIME = 0.3f;
    private const float BACKGROUND_FADING_WAITING_TIME = 0.4f;
    private const float SlideSeconds = 0.45f;

    private ShowAnimationTypes _showAnimationType;
    private string _backgroundUrl = "";
    private bool _isOnLeftSide;
    // The move that the speaker made for the line before; with no animator, it stands for the flag of her last entrance that
    // the exit before a gift reads to know her side.
    private AnimationType lastAnimationType;
    private bool needViewBackOnNextSentence;

    /// <summary>The line that was made ready last.</summary>
    private FullScreenDialogueSentence? lastSentence;

    private AnimationType Exit => _isOnLeftSide ? AnimationType.TO_LEFT : AnimationType.TO_RIGHT;

    /// <summary>The last set stays until this one has faded in over it, or the page would flash between two conversations.</summary>
    public override void TakeOverFrom(DialogueView previous) => Tween.After(FADE_TIME, previous.Node.Destroy, previous);

    public void StartNextSentence()
    {
        ShowSpeaker();
        _dialogueBoxView.StartNextSentence();
    }

    public void HideCharacter(Action onFinished)
    {
        // The box goes with its speaker: a set that is kept for what follows would otherwise hold a finished line that no
        // tap moves on.
        Slide(Exit).OnComplete(() => _dialogueBoxView.Node.TweenAlpha(0, FADE_TIME));
        Tween.After(FULL_SCREEN_EXIT_TIME_AFTER_CALLBACK, onFinished, this);
    }

    /// <summary>Stops the view's fade in or out where it stands.</summary>
    public void StopFadeRoutine()
    {
        Node.KillTweens();
        _front.KillTweens();
    }

    public void HideBackgroundAndDestroy() => Tween.After(BACKGROUND_FADING_WAITING_TIME, FadeOut, this);

    protected override void Begin(DialogueParam param)
    {
        if (param is not FullScreenDialogueData data)
        {
            KelvoLogger.LogError(KelvoLoggerFeatureTypes.Dialogue_System, "FullScreenDialogueView, ShowDialog, data is null");
            return;
        }

        _showAnimationType = data.ShowAnimationType;

        // Heard from here rather than from the view's creation: a view serves one request, and the box is only given lines here.
        _dialogueBoxView.OnFrontViewExitRequested += LeaveForGift;
        _dialogueBoxView.OnNextSentenceReady += TriggerNextSentenceReady;
        _dialogueBoxView.OnSentenceStarted += sentence => Request?.OnSentenceStarted(sentence);
        _dialogueBoxView.OnSentenceRevealed += sentence => Request?.OnSentenceRevealed(sentence);
        _dialogueBoxView.SetData(
            NotEmpty(data.Sentences),
            ReportCancelled,
            (index, sentence) => Request?.OnSentenceDismissed(index, sentence),
            () => HideCharacter(ReportFinished));

        // The engine has no alpha group that ignores its parent's, so a set that is to be there at once is left out of the fade
        // and only the speaker and her box fade in.
        var faded = _showAnimationType is ShowAnimationTypes.CHARACTER_ONLY or ShowAnimationTypes.FADE_OUT ? _front : Node;
        StopFadeRoutine();
        faded.Alpha = 0;
        faded.TweenAlpha(1, FADE_TIME);
    }

    private void FadeOut()
    {
        var keepsBackground = _showAnimationType is ShowAnimationTypes.CHARACTER_ONLY or ShowAnimationTypes.FADE_IN;
        var (faded, seconds) = keepsBackground ? (_front, QUICK_FADE_OUT_TIME) : (Node, FADE_TIME);
        StopFadeRoutine();
        faded.TweenAlpha(0, seconds).OnComplete(Node.Destroy);
    }

    private void TriggerNextSentenceReady(FullScreenDialogueSentence sentence)
    {
        ShowBackground(sentence);
        var animation = needViewBackOnNextSentence && sentence.Animation == AnimationType.NONE ? lastAnimationType : sentence.Animation;
        lastAnimationType = animation;
        if (animation == AnimationType.NONE)
        {
            StartNextSentence();
        }
        else
        {
            Slide(animation == AnimationType.HIDE ? Exit : animation).OnComplete(StartNextSentence);
        }

        (lastSentence, needViewBackOnNextSentence) = (sentence, false);
    }

    private void LeaveForGift()
    {
        var cameFromLeft = lastAnimationType == AnimationType.FROM_LEFT;
        needViewBackOnNextSentence = true;
        lastAnimationType = cameFromLeft ? AnimationType.FROM_LEFT : AnimationType.FROM_RIGHT;
        Slide(cameFromLeft ? AnimationType.TO_LEFT : AnimationType.TO_RIGHT);
    }

    /// <summary>
    /// One of the speaker's four moves: in from a side, or out to one. They are single slides, so they are tweens of her figure
    /// rather than animator states; the end of each move starts the line, as the end of a clip would. She wears the line's
    /// portrait before she walks on, so that the one who enters is the one who speaks.
    /// </summary>
    private Tween Slide(AnimationType motion)
    {
        var figure = _characterView.Node;
        var side = motion is AnimationType.FROM_LEFT or AnimationType.TO_LEFT ? -1 : 1;
        figure.KillTweens();
        if (motion is AnimationType.TO_LEFT or AnimationType.TO_RIGHT)
        {
            return figure.TweenX(side * Wings, SlideSeconds).Eased(Ease.InQuad);
        }

        _isOnLeftSide = side < 0;
        ShowSpeaker();
        figure.AnchoredPosition = figure.AnchoredPosition with { X = side * Wings };
        return figure.TweenX(side * StandingOffset, SlideSeconds);
    }

    private void ShowSpeaker()
    {
        var speaker = _dialogueBoxView.GetCurrentCharacter();
        _characterView.SetSprite(speaker?.ImageSprite ?? (speaker?.Id == (short)Characters.ORSA ? GuideSprites.Orsa : GuideSprites.Zov));
    }

}
