using Kestrune.Desktop;

namespace Kestrune.Tools.Sightlines;

/// <summary>Counts the sampled frames and keeps the hidden ones, marked, for a contact sheet.</summary>
public sealed class Tally
{
    private const int WorstShown = 10;
    private const int MostOnSheet = 60;
    public const int SheetColumns = 5;
    public const float SheetScale = 0.5f;
    private const float RingWidth = 1.5f;
    private const uint RingColour = 0xFF00FFFF;

    private readonly List<HiddenFrame> hidden = [];
    private readonly Dictionary<string, int> hiddenByLeg = [];

    public int Frames { get; private set; }

    public int Hidden { get; private set; }

    /// <summary>The legs on which frames were hidden, the most first, with their counts.</summary>
    public string HiddenByLeg =>
        string.Join(", ", hiddenByLeg.OrderByDescending(pair => pair.Value).Select(pair => $"{pair.Key} {pair.Value}"));

    /// <summary>The hidden frames, the least seen first, for the JSON line.</summary>
    public object[] Worst => [.. hidden.OrderBy(one => one.Share).Take(WorstShown).Select(one => new
    {
        frame = one.Frame,
        place = new[] { MathF.Round(one.Place.X, 1), MathF.Round(one.Place.Y, 1), MathF.Round(one.Place.Z, 1) },
        leg = one.Leg,
        seen = MathF.Round(one.Share, 2),
    })];

    public void Count(Glance glance, long frame, Vector3 place, string leg)
    {
        Frames++;
        if (!glance.IsHidden)
        {
            return;
        }

        Hidden++;
        hiddenByLeg[leg] = hiddenByLeg.GetValueOrDefault(leg) + 1;
        if (hidden.Count < MostOnSheet)
        {
            hidden.Add(new HiddenFrame(frame, place, leg, glance.Share, Marked(glance)));
        }
    }

    /// <summary>Counts another tally's frames in this one.</summary>
    public void Add(Tally other)
    {
        Frames += other.Frames;
        Hidden += other.Hidden;
        foreach ((string leg, int count) in other.hiddenByLeg)
        {
            hiddenByLeg[leg] = hiddenByLeg.GetValueOrDefault(leg) + count;
        }

        hidden.AddRange(other.hidden.Take(MostOnSheet - hidden.Count));
    }

    /// <summary>Saves a contact sheet of the hidden frames kept, if there are any, and returns its path.</summary>
    public string? SaveSheet(string path)
    {
        if (hidden.Count == 0)
        {
            return null;
        }

        Snapshot.Sheet([.. hidden.Select(one => one.Picture)], SheetColumns, SheetScale).SaveAsPng(path);
        return path;
    }

    /// <summary>The frame with a ring round each watched part, so that a reader of the sheet sees where to look.</summary>
    public static Snapshot Marked(Glance glance)
    {
        uint[] pixels = [.. glance.Frame.Pixels];
        (int width, int height) = glance.Frame.Size;
        foreach (Disc disc in glance.Discs)
        {
            int reach = (int)MathF.Ceiling(disc.Radius + RingWidth);
            for (int y = (int)disc.Centre.Y - reach; y <= (int)disc.Centre.Y + reach; y++)
            {
                for (int x = (int)disc.Centre.X - reach; x <= (int)disc.Centre.X + reach; x++)
                {
                    float off = MathF.Abs(Vector2.Distance(new Vector2(x, y), disc.Centre) - disc.Radius - RingWidth);
                    if (off < RingWidth / 2 && x >= 0 && y >= 0 && x < width && y < height)
                    {
                        pixels[y * width + x] = RingColour;
                    }
                }
            }
        }

        return glance.Frame with { Pixels = pixels };
    }
}
