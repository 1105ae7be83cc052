using Kestrune.Game.Core;
using Kestrune.Game.Core.Story;
using Kestrune.Game.Items.Bags;

namespace Kestrune.Game.Items.Trade;

/// <summary>A place with a trigger volume, in which the key E opens a window on the player's bag.</summary>
public abstract class TradeStation(WorldFlags world) : Component
{
    /// <summary>The prompt.</summary>
    public Picture? button;
    public SceneObject? player;

    /// <summary>The player stands in the trigger.</summary>
    public bool enter;

    /// <summary>Whether the station shows its prompt and answers the key.</summary>
    public bool activateSelf = true;

    protected InventoryBase Bag => player!.Require<InventoryBase>();

    protected abstract bool IsOpen { get; }

    public abstract void OnOffMenu();

    protected virtual void Interact() => OnOffMenu();

    /// <summary>Only a player with a bag can be served: the pages are all about it.</summary>
    private static bool IsCustomer(SceneObject visitor) =>
        visitor.Tag == Tags.Player && visitor.Get<InventoryBase>() is not null;

    protected virtual bool EndsVisit(SceneObject leaver) => leaver == player;

    protected override void OnTriggerEntered(Collider other)
    {
        if (IsCustomer(other.Owner))
        {
            (player, enter) = (other.Owner, true);
        }
    }

    protected override void OnTriggerLeft(Collider other) => enter &= !EndsVisit(other.Owner);

    protected override void OnFrame()
    {
        if (enter && activateSelf && Input.Pressed(Key.E))
        {
            Interact();
        }
    }

    /// <summary>Pauses or resumes the game for the window, and tells whether that is open now.</summary>
    protected bool ToggleWindow()
    {
        bool open = FullScreenWindow.Toggle(Engine, IsOpen);
        if (open != IsOpen)
        {
            world.interacting = open;
        }

        return open;
    }

    protected void DrawPrompt()
    {
        if (enter && activateSelf && !IsOpen)
        {
            Gui.Picture(Screen.PromptArea, button);
        }
    }

    protected void CloseButton(Rect area)
    {
        if (Gui.Button(area, "X"))
        {
            OnOffMenu();
        }
    }
}
