/*
 * Checks how preferences and the data folder behave across saves, restarts and failing files, on
 * real files in the game's own folder. Tests change values, let time pass with Run or end the
 * session with Restart, then read the file or the values back. Failures are staged by putting a
 * directory where a file has to go, and lifted by deleting it.
 */
namespace Kestrune.Tests.Platform;

public sealed class StorageTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.With(_ => { });

    private string Saved => game.Engine.Folder.PathOf(Preferences.FileName);

    public void Dispose() => game.Dispose();

    [Fact]
    public void ValuesAreSavedWithinASecondOnlyWhenTheyChangeAndAtExit()
    {
        game.Preferences.SetInt("Coins", 5);
        game.Run(1);
        Assert.Contains("\"Coins\": 5", File.ReadAllText(Saved));

        // With the file gone, setting the same value again must not bring it back, which shows
        // that only a change causes a write.
        File.Delete(Saved);
        game.Preferences.SetInt("Coins", 5);
        game.Run(1);
        Assert.False(File.Exists(Saved));

        // Integers and floats are kept apart, so one key can hold both 5 and 0.1.
        game.Preferences.SetFloat("Coins", 0.1f);
        game.Preferences.SetString("Name", "Zoë \"Q\"");
        // No time passes between the changes and the restart, so only the save at exit can have
        // kept them.
        game.Restart();
        Assert.Equal((5, 0.1f), (game.Preferences.GetInt("Coins"), game.Preferences.GetFloat("Coins")));
        Assert.Equal("Zoë \"Q\"", game.Preferences.GetString("Name"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"ints\":{\"Coins\":5")]
    [InlineData("[1,2]")]
    [InlineData("{\"ints\":{\"Coins\":\"many\"}}")]
    [InlineData("{\"ints\":{\"Coins\":5},\"strings\":{\"Name\":null}}")]
    public void ADamagedFileIsKeptAsideAndTheGameStartsFromDefaults(string content)
    {
        // The callback writes the content between the two sessions, after the save at exit. The
        // last case holds a valid 5 yet must give 0: one bad entry rejects the whole file.
        game.Restart(_ => File.WriteAllText(Saved, content));

        Assert.Equal(0, game.Preferences.GetInt("Coins"));
        Assert.Equal(content, File.ReadAllText($"{Saved}.bad"));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileIsLoggedAndIsTriedAgain()
    {
        game.FailsOnError = false;
        game.Preferences.SetInt("Coins", 1);
        game.Run(1);
        // Saving goes through this name first, so a directory here makes the write fail while the
        // saved file keeps 1.
        DirectoryInfo obstacle = Directory.CreateDirectory($"{Saved}.tmp");

        game.Preferences.SetInt("Coins", 2);
        game.Run(1);
        Assert.Contains("\"Coins\": 1", File.ReadAllText(Saved));
        Assert.Single(game.Engine.Log.Errors);

        obstacle.Delete();
        // No value is set again: the game itself must retry within this time.
        game.Run(6);
        Assert.Contains("\"Coins\": 2", File.ReadAllText(Saved));
    }

    [Fact]
    public void ADamagedFileThatCannotBeSetAsideYetIsNotOverwritten()
    {
        game.FailsOnError = false;
        DirectoryInfo obstacle = Directory.CreateDirectory($"{Saved}.bad");
        game.Restart(_ => File.WriteAllText(Saved, "damaged"));
        game.Preferences.SetInt("Coins", 1);
        game.Run(1);

        obstacle.Delete();
        game.Restart();
        // Both halves hold only if the damaged text stayed in place while the obstacle stood, and
        // the new value was written after that text had been moved.
        Assert.Equal(("damaged", 1), (File.ReadAllText($"{Saved}.bad"), game.Preferences.GetInt("Coins")));
    }

    [Fact]
    public void ASecondGameOnTheSameFolderIsRefused()
    {
        StartupException refusal = Assert.Throws<StartupException>(() => new DataFolder(game.Engine.Folder.Location));

        Assert.StartsWith("Another copy of the game", refusal.Message);
    }

    [Fact]
    public void AFolderThatCannotTakeTheLockIsStillPlayedFromItsOldFiles()
    {
        game.FailsOnError = false;
        game.Preferences.SetInt("Coins", 5);
        game.Restart(folder =>
        {
            // As in a read-only folder, the lock cannot be made.
            File.Delete(Path.Combine(folder, "kestrune.lock"));
            Directory.CreateDirectory(Path.Combine(folder, "kestrune.lock"));
        });

        Assert.Equal(5, game.Preferences.GetInt("Coins"));
        Assert.StartsWith("kestrune.lock could not be made", Assert.Single(game.Engine.Log.Errors));
    }

    [Theory]
    [InlineData("https://example.org/a?b=c", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/bin/sh", false)]
    [InlineData("javascript:alert(1)", false)]
    public void OnlyWebAddressesFromOutsideAreOpened(string address, bool opens)
    {
        // Stays null unless PageRequested is raised, which is how a refused address shows.
        Uri? opened = null;
        game.Engine.Device.PageRequested += page => opened = page;

        game.Engine.Device.OpenLink(address);

        Assert.Equal(opens, opened is not null);
    }
}
