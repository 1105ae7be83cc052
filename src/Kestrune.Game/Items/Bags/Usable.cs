namespace Kestrune.Game.Items.Bags;

/// <summary>An item that stacks: a potion, a material, a token of a quest.</summary>
public sealed class Usable : Item
{
    public int hpRecover, mpRecover;

    /// <summary>Added to the user's base values for good.</summary>
    public int atkPlus, defPlus, matkPlus, mdefPlus;
    public bool unusable;

    /// <summary>A message for the user's object.</summary>
    public string sendMsg = "";
}
