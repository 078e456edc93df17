/*
 * Shows an image from a packaged or a remote source. Both public loads of Init hand a function to
 * Load, which cancels the load before it, awaits a CachedTexture and passes the texture to
 * UpdateImage if its token still stands. The loads share one token source, so a result that
 * arrives after a newer request is dropped.
 */
namespace Tovoland.Services.Utils;

/// <summary>Shows a <see cref="CachedTexture"/>, and a loading image while a remote one is on its way.</summary>
public sealed class AsyncImage : Script
{
    Image _image = null!;
    Image _loadingImage = null!;

    /// <summary>The view's logic. Each load cancels the one before it, and the view's destruction the last.</summary>
    public sealed class Init
    {
        readonly AsyncImage backing;
        readonly AsyncProperty<Option<Sprite>> _currentSprite = new(None._);
        CancellationTokenSource? tokenSource;

        public Init(AsyncImage backing)
        {
            this.backing = backing;
            backing._image.Node.SetActive(false);
        }

        public IReadOnlyAsyncProperty<Option<Sprite>> currentSprite => _currentSprite;

        public void LoadLocalImage(LocalContent imageData) =>
            Load(token => CachedTexture.GetOrCreate(imageData.id).TryLoadCurrentLocal(imageData, token)).Forget();

        /// <summary>When the load fails, the loading image stays.</summary>
        public void LoadRemoteImage(RemoteContent remoteContent, Option<LocalContent> maybeLocalDefault)
        {
            if (maybeLocalDefault.ValueOut(out var local) && local.id != remoteContent.id)
            {
                // Files and versions are kept by id, so a default with another id is dropped and
                // the load goes on as if none had been given.
                Log.Error($"Local default id does not match remote id! {local.id} != {remoteContent.id}");
                maybeLocalDefault = None._;
            }

            var cached = CachedTexture.GetOrCreate(remoteContent.id);
            backing._loadingImage.Node.SetActive(true);
            Load(token => cached.LoadAndCache(remoteContent, maybeLocalDefault, token)).Forget();
        }

        async Task Load(Func<CancellationToken, Task<Option<Texture>>> load)
        {
            tokenSource?.Cancel();
            tokenSource?.Dispose();
            tokenSource = CancellationTokenSource.CreateLinkedTokenSource(backing.Lifetime);
            // Kept in a local because a later call replaces the field while this one awaits; the
            // check below must ask about this load's own token.
            var token = tokenSource.Token;

            var loaded = await load(token);
            if (!token.IsCancellationRequested)
                loaded.IfSome(UpdateImage);
        }

        void UpdateImage(Texture texture)
        {
            backing._loadingImage.Node.SetActive(false);
            backing._image.Node.SetActive(true);
            var sprite = Sprite.From(texture);
            backing._image.Sprite = sprite;
            // Set after the image has its sprite, so whoever reacts to the property finds the
            // image already showing it.
            _currentSprite.Value = Option.Some(sprite);
            Layout.MarkForRebuild(backing.Node);
        }
    }
}
