/*
 * Turns text into flat quads on a MeshBuilder. Write looks up each character's strokes, turns
 * their digit pairs into points in lattice units, and passes each run to Stroke, which lays one
 * quad per segment. The scope opened in Write scales the lattice to the wanted height and moves it
 * to the centre, so the code inside it works in lattice units only.
 */
namespace Kestrune.Content.Modelling;

/// <summary>Sign-writing: capitals and digits as flat strokes. Any other character leaves a gap.</summary>
public static class Lettering
{
    private const float GlyphHeight = 8;
    private const float GlyphWidth = 5;
    /// <summary>
    /// Leaves 2.4 between cells. Strokes stand out by 0.72 on either side, so upright strokes of
    /// neighbouring letters stay 0.96 apart.
    /// </summary>
    private const float Advance = 7.4f;
    private const float HalfStroke = 0.72f;

    // Each stroke is a run of x, y digit pairs on a lattice 5 wide and 8 high.
    private static readonly Dictionary<char, string> Glyphs = new()
    {
        ['0'] = "100107184857514010",
        ['1'] = "163830",
        ['2'] = "0718485755020050",
        ['3'] = "07184857554424 445351401001",
        ['4'] = "4048380252",
        ['5'] = "580805455451401001",
        ['6'] = "4828060110405154450504",
        ['7'] = "085820",
        ['8'] = "140507184857554414030110405153 5344",
        ['9'] = "10305257481807041353",
        ['A'] = "00283850 1242",
        ['B'] = "00084857554404 4453514000",
        ['C'] = "5748180701104051",
        ['D'] = "00083856523000",
        ['E'] = "58080050 0444",
        ['F'] = "580800 0444",
        ['G'] = "57481807011040515434",
        ['H'] = "0008 5058 0454",
        ['I'] = "2028 0040 0848",
        ['J'] = "5851401001",
        ['K'] = "0008 580350",
        ['L'] = "080050",
        ['M'] = "000824 245850",
        ['N'] = "00085058",
        ['O'] = "100107184857514010",
        ['P'] = "00084857544303",
        ['Q'] = "100107184857514010 3250",
        ['R'] = "00084857554404 3450",
        ['S'] = "574818070514445351401001",
        ['T'] = "0858 2820",
        ['U'] = "080110405158",
        ['V'] = "08203058",
        ['W'] = "0810244058",
        ['X'] = "0058 0850",
        ['Y'] = "082458 2420",
        ['Z'] = "08580050",
    };

    /// <summary>Writes a line, centred on a point, for a reader who looks along z.</summary>
    public static MeshBuilder Write(this MeshBuilder mesh, string text, Vector3 centre, float height)
    {
        using MeshBuilder.Scope line = mesh.At(centre, 0, height / GlyphHeight);
        for (int i = 0; i < text.Length; i++)
        {
            // For two letters the left edges fall at -6.2 and 1.2, and the second ends at 6.2, so
            // the line is centred. A character without a glyph still takes up its advance.
            var corner = new Vector3((i - (text.Length - 1) / 2f) * Advance - GlyphWidth / 2, -GlyphHeight / 2, 0);
            foreach (string stroke in Glyphs.GetValueOrDefault(text[i], "").Split(' '))
            {
                // The pair 58 becomes x = 5, y = 8. Each run needs an even number of digits, or
                // pair[1] would fail.
                Stroke(mesh, [.. stroke.Chunk(2).Select(pair => corner + new Vector3(pair[0] - '0', pair[1] - '0', 0))]);
            }
        }

        return mesh;
    }

    private static void Stroke(MeshBuilder mesh, Vector3[] points)
    {
        for (int i = 1; i < points.Length; i++)
        {
            Vector3 along = (points[i] - points[i - 1]).Normalised() * HalfStroke;
            // A quarter turn to the left of the stroke, so the quad faces a reader looking along z
            // whichever way the stroke runs.
            var left = new Vector3(-along.Y, along.X, 0);
            (Vector3 from, Vector3 to) = (points[i - 1] - along / 2, points[i] + along / 2);
            mesh.Quad(from + left, to + left, to - left, from - left);
        }
    }
}
