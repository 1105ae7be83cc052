using Kestrune.Content.Modelling;
using Kestrune.Content.Runs;
using Kestrune.Content.Scenery;
using Kestrune.Game.HorseGame.Ambience;

namespace Kestrune.Content.Showjumping.Courses;

/// <summary>
/// A grassy ramp up to a level top between rails, which ends in a timbered drop. Its measures are from the fence at the drop.
/// </summary>
public static class Bank
{
    /// <summary>From the foot of the ramp to the fence.</summary>
    public const float Length = 18;
    public const float HalfWidth = 4.6f;

    private const float Height = 1.3f;
    private const float TopLength = 8;
    private const float Lip = 0.6f;
    private const float BayLength = 2;
    private const float Thickness = 0.4f;

    private static readonly Mesh Turf = MeshBuilder.Model("Bank turf", ModelTurf);
    private static readonly Prop Woodwork = new("Bank", ModelWoodwork);

    public static float HeightAt(float z) => Height * Maths.Progress(-Length, -TopLength, z);

    /// <summary>Builds it on an object that stands on the ground under the fence.</summary>
    internal static void AddTo(SceneObject bank)
    {
        bank.Add(new MeshView(Turf, GroundMaterials.Grass) { CastsShadow = false, GivesWay = false });
        Woodwork.AddTo(bank.AddChild("Woodwork"));
        AddGoing(bank, -Length, -TopLength);
        AddGoing(bank, -TopLength, Lip);

        // The wall in the drop stays below the top, so that it stops only those who come from underneath.
        bank.AddWall(new Vector3(0, Height / 3, Lip - Thickness / 2), new Vector3(2 * HalfWidth, Height, Thickness));
        bank.AddWall(new Vector3(HalfWidth, 0, (Lip - Length) / 2), ShowWalls.Tall(Thickness, Length + Lip));
        bank.AddWall(new Vector3(-HalfWidth, 0, (Lip - Length) / 2), ShowWalls.Tall(Thickness, Length + Lip));
    }

    private static Vector3 OnTop(float x, float z) => new(x, HeightAt(z), z);

    private static void AddGoing(SceneObject bank, float from, float to)
    {
        (Vector3 start, Vector3 end) = (OnTop(0, from), OnTop(0, to));
        SceneObject slab = bank.AddChild(StepManager.TerrainName, (start + end) / 2);
        slab.Layer = RunLayers.Ground;
        slab.LocalRotation = Rotations.Looking(end - start);
        slab.Add(new BoxCollider
        {
            Centre = -Vector3.UnitY * Height / 2,
            Size = new Vector3(2 * HalfWidth, Height, Vector3.Distance(start, end)),
        });
    }

    private static void ModelTurf(MeshBuilder mesh)
    {
        mesh.Mapped(point => new Vector2(point.X, point.Z) / 6);
        for (float z = -Length; z < Lip; z += BayLength)
        {
            float next = MathF.Min(z + BayLength, Lip);
            mesh.In(z % (2 * BayLength) == 0 ? 0x88B848 : 0xACD060);
            mesh.Polygon(OnTop(-HalfWidth, next), OnTop(HalfWidth, next), OnTop(HalfWidth, z), OnTop(-HalfWidth, z));
        }
    }

    private static void ModelWoodwork(MeshBuilder mesh, Detail detail)
    {
        const float Log = 0.42f;
        for (float x = -HalfWidth; x <= HalfWidth; x += Log)
        {
            Post(OnTop(x, Lip));
        }

        mesh.Mirrored(_ =>
        {
            for (float z = Lip; z > -Length; z -= Log)
            {
                Post(OnTop(HalfWidth, z) + Vector3.UnitY * 0.15f);
            }

            for (float z = -Length; z < -BayLength; z += BayLength)
            {
                Furniture.RanchRail(mesh, detail, OnTop(HalfWidth, z), OnTop(HalfWidth, z + BayLength), Livery.White);
            }
        });

        void Post(Vector3 top) => mesh
            .In(Livery.Timber.Shaded(0.9f + 0.45f * Noise.Value(top * 3)))
            .Tube(top with { Y = -0.1f }, top + Vector3.UnitY * 0.03f, Log * 0.56f, sides: detail == Detail.Near ? 6 : 4);
    }
}
