/*
 * Builds the race scene for the level chosen in the preferences. The manager is made first,
 * because the later steps write what they make into it: the venue's fixtures, then the player and
 * opponents, then the cameras. Each level gets a record of its numbers, but only the chosen one is
 * given fences, a finish line and opponents.
 */
using Kestrune.Content.Advertising;
using Kestrune.Content.Racing.Riders;
using Kestrune.Content.Runs;
using Kestrune.Content.Sounds;
using Kestrune.Game.HorseGame.Menus;
using Kestrune.Game.HorseGame.Racing;
using Kestrune.Game.HorseGame.Runs;

namespace Kestrune.Content.Racing;

/// <summary>The scene "Race". It holds the numbers of every level, and the objects of the chosen one.</summary>
public static class RaceScene
{
    public static void Build(Scene scene)
    {
        int index = RunManager.ChosenLevel(scene.Engine.Preferences, RaceLevel.All.Count);
        RaceLevel level = RaceLevel.All[index];
        // The records keep the order of RaceLevel.All, so the same index picks the level and its
        // record below.
        QuestManager race = scene.Create("Race manager").Add(new QuestManager { Levels = [.. RaceLevel.All.Select(RecordOf)] });
        race.Owner.Add<Frame>();
        race.Owner.Add(ControlRig());
        race.Owner.Add(new SoundSource { Clip = HorseSounds.CrowdLoop, Loops = true, PlaysWhenEnabled = true, Volume = 0.6f });
        scene.Spawn(AdObjects.Service);

        level.Venue.Build(scene, level.Course);
        var fixtures = new RaceFixtures(scene, level);
        race.Levels[index].Obstacles = [fixtures.AddFences()];
        race.Levels[index].FinishLine = fixtures.AddFinish();
        race.StartGates = fixtures.AddStartGates();
        fixtures.AddEffectTriggers();

        // The screen must exist before the field, which takes it. The player comes before the
        // opponents and the cameras, since both need the mount.
        var field = new RaceField(scene, level, new RaceScreen(scene, race, level, index + 1));
        MountControllerC mount = field.AddPlayer(race);
        race.Levels[index].Opponent = field.AddOpponents(mount.Owner);
        RaceCameras.AddTo(race, mount, level.Course);
    }

    /// <summary>
    /// Copies numbers only. Laps stays 0 for a round alone, and the count of fences is left out.
    /// </summary>
    private static RaceLevels RecordOf(RaceLevel level) => new()
    {
        Laps = level.Laps,
        ObstaclesToJumps = level.Jumps,
        ExcellentsToAchieve = level.Perfects,
        OpponentMinSpeed = level.Slowest,
        OpponentMaxSpeed = level.Fastest,
    };

    private static ControlRig ControlRig()
    {
        ControlRig rig = RidingControls.Rig();
        rig.Keys[MountControllerC.SprintKey] = RidingControls.Faster;
        rig.Keys[MountControllerC.EaseKey] = RidingControls.Slower;
        return rig;
    }
}
