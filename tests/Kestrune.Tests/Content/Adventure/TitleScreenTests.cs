/*
 * Opens pages of the title screen in a headless game and checks their layout and texts. The layout
 * test compares the areas of all controls pairwise through Apart and Within, at three window
 * sizes.
 */
using Kestrune.Content;

namespace Kestrune.Tests.Content.Adventure;

public sealed class TitleScreenTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    public void TheCreationPageKeepsItsControlsApartAtEveryWindowShape(int width, int height)
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Title, Seed = 1 });
        game.Engine.Screen.FitTo(width, height);
        game.Click("Start Game");
        game.Click("- Empty Slot -");
        game.Step();

        Rect[] areas = [.. game.Engine.Ui.Controls.Select(control => control.Area)];
        // Shows that the creation page with its tall panel is really open, as the pairwise check
        // would pass on an empty list.
        Assert.Contains(areas, area => area.Height >= 150);
        foreach (Rect one in areas)
        {
            // A control compared with itself passes as lying within itself.
            Assert.All(areas, other => Assert.True(Apart(one, other) || Within(one, other) || Within(other, one), $"{one} {other}"));
        }
    }

    [Theory]
    [InlineData(Variant.Full, "Roll")]
    [InlineData(Variant.Game, "Charge")]
    public void HowToPlayListsEveryKeyOfTheVariant(Variant variant, string special)
    {
        using var game = new HeadlessGame(new LaunchOptions { Scene = SceneNames.Title, Variant = variant, Seed = 1 });
        game.Click("How to Play");
        game.Step();

        string[] keys = ["WASD", "L-click", "R-click", "P", "E", "F", "I  C  K", "Q  M", "H", "Esc"];
        Assert.All(keys, key => Assert.Contains(key, game.Texts));
        Assert.True(game.Shows(special));
        // The other variant's special move must be absent.
        Assert.False(game.Shows(special == "Roll" ? "Charge" : "Roll"));
    }

    /// <summary>
    /// Shared edges count as apart: a right edge at 100 clears a neighbour starting at 100.
    /// </summary>
    private static bool Apart(Rect one, Rect other) =>
        one.Right <= other.X || other.Right <= one.X || one.Bottom <= other.Y || other.Bottom <= one.Y;

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X && inner.Right <= outer.Right && inner.Y >= outer.Y && inner.Bottom <= outer.Bottom;
}
