/*
 * Visits a list of named spots in each of the two fields and takes one picture at each. Tour
 * starts the field once and moves the same hero from stop to stop, so whatever happens at one stop
 * carries over to the next. The stops are derived from the fields' own landmarks, so they follow
 * when a landmark is moved.
 */
using Kestrune.Content.Adventure.Landscapes;
using Kestrune.Game;

namespace Kestrune.Tools.Screenshots;

/// <summary>A walk round each field, through the hero's camera.</summary>
public sealed class LandscapeShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("field1", studio => Tour(
            studio,
            SceneNames.Field1,
            ("arrival", Field1Places.Start),
            ("forge", Field1Places.Smith.Ahead(3).Turned(180)),
            ("stall", Field1Places.Merchant.Ahead(3, 1).Turned(165)),
            ("village", Field1Places.Crossroads.Ahead(-10).Turned(165)),
            ("crossroads", Field1Places.Crossroads.Ahead(-5)),
            ("wood", Field1Places.Wood.Round(-105, 26)),
            ("lake", Field1Places.Jetty),
            ("tower", Field1Places.Lookout.Ahead(17).Turned(180)),
            ("lookout", Field1Places.Lookout.Ahead(7)),
            ("ring", Field1Places.StoneRing.Ahead(13).Turned(180)))),
        new("field2", studio => Tour(
            studio,
            SceneNames.Field2,
            ("arrival", Field2Places.Start),
            ("court", Field2Places.Checkpoints[1]),
            ("hollow", Field2Places.Hollow.Ahead(10).Turned(180)),
            ("temple", Field2Places.Temple.Ahead(14).Turned(180)),
            ("gate", Field2Places.Forecourt.Ahead(-4)),
            ("arena", Field2Places.Arena.Ahead(-14)))),
    ];

    private static void Tour(Studio studio, string scene, params (string Name, Spot Spot)[] stops)
    {
        HeadlessGame game = studio.Start(scene);
        var player = new FieldPlayer(game);
        // The hero waits 1.5 seconds at every stop, and dying at one would spoil the pictures
        // after it.
        player.Status.immortal = true;
        foreach ((string name, Spot spot) in stops)
        {
            // The wait that follows gives the camera and surroundings time to catch up with the
            // jump to a new place.
            player.StandAt(spot);
            game.Run(1.5f);
            studio.Capture(name);
        }
    }
}
