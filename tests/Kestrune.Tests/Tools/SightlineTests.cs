/*
 * Checks the measuring of how much of a body can be seen: Disc compares a frame with the body to
 * one without it, and Ball projects a sphere to a disc on the screen. The pictures are built by
 * hand with known halves, so the expected shares follow from geometry.
 */
using Kestrune.Desktop;
using Kestrune.Tools.Sightlines;

namespace Kestrune.Tests.Tools;

public sealed class SightlineTests
{
    private const int Side = 40;
    private const uint Grass = 0xFF40A040;
    private const uint Cape = 0xFF2060C0;

    /// <summary>
    /// Grass, and the same grass with a body drawn over its left half, in a shade that differs only slightly at the top.
    /// </summary>
    private static (Snapshot With, Snapshot Without) Frames()
    {
        uint[] grass = [.. Enumerable.Repeat(Grass, Side * Side)];
        uint[] body = [.. grass];
        for (int y = 0; y < Side; y++)
        {
            for (int x = 0; x < Side / 2; x++)
            {
                // The top five rows differ from the grass by only 3 in two channels, too little to
                // count as changed.
                body[y * Side + x] = y < 5 ? Grass + 0x00000303 : Cape;
            }
        }

        var size = new PixelSize(Side, Side);
        return (new Snapshot(size, body), new Snapshot(size, grass));
    }

    /// <summary>
    /// The disc at (20, 20) straddles the body's edge, hence one half. The one at (0, 20) lies half
    /// outside the picture, and that part counts as unchanged.
    /// </summary>
    [Theory]
    [InlineData(10, 20, 6, 1)]
    [InlineData(30, 20, 6, 0)]
    [InlineData(20, 20, 8, 0.5f)]
    [InlineData(10, 1, 4, 0)]
    [InlineData(0, 20, 8, 0.5f)]
    public void CountsTheShareOfADiscThatTheBodyChanges(float x, float y, float radius, float share)
    {
        (Snapshot with, Snapshot without) = Frames();

        float changed = Disc.ShareChanged(with, without, [new Disc(new Vector2(x, y), radius)]);

        // The tolerance allows for discs made of whole pixels.
        Assert.Equal(share, changed, 0.08f);
    }

    [Fact]
    public void DiscsCountTogetherByTheirPixelsAndNoneMeansUnseen()
    {
        (Snapshot with, Snapshot without) = Frames();
        Disc small = new(new Vector2(10, 20), 3);
        Disc large = new(new Vector2(30, 20), 9);

        // By area the share is 9 / (9 + 81) = 0.1; averaging the two discs would give 0.5.
        Assert.InRange(Disc.ShareChanged(with, without, [small, large]), 0.05f, 0.15f);
        Assert.Equal(0, Disc.ShareChanged(with, without, []));
    }

    [Fact]
    public void ABallBehindTheCameraShowsNowhereAndOneInFrontGrowsAsItComesNearer()
    {
        using var game = HeadlessGame.With(scene => scene.Create("Eye").Add(new Camera()));
        Camera camera = game.Scene.Find<Camera>()!;
        game.Engine.Screen.FitTo(640, 360);

        Disc? far = new Ball(new Vector3(0, 0, 20), 0.5f).SeenBy(camera, 360);
        Disc? near = new Ball(new Vector3(0, 0, 5), 0.5f).SeenBy(camera, 360);

        Assert.Null(new Ball(new Vector3(0, 0, -5), 0.5f).SeenBy(camera, 360));
        Assert.Equal(new Vector2(320, 180), far!.Value.Centre);
        // A quarter of the distance, 5 against 20, gives four times the radius.
        Assert.Equal(4 * far.Value.Radius, near!.Value.Radius, 0.01f);
    }
}
