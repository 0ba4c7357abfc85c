using com.kelvo.photoshoot;

namespace com.kelvo.challenges;

/// <summary>Keeps a <see cref="ChallengeTappableRequirementsPresenter"/> for as long as the game scene lives.</summary>
/// <remarks>The dressing scene is built in code, so the parts it holds come in through the constructor rather than as references
/// set in a scene file.</remarks>
public sealed class ChallengeRequirementsInstaller(PhotoshootWidget widget, PhotoshootStateController stateController) : Component
{
    private ChallengeTappableRequirementsPresenter? _presenter;

    protected override void OnStart() => _presenter ??= new(widget.SubmitButton, widget.CatalogPicker, stateController);

    protected override void OnDestroyed() => _presenter?.Dispose();
}
