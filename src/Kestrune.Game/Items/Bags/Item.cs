namespace Kestrune.Game.Items.Bags;

/// <summary>Which of the catalogue's two lists an id belongs to.</summary>
public enum ItType
{
    Usable,
    Equipment,
}

/// <summary>What the windows show of anything that can be carried.</summary>
public abstract class Item
{
    public string itemName = "";

    /// <summary>The picture in the immediate-mode windows, and that on the retained screen.</summary>
    public Picture? icon, iconSprite;
    public Colour spriteColor = Colour.White;

    /// <summary>A weapon's look in the hand.</summary>
    public Template? model;

    /// <summary>The lines of the tooltip. The immediate-mode windows show only the first.</summary>
    public string description = "", description2 = "", description3 = "";
    public int price = 10;

    /// <summary>What a shop pays for one piece.</summary>
    public int SalePrice => price / 2;

    public string Tooltip => $"{itemName}\n\n{description}";
}
