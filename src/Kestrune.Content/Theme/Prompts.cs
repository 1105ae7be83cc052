namespace Kestrune.Content.Theme;

/// <summary>Pictures that tell which key does what, for components that draw their prompt as one.</summary>
public static class Prompts
{
    /// <summary>A pill with the key E and a few words, for an area of 260 by 80.</summary>
    public static Picture PressE(string action) => new Placard($"Press E: {action}", 260, 80, face =>
    {
        face.Shape(new Rect(10, 12, 240, 56), Shapes.Pill);
        face.KeyCap(new Rect(28, 23, 34, 33), "E");
        face.Text(new Rect(68, 20, 166, 40), action, TextStyles.Strong.Sized(20));
    });

    public static void KeyCap(this DrawList face, Rect area, string key)
    {
        face.Shape(area, Shapes.KeyCap);
        face.Text(area.Inset(1), key, TextStyles.Dark.Sized(area.Height * 0.62f));
    }
}
