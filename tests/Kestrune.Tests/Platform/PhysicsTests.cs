/*
 * Checks ray casts, overlaps, trigger notices, walking characters and rigid bodies against
 * positions that can be worked out by hand. Ground, Walker and Box place colliders in the scene of
 * a game made for each test, and Witness and Hearer write down what the physics reports to
 * components. Queries and CharacterBody.Move give their answer at once, whereas trigger notices
 * and rigid bodies are advanced by stepping the game.
 */
namespace Kestrune.Tests.Platform;

public sealed class PhysicsTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.With(_ => { });

    private PhysicsWorld Physics => game.Engine.Physics;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RaysFindTheNearestSolidOutsideWhichTheyStart()
    {
        TerrainCollider ground = Ground((x, _) => x / 10);
        // The box is 2 wide and centred at z 10, so its near face is at 9: the ray hits there, and
        // one of length 8.9 falls short.
        BoxCollider box = Box(new Vector3(0, 3, 10), new Vector3(2));
        box.Owner.Layer = 4;
        SphereCollider trigger = game.Scene.Create("Trigger", new Vector3(0, 3, 5)).Add(new SphereCollider { IsTrigger = true });
        // The walker's body surrounds the eye. The ray cast downwards must pass out of it and
        // reach the ground 3 below.
        CharacterBody self = Walker(new Vector3(0, 2, 0));
        var eye = new Vector3(0, 3, 0);

        RayHit hit = Physics.CastRay(eye, Vector3.UnitZ)!.Value;
        Assert.Same(box, hit.Collider);
        Near.Equal(new Vector3(0, 3, 9), hit.Point);
        Near.Equal(-Vector3.UnitZ, hit.Normal);
        Assert.Same(trigger, Physics.CastRay(eye, Vector3.UnitZ, triggers: true)?.Collider);
        Assert.Null(Physics.CastRay(eye, Vector3.UnitZ, 8.9f));
        Assert.Null(Physics.CastRay(eye, Vector3.UnitZ, layers: LayerMask.AllBut(4)));
        // The ground rises by a tenth of x, so a level ray at height 3 meets it at x 30.
        Near.Equal(new Vector3(30, 3, 0), Physics.CastRay(eye, Vector3.UnitX)!.Value.Point, 0.01f);
        Assert.Equal(3, Physics.CastRay(eye, -Vector3.UnitY)!.Value.Distance, 0.001f);
        // An overlap counts the trigger and the walker around the centre, unlike a plain ray cast.
        // The box begins 9 away and is out of reach.
        Assert.Equal([ground, trigger, self], Physics.OverlapSphere(eye, 5));
        box.StopsRays = false;
        Assert.Null(Physics.CastRay(eye, Vector3.UnitZ));

        box.Owner.Position += Vector3.UnitX * 5;
        Assert.Null(Physics.CastLine(eye, new Vector3(0, 3, 20)));
    }

    /// <summary>
    /// The box moves 0.05 at a time and reaches 0.1 to each side. After two steps its edge is just
    /// at the origin; after three it is 0.05 away, beyond the probe's 0.02. No frame passes between
    /// moving and asking, so a query must see the new position itself.
    /// </summary>
    [Fact]
    public void AColliderThatCreepsIsFoundWhereItIsAndNotWhereItWas()
    {
        BoxCollider box = Box(Vector3.Zero, new Vector3(0.2f));
        Box(new Vector3(0, 0, 10), new Vector3(0.2f));
        Box(new Vector3(0, 0, -10), new Vector3(0.2f));
        for (int step = 1; step <= 40; step++)
        {
            box.Owner.Position = new Vector3(0.05f * step, 0, 0);
            Assert.Equal([box], Physics.OverlapSphere(box.Owner.Position, 0.02f));
            Assert.Equal(step <= 2 ? [box] : [], Physics.OverlapSphere(Vector3.Zero, 0.02f));
        }
    }

    /// <summary>
    /// With a stride of 1 the shot stands at z 4 and then 5, never touching the thin wall at 4.5,
    /// so the contact has to be found along its path. A stride of 10 counts as a teleport and
    /// reports nothing.
    /// </summary>
    [Theory]
    [InlineData(1, "entered Shot,left Shot")]
    [InlineData(10, "")]
    public void AFastTriggerMeetsAThinWallButATeleportDoesNot(float stride, string expected)
    {
        // The wall's witness is disabled and is still expected to be told.
        Witness wall = Box(new Vector3(0, 0, 4.5f), new Vector3(4, 4, 0.05f)).Owner.Add(new Witness { Enabled = false });
        SceneObject shot = game.Scene.Create("Shot");
        shot.Add(new SphereCollider { Radius = 0.05f, IsTrigger = true });
        Witness own = shot.Add<Witness>();

        for (int frame = 0; frame < 9; frame++)
        {
            game.Step();
            shot.Position += Vector3.UnitZ * stride;
        }

        Assert.Equal(expected, string.Join(',', wall.Notices));
        Assert.Equal(wall.Notices.Count, own.Notices.Count);
    }

    [Fact]
    public void ATriggerBornOverlappingIsNoticedOnceAndLeavesWhenItIsDestroyed()
    {
        Witness walker = Walker(Vector3.Zero).Owner.Add<Witness>();
        // This trigger overlaps the walker throughout but belongs to it, so it must not appear
        // among the notices.
        walker.Owner.AddChild("Own hoof").Add(new SphereCollider { IsTrigger = true });
        game.Step(3);
        SceneObject blast = game.Scene.Create("Blast", Vector3.UnitY * 2);
        blast.Add(new SphereCollider { IsTrigger = true });
        game.Step(3);
        blast.Destroy();
        game.Step(3);

        Assert.Equal(["entered Blast", "left Blast"], walker.Notices);
    }

    /// <summary>
    /// The box begins at z 2. A climber covers the full 100 strides to z 5; a blocked walker stops
    /// at 1.5, its radius of 0.5 before the face, yet still slides sideways to x 2. The greatest
    /// step height lies between 0.25 and 0.45.
    /// </summary>
    [Theory]
    [InlineData(0.25f, true)]
    [InlineData(0.45f, false)]
    [InlineData(3, false)]
    public void ACharacterClimbsStepsUpToItsOffset(float height, bool climbs)
    {
        Ground((_, _) => 0);
        Box(new Vector3(0, height / 2, 12), new Vector3(40, height, 20));
        CharacterBody walker = Walker(Vector3.Zero);

        Walk(walker, new Vector3(0.02f, -0.1f, 0.05f), 100);

        Near.Equal(climbs ? new Vector3(2, height, 5) : new Vector3(2, 0, 1.5f), walker.Owner.Position, 0.06f);
        Assert.True(walker.IsGrounded);
        Assert.Equal(!climbs, walker.Touched.HasFlag(CollisionFlags.Sides));
    }

    /// <summary>
    /// Gradients of 0.6 and 1.6 are slopes of about 31 and 58 degrees, with the limit between them.
    /// The slope starts at z 2: a climber covers the full 10 units, and a blocked walker gets no
    /// further than 2.6.
    /// </summary>
    [Theory]
    [InlineData(0.6f, true)]
    [InlineData(1.6f, false)]
    public void ACharacterClimbsSlopesUpToItsLimit(float gradient, bool climbs)
    {
        Ground((_, z) => MathF.Max(0, z - 2) * gradient);
        CharacterBody walker = Walker(Vector3.Zero);

        Walk(walker, new Vector3(0, -0.3f, 0.1f), 100);

        Assert.InRange(walker.Owner.Position.Z, climbs ? 9.9f : 1, climbs ? 10.1f : 2.6f);
    }

    [Fact]
    public void CharactersBlockEachOtherUnlessThePairIsIgnored()
    {
        CharacterBody walker = Walker(Vector3.Zero);
        CharacterBody other = Walker(Vector3.UnitZ * 3);

        // The strides ask for 6 units, but two radii of 0.5 keep the walker at 2, one unit short
        // of the other at 3.
        Walk(walker, Vector3.UnitZ * 0.3f, 20);
        Near.Equal(Vector3.UnitZ * 2, walker.Owner.Position, 0.03f);

        // The pair is given with the walker second, though it is the one that moves, so the order
        // must not matter. The next 3 units lead straight through the other walker.
        Physics.Ignore(other, walker);
        Walk(walker, Vector3.UnitZ * 0.3f, 10);
        Near.Equal(Vector3.UnitZ * 5, walker.Owner.Position, 0.03f);
    }

    /// <summary>
    /// Both moves run into the wall. The first component hears each hit although it is disabled,
    /// and the second hears only the hit after it was added.
    /// </summary>
    [Fact]
    public void EveryComponentOfAWalkerThatListensHearsItsHitsEvenOneAddedLater()
    {
        CharacterBody walker = Walker(Vector3.Zero);
        Box(new Vector3(0, 1, 2), new Vector3(4, 2, 0.2f));
        var heard = new List<string>();
        walker.Owner.Add(new Hearer(heard, "first") { Enabled = false });

        walker.Move(Vector3.UnitZ * 2);
        walker.Owner.Add(new Hearer(heard, "second"));
        walker.Move(Vector3.UnitZ * 0.5f);

        Assert.Equal(["first", "first", "second"], heard);
    }

    [Fact]
    public void APoleThatIsStruckTumblesOffItsStandAndComesToRest()
    {
        Ground((_, _) => 0);
        Box(new Vector3(-1.4f, 0.5f, 0), new Vector3(0.2f, 1, 0.2f));
        Box(new Vector3(1.4f, 0.5f, 0), new Vector3(0.2f, 1, 0.2f));
        // The stands end at height 1 and the pole is 0.1 thick, so it drops by 0.01 and settles
        // with its centre at 1.05.
        BoxCollider pole = Box(new Vector3(0, 1.06f, 0), new Vector3(3, 0.1f, 0.1f), new RigidBody { AngularDrag = 1 });
        Witness witness = pole.Owner.Add<Witness>();
        game.Run(2);
        Near.Equal(new Vector3(0, 1.05f, 0), pole.Owner.Position, 0.03f);

        // The leg meets the pole 0.4 off its middle after about 19 frames, which leaves some 280
        // for it to fall and lie still. On the ground its centre is about half its thickness up,
        // and its velocity must be exactly zero.
        SceneObject leg = game.Scene.Create("Leg", new Vector3(0.4f, 1.05f, -2));
        leg.Add(new SphereCollider { Radius = 0.1f });
        for (int frame = 0; frame < 300; frame++)
        {
            leg.Position += Vector3.UnitZ * 0.1f;
            game.Step();
        }

        Assert.Contains("collided Leg", witness.Notices);
        Assert.InRange(pole.Owner.Position.Y, 0.02f, 0.07f);
        Assert.Equal(Vector3.Zero, pole.Velocity);
    }

    /// <summary>
    /// The wall's face is at 4.9, so a cube reaching 0.5 from its centre stops at 4.4 although it
    /// is told to go on. With the height unlocked it falls until its centre is 0.5 above the
    /// ground.
    /// </summary>
    [Fact]
    public void ABodyHeldAtItsHeightIsStoppedByAWallAndFallsWhenLetGo()
    {
        Ground((_, _) => 0);
        Box(new Vector3(0, 2, 5), new Vector3(10, 4, 0.2f));
        var body = new RigidBody { Locks = BodyLocks.Rotation | BodyLocks.VerticalPosition };
        Box(new Vector3(0, 2, 0), Vector3.One, body);

        for (int frame = 0; frame < 60; frame++)
        {
            body.MoveTo(body.Owner.Position + Vector3.UnitZ * 0.3f);
            game.Step();
        }

        Near.Equal(new Vector3(0, 2, 4.4f), body.Owner.Position, 0.03f);
        body.Locks = BodyLocks.Rotation;
        game.Run(2);
        Near.Equal(new Vector3(0, 0.5f, 4.4f), body.Owner.Position, 0.05f);
    }

    [Fact]
    public void ACrowdWalksOverHillsWithoutAllocatingOrLosingTheGround()
    {
        // This sum never goes below -2, the height at which the walkers start, so they begin at or
        // under the surface and have to end up on it.
        Ground((x, z) => MathF.Sin(x / 5) + MathF.Cos(z / 7));
        CharacterBody[] crowd =
            [.. Enumerable.Range(0, 100).Select(i => Walker(new Vector3(i % 10 * 3 - 15, -2, i / 10 * 3 - 15)))];
        // The first march takes the cost of first use, so that only the steady state is measured.
        March();
        long before = GC.GetAllocatedBytesForCurrentThread();
        March();

        // The second march makes 20,000 moves, so the bound leaves less than a byte or so for each
        // and catches any allocation per move.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 20_000);
        Assert.All(crowd, walker => Assert.True(walker.IsGrounded));

        void March()
        {
            for (int frame = 0; frame < 200; frame++)
            {
                for (int i = 0; i < crowd.Length; i++)
                {
                    // At 0.08 a frame a walker goes at most 32 units in both marches, which keeps
                    // the crowd well inside the terrain.
                    crowd[i].Move(new Vector3(Maths.Sin(i * 50) * 0.08f, -0.3f, Maths.Cos(i * 50) * 0.08f));
                }

                game.Step();
            }
        }
    }

    /// <summary>
    /// No frame passes between strides, so Move alone must settle contacts. Nothing else pulls the
    /// walker down: a stride has to bring its own downward part.
    /// </summary>
    private static void Walk(CharacterBody walker, Vector3 stride, int strides)
    {
        for (int i = 0; i < strides; i++)
        {
            walker.Move(stride);
        }
    }

    private TerrainCollider Ground(Func<float, float, float> height) =>
        game.Scene.Create("Terrain").Add(new TerrainCollider(new HeightField(new Vector2(-100), 1, 200, 200, height)));

    /// <summary>
    /// The centre is one unit above the object's position, so that position is where the feet are.
    /// </summary>
    private CharacterBody Walker(Vector3 feet) =>
        game.Scene.Create("Walker", feet).Add(new CharacterBody { Centre = Vector3.UnitY });

    private BoxCollider Box(Vector3 centre, Vector3 size, RigidBody? body = null)
    {
        SceneObject box = game.Scene.Create("Box", centre);
        game.Scene.Wire(() =>
        {
            box.Add(new BoxCollider { Size = size });
            if (body is not null)
            {
                box.Add(body);
            }
        });
        return box.Require<BoxCollider>();
    }

    /// <summary>
    /// Notes in order of arrival what its object is told, by the other object's name, so repeated
    /// or missing notices show up in a comparison.
    /// </summary>
    private sealed class Witness : Component
    {
        public List<string> Notices { get; } = [];

        protected override void OnTriggerEntered(Collider other) => Notices.Add($"entered {other.Owner.Name}");

        protected override void OnTriggerLeft(Collider other) => Notices.Add($"left {other.Owner.Name}");

        protected override void OnCollisionBegan(Collider other) => Notices.Add($"collided {other.Owner.Name}");
    }

    private sealed class Hearer(List<string> heard, string name) : Component
    {
        protected override void OnBodyHit(BodyHit hit) => heard.Add(name);
    }
}
