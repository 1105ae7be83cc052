/*
 * Builds the whole scene for one chosen level, while the show manager gets the time limit, target
 * and start of every level. The manager is created first because the fixtures, horses, cameras and
 * screen are all attached to it or read from it. Levels and activePlayerAt are filled from
 * ShowLevel.All in the same order, so a single index selects matching entries in both and in the
 * list itself.
 */
using Kestrune.Content.Showjumping.Courses;
using Kestrune.Content.Showjumping.Riders;
using Kestrune.Content.Sounds;
using Kestrune.Game.HorseGame.Menus;
using Kestrune.Game.HorseGame.Runs;
using Kestrune.Game.HorseGame.Show;

namespace Kestrune.Content.Showjumping;

/// <summary>The scene "Show". It holds the numbers and the start of every level, and the objects of the chosen one.</summary>
public static class ShowScene
{
    public static void Build(Scene scene)
    {
        int index = RunManager.ChosenLevel(scene.Engine.Preferences, ShowLevel.All.Count);
        ShowLevel level = ShowLevel.All[index];
        SceneObject starts = scene.Create("Starts");
        // Both arrays must stay parallel to ShowLevel.All, or the chosen index would pair one
        // level's course with another's limit or start. Seconds is worked out here once for each
        // level and stored as RequiredTime.
        ShowManager show = scene.Create("Show manager").Add(new ShowManager
        {
            Levels =
                [.. ShowLevel.All.Select(each => new ShowLevels { RequiredTime = each.Seconds, Excellents = each.Perfects })],
            activePlayerAt = [.. ShowLevel.All.Select(each => AddStart(starts, each.Course))],
        });
        show.Owner.Add<Frame>();
        show.Owner.Add(new SoundSource { Clip = HorseSounds.CrowdLoop, Loops = true, PlaysWhenEnabled = true, Volume = 0.4f });

        level.Arena.Build(scene);
        new ShowFixtures(show, level).AddTo(show.Levels[index]!);
        ShowPair.AddTo(show, level.Arena.Dust);
        ShowCameras.AddTo(show, level.Course, show.activePlayerAt[index]);
        // The index counts from zero and the screen is given a number counting from one, so index
        // 0 becomes level 1.
        ShowScreen.AddTo(show, level, index + 1);
    }

    private static SceneObject AddStart(SceneObject starts, ShowCourse course)
    {
        // The start lies on the first point of the course's line and faces along the first fence's
        // heading. This runs for every level, so a course without a line point or a fence would
        // stop the scene from being built, whichever level is chosen.
        SceneObject start = starts.AddChild("Start", course.Line[0]);
        start.Yaw = course.Fences[0].Heading;
        return start;
    }
}
