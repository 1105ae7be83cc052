using Kestrune.Game;
using Kestrune.Game.Core.Characters;
using Kestrune.Tools.Adventuring;

namespace Kestrune.Tools.Sightlines;

/// <summary>
/// Takes the hero along the ways that a player takes, with the keys and the mouse alone: walks, passes things, backs into
/// them, turns the camera, rides, and fights what attacks. A seed varies where it looks and how it goes round things.
/// </summary>
/// <param name="game">The game, with a hero in the field.</param>
/// <param name="naming">Told the name of each leg as it begins, for whoever files the frames.</param>
/// <param name="seed">Varies the way.</param>
public sealed class Rambler(HeadlessGame game, Action<string> naming, int seed)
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

    /// <summary>The hero's walking pace, by which a leg's way is timed.</summary>
    private const float WalkingPace = 6;

    /// <summary>
    /// What a player spends on a leg beyond its way at walking pace, and on each walk in it to turn and step round.
    /// </summary>
    private const float SpareSecondsPerLeg = 8;
    private const float SpareSecondsPerWalk = 2;

    /// <summary>What a player gives a pack's ground before going on.</summary>
    private const float FightingSeconds = 60;

    private readonly RandomSource chance = new(seed);
    private readonly Adventurer adventurer = new(game);

    /// <summary>The frame by which the leg under way is given up; each of its parts adds the time it needs.</summary>
    private long deadline = long.MaxValue;

    private Vector3 lastPlace;

    public FieldPlayer Player => adventurer.Player;

    /// <summary>Where the hero stands, or stood last, once the field has no hero any more.</summary>
    public Vector3 Hero => game.Scene.FindByTag(Tags.Player) is { } hero ? lastPlace = hero.Position : lastPlace;

    /// <summary>Whether the hero has fallen, or the field has no hero any more.</summary>
    private bool IsDead => game.Scene.FindByTag(Tags.Player) is not { } hero || hero.Require<StatusBase>().dead;

    /// <summary>
    /// Does one named part of a route, within the time that a player would give it. A part that cannot be done, or
    /// takes longer, is reported and left, and the route goes on from wherever the hero stands.
    /// </summary>
    public void Leg(string name, Action walk)
    {
        if (IsDead)
        {
            return;
        }

        naming(name);
        long start = game.Engine.Clock.Frame;
        deadline = start;
        Allow(SpareSecondsPerLeg);
        game.Stepped += KeepToTime;
        try
        {
            walk();
        }
        catch (Exception fault) when (fault is TimeoutException or InvalidOperationException or IndexOutOfRangeException)
        {
            // The adventurer knows the full variant's status window only, and cannot always find a way.
            game.Stepped -= KeepToTime;
            game.Devices.ReleaseAll();
            game.Step();
            float spent = (float)(game.Engine.Clock.Frame - start) / Clock.FramesPerSecond;
            float allowed = (float)(deadline - start) / Clock.FramesPerSecond;
            Console.Error.WriteLine($"{name}: given up after {spent:0} s of {allowed:0} s: {fault.Message}");
        }
        finally
        {
            game.Stepped -= KeepToTime;
            deadline = long.MaxValue;
        }
    }

    /// <summary>Walks to near a place, a little to one side as the seed says, fighting whatever attacks.</summary>
    public void WalkTo(Vector3 goal, float near = 1)
    {
        Vector3 aside = new(chance.Number(-MostDetour, MostDetour), 0, chance.Number(-MostDetour, MostDetour));
        Walk(goal + aside, near);
    }

    /// <summary>Walks up to something, past it, and on beyond it.</summary>
    public void Pass(Vector3 thing)
    {
        Vector3 from = Hero;
        WalkTo(thing, PassingDistance);
        Vector3 onward = (thing - from).Flat().Normalised();
        Walk(thing + onward * BeyondDistance, near: 1);
    }

    /// <summary>Stands before something with its back to it, and walks backward into it.</summary>
    public void BackInto(Vector3 thing)
    {
        Walk(thing, near: ApproachDistance);
        Vector3 knee = Hero + Vector3.UnitY * KneeHeight;
        Vector3 toward = (thing - Hero).Flat();
        Vector3 face = game.Engine.Physics.CastRay(knee, toward, toward.Length() + ApproachDistance) is { } hit
            ? hit.Point with { Y = Hero.Y }
            : thing;
        Walk(face - toward.Normalised() * BackingStandOff, near: 0.6f);
        Allow(TurningSeconds + BackingSeconds);
        Face(Hero + (Hero - face).Flat());
        game.Hold(Key.S, BackingSeconds);
    }

    /// <summary>Sweeps the camera to one side and back with the mouse, as far as the seed says.</summary>
    public void LookAround()
    {
        float pixels = chance.Number(-MostLookPixels, MostLookPixels);
        Allow(2 * LookingSeconds);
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
        Walk(horse.Position, near: 2.5f);
        Allow(2 * MountingSeconds);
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
            Allow(SecondsPerRideLeg);
            Player.Head(() => point, Key.W, until: () => Hero.FlatDistance(point) < RideReach, SecondsPerRideLeg);
        }
    }

    public void Dismount() => game.Tap(Key.F);

    /// <summary>Goes into a pack's ground and stays a while, fighting what comes.</summary>
    public void FightAt(Vector3 ground, float radius)
    {
        Allow(FightingSeconds);
        WalkTo(ground, near: radius / 2);
        game.Run(1);
        WalkTo(ground, near: radius / 4);
    }

    /// <summary>Walks to near a place, and gives the leg the time that the way needs at walking pace.</summary>
    private void Walk(Vector3 goal, float near)
    {
        float way = new Wayfinder(game.Scene).Way(Hero, goal, near).Aggregate((From: Hero, Length: 0f),
            (walked, point) => (point, walked.Length + walked.From.FlatDistance(point))).Length;
        Allow(SpareSecondsPerWalk + way / WalkingPace);
        adventurer.WalkTo(goal, near);
    }

    private void Allow(float seconds)
    {
        if (deadline == long.MaxValue)
        {
            return;
        }

        deadline += (long)(seconds * Clock.FramesPerSecond);
    }

    private void KeepToTime()
    {
        if (game.Engine.Clock.Frame > deadline)
        {
            throw new TimeoutException("The leg took longer than a player would give it.");
        }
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
