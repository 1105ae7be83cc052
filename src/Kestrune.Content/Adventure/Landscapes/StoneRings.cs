using Kestrune.Content.Adventure.Landscapes.Props;

namespace Kestrune.Content.Adventure.Landscapes;

/// <summary>The rings of standing stones between which travellers pass from field to field.</summary>
internal static class StoneRings
{
    private const int Stones = 8;

    /// <summary>A gap lies the way that the spot faces.</summary>
    public static void AddStoneRing(this Landscape landscape, Spot ring, Stone stone, Material floor)
    {
        landscape.Pave(ring, ring.Radius * 0.6f, floor, stone);
        for (int i = 0; i < Stones; i++)
        {
            landscape.Place(Ruins.Menhir(stone, i), ring.Round(ring.Yaw + 360 * (i + 0.5f) / Stones, ring.Radius));
        }
    }
}
