/*
 * Makes the things a quest asks the hero to touch: glowing moonbells and a shaft of light. Each
 * template builds one parent with a find at every spot, and each find carries a trigger that
 * counts as a step of the quest. The parent alone holds WhileWanted, which checks the hero's log
 * every frame and destroys the whole set once the quest is ready or no longer held.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Heroes;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Content.Modelling;
using Kestrune.Game.Core.Props;
using Kestrune.Game.World.Quests;

namespace Kestrune.Content.Adventure.Story;

/// <summary>
/// What quests send the hero to touch. Each set appears whole when its quest is taken or its scene entered,
/// and goes when the quest is done or cancelled, so that nothing can be used up too early.
/// </summary>
internal static class QuestFinds
{
    private const float TurnSpeed = 25;
    private const float BeaconRadius = 2.2f;
    private const float BeaconHeight = 45;

    private static readonly Material Luminous = new() { Shading = Shading.Unlit, TwoSided = true };
    private static readonly Material Beam = new Glow(0xFFD75A).At(0.33f);

    private static readonly Mesh Moonbell = MeshBuilder.Model("Moonbell", mesh => mesh.Around(3, i =>
    {
        // The three stalks are 0.95, 1.13 and 1.31 high. Stalk and bell are both measured from
        // this top, so they stay joined.
        float top = 0.95f + 0.18f * i;
        Vector3[] stalk = [default, new(0, top * 0.7f, 0.08f), new(0, top, 0.25f), new(0, top - 0.08f, 0.42f)];
        mesh.In(0x58B878).Sweep(Spline.Through(stalk, 3), 0.022f, 4);
        mesh.Polygon(default, new(0.14f, 0.25f, -0.2f), new(0, 0.4f, -0.5f), new(-0.14f, 0.25f, -0.2f));
        mesh.In((point, _) => Colour.Hex(0xC8ECFF).Mixed(Colour.Hex(0x4A78FF), Maths.Progress(top - 0.42f, top - 0.1f, point.Y)))
            .Lathe(new(0, top - 0.4f, 0.42f), [new(0.2f, 0), new(0.13f, 0.08f), new(0.11f, 0.24f), new(0, 0.33f)], 8);
    }));

    /// <summary>
    /// The shaft starts 1 below its spot, so that no gap shows where the ground dips.
    /// </summary>
    private static readonly Mesh Shaft = MeshBuilder.Model("Shaft of light", mesh => mesh.In(Colour.White)
        .Tube(-Vector3.UnitY, Vector3.UnitY * BeaconHeight, BeaconRadius / 2, 0.2f, sides: 14, capped: false));

    /// <summary>
    /// A herb grows on the spot itself, so the moonbell stands 1.5 ahead of it.
    /// </summary>
    private static Spot[] BesideTheHerbs => Array.ConvertAll(Field1Places.Herbs, spot => spot.Ahead(1.5f));

    public static Template Moonbells(VariantParts parts) =>
        Set("Moonbell", parts, QuestId.Moonbells, reach: 1.1f, new(Moonbell, Luminous), BesideTheHerbs);

    /// <summary>
    /// The reach is the full radius, while the shaft is drawn with half of it: the hero counts as
    /// arrived a little before stepping into the light.
    /// </summary>
    public static Template Beacon(VariantParts parts) =>
        Set("Beacon", parts, QuestId.Lookout, BeaconRadius, new(Shaft, Beam), [Field1Places.Lookout.Ahead(2)]);

    private static Template Set(string name, VariantParts parts, QuestId quest, float reach, Look look, Spot[] spots) =>
        new($"Finds of {quest}", set =>
        {
            set.Add(new WhileWanted((int)quest));
            foreach (Spot spot in spots)
            {
                SceneObject find = set.AddChild(name);
                find.Position = spot.Position;
                find.Add(new MeshView(look.Mesh, look.Material) { CastsShadow = false });
                parts.Add<Spin, RotateObject, RotateObjectC>(find).rotateY = TurnSpeed;
                find.AddGoalDot();
                find.AddHeroTrigger(reach);
                find.AddQuestStep(parts, quest, progressType.Trigger);
                set.Scene.SpawnUnder(WorldEffects.PickupGlint, find);
            }
        });

    private sealed record Look(Mesh Mesh, Material Material);

    private sealed class WhileWanted(int quest) : Component
    {
        protected override void OnFrame()
        {
            // While no hero or log is found the set stays, since absence tells nothing about the
            // quest.
            if (Scene.FindByTag(Tags.Player)?.Get<QuestLog>() is { } log && (!log.CheckQuestSlot(quest) || log.IsReady(quest)))
            {
                Owner.Destroy();
            }
        }
    }
}
