using System.Reflection;
using HarfBuzzSharp;
using SkiaSharp;

namespace Kestrune.Desktop.Pictures;

/// <summary>One weight of Inter.</summary>
internal sealed class Typeface
{
    private static readonly Lazy<Typeface[]> Weights = new(Unpack);

    private readonly Dictionary<(char, char), float> advances = [];
    private readonly Font shaper;
    private readonly float unitsPerEm;

    private Typeface(byte[] file)
    {
        using var data = SKData.CreateCopy(file);
        using var blob = new Blob(data.Data, file.Length, MemoryMode.Duplicate);
        using var face = new Face(blob, 0);
        Outlines = SKTypeface.FromData(data);
        shaper = new Font(face);
        unitsPerEm = face.UnitsPerEm;
    }

    public SKTypeface Outlines { get; }

    public static Typeface Of(FontWeight weight) => Weights.Value[(int)weight];

    /// <summary>How far the pen moves on from a character, in ems, when it is followed by another. For the main thread.</summary>
    public float Advance(char character, char next)
    {
        if (!advances.TryGetValue((character, next), out float advance))
        {
            using var pair = new HarfBuzzSharp.Buffer();
            pair.AddUtf16($"{character}{next}");
            pair.GuessSegmentProperties();

            // Characters are drawn one by one, so none may be merged with its neighbour.
            shaper.Shape(pair, Feature.Parse("-calt"), Feature.Parse("-liga"));
            advances[(character, next)] = advance = pair.GlyphPositions[0].XAdvance / unitsPerEm;
        }

        return advance;
    }

    // The package's one resource is an index (its length, a version, a count, and then name, offset and size) and the files.
    private static Typeface[] Unpack()
    {
        using var package = new BinaryReader(typeof(Typeface).Assembly.GetManifestResourceStream("Inter.package")!);
        var assembly = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var archive = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        int start = sizeof(int) + archive.ReadInt32();
        archive.ReadInt32();
        Dictionary<string, (int Offset, int Size)> files = [];
        for (int left = archive.ReadInt32(); left > 0; left--)
        {
            files[Path.GetFileName(archive.ReadString())] = (archive.ReadInt32(), archive.ReadInt32());
        }

        return [.. Enum.GetNames<FontWeight>().Select(weight => Read(files[$"Inter-{weight}.ttf"]))];

        Typeface Read((int Offset, int Size) file)
        {
            archive.BaseStream.Position = start + file.Offset;
            return new Typeface(archive.ReadBytes(file.Size));
        }
    }
}
