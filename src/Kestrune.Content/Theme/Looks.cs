/*
 * Builds the theme's button looks and its immediate-mode skin from the grounds in Shapes, the
 * colours in Palette and the lettering in TextStyles. Each look begins in From, which derives the
 * hovered, pressed, disabled and focused states from one resting shape, and a with expression then
 * replaces what differs. The values are set once, in the order in which they are declared, so each
 * must stand below those of this class that it uses.
 */
using Kestrune.Content.Sounds;

namespace Kestrune.Content.Theme;

/// <summary>The theme's buttons, and its skin for immediate-mode windows.</summary>
public static class Looks
{
    /// <summary>
    /// Keeps the radius, border width and shadow of Gold. Flat, Secondary and Round read it during
    /// initialisation, so it must stay above them.
    /// </summary>
    private static readonly ShapeStyle Green = Shapes.Gold with
    {
        Fill = Palette.Leaf,
        FillBelow = Palette.Green,
        Border = Palette.Cream.WithAlpha(0.4f),
    };

    private static readonly ShapeStyle Flat = Green with { Shadow = Colour.Clear, Radius = 7, BorderWidth = 1 };

    /// <summary>Gold: the one thing that a screen most wants pressed.</summary>
    public static ButtonLook Main { get; } = From(Shapes.Gold, Colour.White) with
    {
        Disabled = new ShapeStyle(Colour.Hex(0x8FA08A)) { Radius = Shapes.Gold.Radius },
    };

    public static ButtonLook Secondary { get; } = From(Green, Palette.Gold);

    public static ButtonLook Round { get; } = From(Green with { Radius = Shapes.Round }, Palette.Gold);

    /// <summary>A place in a grid or a card to choose.</summary>
    public static ButtonLook Slot { get; } = From(Shapes.Well, Palette.Gold) with { Disabled = Shapes.Well };

    /// <summary>An on-screen control, which glows while it is held.</summary>
    public static ButtonLook Control { get; } = From(Shapes.Pill with { BorderWidth = 2 }, Palette.Gold) with
    {
        Pressed = Shapes.Gold with { Fill = Palette.Gold, FillBelow = Palette.DeepGold, Radius = Shapes.Round },
        ClickSound = null,
    };

    public static GuiSkin Skin { get; } = new()
    {
        Box = Shapes.Panel with { Radius = 10, BorderWidth = 1.5f, ShadowBlur = 8, ShadowDrop = 3 },
        BoxText = TextStyles.Strong with { Size = 15, Alignment = Anchors.Top, Wraps = true },
        Window = Shapes.Panel with { Radius = 14 },
        WindowTitle = TextStyles.Heading with { Size = 18, Alignment = Anchors.Top },
        Overhang = new Vector2(6, 12),
        Label = new TextStyle(14, Palette.Cream),
        Button = From(Flat, Palette.Gold),
        PictureButton = From(Shapes.Well with { Radius = 8 }, Palette.Gold),
        ButtonText = TextStyles.Strong.Sized(15),
        Field = Shapes.Well with { Radius = 5, Fill = Palette.Night },
        TypingField = Shapes.LitWell with { Radius = 5, Fill = Palette.Night },
        FieldText = TextStyles.Strong.Sized(14).Left(),
    };

    /// <summary>All the states of a button, from its shape at rest and the colour of its edge under the pointer.</summary>
    public static ButtonLook From(ShapeStyle normal, Colour litBorder)
    {
        // The lit edge is 2 wide whatever the resting width, so a Flat button's edge goes from 1
        // to 2 under the pointer.
        ShapeStyle hovered = Shade(normal, 1.14f) with { Border = litBorder, BorderWidth = 2 };
        // Starts from the hovered shape, so the lit edge stays and 0.76 acts on colours already
        // shaded by 1.14.
        ShapeStyle pressed = Shade(hovered, 0.76f) with { ShadowDrop = 1, ShadowBlur = 2 };
        // Takes only the radius from the resting shape; the edge is that of Well.
        ShapeStyle disabled = Shapes.Well with { Fill = Colour.Hex(0x2C443A), Radius = normal.Radius };
        // The ring's clear fill leaves the button visible, and its radius is 6 larger: 22 around a
        // Gold button of 16.
        return new ButtonLook(normal, hovered, pressed, disabled)
        {
            FocusRing = new ShapeStyle(Colour.Clear) { Radius = normal.Radius + 6, Border = Colour.White, BorderWidth = 3 },
            ClickSound = UiSounds.Click,
        };
    }

    /// <summary>
    /// A missing FillBelow stays null, so a shape of one colour does not turn into a gradient.
    /// </summary>
    private static ShapeStyle Shade(ShapeStyle shape, float brightness) =>
        shape with { Fill = shape.Fill.Shaded(brightness), FillBelow = shape.FillBelow?.Shaded(brightness) };
}
