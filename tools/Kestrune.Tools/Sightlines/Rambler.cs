using Kestrune.Game;
using Kestrune.Game.Core.Characters;
using Kestrune.Tools.Adventuring;

namespace Kestrune.Tools.Sightlines;

/// <summary>
/// Takes the hero along the ways that a player takes, with the keys and the mouse alone: walks, passes things, backs into
/// them, turns the camera, rides, and fights what attacks. A seed varies where it looks and how it goes round things.
/// </summary>
public sealed class Rambler(HeadlessGame game, Watch watch, int seed)
{
    private const float PassingDistance = 1.6f;
    private const float BeyondDistance = 3;
    private const float BackingStandOff = 2.2f;
    private const float ApproachDistance = 6;
    private const float KneeHeight = 0.6f;
    private const float BackingSeconds = 2.5f;
    private const float TurningSeconds = 0.6f;
    private const float MostDetour = 1.2f;
    private const float LookingSeconds = 1.2f;
    private const float MostLookPixels = 14;
    private const float RideReach = 4;
    private const float SecondsPerRideLeg = 25;
    private const float MountingSeconds = 10;

    private readonly RandomSource chance = new(seed);
    private readonly Adventurer adventurer = new(game);

    public FieldPlayer Player => adventurer.Player;

    public Vector3 Hero => Player.Hero.Position;

    /// <summary>Whether the hero has fallen, or the field has no hero any more.</summary>
    private bool IsDead => game.Scene.FindByTag(Tags.Player) is not { } hero || hero.Require<StatusBase>().dead;

    /// <summary>Does one named part of a route. A part that cannot be done is reported and left.</summary>
    public void Leg(string name, Action walk)
    {
        if (IsDead)
        {
            return;
        }

        watch.Leg = name;
        try
        {
            walk();
        }
        catch (Exception fault) when (fault is TimeoutException or InvalidOperationException or IndexOutOfRangeException)
        {
            // The adventurer knows the full variant's status window only, and cannot always find a way.
            game.Devices.ReleaseAll();
            game.Step();
            Console.Error.WriteLine($"{name}: {fault.Message}");
        }
    }

    /// <summary>Walks to near a place, a little to one side as the seed says, fighting whatever attacks.</summary>
    public void WalkTo(Vector3 goal, float near = 1)
    {
        Vector3 aside = new(chance.Number(-MostDetour, MostDetour), 0, chance.Number(-MostDetour, MostDetour));
        adventurer.WalkTo(goal + aside, near);
    }

    /// <summary>Walks up to something, past it, and on beyond it.</summary>
    public void Pass(Vector3 thing)
    {
        Vector3 from = Hero;
        WalkTo(thing, PassingDistance);
        Vector3 onward = (thing - from).Flat().Normalised();
        adventurer.WalkTo(thing + onward * BeyondDistance, near: 1);
    }

    /// <summary>Stands before something with its back to it, and walks backward into it.</summary>
    public void BackInto(Vector3 thing)
    {
        adventurer.WalkTo(thing, near: ApproachDistance);
        Vector3 knee = Hero + Vector3.UnitY * KneeHeight;
        Vector3 toward = (thing - Hero).Flat();
        Vector3 face = game.Engine.Physics.CastRay(knee, toward, toward.Length() + ApproachDistance) is { } hit
            ? hit.Point with { Y = Hero.Y }
            : thing;
        adventurer.WalkTo(face - toward.Normalised() * BackingStandOff, near: 0.6f);
        Face(Hero + (Hero - face).Flat());
        game.Hold(Key.S, BackingSeconds);
    }

    /// <summary>Sweeps the camera to one side and back with the mouse, as far as the seed says.</summary>
    public void LookAround()
    {
        float pixels = chance.Number(-MostLookPixels, MostLookPixels);
        int frames = (int)(LookingSeconds * Clock.FramesPerSecond);
        foreach (float way in new[] { pixels, -pixels })
        {
            for (int i = 0; i < frames; i++)
            {
                game.Devices.MoveMouse(Vector2.UnitX * way);
                game.Step();
            }
        }
    }

    /// <summary>Walks up to the horse and gets on with the key that the field shows.</summary>
    public SceneObject Mount()
    {
        SceneObject horse = game.Scene.FindByTag(Tags.Mount) ?? throw new InvalidOperationException("There is no horse.");
        adventurer.WalkTo(horse.Position, near: 2.5f);
        Player.Head(() => horse.Position, Key.W, until: () => game.Shows("Press [F] to ride."), MountingSeconds);
        game.Tap(Key.F);
        game.RunUntil(() => Player.Camera.target == horse, seconds: MountingSeconds);
        return horse;
    }

    /// <summary>Rides forward through some points, steering with the mouse.</summary>
    public void Ride(IEnumerable<Vector3> points)
    {
        foreach (Vector3 point in points)
        {
            Player.Head(() => point, Key.W, until: () => Hero.FlatDistance(point) < RideReach, SecondsPerRideLeg);
        }
    }

    public void Dismount() => game.Tap(Key.F);

    /// <summary>Goes into a pack's ground and stays a while, fighting what comes.</summary>
    public void FightAt(Vector3 ground, float radius)
    {
        WalkTo(ground, near: radius / 2);
        game.Run(1);
        WalkTo(ground, near: radius / 4);
    }

    private void Face(Vector3 point)
    {
        int frames = (int)(TurningSeconds * Clock.FramesPerSecond);
        for (int i = 0; i < frames; i++)
        {
            Player.TurnToward(point);
            game.Step();
        }
    }
}
