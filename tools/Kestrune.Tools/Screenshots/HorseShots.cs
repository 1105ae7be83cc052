/*
 * Poses horses and riders on an empty lawn, with no level loaded, and photographs them. Shots are
 * built by Strip for movements, while Coats and Portrait take one still each. Stage supplies the
 * ground, sun and main camera for all three; Ridden adds a horse with a jockey in its saddle, both
 * playing the same movement. Strip hangs the camera on the moving horse, so the horse stays in
 * frame while the striped ground slides past.
 */
using Kestrune.Content.Horses;
using Kestrune.Content.Modelling;

namespace Kestrune.Tools.Screenshots;

/// <summary>The horse and its rider by themselves: a strip of each movement from the side, the coats, and a portrait.</summary>
public sealed class HorseShots : IShotList
{
    private const int StripFrames = 8;

    /// <summary>
    /// X is also the camera's distance from the horse, which Strip divides by to get the field of
    /// view, so moving the camera keeps the framing.
    /// </summary>
    private static readonly Vector3 SideView = new(9, 1.6f, 0);

    /// <summary>
    /// One mesh shared by the stages. Each box is one unit high and centred at -0.5, which puts the
    /// grass surface at y = 0, where the horses stand. The remainder of a negative odd stripe is
    /// -1, not 1, so the test compares with 0 to keep the colours alternating across the middle.
    /// </summary>
    private static readonly Mesh Ground = MeshBuilder.Model("Mown ground", ground =>
    {
        for (int stripe = -60; stripe < 60; stripe++)
        {
            ground.In(stripe % 2 == 0 ? 0x74A84A : 0x6A9E43).Box(new Vector3(0, -0.5f, stripe), new Vector3(120, 1, 1));
        }
    });

    public IEnumerable<Shot> Shots =>
    [
        Strip("gait-walk", RidingStyle.Show, clips => clips.Walk.Straight),
        Strip("gait-trot", RidingStyle.Show, clips => clips.Trot.Straight),
        Strip("gait-canter", RidingStyle.Show, clips => clips.Canter.Straight),
        Strip("gait-gallop", RidingStyle.Race, clips => clips.Gallop.Straight),
        Strip("gait-sprint", RidingStyle.Race, clips => clips.Sprint.Straight),
        Strip("gait-race-jump", RidingStyle.Race, clips => clips.Jump),
        Strip("gait-show-jump", RidingStyle.Show, clips => clips.Jump),
        Strip("gait-rear", RidingStyle.Show, clips => clips.Neigh),
        Strip("gait-stand", RidingStyle.Race, clips => clips.Idle),
        new("horse-coats", Coats),
        new("horse-portrait", Portrait),
    ];

    /// <summary>Lays out ground and sun, and returns the camera's object.</summary>
    internal static SceneObject Stage(Scene scene, Vector3 from, Vector3 toward, float fieldOfView)
    {
        scene.Create("Ground").Add(new MeshView(Ground) { CastsShadow = false });
        scene.Create("Sun").Add<SunLight>().Owner.Rotation = Rotations.FromAngles(42, -125, 0);
        SceneObject camera = scene.Create("Camera", from);
        camera.Tag = Camera.MainTag;
        camera.Add(new Camera { FieldOfView = fieldOfView });
        camera.LookAt(toward);
        return camera;
    }

    /// <summary>A ridden horse that plays one clip and is moved by it.</summary>
    internal static SceneObject Ridden(Scene scene, RidingStyle style, Func<RidingClips, AnimationClip> clip)
    {
        // Picks build, coat, silks and rider's clips together, so that the outfit matches the
        // style.
        bool racing = style == RidingStyle.Race;
        (HorseBuild build, Coat coat) = racing ? (HorseBuild.Racer, Coat.Race[0]) : (HorseBuild.Jumper, Coat.Show[4]);
        var horse = new Horse(scene.Create("Horse"), build, coat, style, number: 3);
        var jockey = new Jockey(horse.Saddle.AddChild("Jockey"), racing ? Silks.Choices[1] : Silks.ShowCoat);
        // The selector runs once on the rider's clips and once on the horse's, which keeps the two
        // in the same movement.
        jockey.Root.Add(new ClipPlayer { FirstClip = clip(racing ? RidingClips.RaceJockey : RidingClips.ShowRider) });
        // Root motion lets the clip carry the horse forward; the jockey follows as a child of the
        // saddle.
        horse.Root.Add(new StateAnimator(new AnimatorGraph(new AnimatorState(clip(RidingClips.Horse)))) { RootMotion = true });
        horse.Root.Add(new HeldReins(horse, jockey));
        return horse.Root;
    }

    private static Shot Strip(string name, RidingStyle style, Func<RidingClips, AnimationClip> clip) => new(name, studio =>
    {
        AnimationClip shown = clip(RidingClips.Horse);
        // Clips that do not loop, such as jumps, get a taller view. Height over distance is the
        // angle in radians: 2.9 / 9 is 0.32, or about 18 degrees, and 4 / 9 is about 25.
        float height = shown.Ending == ClipEnding.Loop ? 2.9f : 4;
        HeadlessGame game = studio.Start(scene =>
        {
            float fieldOfView = float.RadiansToDegrees(height / SideView.X);
            Stage(scene, SideView, Vector3.UnitY * height * 0.44f, fieldOfView).AttachTo(Ridden(scene, style, clip));
        });
        // Stretches time so that one fixed step covers an eighth of the clip. With a step of 0.02
        // s, a clip of 0.8 s would need a scale of 0.8 / 8 / 0.02 = 5.
        game.Engine.Clock.TimeScale = shown.Length / StripFrames / Clock.FixedStep;
        // Frame 0 asks for no step, so the strip opens on the starting pose; later frames advance
        // one step each.
        studio.CaptureStrip(frame => game.Step(Math.Min(frame, 1)));
    });

    private static void Coats(Studio studio)
    {
        studio.Start(scene =>
        {
            Stage(scene, new Vector3(9.5f, 6.5f, 0), new Vector3(-0.6f, 0.6f, 0), 42);
            foreach ((int place, Coat coat) in Coat.Race.Concat(Coat.Show).Index())
            {
                (int row, int column) = Math.DivRem(place, Coat.Race.Count);
                // Race coats fill row 0 and show coats go behind, further apart because they are
                // further from the camera. With five race coats, place 5 is row 1, column 0, at x
                // = -2.7 and z = -2 * 3 = -6.
                SceneObject root = scene.Create(coat.Name, new Vector3(1.3f - 4 * row, 0, (column - 2) * (2.4f + 0.6f * row)));
                root.Yaw = 35;
                var horse = new Horse(root, row == 0 ? HorseBuild.Racer : HorseBuild.Jumper, coat);
                horse.Body.FarMesh = null;
                root.Add(new ClipPlayer { FirstClip = column == 1 ? RidingClips.Horse.Graze : RidingClips.Horse.Idle });
            }
        });
        studio.Capture();
    }

    private static void Portrait(Studio studio)
    {
        studio.Start(scene =>
        {
            Stage(scene, new Vector3(3.9f, 1.6f, 3.9f), new Vector3(0, 1, 0.4f), 31);
            var horse = new Horse(scene.Create("Horse"), HorseBuild.Racer, Coat.Race[0], RidingStyle.Race);
            horse.Root.Add(new ClipPlayer { FirstClip = RidingClips.Horse.Idle });
            // The jockey gets an object of its own instead of the saddle, because here he stands
            // beside the horse.
            var jockey = new Jockey(scene.Create("Jockey", new Vector3(-0.7f, 0, 1.8f)), Silks.Choices[0]);
            jockey.Root.Add(new ClipPlayer { FirstClip = Jockey.Standing });
            jockey.Root.Yaw = 75;
        });
        studio.Capture();
    }
}
