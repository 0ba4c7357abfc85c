using com.kelvo.popups;
using com.kelvo.social;
using com.kelvo.ui.navigation;

namespace com.kelvo.rewards;

/// <summary>The place of the fund's icon, which stays empty until the player reaches the fund's level.</summary>
public sealed class FashionFundInstaller : Component
{
    // The icon is built with its installer rather than placed beside it, as the engine's screens are built by code.
    private readonly FashionFundIconView _fashionFundIconView = new();
    private FashionFundDetailsView? _fashionFundDetailsView;
    private FashionFundPresenter? _fashionFundPresenter;
    private bool _isInitialized;

    public void Initialize()
    {
        if (_isInitialized || !GameFeature.Instance.IsFashionFundEnabled())
        {
            return;
        }

        if (ServiceLocator.Get<IFundsService>() is not { } funds)
        {
            FundLog.Info("The funds service is null. Returning.");
        }
        else if (funds.IsFundUnlocked(GlobalPlayer.Instance.playerProfile.level))
        {
            _isInitialized = true;

            // The popup manager makes the fund popup on first use, so it is never missing here.
            _fashionFundDetailsView = PopupManager.Instance.GetFashionFundPopup();
            _fashionFundPresenter = new FashionFundPresenter(_fashionFundIconView, _fashionFundDetailsView);
            UISignals.UPDATE_PLAYER_LEVEL.RemoveListener(Initialize);
            _fashionFundPresenter.ShowPendingFill();
        }
    }

    protected override Node Build() => Box("FashionFundSlot", _fashionFundIconView).Sized(FashionFundIconView.Size);

    protected override void OnCreated() => UISignals.UPDATE_PLAYER_LEVEL.AddListener(Initialize);

    // The feed that holds the icon is shown again rather than made again, so each return to it looks for a fill, not only the first.
    protected override void OnEnabled()
    {
        if (_fashionFundPresenter is null)
        {
            Initialize();
        }
        else
        {
            _fashionFundPresenter.ShowPendingFill();
        }
    }

    protected override void OnDestroyed()
    {
        UISignals.UPDATE_PLAYER_LEVEL.RemoveListener(Initialize);
        _fashionFundPresenter?.Dispose();
    }
}
