namespace Kestrune.Platform.Services.Advertising;

/// <summary>What stands behind all local networks: loads that take a moment and can fail, and a screen to show ads on.</summary>
public sealed class HouseAdServer(Engine engine)
{
    private const float QuickestLoad = 0.25f;
    private const float SlowestLoad = 0.7f;

    // Long enough for a scene that was asked for along with the ad to be loaded and to set itself up behind it.
    private const float OpeningDelay = 2 * Clock.FixedStep;

    /// <summary>Without a display there are no ads, and every load fails.</summary>
    public IAdDisplay? Display { get; set; }

    /// <summary>How often a load finds no ad.</summary>
    public float FailureChance { get; set; } = 0.05f;

    internal Engine Engine => engine;

    internal void Load(string unitId, Action<AdContent> loaded, Action<string> failed) =>
        engine.Post(engine.Decoration.Number(QuickestLoad, SlowestLoad), () =>
        {
            if (Refusal(unitId) is { } reason)
            {
                failed(reason);
            }
            else
            {
                loaded(Display!.NextAd());
            }
        });

    internal void Show(AdContent ad, bool isVideo, Action opened, Action<ShowResult> ended) => engine.Post(OpeningDelay, () =>
    {
        Display!.FullScreen(ad, isVideo, result => engine.Post(() => ended(result)));
        opened();
    });

    private string? Refusal(string unitId)
    {
        if (unitId == "")
        {
            return "Unknown ad unit";
        }

        if (engine.Device.Reachability == Reachability.NotReachable)
        {
            return "No network";
        }

        return Display is null || engine.Decoration.Chance(FailureChance) ? "No ad to show" : null;
    }
}
