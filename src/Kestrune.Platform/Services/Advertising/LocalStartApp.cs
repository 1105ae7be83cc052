/*
 * Hands out a separate interstitial per call, or null while GameId is empty.
 */
namespace Kestrune.Platform.Services.Advertising;

internal sealed class LocalStartApp(HouseAdServer server) : IStartApp
{
    public string GameId { get; set; } = "";

    public IFullScreenAd? CreateInterstitial() => GameId == "" ? null : new LocalFullScreenAd(server, isVideo: false);
}
