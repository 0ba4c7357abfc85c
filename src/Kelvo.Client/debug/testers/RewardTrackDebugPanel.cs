namespace com.kelvo.debug;

/// <summary>Five buttons for trying the reward track by hand. Their handlers are placeholders that do nothing yet.</summary>
public sealed class RewardTrackDebugPanel : Component
{
    // The game's scenes are built in code, so the panel makes its own five buttons rather than being handed them.
    private readonly PillButton _purchasePass = Placeholder("Purchase pass");
    private readonly PillButton _losePass = Placeholder("Lose pass");
    private readonly PillButton _gainTenPoints = Placeholder("Gain 10 points");
    private readonly PillButton _gainHundredPoints = Placeholder("Gain 100 points");
    private readonly PillButton _loseAllPoints = Placeholder("Lose all points");

    protected override Node Build() =>
        Flow("RewardTrackDebugPanel", Space.S, _purchasePass, _losePass, _gainTenPoints, _gainHundredPoints, _loseAllPoints);

    protected override void OnEnabled()
    {
        _purchasePass.Clicked += OnPurchasePass;
        _losePass.Clicked += OnLosePass;
        _gainTenPoints.Clicked += OnGainTenPoints;
        _gainHundredPoints.Clicked += OnGainHundredPoints;
        _loseAllPoints.Clicked += OnLoseAllPoints;
    }

    protected override void OnDisabled()
    {
        _purchasePass.Clicked -= OnPurchasePass;
        _losePass.Clicked -= OnLosePass;
        _gainTenPoints.Clicked -= OnGainTenPoints;
        _gainHundredPoints.Clicked -= OnGainHundredPoints;
        _loseAllPoints.Clicked -= OnLoseAllPoints;
    }

    private static PillButton Placeholder(string title) => Pill(title, title, PillStyle.Quiet).Small();

    private void OnPurchasePass()
    {
    }

    private void OnLosePass()
    {
    }

    private void OnGainTenPoints()
    {
    }

    private void OnGainHundredPoints()
    {
    }

    private void OnLoseAllPoints()
    {
    }
}
