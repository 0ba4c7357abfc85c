namespace com.kelvo.file;

/// <summary>How far the load of a cached picture has come.</summary>
public enum DownloadState
{
    DOWNLOADING,
    FINISHED,
    FAILED,
}

public sealed partial class ImageDownloader
{
    /// <summary>One cached address: its sprite, who waits for it, and how many hold it.</summary>
    /// <remarks>
    /// Private to the cache: its users hold sprites, never entries, and reach an entry only through the cache's own calls.
    /// </remarks>
    private sealed class SpriteRef(string imageUrl)
    {
        private Sprite? _sprite;

        /// <summary>Falls below zero when an owner lets go before the sprite has arrived.</summary>
        public int count;

        public readonly string imageUrl = imageUrl;

        public DownloadState downloadState;

        private readonly List<Action<Sprite?>> onDownloadComplete = [];

        public Sprite? sprite => _sprite;

        public void AddListener(Action<Sprite?>? onComplete)
        {
            if (onComplete is not null)
            {
                onDownloadComplete.Add(onComplete);
            }
        }

        public void RemoveListener(Action<Sprite?> onComplete)
        {
            if (onDownloadComplete.LastIndexOf(onComplete) is >= 0 and var index)
            {
                onDownloadComplete.RemoveAt(index);
            }
        }

        public void SetSprite(Sprite loaded)
        {
            _sprite = loaded;
            loaded.Name = imageUrl;
            loaded.Texture?.Name = imageUrl;
        }

        // Each listener is taken off the list before it is called, and through the guard: one that throws is logged, the others
        // are still called, and none is left on the list to be called a second time.
        public void Invoke()
        {
            while (onDownloadComplete is [var listener, ..])
            {
                onDownloadComplete.RemoveAt(0);
                Guard.Run(listener, sprite);
            }
        }
    }
}
