using com.kelvo.photoshoot;

namespace com.kelvo.challenges;

/// <summary>Keeps a <see cref="ChallengeTappableRequirementsPresenter"/> for as long as the game scene lives.</summary>
public sealed class ChallengeRequirementsInstaller(PhotoshootWidget widget, PhotoshootStateController stateController) : Component
{
    private ChallengeTappableRequirementsPresenter? _presenter;

    protected override void OnStart() => _presenter = new(widget.SubmitButton, widget.CatalogPicker, stateController);

    protected override void OnDestroyed() => _presenter?.Dispose();
}
