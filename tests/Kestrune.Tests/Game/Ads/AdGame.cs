using Kestrune.Content.Advertising;
using Kestrune.Game.Ads;

namespace Kestrune.Tests.Game.Ads;

/// <summary>A game that holds only the ad service, with networks that never run out of ads.</summary>
internal sealed class AdGame : IDisposable
{
    public AdGame(Action<Engine>? prepare = null) => Game = HeadlessGame.With(scene =>
    {
        if (!AdsSequence.instance.IsAlive())
        {
            scene.Engine.HouseAds.Display = new HouseAdDisplay(scene);
            scene.Engine.HouseAds.FailureChance = 0;
            scene.Engine.Log.Written += Logged.Add;
            prepare?.Invoke(scene.Engine);
        }

        scene.Spawn(AdObjects.Service);
    });

    public HeadlessGame Game { get; }

    public List<string> Logged { get; } = [];

    public AdsSequence Service => AdsSequence.instance!;

    public int[] Interstitials(int placement) =>
        [.. Service.scenesArray[placement].interstialScene.interstitialAndVideoDetails.Select(network => (int)network)];

    /// <summary>Asks for a video, sits through it, and tells how often it paid.</summary>
    public int WatchVideo(bool skip = false)
    {
        int rewards = 0;
        AdsSequence.onRewardedVideoAdCompletedEvent += () => rewards++;
        Service.ShowRewardedAds(AdPlacements.OnReward);
        Game.RunUntil(() => Game.Engine.IsCovered, 1);
        Game.Run(4.5f);
        Game.Tap(skip ? Key.Escape : Key.Enter);
        Assert.Equal(!skip, Game.Engine.IsCovered);
        Game.Run(1);
        Assert.False(Game.Engine.IsCovered);
        return rewards;
    }

    public void Dispose() => Game.Dispose();
}
