/*
 * Makes a landscape playable: AddPlayer takes the plan that the landscape returned and adds the
 * rig, the spawn point, a contest or a stage start, the minimap, swimming and a safety net. The
 * spawn point and the net share plan.Start, so the place where a hero begins is also the one the
 * net is given for a hero who falls.
 */
using Kestrune.Content.Adventure.Heroes;
using Kestrune.Content.Adventure.Story;
using Kestrune.Content.Adventure.Travel;
using Kestrune.Game.Core.Props;
using Kestrune.Game.World.Stages;
using Kestrune.Game.World.Titles;
using Kestrune.Game.World.Travel;

namespace Kestrune.Content.Adventure.Fields;

/// <summary>What every field needs in order to be played.</summary>
public static class PlayerSetUp
{
    private const float NetDepth = -60;
    private static readonly Vector3 NetSize = new(4000, 20, 4000);

    public static void AddPlayer(this Scene scene, VariantParts parts, FieldPlan plan, string fieldName)
    {
        scene.DismissMounts();
        scene.AddRig(parts);
        AddSpawn(scene, parts, plan.Start);
        if (parts.IsGame)
        {
            scene.AddContest();
        }
        else
        {
            scene.Create("Stage start").Add(new StageStart { tip = StageCard.For(fieldName), limits = SavedGames.Limits });
        }

        scene.AddMinimap(parts);
        scene.AddSwimming(parts, plan.WaterLevel);
        AddSafetyNet(scene, plan);
    }

    /// <summary>Comes before all that looks for the hero as it starts.</summary>
    private static void AddSpawn(Scene scene, VariantParts parts, SceneObject start)
    {
        // The default point has a different name in each variant, so the start takes the one that
        // belongs to the variant in play.
        start.Name = parts.IsGame ? TitleC.DefaultPoint : PlayerSpawner.DefaultPoint;
        start.Add(new Arrival(parts));
        parts.Add<PlayerSpawner, SpawnPlayer, SpawnPlayerC>(start).player = HeroBuilder.For(parts, HeroKind.DefaultFor(parts));
    }

    /// <summary>
    /// The net is 20 high around a height of -60, so it spans -70 to -50, and ground or water that
    /// a hero may reach must stay above that. It is a trigger, so a hero falls into it and does not
    /// land on it.
    /// </summary>
    private static void AddSafetyNet(Scene scene, FieldPlan plan)
    {
        SceneObject net = scene.Create("Safety net", Vector3.UnitY * NetDepth);
        net.Add(new BoxCollider { Size = NetSize, IsTrigger = true });
        net.Add(new ResetPlayerPosition(plan.Start));
    }
}
