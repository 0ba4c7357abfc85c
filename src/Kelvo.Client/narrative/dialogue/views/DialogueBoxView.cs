using com.kelvo.network;
using com.kelvo.rewards;
using com.kelvo.tutorial;
using Newtonsoft.Json;

namespace com.kelvo.narrative;

/// <summary>Types the lines of a full-screen conversation. One tap reveals a line and the next dismisses it.</summary>
public sealed partial class DialogueBoxView : Component
{
    private const float EXIT_ANIMATION_DELAY = 0.75f;
    private const float NewSpeakerPause = 1.5f;
    private const float IndicatorFadeSeconds = 0.3f;
    private const float MessageFadeSeconds = 0.5f;
    private const string GiftMemo = "Full Screen node Tutorial Gift";

    private static readonly Rgba TransparentBlack = new(0, 0, 0, 0);

    /// <summary>Seconds per typed character.</summary>
    private readonly float _typeSpeed = 0.01f;

    private IReadOnlyList<FullScreenDialogueSentence> _sentences = [];
    private int _dialogueIndex;
    private string? lastCharacterName = "";
    private Rgba _originalColor;
    private bool _isRevealed;
    private bool _awaitsGift;
    private Action? _onCancel;
    private Action? _onFinished;

    public event Action? OnFrontViewExitRequested;

    // Given as the full-screen line that the box holds rather than as a plain sentence: the one who hears it sets the line's
    // background and her move, which only a full-screen line carries.
    public event Action<FullScreenDialogueSentence>? OnNextSentenceReady;

    public event Action<DialogueSentence>? OnSentenceStarted;

    public event Action<DialogueSentence>? OnSentenceRevealed;

    public event Action<short, DialogueSentence>? OnSentenceDismissed;

    private FullScreenDialogueSentence Sentence => _sentences[_dialogueIndex];

    public void SetData(
        IReadOnlyList<FullScreenDialogueSentence> sentences,
        Action onCancel,
        Action<short, DialogueSentence> onSentenceDismissed,
        Action onFinished)
    {
        (_sentences, _onCancel, _onFinished) = (sentences, onCancel, onFinished);
        OnSentenceDismissed += onSentenceDismissed;
        (lastCharacterName, _dialogueIndex, _messageText.Text) = ("", 0, "");
        _originalColor = _messageText.Color;
        _headerText.Text = Sentence.character?.Name ?? "";
        FadeIndicator(0, seconds: 0);
        _fullscreenButton.Interactable = false;
        OnNextSentenceReady?.Invoke(Sentence);
    }

    public DialogueCharacter? GetCurrentCharacter() => Sentence.character;

    public void StartNextSentence()
    {
        StopAllRoutines();
        Run(TypeSentence());
    }

    /// <summary>
    /// Moves on once the line's gift has been opened. Only a box that awaits its gift moves on, so a second report skips no line.
    /// </summary>
    /// <remarks>
    /// The gift flow's finish is heard through this same method rather than through a handler of its own: both would take the
    /// same steps, and one method keeps the guard above on either path.
    /// </remarks>
    public void NotifyGiftDistributionCompleted()
    {
        if (!_awaitsGift)
        {
            return;
        }

        // The line is dismissed while the tutorial still blocks taps, and only then are taps let through again.
        _awaitsGift = false;
        NextLine();
        StopListeningForGift();
    }

    /// <summary>Stops the box, reports the cancel and drops every listener.</summary>
    /// <remarks>
    /// A view cancelled by force is destroyed with its box rather than disposing it first: the box's routines and tweens end
    /// with it, <see cref="OnDestroyed"/> lets the gift flow go, and the view reports the cancel itself, once.
    /// </remarks>
    public void Dispose()
    {
        // The box's own delayed calls too, the gift award that a tap has scheduled among them: the node's tweens are not all.
        this.KillTweens();
        Node.KillTweens();
        _nextLineButton.KillTweens();
        _messageText.KillTweens();
        _fullscreenButton.RemoveClickHandlers();
        StopAllRoutines();
        StopAwaitingGift();
        var onCancel = _onCancel;
        _onCancel = null;
        onCancel?.Invoke();
        (OnNextSentenceReady, OnSentenceDismissed, OnSentenceStarted, OnSentenceRevealed) = (null, null, null, null);
        _onFinished = null;
    }

    // A box that goes while its gift is being opened lets the tutorial take taps again and leaves the gift flow's event, which
    // would otherwise keep the tutorial's blocker up and move on a line of a box that is gone.
    protected override void OnDestroyed() => StopAwaitingGift();

    private IEnumerable<Wait> TypeSentence()
    {
        var name = Sentence.character?.Name;
        FadeIndicator(0, seconds: 0);
        _fullscreenButton.Interactable = false;
        (_headerText.Text, _isRevealed) = (name ?? "", false);
        if (name != lastCharacterName)
        {
            yield return Wait.Seconds(NewSpeakerPause);
        }

        lastCharacterName = name;

        // The whole line is set at once and shown a character more at a time, so that the box takes its final height from the
        // start and never rewraps a word as it is typed; whether the line is shown whole is therefore kept as a flag.
        (_messageText.Text, _messageText.VisibleCharacters, _messageText.Color) = (Sentence.text, 0, _originalColor);
        OnSentenceStarted?.Invoke(Sentence);
        _fullscreenButton.Interactable = true;
        for (var typed = 1; typed <= _messageText.PlainText.Length; typed++)
        {
            _messageText.VisibleCharacters = typed;
            yield return Wait.Seconds(_typeSpeed);
        }

        Reveal(IndicatorFadeSeconds);
    }

    private void OnClick()
    {
        if (!_isRevealed)
        {
            StopAllRoutines();
            Reveal(indicatorSeconds: 0);
        }
        else if (Sentence.giftId < 1)
        {
            NextLine();
        }
        else
        {
            _fullscreenButton.Interactable = false;
            OnFrontViewExitRequested?.Invoke();
            Tween.After(EXIT_ANIMATION_DELAY, AwardGift, this);
        }
    }

    private void Reveal(float indicatorSeconds)
    {
        (_messageText.VisibleCharacters, _isRevealed) = (int.MaxValue, true);
        OnSentenceRevealed?.Invoke(Sentence);
        FadeIndicator(1, indicatorSeconds);
    }

    private void NextLine()
    {
        // Off until the next line starts typing, so a tap while this one fades out does nothing.
        _fullscreenButton.Interactable = false;
        OnSentenceDismissed?.Invoke((short)_dialogueIndex, Sentence);
        if (_dialogueIndex == _sentences.Count - 1)
        {
            _onFinished?.Invoke();
            return;
        }

        FadeIndicator(0, IndicatorFadeSeconds);
        _dialogueIndex++;
        _messageText.TweenColor(TransparentBlack, MessageFadeSeconds).OnComplete(() => OnNextSentenceReady?.Invoke(Sentence));
    }

    private void FadeIndicator(float alpha, float seconds)
    {
        _nextLineButton.KillTweens();
        _nextLineButton.TweenAlpha(alpha, seconds);
    }

    private void AwardGift()
    {
        _awaitsGift = true;
        GiftBoxesViewContainer.OnGiftDistributionFinished -= NotifyGiftDistributionCompleted;
        GiftBoxesViewContainer.OnGiftDistributionFinished += NotifyGiftDistributionCompleted;
        TutorialManager.Instance.NeedBlockerToAvoidClick(true);
        ClaimGift(Sentence.giftId).Forget();
    }

    // A claim that fails has already been answered through the callback, as a gift that is not valid, so the dialogue goes on;
    // its failure is logged here rather than raised again, where it would escape as a fault that nothing handles.
    private async Task ClaimGift(int giftId)
    {
        try
        {
            await GiftBoxManager.Instance.GetGiftBox(giftId, GiftMemo, TutorialManager.Instance.GetCurrentIndex(), OnGiftClaimed);
        }
        catch (Exception failure) when (failure is HttpRequestError or JsonException)
        {
            KelvoLogger.LogWarning(KelvoLoggerFeatureTypes.Dialogue_System, $"Gift box {giftId} was not handed out: {failure.Message}");
        }
    }

    private void OnGiftClaimed(bool isValid)
    {
        if (isValid)
        {
            return;
        }

        if (GiftBoxManager.Instance.AnyGiftBoxToReward())
        {
            GiftBoxManager.Instance.RelaunchGiftExcecution();
        }
        else
        {
            NotifyGiftDistributionCompleted();
        }
    }

    private bool StopAwaitingGift()
    {
        if (!_awaitsGift)
        {
            return false;
        }

        _awaitsGift = false;
        StopListeningForGift();
        return true;
    }

    private void StopListeningForGift()
    {
        GiftBoxesViewContainer.OnGiftDistributionFinished -= NotifyGiftDistributionCompleted;
        TutorialManager.Instance.NeedBlockerToAvoidClick(false);
    }
}
