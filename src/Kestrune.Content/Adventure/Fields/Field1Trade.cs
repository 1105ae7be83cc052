/*
 * Sets out the first field's traders and the things to be found. Stock gets templates from Traders
 * and Pickups and spawns each at the position and rotation of a spot, through its local Put. The
 * frost crystal is made here and placed in the full variant alone.
 */
using Kestrune.Content.Adventure.Art;
using Kestrune.Content.Adventure.Combat;
using Kestrune.Content.Adventure.Items;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Core.Props;

namespace Kestrune.Content.Adventure.Fields;

/// <summary>The first field's merchant and smith, and what lies about to be found.</summary>
public static class Field1Trade
{
    /// <summary>Teaches whoever touches it, which only the full variant allows.</summary>
    private static readonly Template FrostCrystal = new("Frost crystal", root =>
    {
        // The scale applies to the model under the root, so the trigger on the root keeps its
        // radius of 1.
        root.Scene.SpawnUnder(PickupModels.Crystal, root).LocalScale = new Vector3(2.2f);
        root.Add(new SphereCollider { Radius = 1, Centre = Vector3.UnitY, IsTrigger = true });
        root.Add(new UpDownObject { moveY = 0.25f, duration = 2 });
        // The number is the skill's index in the database that SkillCatalogue.AddTo fills: 8 for
        // Frost.
        root.Add(new AddSkill { skillID = (int)SkillId.Frost });
    });

    public static void Stock(Scene scene, VariantParts parts)
    {
        Put(Traders.Merchant(parts), Field1Places.Merchant);
        Put(Traders.Smith(parts), Field1Places.Smith);

        var lasting = new Pickups(parts, seconds: 0);
        foreach (Spot spot in Field1Places.Herbs)
        {
            Put(lasting.Of(ItemId.Herb), spot);
        }

        Put(lasting.Of(ItemId.Apple), Field1Places.Crossroads.Ahead(-8, 1));
        Put(lasting.Of(ItemId.Crystal), Field1Places.Roost);
        Put(lasting.Coins(120, 180, PickupModels.Chest), Field1Places.Lookout.Ahead(1, 3));
        if (!parts.IsGame)
        {
            Put(FrostCrystal, Field1Places.Jetty.Ahead(-2, 2));
        }

        void Put(Template template, Spot spot) => scene.Spawn(template, spot.Position, spot.Rotation);
    }
}
