using com.kelvo.ui.navigation;

namespace com.kelvo.ui.components;

/// <summary>Puts the video player in a scene and connects it to the video service.</summary>
public sealed class ViderInjector : Component
{
    private VideoPresenter? _presenter;

    // The injector makes its own view: the player's layer is there for it alone, and is put in the scene with it.
    private readonly VideoMainView mainView = new();

    protected override Node Build() => mainView.Node;

    // The service is looked up here and handed to the presenter, so that a scene started without the start-up's
    // services shows no player rather than failing as it starts.
    protected override void OnStart() =>
        _presenter = ServiceLocator.Get<IVideoService>() is { } service ? new VideoPresenter(service, mainView) : null;

    protected override void OnDestroyed() => _presenter?.Dispose();
}

/// <summary>The layer that the video player waits in.</summary>
public sealed class VideoMainView : Component
{
    private readonly VideoComponent _videoComponent = new();

    public void ShowVideo(VideoData? data) => _videoComponent.ShowVideo(data);

    protected override Node Build() => Box("Video", _videoComponent.Hidden()).Sorted(ScreenLayers.Video);
}
