using com.kelvo.social;

namespace com.kelvo.narrative;

/// <summary>The welcome screen: puts the envelope, the name form and the error banner together with their presenter.</summary>
public sealed class EnvelopOpeningInstaller : Component
{
    private readonly ProfileErrorNotifier _errorNotification = new();
    private readonly NameInputPopupView _nameInputPopupView = new();
    private EnvelopOpeningView _mainView = null!;

    public EnvelopeOpeningPresenter Presenter =>
        field ??= new(_mainView, _errorNotification, _nameInputPopupView, new PlayerRepositoryImpl());

    protected override Node Build() => Box("Welcome", _mainView = new EnvelopOpeningView(_nameInputPopupView), _errorNotification);

    protected override void OnCreated() => _ = Presenter;
}
