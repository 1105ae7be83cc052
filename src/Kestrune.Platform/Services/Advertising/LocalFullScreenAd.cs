/*
 * Holds at most one loaded ad and takes it from loading to showing. Load asks the server, and
 * Succeed stores the answer. Show empties the store at once, so the next ad can load while this
 * one is on screen.
 */
namespace Kestrune.Platform.Services.Advertising;

internal sealed class LocalFullScreenAd(HouseAdServer server, bool isVideo) : IFullScreenAd
{
    private AdContent? content;
    private bool loading;

    public event Action? Loaded;

    public event Action<string>? FailedToLoad;

    public event Action? Opened;

    public event Action? Rewarded;

    public event Action? Closed;

    /// <summary>Never raised: the game's own ads lead nowhere.</summary>
    public event Action? Followed
    {
        add { }
        remove { }
    }

    public bool IsLoaded => content is not null;

    public void Load(AdRequest request)
    {
        // A call during a load is dropped together with its request.
        if (loading)
        {
            return;
        }

        loading = true;
        server.Load(request.UnitId, Succeed, Fail);
    }

    public void Show() => Show(null);

    public void Show(Action<ShowResult>? ended)
    {
        if (content is not { } ad)
        {
            server.Engine.Post(() => ended?.Invoke(ShowResult.Failed));
            return;
        }

        content = null;
        server.Show(ad, isVideo, () => Opened?.Invoke(), result =>
        {
            // A finished video raises Rewarded, then ended, then Closed; a skipped one leaves out
            // Rewarded.
            if (isVideo && result == ShowResult.Finished)
            {
                Rewarded?.Invoke();
            }

            ended?.Invoke(result);
            Closed?.Invoke();
        });
    }

    private void Succeed(AdContent ad)
    {
        // Cleared before the event, so that a handler can call Load again straight away.
        loading = false;
        content = ad;
        Loaded?.Invoke();
    }

    private void Fail(string reason)
    {
        loading = false;
        FailedToLoad?.Invoke(reason);
    }
}
