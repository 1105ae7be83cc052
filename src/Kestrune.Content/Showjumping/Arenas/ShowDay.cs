/*
 * Dresses a showground with boards, buildings, flags and onlookers when the Showground constructor
 * calls Open, before the arena adds scenery of its own. The order inside Open matters:
 * PutUpBuildings claims ground through Place without asking for room, and Festoon and Gather then
 * test HasRoom against those claims. Flagpoles and bunting go straight to Props and claim nothing.
 */
using Kestrune.Content.Racing.Venues;
using Kestrune.Content.Scenery;

namespace Kestrune.Content.Showjumping.Arenas;

/// <summary>What both arenas put up for a show, in their own colours: the rail, stands, tents, flags and onlookers.</summary>
internal sealed class ShowDay(Showground grounds, Livery livery)
{
    // What is tall stands further out than the camera ever swings.
    private const float Side = Ring.HalfWidth + 11;
    private const float End = Ring.HalfLength + 11;
    private const float FlagsOutside = 7;

    private readonly RaceDay kit = new(livery);

    public void Open()
    {
        foreach ((int bay, (Vector3 from, Vector3 to)) in Ring.Bays(0, length: 4).Index())
        {
            grounds.Props.Add(from, (mesh, detail) => ShowProps.Boards(mesh, detail, from, to, livery, bay));
        }

        PutUpBuildings();
        Festoon();
        Gather();
    }

    private void PutUpBuildings()
    {
        Vector2[] stands = [new(-13, End), new(13, End), new(-Side, -19), new(-Side, 19), new(Side, 0), new(0, -End)];
        foreach ((int index, Vector2 place) in stands.Index())
        {
            grounds.Place(kit.Stands[index % kit.Stands.Count], place.X, place.Y);
        }

        Vector2[] tents = [new(Side, 21), new(Side, -21), new(Side - 3, 46), new(-22, -End), new(22, -End), new(-Side + 3, -47)];
        foreach ((int index, Vector2 place) in tents.Index())
        {
            grounds.Place(kit.Tents[index % kit.Tents.Count], place.X, place.Y);
        }

        Prop judges = ShowProps.JudgesBox(livery);
        grounds.Place(judges, -Side + 2, 0);
        grounds.Place(judges, -34, 51);
    }

    private void Festoon()
    {
        // The radius of -1 lets a flag stand up to one unit inside a claim: beside a judges' box
        // with a footprint of 4.5, a pole is refused only when nearer than 3.5. Bunting needs both
        // ends free, so none runs to a point where a pole would be refused.
        foreach ((int index, (Vector3 from, Vector3 to)) in Ring.Bays(FlagsOutside, length: 10).Index())
        {
            (bool starts, bool ends) = (grounds.HasRoom(from, -1), grounds.HasRoom(to, -1));
            if (starts)
            {
                grounds.Props.Add(kit.Flagpoles[index % kit.Flagpoles.Count], from, yaw: 20);
            }

            if (starts && ends)
            {
                grounds.Props.Add(from, (mesh, detail) => RaceDay.Bunting(mesh, detail, from, to));
            }
        }
    }

    private void Gather()
    {
        foreach ((Vector3 point, _) in Ring.Bays(outside: 2.2f, length: 3.8f))
        {
            // Chance is asked only where there is room, so moving a building also shifts the later
            // draws from the shared random source.
            if (grounds.HasRoom(point, 0) && grounds.Chance.Chance(0.62f))
            {
                grounds.Place(grounds.Chance.Pick(RaceDay.Onlookers), point.X, point.Z);
            }
        }
    }
}
