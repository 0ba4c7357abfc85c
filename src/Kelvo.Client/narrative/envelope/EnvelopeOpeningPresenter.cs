using com.kelvo.analytics;
using com.kelvo.social;

namespace com.kelvo.narrative;

/// <summary>
/// Saves the name that a new player gives, then opens the envelope addressed to it. It is in the narrative feature's namespace, as every
/// file of the client is in its folder's feature namespace.
/// </summary>
public sealed class EnvelopeOpeningPresenter
{
    private readonly EnvelopOpeningInstantiator _instantiator = ServiceLocator.Require<EnvelopOpeningInstantiator>();
    private readonly EnvelopOpeningView _mainView;
    private readonly ProfileErrorNotifier _errorNotification;
    private readonly NameInputPopupView _nameInputPopup;
    private readonly PlayerRepository _playerRepository;

    public EnvelopeOpeningPresenter(
        EnvelopOpeningView mainView, ProfileErrorNotifier errorNotification, NameInputPopupView nameInputPopup, PlayerRepository repository)
    {
        (_mainView, _errorNotification, _nameInputPopup, _playerRepository) = (mainView, errorNotification, nameInputPopup, repository);
        mainView.OnFinalButtonClicked += Finish;
        nameInputPopup.OnValidatedText += text => OnValidatedText(text).Forget();
    }

    /// <summary>Saves the name as it was typed, then opens the envelope; a refusal or failure gives the form back.</summary>
    public async Task OnValidatedText(string text)
    {
        _nameInputPopup.SetLoading(true);
        try
        {
            if (await _playerRepository.UpdatePlayerProfile(new() { displayName = text }) is { errors: [var first, ..] })
            {
                // A refusal that gives no reason still needs words on the banner.
                Refuse(first.msg ?? LocalizedTexts.ENVELOPE_SAVE_FAILED);
            }
            else
            {
                await AdoptCheatedProgress();
                Welcome(text);
            }
        }
        catch (Exception error)
        {
            Refuse(LocalizedTexts.ENVELOPE_SAVE_FAILED);
            KelvoLogger.LogException(error);
        }
    }

    // On a developer server a script may finish the tutorial while the envelope waits for a name, after the game has read the
    // player; the player is read again, so that the game goes on from the progress that the server now holds.
    private async Task AdoptCheatedProgress()
    {
        if (App.IsDeveloper && await _playerRepository.GetCurrentPlayer() is { ftueCompleted: true } veteran)
        {
            GlobalPlayer.Instance.SetPlayerProfile(veteran);
        }
    }

    private void Welcome(string name)
    {
        GlobalPlayer.Instance.SetDisplayName(name);
        BackendAnalyticsService.Instance.LogEventPlayerUpdated(profilePicture: "", name);
        GlobalPlayer.Instance.RaisePlayerDetailsChanged();
        _mainView.ShowEnvelope(name);
    }

    private void Refuse(string message)
    {
        _nameInputPopup.SetLoading(false);
        _errorNotification.Show(ProfileErrorState.Error, message);
    }

    private void Finish()
    {
        BackendAnalyticsService.Instance.LogEventGetStylingTapped();
        _instantiator.CompleteFlow();
    }
}
