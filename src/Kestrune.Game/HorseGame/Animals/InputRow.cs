namespace Kestrune.Game.HorseGame.Animals;

public enum InputType
{
    /// <summary>A named button.</summary>
    Input,
    Key,
}

public enum InputButton
{
    /// <summary>While it is held.</summary>
    Press,
    Down,
    Up,
}

/// <summary>One named input, and the button or key that gives it.</summary>
public sealed class InputRow
{
    public bool active = true;
    public string name = "";
    public InputType type;
    public string input = "";
    public Key key;
    public InputButton GetPressed;

    public bool ValueIn(InputLayer layer) => active && GetPressed switch
    {
        InputButton.Down => type == InputType.Key ? layer.Pressed(key) : layer.Pressed(input),
        InputButton.Up => type == InputType.Key ? layer.Released(key) : layer.Released(input),
        _ => type == InputType.Key ? layer.Held(key) : layer.Held(input),
    };
}
