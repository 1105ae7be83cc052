namespace Kestrune.Game.World.Saves;

/// <summary>The preferences whose keys are a prefix, a stem, the index of an element if it is one, and a suffix.</summary>
public sealed record KeyShelf(Preferences Store, string Prefix = "", string Suffix = "")
{
    public string Name
    {
        get => Store.GetString(Key(SaveKeys.Name));
        set => Store.SetString(Key(SaveKeys.Name), value);
    }

    /// <summary>With neither prefix nor suffix, this is the player's last safe position.</summary>
    public Vector3 Position
    {
        get => new(Store.GetFloat(Key(SaveKeys.X)), Store.GetFloat(Key(SaveKeys.Y)), Store.GetFloat(Key(SaveKeys.Z)));
        set
        {
            Store.SetFloat(Key(SaveKeys.X), value.X);
            Store.SetFloat(Key(SaveKeys.Y), value.Y);
            Store.SetFloat(Key(SaveKeys.Z), value.Z);
        }
    }

    public int this[string stem]
    {
        get => Store.GetInt(Key(stem));
        set => Store.SetInt(Key(stem), value);
    }

    public void Write(string stem, int[] elements)
    {
        for (int i = 0; i < elements.Length; i++)
        {
            this[stem + i] = elements[i];
        }
    }

    /// <summary>Fills an array, and gives it back.</summary>
    public int[] Read(string stem, int[] elements)
    {
        for (int i = 0; i < elements.Length; i++)
        {
            elements[i] = this[stem + i];
        }

        return elements;
    }

    private string Key(string stem) => Prefix + stem + Suffix;
}
