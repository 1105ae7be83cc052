/*
 * Checks riding courses against the venues they belong to, by going along each listed course in
 * small steps. The tests take their venue and course numbers from Courses. The first needs only
 * the geometry of the course, while the other two build the venue in a headless game and step it
 * once before they cast rays or read meshes.
 */
using Kestrune.Content.Racing;
using Kestrune.Content.Racing.Venues;

namespace Kestrune.Tests.Content;

public class VenueTests
{
    public static TheoryData<int, int> Courses => new() { { 0, 0 }, { 0, 3 }, { 1, 2 }, { 1, 1 }, { 2, 0 }, { 2, 3 } };

    [Theory]
    [MemberData(nameof(Courses))]
    public void ACourseCanBeRiddenAndFindsItsOwnPoints(int venue, int index)
    {
        Course course = Venue.All[venue].Courses[index];

        Assert.InRange(course.Length, 450, 750);
        // The course must start at the origin and run straight on for 45 either way, so that
        // places before the start, at negative distances, are defined too.
        Near.Equal(course.DirectionAt(0) * 45, course.PositionAt(45), 0.05f);
        Near.Equal(course.DirectionAt(0) * -45, course.PositionAt(-45), 0.05f);
        for (float distance = 1; distance < course.Length - 1; distance += 3)
        {
            float turn = Maths.AngleBetween(course.HeadingAt(distance), course.HeadingAt(distance + 10));
            CoursePoint found = course.Locate(course.PositionAt(distance, 6));

            // A turn of 0.1 radians over 10 units means a radius of 10 / 0.1 = 100. On a straight
            // the division by zero gives infinity, which the upper bound lets through.
            Assert.InRange(10 / float.DegreesToRadians(MathF.Abs(turn)), 35, float.PositiveInfinity);
            Assert.InRange(course.PositionAt(distance + 1).Y - course.PositionAt(distance).Y, -0.08f, 0.08f);
            Assert.Equal(distance, found.Distance, 0.2f);
            Assert.Equal(6, found.Offset, 0.05f);
        }
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void TheTrackHasGroundUnderItAndWallsOnBothSides(int venue, int index)
    {
        Course course = Venue.All[venue].Courses[index];
        using var game = HeadlessGame.With(scene => Venue.All[venue].Build(scene, course));
        game.Step();

        for (float distance = 0; distance < course.Length; distance += 1.7f)
        {
            foreach (int side in new[] { -1, 1 })
            {
                // From 6 aside and 2 up, the ground must lie 2 below and the wall 1 further out,
                // which puts the wall 7 from the middle line.
                Vector3 above = course.PositionAt(distance, side * 6) + Vector3.UnitY * 2;
                RayHit? ground = game.Engine.Physics.CastRay(above, -Vector3.UnitY);
                RayHit? wall = game.Engine.Physics.CastRay(above, course.RightAt(distance) * side);

                Assert.Equal("Terrain", ground?.Collider.Owner.Name);
                Assert.Equal(2, ground!.Value.Distance, 0.02f);
                Assert.Equal(1, wall!.Value.Distance, 0.06f);
            }
        }
    }

    [Theory]
    [MemberData(nameof(Courses))]
    public void SceneryKeepsOutOfTheWayOfHorseAndCamera(int venue, int index)
    {
        Course course = Venue.All[venue].Courses[index];
        using var game = HeadlessGame.With(scene => Venue.All[venue].Build(scene, course));
        game.Step();
        (Mesh Mesh, Matrix4x4 ToWorld)[] shown = [.. game.Engine.Stage.Meshes.Select(view => (view.Mesh, view.Owner.Matrix))];

        Assert.Empty(shown.AsParallel().Where(
            item => item.Mesh.Data.Positions.Any(point => IsInTheWay(Vector3.Transform(point, item.ToWorld)))));

        bool IsInTheWay(Vector3 point)
        {
            // A point is measured against the middle of the course at its own distance along it,
            // so slopes don't count as obstacles. Heights up to 0.1 pass as ground, and from 5 up
            // as overhead.
            Vector3 centre = course.PositionAt(course.Locate(point).Distance);
            return point.FlatDistance(centre) < Course.HalfWidth - 0.2f && point.Y - centre.Y is > 0.1f and < 5;
        }
    }
}
