using Kestrune.Content.Adventure.Heroes;
using Kestrune.Game.Core.Props;

namespace Kestrune.Content.Adventure.Fields;

/// <summary>What every field needs in order to be played.</summary>
public static class PlayerSetUp
{
    private const float NetDepth = -60;
    private static readonly Vector3 NetSize = new(4000, 20, 4000);

    public static void AddPlayer(this Scene scene, VariantParts parts, FieldPlan plan)
    {
        scene.AddRig(parts);
        if (parts.IsGame)
        {
            scene.AddContest();
        }

        // In the full variant a hero may have come along from the scene before.
        if (scene.FindByTag(Tags.Player) is null)
        {
            scene.SpawnAt(HeroBuilder.For(parts, HeroKind.DefaultFor(parts)), plan.Start);
        }

        scene.AddMinimap(parts);
        scene.AddSwimming(parts, plan.WaterLevel);
        AddSafetyNet(scene, plan);
    }

    private static void AddSafetyNet(Scene scene, FieldPlan plan)
    {
        SceneObject net = scene.Create("Safety net", Vector3.UnitY * NetDepth);
        net.Add(new BoxCollider { Size = NetSize, IsTrigger = true });
        net.Add(new ResetPlayerPosition(plan.Start));
    }
}
