using com.kelvo.social;

namespace com.kelvo.narrative;

/// <summary>The welcome screen: puts the envelope, the name form and the error banner together with their presenter.</summary>
/// <remarks>
/// It lives in the narrative feature's namespace, as every type in its folder does. The template is the code that builds this
/// component, so the parts that a template would hand it are made here with it.
/// </remarks>
public sealed class EnvelopOpeningInstaller : Component
{
    private readonly ProfileErrorNotifier _errorNotification = new();
    private readonly NameInputPopupView _nameInputPopupView = new();
    private readonly PlayerRepository _playerRepository = new PlayerRepositoryImpl();
    private EnvelopOpeningView _mainView = null!;
    private EnvelopeOpeningPresenter? _presenter;

    /// <summary>Made once, when the component is created or when this is first read.</summary>
    public EnvelopeOpeningPresenter Presenter =>
        _presenter ??= new(_mainView, _errorNotification, _nameInputPopupView, _playerRepository);

    protected override Node Build() => Box("Welcome", _mainView = new EnvelopOpeningView(_nameInputPopupView), _errorNotification);

    protected override void OnCreated() => _ = Presenter;
}
