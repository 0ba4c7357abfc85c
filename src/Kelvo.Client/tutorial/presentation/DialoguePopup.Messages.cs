using com.kelvo.social;

namespace com.kelvo.tutorial;

// Typing the messages, and the buttons that lead from one to the next.
public sealed partial class DialoguePopup
{
    private readonly List<string> _availableMessages = detail.dialogues?.ConvertAll(line => line.message ?? "") ?? [];
    private string _currentMessage = "";
    private int _messageCounter;
    private bool _isSentenceRevealed;
    private Routine? _typing;

    /// <summary>Carries the speaker's name and the message.</summary>
    public event Action<string?, string?> OnSentenceStarted = delegate { };

    public event Action<string?, string?> OnSentenceRevealed = delegate { };

    private bool IsOnLastMessage => _messageCounter == _availableMessages.Count;

    /// <summary>Starts the next message, if there is one and the tooltip is in sight.</summary>
    /// <remarks>
    /// A tooltip out of sight cannot type, so it starts nothing: the message would count as shown without having been, and its
    /// last one would open the target to taps.
    /// </remarks>
    public void ShowMessages()
    {
        if (!Node.ActiveInTree || IsOnLastMessage)
        {
            return;
        }

        _currentMessage = _availableMessages[_messageCounter++];
        if (IsOnLastMessage)
        {
            ReleaseTarget();
        }

        if (IsOnLastMessage && detail.hideButtonOnLastDialogue)
        {
            ListenForPresses();
        }

        ChooseButtons();

        // Each message slides the arrows out again; the bubble itself is placed every late frame, and only the first message
        // scales it in.
        SlideArrows();
        _typing?.Stop();
        _typing = Run(StartNarration());
    }

    public void OnOkayPressed()
    {
        var offersNoConfirm = detail is { hideButtonOnLastDialogue: true, alwaysShowFullScreenOkayButtonOnLastDialog: false };
        if (!detail.needButtons || (offersNoConfirm && IsOnLastMessage))
        {
            return;
        }

        if (!IsOnLastMessage)
        {
            OnNextPressed();
        }
        else
        {
            TryClose();
        }
    }

    public void OnNextPressed()
    {
        if (!IsOnLastMessage)
        {
            TrackTooltipDismissed();
            ShowMessages();
        }
    }

    public void FastForwardNarration() => RevealCompleteMessage();

    /// <summary>The text shows the whole message, also when typing has just reached its end.</summary>
    public bool IsMessageRevealed() => _message.VisibleCharacters >= _message.PlainText.Length;

    public void TrackTooltipDismissed() => Tutorial.TrackTooltipDismissed(detail.characterName, _currentMessage);

    private void ChooseButtons()
    {
        var canConfirm = detail.needButtons && IsOnLastMessage;
        var showsConfirm = canConfirm && !detail.hideButtonOnLastDialogue;
        _okBtn.Node.Active = showsConfirm && detail.forcedShowOkayButtonOnLastDialog;
        _arrowOkButton.Node.Active = showsConfirm
            && detail is { forcedShowOkayButtonOnLastDialog: false, forcedShowArrowButtonOnLastDialog: true };
        _fullScreenOkBtn.Node.Active = showsConfirm || (canConfirm && detail.alwaysShowFullScreenOkayButtonOnLastDialog);
        _nextBtn.Node.Active = _fullScreenNextBtn.Node.Active = detail.needButtons && !IsOnLastMessage;
        _buttons.Active = _okBtn.Node.Active || _arrowOkButton.Node.Active || _nextBtn.Node.Active;
    }

    // The bubble is laid out and placed again every late frame, so typing starts at once rather than waiting for the text's
    // final size before the bubble is placed.
    private IEnumerable<Wait> StartNarration()
    {
        SetRevealed(false);
        // The player's name goes in where the message leaves a place for it, as in the full-screen dialogue: the raw place-holder
        // would otherwise be shown. The events and the tracking keep the message as written, by which it is found in the chain.
        _message.Text = StringUtils.ReplaceUserName(_currentMessage);
        // Read from the tutorial file at each message rather than copied at set-up: the popup then keeps no second figure.
        var framesToSkip = Tutorial.messageTypingDelayedFrames;
        if (framesToSkip > 0)
        {
            OnSentenceStarted(detail.characterName, _currentMessage);
            _message.VisibleCharacters = 0;
            for (var shown = 1; shown <= _message.PlainText.Length; shown++)
            {
                _message.VisibleCharacters = shown;
                yield return Wait.Frames(framesToSkip);
            }
        }

        RevealCompleteMessage();
    }

    private void RevealCompleteMessage()
    {
        _typing?.Stop();
        _message.VisibleCharacters = int.MaxValue;
        if (!_isSentenceRevealed)
        {
            SetRevealed(true);
            OnSentenceRevealed(detail.characterName, _currentMessage);
        }
    }

    private void SetRevealed(bool isRevealed)
    {
        _isSentenceRevealed = isRevealed;
        _fastForwardNarrativeButton.Node.Active = !isRevealed;
        _buttons.Alpha = isRevealed ? 1 : 0;
    }
}
