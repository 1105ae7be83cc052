/*
 * Tests how level progress is stored, mended and shown on the selection screens. Each test has its
 * own headless game, opened at the race selection. Some restart it with a prepared file, others
 * report wins, and then they read the manager, the level icons or the saved file. The game's
 * folder outlasts a restart, which is how a test tells saved progress from what was only in
 * memory.
 */
using Kestrune.Content;
using Kestrune.Game.HorseGame;
using Kestrune.Game.HorseGame.Progress;

namespace Kestrune.Tests.Game;

public sealed class LevelProgressTests : IDisposable
{
    private const string RaceFile = "RaceProgress.dat";

    private readonly HeadlessGame game = new(new LaunchOptions { Scene = SceneNames.RaceSelection, Offline = true });

    /// <summary>
    /// Read through the static instance at each use, so it follows the manager of the scene now
    /// open.
    /// </summary>
    private static LevelManger Manager => LevelManger.ins!;

    /// <summary>
    /// Nothing, plain text, a record cut nine bytes short, and two whole records with a wrong name
    /// in them. The false names are as long as the true ones, so nothing else in those records
    /// shifts.
    /// </summary>
    public static TheoryData<byte[]> UnfitFiles =>
    [
        [],
        "not a record"u8.ToArray(),
        Bytes(Record(20))[..^9],
        Replace(Bytes(Record(20)), "LevelData"u8, "OtherData"u8),
        Replace(Bytes(Record(20)), "Kestrune"u8, "Stranger"u8),
    ];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFileIsWrittenRecordForRecord()
    {
        // Spelled out instead of being made by ProgressFormat, so a change in a single written
        // byte fails the test.
        byte[] expected =
        [
            0, 1, 0, 0, 0, 255, 255, 255, 255, 1, 0, 0, 0, 0, 0, 0, 0,
            12, 2, 0, 0, 0, 8, .. "Kestrune"u8,
            5, 1, 0, 0, 0, 9, .. "LevelData"u8, 4, 0, 0, 0,
            5, .. "Stars"u8, 9, .. "highScore"u8, 6, .. "Levels"u8, 22, .. "IsGameStartedFirstTime"u8,
            7, 0, 7, 0, 8, 8, 1, 1, 2, 0, 0, 0,
            9, 3, 0, 0, 0, 0, 0, 0, 0, 9, 4, 0, 0, 0, 0,
            15, 3, 0, 0, 0, 1, 0, 0, 0, 8, 2, 0, 0, 0,
            15, 4, 0, 0, 0, 1, 0, 0, 0, 1, 1,
            11,
        ];
        Assert.Equal(expected, Bytes(Record(1)));
    }

    [Theory]
    [MemberData(nameof(UnfitFiles))]
    public void AnUnfitFileIsKeptAsideAndAFreshOneMade(byte[] content)
    {
        RestartWith(content);

        Assert.Equal(content, File.ReadAllBytes(game.Engine.Folder.PathOf($"{RaceFile}.bad")));
        // A fresh record has the first level unlocked and no other.
        Assert.Equal(1, Saved(RaceFile).Levels.Count(unlocked => unlocked));
    }

    /// <summary>
    /// Each given level is unlocked and has two stars. Three levels are padded to 20 and keep 6
    /// stars; 25 are cut to 20, which leaves 40. An empty record still gets its first level
    /// unlocked, so the current level is 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(3, 3, 6)]
    [InlineData(25, 20, 40)]
    public void ArraysOfAnotherLengthAreFitted(int length, int current, int stars)
    {
        RestartWith(Bytes(Record(length)));

        Assert.Equal((20, 20), (Manager.Levels.Length, Manager.Stars.Length));
        Assert.Equal((current, stars), (Manager.currentLevel, Manager.Stars.Sum()));
    }

    [Fact]
    public void AWinMovesTheMarkerAndAReplayStoresItsOwnStars()
    {
        Assert.False(Icon(2).btn.Interactable);
        Win(1, 3);
        // A replay with fewer stars replaces the earlier three, and the marker stays on level 2
        // instead of moving again.
        Win(1, 2);

        Assert.Equal((false, true), (Icon(1).CurrentLevel.IsActive, Icon(2).CurrentLevel.IsActive));
        Assert.Equal(2, Icon(1).Stars.Count(star => star.IsActive));
        game.Click("2");
        Assert.Equal(SceneNames.Loading, game.Scene.Name);
        Assert.Equal((2, 2), (game.Preferences.GetInt(HorseKeys.CurrentLevel), game.Preferences.GetInt(HorseKeys.Complete)));
    }

    [Fact]
    public void TheLastLevelsStarsAreStoredAndShowBesideTheMarker()
    {
        RestartWith(Bytes(Record(20)));
        Win(20, 3);
        // Level 0 stands for no level, so this star goes nowhere. The sum is 19 levels with 2
        // stars and the last with 3, or 41.
        Win(0, 1);

        Assert.Equal(41, Saved(RaceFile).Stars.Sum());
        Assert.True(Icon(20).CurrentLevel.IsActive && Icon(20).Stars.All(star => star.IsActive));
    }

    [Fact]
    public void EachModeKeepsItsOwnFile()
    {
        Win(1, 3);
        game.Engine.Open(SceneNames.ShowSelection);
        Win(1, 1);
        Manager.Completed(2);
        game.Step();
        game.Engine.Open(SceneNames.RaceSelection);

        Assert.Equal([3, 0], Saved(RaceFile).Stars[..2]);
        Assert.Equal([1, 2], Saved("ShowProgress.dat").Stars[..2]);
        // The race marker is still at 2, after the one race win, and just one manager may be left
        // after the changes of scene.
        Assert.Equal(2, Assert.Single(game.Scene.FindAll<LevelManger>()).currentLevel);
    }

    [Fact]
    public void StartingOverForgetsAllButNotTheWinsThatFollow()
    {
        RestartWith(Bytes(Record(5)));
        game.Click("Start over");
        game.Click("Start over");
        Assert.Equal((1, 0), (Manager.currentLevel, Manager.Stars.Sum()));

        game.Preferences.SetInt(HorseKeys.Complete, 1);
        // This win comes in through newLevel and the stored level number, not through
        // LevelCompleted. The restart shows that it was saved.
        game.Scene.Create("Skip").Add<JuskScript>().newLevel(SceneNames.RaceSelection);
        game.Restart();
        Assert.Equal((2, 3), (Manager.currentLevel, Manager.Stars.Sum()));
    }

    [Theory]
    [InlineData(SceneNames.RaceSelection)]
    [InlineData(SceneNames.ShowSelection)]
    public void BothSelectionsReadFromLeftToRightByTurnsHighAndLow(string scene)
    {
        game.Engine.Open(scene);
        game.Step();
        Vector2[] centres = [.. Enumerable.Range(1, 20).Select(n => game.Scene.FindByName($"{n}")!.Require<UiBox>().Area.Centre)];

        Assert.All(centres.Zip(centres.Skip(1)), pair => Assert.True(pair.First.X < pair.Second.X));
        float middle = centres.Average(centre => centre.Y);
        // Even indices, which are levels 1, 3, 5 and so on, must have a Y below the average, and
        // the rest must not.
        Assert.Equal(Enumerable.Range(0, 20).Select(int.IsEvenInteger), centres.Select(centre => centre.Y < middle));
    }

    [Theory]
    [InlineData(6)]
    [InlineData(0)]
    public void AWinThatCouldNotBeSavedOutlastsAChangeOfModeAndIsSavedLaterOrAtExit(float secondsBeforeExit)
    {
        game.FailsOnError = false;
        string path = game.Engine.Folder.PathOf(RaceFile);
        byte[] old = File.ReadAllBytes(path);
        // A directory in the place of the temporary file keeps the record from being saved until
        // it is deleted.
        DirectoryInfo obstacle = Directory.CreateDirectory($"{path}.tmp");
        Win(1, 3);
        game.Engine.Open(SceneNames.ShowSelection);
        game.Engine.Open(SceneNames.RaceSelection);
        Assert.Equal(2, Manager.currentLevel);

        obstacle.Delete();
        game.Run(secondsBeforeExit);
        // After six seconds a later attempt has already replaced the file. With no time to run,
        // the old bytes are still there and only the exit saves the win.
        Assert.Equal(secondsBeforeExit == 0, old.SequenceEqual(File.ReadAllBytes(path)));
        game.Restart();
        Assert.Equal(3, Manager.Stars[0]);
    }

    private static LevelData Record(int levels) =>
        new() { Stars = [.. Enumerable.Repeat(2, levels)], Levels = [.. Enumerable.Repeat(true, levels)] };

    private static byte[] Bytes(LevelData data)
    {
        using var file = new MemoryStream();
        ProgressFormat.Write(file, data);
        return file.ToArray();
    }

    /// <summary>
    /// Overwrites the first match in the given array itself. The old bytes must occur, or the
    /// negative index makes AsSpan throw.
    /// </summary>
    private static byte[] Replace(byte[] bytes, ReadOnlySpan<byte> old, ReadOnlySpan<byte> other)
    {
        other.CopyTo(bytes.AsSpan(bytes.AsSpan().IndexOf(old)));
        return bytes;
    }

    private LevelData Saved(string name) => game.Engine.Folder.Read(name, ProgressFormat.Read)!;

    private Levels Icon(int number) => game.Scene.FindByName($"{number}")!.Require<Levels>();

    private void RestartWith(byte[] content)
    {
        game.Restart(folder => File.WriteAllBytes(Path.Combine(folder, RaceFile), content));
        game.Step();
    }

    /// <summary>
    /// LevelCompleted is told only the stars and takes the level from the preference, which
    /// therefore has to be set first.
    /// </summary>
    private void Win(int level, int stars)
    {
        game.Preferences.SetInt(HorseKeys.Complete, level);
        Manager.LevelCompleted(stars);
        game.Step(2);
    }
}
