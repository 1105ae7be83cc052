namespace Kestrune.Game.Items.Bags;

/// <summary>The immediate-mode controls that the bag and the shop share.</summary>
internal static class ItemControls
{
    private const int Columns = 4;
    private const float SlotSize = 50;
    private const float SlotPitch = 60;
    private static readonly Rect CountArea = new(40, 35, 20, 20);

    public static bool Slot(this Gui gui, Vector2 corner, Item item) =>
        gui.Button(new Rect(corner.X, corner.Y, SlotSize, SlotSize), item.icon, item.Tooltip);

    /// <summary>A grid with a button for each id. Gives back the index of the one that was clicked.</summary>
    public static int? Slots(this Gui gui, Vector2 corner, int rows, IReadOnlyList<Item> records, int[] ids, int[]? counts = null)
    {
        int? clicked = null;
        for (int slot = 0; slot < Math.Min(rows * Columns, ids.Length); slot++)
        {
            Vector2 place = SlotArea(corner, slot).Corner;
            if (gui.Slot(place, records[ids[slot]]))
            {
                clicked = slot;
            }

            if (counts?[slot] > 0)
            {
                gui.Label(CountArea.Moved(place), counts[slot].ToString());
            }
        }

        return clicked;
    }

    /// <summary>Where a slot of a grid lies.</summary>
    public static Rect SlotArea(Vector2 corner, int slot)
    {
        Vector2 place = corner + SlotPitch * new Vector2(slot % Columns, slot / Columns);
        return new Rect(place.X, place.Y, SlotSize, SlotSize);
    }

    public static void Money(this Gui gui, Rect area, int cash) => gui.Label(area, $"$ {cash}");
}
