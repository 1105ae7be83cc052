/*
 * Mixes the colour of a horse's skin and hair from a coat, place by place. Body and Head begin
 * with the coat's base colour and lay darker tones over it, then white markings last, so that
 * white covers the shading beneath. Body also passes its colour through Dappled on the way. The
 * noise takes a seed from the coat's name, so equal coats give equal colours on repeated calls. No
 * state changes after construction.
 */
using Kestrune.Content.Modelling;

namespace Kestrune.Content.Horses.Models;

/// <summary>Works out the colour of a coat at each place on the horse.</summary>
internal sealed class CoatPainter(Coat coat)
{
    private static readonly Colour Marking = Colour.Hex(0xF6F1E7);
    private static readonly Colour DarkSkin = Colour.Hex(0x2B2426);
    private static readonly Colour PinkSkin = Colour.Hex(0xD9A79B);
    /// <summary>
    /// Height of the back by the model's z, from which Body measures how far down the barrel a
    /// place lies.
    /// </summary>
    private static readonly Curve Topline = new((-0.95f, 1.6f), (-0.55f, 1.83f), (0, 1.78f), (0.4f, 1.87f), (1.1f, 2.3f));

    /// <summary>The half-width of a blaze in degrees round the head, by the distance down the face.</summary>
    private static readonly Curve BlazeWidth =
        new((0.07f, -6), (0.13f, 17), (0.19f, 21), (0.3f, 15), (0.46f, 23), (0.56f, 17), (0.62f, -4));

    /// <summary>
    /// The negative ends close the star: at a width of -6 the middle of the face, with no
    /// raggedness, lies 6 degrees outside the edge, well past the 1.5 at which white ends.
    /// </summary>
    private static readonly Curve StarWidth = new((0.1f, -6), (0.19f, 19), (0.25f, 4), (0.33f, -4));

    /// <summary>
    /// The sum of the letter codes, so a name gives the same pattern on each run, and names with
    /// the same letters in another order share it.
    /// </summary>
    private readonly int seed = coat.Name.Sum(letter => letter);

    /// <param name="side">1 on the right and -1 on the left.</param>
    /// <param name="ahead">The model's z.</param>
    /// <param name="level">The height on a leg; higher up, it counts the way round the barrel.</param>
    public Colour Body(float side, float ahead, float level)
    {
        float belowSpine = Topline.At(ahead) - level;
        // The sign of the side enters the noise position, which keeps the two flanks from being
        // mirror images.
        var hide = new Vector2(ahead, side * belowSpine);
        Colour colour = coat.Body.Shaded(0.96f + 0.08f * Noise.Value(hide * 5, seed));
        colour = colour.Mixed(coat.Points, 0.25f * Maths.SmoothProgress(0.26f, -0.05f, belowSpine));
        colour = Dappled(colour, hide, Maths.SmoothProgress(0.6f, 0.9f, level) * Maths.SmoothProgress(1.05f, 0.7f, ahead));

        float ragged = Noise.Value(hide * 26, seed) - 0.5f;
        colour = colour.Mixed(coat.Points, Maths.SmoothProgress(0.8f, 0.5f, level + ragged * 0.06f));
        // Socks are ordered fore left, fore right, hind left, hind right. A place at z 0.5 on the
        // right reads entry 0 + 1 = 1.
        float sock = coat.Socks[(ahead > 0 ? 0 : 2) + (side > 0 ? 1 : 0)];
        // With a sock of 0.3 and no raggedness, white is full at a level of 0.292, half at 0.3 and
        // gone at 0.308. A sock of 0 is skipped, or the sole would turn half white.
        float white = sock > 0 ? Maths.Progress(0.008f, -0.008f, level - sock + ragged * 0.04f) : 0;
        if (coat.Patches > 0)
        {
            // Subtracting up to 1 toward z 1 thins the patches out along the neck.
            float patch = Noise.Fractal(hide * 2.3f, 3, seed + 1) + ragged * 0.03f - Maths.SmoothProgress(0.75f, 1, ahead);
            white += Maths.Progress(-0.006f, 0.006f, patch - (1 - coat.Patches));
        }

        return colour.Mixed(Marking, white);
    }

    /// <param name="round">Degrees from the middle of the face, to the right.</param>
    /// <param name="along">The distance down the face from the poll.</param>
    public Colour Head(float round, float along)
    {
        float aside = MathF.Abs(round);
        Colour colour = coat.Body.Mixed(coat.Points, 0.8f * Maths.SmoothProgress(0.01f, -0.07f, along));
        float fromEye = new Vector2((aside - 62) / 26, (along - 0.185f) / 0.06f).Length();
        float muzzle = Maths.SmoothProgress(0.4f, 0.55f, along);
        // The larger of the two weights is taken, so that muzzle and eye shading don't add up
        // where they meet.
        colour = colour.Mixed(DarkSkin, MathF.Max(0.82f * muzzle, 0.75f * Maths.SmoothProgress(1, 0.3f, fromEye)));
        float mouth = Maths.SmoothProgress(9, 2, MathF.Abs(aside - 118)) * Maths.Progress(0.45f, 0.48f, along);
        colour = colour.Mixed(Colour.Black, 0.7f * mouth);
        if (coat.Face == FaceMarking.None)
        {
            return colour;
        }

        float width = (coat.Face == FaceMarking.Blaze ? BlazeWidth : StarWidth).At(along);
        float ragged = 7 * (Noise.Fractal(new Vector2(round / 14, along * 30), 2, seed) - 0.5f);
        return colour.Mixed(Marking.Mixed(PinkSkin, muzzle * muzzle), Maths.Progress(1.5f, -1.5f, aside + ragged - width));
    }

    public Colour Hair(float across, float down)
    {
        // The noise changes twenty times faster across the hair than down it, which draws it out
        // into strands.
        float strand = Noise.Fractal(new Vector2(across * 30, down * 1.5f), 2, seed);
        return coat.Hair.Mixed(Marking, 0.1f * down * strand).Shaded(0.8f + 0.35f * strand);
    }

    private Colour Dappled(Colour colour, Vector2 hide, float strength)
    {
        const float DapplesPerUnit = 15;
        if (coat.Dapples * strength == 0)
        {
            return colour;
        }

        Vector2 place = hide * DapplesPerUnit;
        float nearest = 1;
        // The nearest centre may lie in a neighbouring cell, so the nine cells round the place are
        // searched. Cell 5 gives the offsets 5 % 3 - 1 = 1 and 5 / 3 - 1 = 0.
        for (int cell = 0; cell < 9; cell++)
        {
            (int x, int y) = ((int)MathF.Floor(place.X) + cell % 3 - 1, (int)MathF.Floor(place.Y) + cell / 3 - 1);
            var centre = new Vector2(x + 0.15f + 0.7f * Noise.Hash(x, y, 1), y + 0.15f + 0.7f * Noise.Hash(x, y, 2));
            nearest = MathF.Min(nearest, Vector2.Distance(place, centre));
        }

        float cloud = 0.35f + Noise.Value(hide * 2.2f, seed);
        // Close to a centre the coat keeps its colour, and the darker net lies between the
        // centres.
        return colour.Mixed(coat.Points, coat.Dapples * strength * cloud * Maths.SmoothProgress(0.2f, 0.62f, nearest));
    }
}
