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

    /// <summary>A pill with a key cap and a word or two for each key, side by side.</summary>
    public static Picture Keys(params (string Key, string Action)[] keys)
    {
        const int Height = 48;
        const int EachWidth = 130;
        const int Margin = 12;
        int width = EachWidth * keys.Length + 2 * Margin;
        return new Placard($"Keys: {string.Join(", ", keys.Select(key => key.Action))}", width, Height, face =>
        {
            face.Shape(new Rect(0, 0, width, Height), Shapes.Pill);
            foreach ((int place, (string key, string action)) in keys.Index())
            {
                float left = Margin + EachWidth * place;
                face.KeyCap(new Rect(left + 8, 9, 30, 30), key);
                face.Text(new Rect(left + 44, 6, EachWidth - 50, 36), action, TextStyles.Strong.Sized(18).Left());
            }
        });
    }

    public static void KeyCap(this DrawList face, Rect area, string key)
    {
        face.Shape(area, Shapes.KeyCap);
        face.Text(area.Inset(1), key, TextStyles.Dark.Sized(area.Height * 0.62f));
    }
}
