using Kestrune.Content;
using Kestrune.Content.Adventure;
using Kestrune.Content.Adventure.Heroes;
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Game;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Core.Cameras;
using Kestrune.Game.Core.Characters;
using Kestrune.Game.Core.Swimming;
using Kestrune.Game.Items.Bags;
using Kestrune.Game.Items.Trade;

namespace Kestrune.Tools;

/// <summary>Plays the hero of a field with the mouse and the keys, for tests and shots.</summary>
public sealed class FieldPlayer(HeadlessGame game)
{
    private const float PixelsPerDegree = 4;

    public SceneObject Hero => game.Scene.FindByTag(Tags.Player) ?? throw new InvalidOperationException("There is no hero.");

    public StatusBase Status => Hero.Require<StatusBase>();

    public InventoryBase Bag => Hero.Require<InventoryBase>();

    public OrbitCamera Camera => Hero.Require<AttackTriggerBase>().Orbit!;

    public bool IsSwimming => Hero.Require<Swimmer>().Enabled;

    private HeightField Ground => game.Scene.Find<TerrainCollider>()!.Ground;

    /// <summary>Moves the mouse for one frame, part of the way toward facing a point.</summary>
    public void TurnToward(Vector3 point) =>
        game.Devices.MoveMouse(Vector2.UnitX * PixelsPerDegree * Maths.AngleBetween(Camera.x, (point - Hero.Position).Heading()));

    /// <summary>Holds a key while steering for a point, until something has come about.</summary>
    public void Head(Func<Vector3> point, Key key, Func<bool> until, float seconds = 30)
    {
        game.Devices.Press(key);
        game.RunUntil(IsDone, seconds);
        game.Devices.Release(key);
        game.Step();

        bool IsDone()
        {
            if (until())
            {
                return true;
            }

            TurnToward(point());
            return false;
        }
    }

    public void Click(SceneObject character)
    {
        Vector3 middle = character.ToWorld(character.Require<CharacterBody>().Centre);
        game.ClickAt(game.Scene.MainCamera!.ToCanvas(middle).AsVector2());
    }

    /// <summary>Saves the walk: puts the hero on the ground at a place.</summary>
    public void StandAt(Vector3 place) => Hero.Position = place with { Y = Ground.Height(place.X, place.Z) };

    /// <summary>Puts the hero on a spot, and turns both hero and camera the way that it faces.</summary>
    public void StandAt(Spot spot)
    {
        Hero.Place(spot.Position + Vector3.UnitY * Hero.Require<CharacterBody>().StepOffset, spot.Rotation);
        Camera.x = spot.Yaw;
    }

    /// <summary>Saves the title screen: puts a new hero in the place of the one that the field started with.</summary>
    public void Become(HeroKind kind, Variant variant)
    {
        if (Status.characterId != kind.Id)
        {
            SceneObject first = Hero;
            first.Destroy();
            game.Step();
            game.Scene.SpawnAt(HeroBuilder.For(VariantParts.Of(variant), kind), first);
        }

        game.Run(0.5f);
    }

    /// <summary>Walks up to the merchant or the smith, from a little to one side.</summary>
    public void Visit(Spot trader)
    {
        StandAt(trader.Round(trader.Yaw, 4).Ahead(0, 1.3f));
        game.Run(0.2f);
        game.Devices.Press(Key.W);
        game.RunUntil(() => game.Scene.FindAll<TradeStation>().Any(station => station.enter), seconds: 3);
        game.Devices.Release(Key.W);
        game.Run(0.3f);
    }

    public SceneObject Mount()
    {
        SceneObject horse = game.Scene.FindByTag(Tags.Mount)!;
        StandAt(horse.Position - horse.Right * 4);
        Head(() => horse.Position, Key.W, until: () => game.Shows("Press [F] to ride."));
        game.Tap(Key.F);
        game.RunUntil(() => Camera.target == horse, seconds: 1);
        return horse;
    }

    /// <summary>The deepest point of the field, and the shore from which the way to it is gentlest.</summary>
    public (Vector3 Deep, Vector3 Shore) FindLake()
    {
        HeightField ground = Ground;
        float level = game.Scene.Find<WaterBody>()!.Owner.Position.Y;
        Vector3 OnGround(Vector2 point) => new(point.X, ground.Height(point.X, point.Y), point.Y);

        Vector3 deep = Enumerable.Range(0, ground.Columns * ground.Rows)
            .Select(cell => OnGround(ground.Corner + new Vector2(cell % ground.Columns, cell / ground.Columns) * ground.CellSize))
            .MinBy(point => point.Y);
        IEnumerable<Vector3> shores = Enumerable.Range(0, 12).SelectMany(hour => Enumerable.Range(1, 100)
            .Select(step => deep + Rotations.FromYaw(hour * 30).Rotate(Vector3.UnitZ) * step)
            .Select(point => OnGround(new Vector2(point.X, point.Z)))
            .Where(point => point.Y > level)
            .Take(1));
        return (deep, shores.MaxBy(shore => ground.Normal(shore.X, shore.Z).Y));
    }
}
