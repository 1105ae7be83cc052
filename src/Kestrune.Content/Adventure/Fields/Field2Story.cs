using Kestrune.Content.Adventure.Art.People;
using Kestrune.Content.Adventure.Beasts;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Content.Adventure.Story;
using Kestrune.Content.Adventure.Travel;
using Kestrune.Content.Sounds;
using Kestrune.Content.Theme;
using Kestrune.Game.Core.Story;
using Kestrune.Game.World.Stages;
using Kestrune.Game.World.Travel;

namespace Kestrune.Content.Adventure.Fields;

/// <summary>The second field's way: past the scout and the checkpoints, through the gate to the golem, and home.</summary>
internal static class Field2Story
{
    private static readonly Template Victory = new("Victory", root =>
    {
        var clear = root.Add(new StageClear { text = Script.Victory, textStyle = TextStyles.Banner.Sized(44) });
        clear.After(clear.delay, () => clear.Engine.Sound.Play(UiSounds.Fanfare));
    });

    /// <summary>Far enough from the portal for the camera to fit in between.</summary>
    public static Spot Landing { get; } = Field2Places.Start.Ahead(9);

    public static void Tell(Scene scene, VariantParts parts)
    {
        string briefing = parts.IsGame ? Script.Scout : $"{Script.Scout}\n\n{Script.ScoutOnKeys}";
        new Villagers(scene, parts).Talker("Scout Pim", VillagerModels.Guard, Landing.Round(-28, 5.5f), briefing);

        var waymarks = new Waymarks(scene, parts);
        Landing.Mark(scene, SpawnPoints.Ring);
        waymarks.Portal(Field2Places.Start, SceneNames.Field1, SpawnPoints.Ring);
        Array.ForEach(Field2Places.Checkpoints, spot => waymarks.Checkpoint(spot, Field2Landscape.FlameOf(spot)));
        if (parts.IsGame)
        {
            waymarks.Portal(Field2Places.WayHome, SceneNames.Field1, SpawnPoints.Home);
        }
        else
        {
            scene.AddLockedGate(waymarks);
            waymarks.VictorsPortal(Field2Places.WayHome, SceneNames.Field1, SpawnPoints.Home);
        }

        AddKeeper(scene, parts, waymarks);
    }

    // Once the stage is cleared the golem sleeps on, unless its quest was taken too late to count that victory.
    private static void AddKeeper(Scene scene, VariantParts parts, Waymarks waymarks)
    {
        Spot lair = Field2Places.Boss;
        Template golem = MonsterBuilder.For(parts, Bestiary.Golem with { Aftermath = parts.IsGame ? null : Victory });
        SceneObject waking = scene.Create("Second waking", lair.Position + Vector3.UnitY * Populace.DropHeight);
        waking.Rotation = lair.Rotation;
        waking.Hide();
        waking.AddQuestSpawn(parts, QuestId.Keeper, golem);
        waymarks.Once(StoryVariables.StageCleared, EvAction.Delete, scene.SpawnAt(golem, waking));
        waymarks.Once(StoryVariables.StageCleared, EvAction.Enable, waking);
    }
}
