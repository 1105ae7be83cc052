/*
 * Checks what is worked out from the camera and the scene before drawing: where points land, which
 * boxes are seen, what is cut away round a subject, where shadows fall and how skin follows bones.
 * The tests share one headless game per test case, with a camera at (5, 3, -2). Many place their
 * points through the camera's ToWorld, so that the expected values can be read as aside, up and
 * ahead. A test that turns or moves the camera makes a new Viewpoint or ShadowArea afterwards,
 * from the new pose.
 */
using Kestrune.Desktop;
using Kestrune.Desktop.World;

namespace Kestrune.Tests.Desktop;

public sealed class ViewTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.With(scene => scene.Create("Camera", new Vector3(5, 3, -2)).Add<Camera>());

    private Camera Camera => game.Engine.Stage.Viewer!;

    /// <summary>
    /// All three corners are the same vertex, so the triangle has no area; it only serves where a
    /// view needs some mesh.
    /// </summary>
    private static readonly Mesh Speck = new("Speck", () => new MeshData([Vector3.Zero], [Vector3.UnitY], [0, 0, 0]));

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(20, 130, false)]
    [InlineData(90, -40, true)]
    public void WhatIsToTheRightIsDrawnToTheRightAndWhereTheCanvasExpectsIt(float pitch, float yaw, bool orthographic)
    {
        Camera.Orthographic = orthographic;
        Camera.Owner.Rotation = Rotations.FromAngles(pitch, yaw, 0);
        Vector3 point = Camera.Owner.ToWorld(new Vector3(2, 1, 10));

        var clip = Vector4.Transform(point, new Viewpoint(Camera).WorldToClip);
        clip /= clip.W;

        Assert.True(clip is { X: > 0, Y: > 0, Z: > -1 and < 1 });
        // The canvas measures 1280 by 720 with y running down, hence the halves 640 and 360: a
        // clip X of 0.5 lands at 960. The third value is the distance ahead, not the clip depth.
        Near.Equal(Camera.ToCanvas(point), new Vector3((1 + clip.X) * 640, (1 - clip.Y) * 360, 10), 0.05f);
    }

    /// <summary>
    /// At 10 ahead, a centre 13 aside is out of view, but a reach of 4 brings the box in to 9
    /// aside. The box with a reach of 500 surrounds the camera and must count as seen.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 1, true)]
    [InlineData(0, -10, 1, false)]
    [InlineData(13, 10, 1, false)]
    [InlineData(13, 10, 4, true)]
    [InlineData(0, 0, 500, true)]
    [InlineData(0, 1600, 1, false)]
    public void OnlyBoxesThatReachIntoTheViewAreSeen(float aside, float ahead, float reach, bool seen)
    {
        Vector3 centre = Camera.Owner.ToWorld(new Vector3(aside, 0, ahead));
        Assert.Equal(seen, new Viewpoint(Camera).Sees(new Bounds(centre, centre).Grown(reach)));
    }

    [Fact]
    public void TheViewKeepsAnEllipseRoundItsSubjectClearUpToALittleBeforeItsMiddle()
    {
        Camera.Owner.Rotation = Rotations.FromAngles(10, 30, 0);
        Vector3 centre = Camera.Owner.ToWorld(new Vector3(1, 0, 8));
        var subject = new Bounds(centre - new Vector3(0.4f, 1, 0.4f), centre + new Vector3(0.4f, 1, 0.4f));
        var pixels = new PixelSize(1280, 720);

        Clearing clearing = Clearing.For(new Viewpoint(Camera), subject, pixels);

        var clip = Vector4.Transform(centre, new Viewpoint(Camera).WorldToClip);
        // Area holds the middle of the ellipse in X and Y, on the same -1 to 1 scale as the
        // divided clip position, and its half width and half height in Z and W.
        Near.Equal(new Vector3(clip.X, clip.Y, 0) / clip.W, new Vector3(clearing.Area.X, clearing.Area.Y, 0), 0.02f);
        Assert.True(clearing.Area.W > clearing.Area.Z, "a standing figure leaves a tall ellipse");
        // W is a share of half the screen height. Multiplied by the distance of 8 and the tangent
        // of half the field of view it becomes world units, to be compared with the figure's half
        // height of 1.
        Assert.True(clearing.Area.W * 8 * MathF.Tan(float.DegreesToRadians(Camera.FieldOfView / 2)) > 1, "wider than the figure");
        // Sight.Z is the depth up to which things are cut away. It must stop 0.05 to 0.15 short of
        // the subject's middle, which is 8 ahead.
        Assert.InRange(clearing.Sight.Z, 7.85f, 7.95f);
        Assert.Equal(new Vector4(1 / 1280f, 1 / 720f, clearing.Sight.Z, 1), clearing.Sight);
    }

    [Fact]
    public void BehindTheCameraASubjectKeepsOnlyTheLensClearAndWithoutOneNothingIsCut()
    {
        Vector3 behind = Camera.Owner.ToWorld(new Vector3(0, 0, -6));
        var subject = new Bounds(behind, behind).Grown(1);

        Clearing lensOnly = Clearing.For(new Viewpoint(Camera), subject, new PixelSize(640, 360));
        Clearing none = Clearing.For(new Viewpoint(Camera), null, new PixelSize(640, 360));

        // An empty Area with Sight.W at 1 still keeps the lens clear, while W at 0 turns cutting
        // off altogether.
        Assert.Equal((Vector4.Zero, 1f), (lensOnly.Area, lensOnly.Sight.W));
        Assert.Equal((Vector4.Zero, 0f), (none.Area, none.Sight.W));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(180, false)]
    public void ATreeBehindTheCameraMattersOnlyIfItsShadowFallsAhead(float sunYaw, bool seen)
    {
        // The tree stands 8 to 10 behind the camera and is 10 high. With the sun 25 degrees up,
        // its shadow is about 10 / tan 25 = 21 long, enough to pass the camera when it falls
        // ahead.
        var tree = new Bounds(new Vector3(4, 0, -12), new Vector3(6, 10, -10));
        var shadows = ShadowArea.Ahead(Camera.Owner, Rotations.FromAngles(25, sunYaw, 0), 30, 1024);

        Assert.Equal(seen, new Pass(new Viewpoint(Camera), shadows).Needs(tree));
    }

    [Fact]
    public void ShadowsKeepTheirPlaceInATexelWhileTheCameraMoves()
    {
        const int Texels = 1024;
        Vector2 before = PlaceOnMap();
        Camera.Owner.Place(new Vector3(7.31f, 3.2f, 1.77f), Rotations.FromYaw(23));
        Vector2 moved = PlaceOnMap() - before;

        // The first check proves that the shadow area moved along with the camera. The second asks
        // for a shift by whole texels, without which the edges of still shadows would shimmer.
        Assert.True(moved.Length() > 10);
        Assert.True(Vector2.Distance(moved, Vector2.Round(moved)) < 0.01f);

        Vector2 PlaceOnMap()
        {
            var area = ShadowArea.Ahead(Camera.Owner, Rotations.FromAngles(40, 65, 0), 30, Texels);
            return Vector3.Transform(new Vector3(3, 0, 9), area.WorldToMap).AsVector2() * Texels;
        }
    }

    [Fact]
    public void SkinAndItsBoundsFollowTheBones()
    {
        SceneObject[] bones = [game.Scene.Create("Still"), game.Scene.Create("Moved", new Vector3(40, 0, 0))];
        Vector3[] normals = [Vector3.UnitZ, Vector3.UnitZ, Vector3.UnitZ];
        var data = new MeshData([Vector3.Zero, Vector3.UnitY, Vector3.UnitZ], normals, [0, 1, 2])
        {
            Skin = [BoneWeights.Only(0), new BoneWeights(0, 1, 0, 0, new Vector4(0.75f, 0.25f, 0, 0)), BoneWeights.Only(1)],
        };
        var view = new SkinnedMeshView(new Mesh("Skin", () => data), bones, [Matrix4x4.Identity, Matrix4x4.Identity]);
        // The bone turns after the view was made, so Pose has to read the bones as they are now.
        // The turn carries Z over to X, which the third normal shows.
        bones[1].Yaw = 90;

        var skinner = new Skinner();
        skinner.Pose(view, data);

        Near.Equal(new Vector3(10, 1, 0), skinner.Positions[1]);
        Near.Equal(Vector3.UnitX, skinner.Normals[2]);
        // The box of the second bone takes in the middle vertex in full, in spite of its small
        // weight. Turned and moved, that box reaches (41, 1, 0), so the bounds enclose the skin
        // without fitting it tightly.
        Near.Equal(new Vector3(41, 1, 0), Skinner.PosedBounds(view, Skinner.BoneBoxes(data)).Max);
    }

    [Fact]
    public void BonesWorkedOutForTheSkinLieWhereTheObjectsThemselvesSayTheyDo()
    {
        SceneObject model = game.Scene.Create("Model", new Vector3(1, 2, 3));
        model.Rotation = Rotations.FromAngles(10, 40, 0);
        // Uneven scale above turned children skews them, which a position, a rotation and a scale
        // cannot express. The view must therefore multiply whole matrices down the chain.
        model.LocalScale = new Vector3(1, 2, 0.5f);
        SceneObject hip = model.AddChild("Hip", Vector3.UnitY);
        hip.LocalRotation = Rotations.FromAngles(0, 0, 30);
        SceneObject knee = hip.AddChild("Knee", -Vector3.UnitY);
        knee.LocalRotation = Rotations.FromAngles(45, 0, 0);
        knee.LocalScale = new Vector3(1.5f);
        SceneObject foot = knee.AddChild("Foot", new Vector3(0, -1, 0.2f));

        // The foot comes before its parent, which the view has to find its own way round.
        SceneObject[] bones = [hip, foot, knee];
        // Each bone gets a different rest matrix, with x at 0, -1 and -2, so that a mix-up in
        // their order would show.
        Matrix4x4[] rests = [.. bones.Select((_, index) => Matrix4x4.CreateTranslation(-index, 0.5f, 0))];
        var view = new SkinnedMeshView(Speck, bones, rests);
        var skin = new Matrix4x4[bones.Length];
        view.SkinMatrices(skin);

        for (int bone = 0; bone < bones.Length; bone++)
        {
            // Vectors are rows here, so the rest matrix on the left applies first and the bone's
            // place in the world second.
            Matrix4x4 expected = rests[bone] * bones[bone].Matrix;
            Near.Equal(expected.Translation, skin[bone].Translation);
            Near.Equal(Vector3.TransformNormal(Vector3.One, expected), Vector3.TransformNormal(Vector3.One, skin[bone]));
        }

        // Drawing works out the place of a part that is out of date, and that agrees with the part's own account of it.
        model.Position += Vector3.UnitX;
        // MatrixAsDrawn is read before Matrix, because reading Matrix first could bring the foot
        // up to date and leave nothing to test.
        Matrix4x4 drawn = foot.MatrixAsDrawn;
        Assert.Equal(foot.Matrix, drawn);
    }
}
