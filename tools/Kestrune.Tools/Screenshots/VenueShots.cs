/*
 * Photographs the venues' course layouts through Studio, one Shot per layout. When a Shot runs,
 * Tour has Studio start a scene filled by Build, then moves that scene's one camera from stop to
 * stop and saves a picture at each. DistanceOf ties the two together: Tour stands the camera by
 * it, and Build places the fences by it so that they come into those views.
 */
using Kestrune.Content.Racing;
using Kestrune.Content.Racing.Fences;
using Kestrune.Content.Racing.Venues;

namespace Kestrune.Tools.Screenshots;

/// <summary>Every layout of every venue, without riders: all round from the saddle, and from the air.</summary>
public sealed class VenueShots : IShotList
{
    private const int Views = 8;
    private const float FenceWidth = 12.6f;
    private const float FenceAhead = 16;

    /// <summary>
    /// Only a course that is its own Layout passes, and the number counts after that filter, so
    /// each venue's shots run 1, 2, 3 without gaps.
    /// </summary>
    public IEnumerable<Shot> Shots => Venue.All.SelectMany(venue => venue.Courses.Where(course => course.Layout == course).Select(
        (course, i) => new Shot($"venue-{FirstWord(venue.Name)}-{i + 1}", studio => Tour(studio, venue, course))));

    private static string FirstWord(string name) => name.Split(' ')[0].ToLowerInvariant();

    private static void Tour(Studio studio, Venue venue, Course course)
    {
        HeadlessGame game = studio.Start(scene => Build(scene, venue, course));
        SceneObject camera = game.Scene.Find<Camera>()!.Owner;
        for (int view = 0; view < Views; view++)
        {
            float distance = DistanceOf(course, view);
            Look(Above(distance - 6, 1, height: 3), Above(distance + 8, 1, height: 1), $"{view}");
        }

        Look(Above(-45, 10, height: 16), course.PositionAt(15), "air-0");
        Look(Above(course.Length * 0.55f, -15, height: 28), course.PositionAt(course.Length * 0.3f), "air-1");

        Vector3 Above(float distance, float offset, float height) => course.PositionAt(distance, offset) + Vector3.UnitY * height;

        void Look(Vector3 from, Vector3 at, string suffix)
        {
            camera.Position = from;
            camera.LookAt(at);
            game.Run(1.5f);
            studio.Capture(suffix);
        }
    }

    /// <summary>
    /// On a course 1600 long, view 0 gives -22 and view 2 gives 1600 * 2 / 8 - 22 = 378.
    /// </summary>
    private static float DistanceOf(Course course, int view) => course.Length * view / Views - 22;

    private static void Build(Scene scene, Venue venue, Course course)
    {
        venue.Build(scene, course);
        scene.Create("Camera").Add<Camera>();
        StartGateModel.AddTo(Across(Course.GateDistance), venue.Livery);
        FenceKind[] kinds = Enum.GetValues<FenceKind>();
        for (int i = 0; i < kinds.Length; i++)
        {
            // Fence i belongs to view i + 2, whose camera stands 6 before DistanceOf. If there
            // were eight kinds, fence 4 would be 16 * 4 / 8 + 4 = 12 past it, so 18 from the
            // camera.
            SceneObject fence = Across(DistanceOf(course, i + 2) + FenceAhead * i / kinds.Length + 4);
            var model = FenceModel.Of(kinds[i], FenceWidth, i, venue.Livery);
            model.AddFrameTo(fence);
            model.AddRodsTo(fence);
        }

        SceneObject Across(float distance)
        {
            SceneObject spot = scene.Create("Spot");
            spot.Place(course.PositionAt(distance), course.RotationAt(distance));
            return spot;
        }
    }
}
