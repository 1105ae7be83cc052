/*
 * Builds a dome of directions around the viewer once and draws it with the cloud picture for the
 * scene's cloud cover. Enter asks the cache for that picture and drops those of other covers; Draw
 * binds it if the cache has it. Draw leaves depth state to its caller and does not turn face
 * culling back on.
 */
using Silk.NET.OpenGL;

namespace Kestrune.Desktop.World;

/// <summary>The dome of the sky, with its sun and clouds.</summary>
internal sealed class Sky(Action<string> report) : IDisposable
{
    private const int Sectors = 48;
    private const int CloudRepeats = 2;
    /// <summary>
    /// The elevation where the picture's vertical coordinate reaches 0: the horizon gets 1, 45
    /// degrees gets 0 and the zenith -1.
    /// </summary>
    private const float CloudCeiling = 45;

    /// <summary>In degrees above the horizon; close together where the colour changes fastest. Below them lies haze.</summary>
    private static readonly float[] Rings = [-3, 0, 1.5f, 3, 5, 8, 12, 16, 21, 27, 35, 45, 57, 72, 90];

    private readonly ShaderProgram shader = new("sky");
    private readonly GpuMesh dome = new(Dome());
    private readonly ResourceCache<float, uint[], GpuTexture> clouds = new(Clouds.Paint, (_, pixels) => Upload(pixels), report);

    public void Enter(Scene scene)
    {
        clouds.Request(scene.Atmosphere.CloudCover);
        clouds.KeepOnly([scene.Atmosphere.CloudCover]);
    }

    public void Draw(Atmosphere atmosphere)
    {
        clouds.Get(atmosphere.CloudCover)?.Bind();
        Gl.Disable(EnableCap.CullFace);
        shader.Use();
        dome.Draw();
    }

    public void Dispose()
    {
        shader.Dispose();
        dome.Dispose();
        clouds.Dispose();
    }

    private static GpuTexture Upload(uint[] pixels)
    {
        var texture = new GpuTexture(new PixelSize(Clouds.Width, Clouds.Height), pixels);
        // The horizontal coordinate runs from 0 to 2 around the dome, so the picture must repeat
        // sideways.
        texture.Set(GLEnum.TextureWrapS, GLEnum.Repeat);
        return texture;
    }

    private static MeshData Dome()
    {
        // One point more than sectors: the last lies on the first but carries coordinate 2 instead
        // of 0, which closes the seam.
        const int Row = Sectors + 1;
        List<Vector3> directions = [];
        List<Vector2> picturePoints = [];
        List<int> indexes = [];
        foreach (float elevation in Rings)
        {
            for (int sector = 0; sector <= Sectors; sector++)
            {
                int here = directions.Count;
                float turn = (float)sector / Sectors;
                directions.Add(Rotations.FromAngles(-elevation, turn * 360, 0).Rotate(Vector3.UnitZ));
                picturePoints.Add(new Vector2(turn * CloudRepeats, 1 - elevation / CloudCeiling));
                // The first ring and each ring's first point have no quad behind them. Point 50 is
                // the first that has, joining 49, 0 and 1.
                if (sector > 0 && here >= Row)
                {
                    indexes.AddRange(here, here - 1, here - Row, here - 1, here - Row - 1, here - Row);
                }
            }
        }

        return new MeshData([.. directions], [.. directions], [.. indexes]) { PicturePoints = [.. picturePoints] };
    }
}
