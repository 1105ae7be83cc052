using Kestrune.Game.Core;

namespace Kestrune.Game.Items.Screens;

/// <summary>On the root of one of the retained screens that the <see cref="MenuMaster"/> shows.</summary>
public abstract class PlayerScreen : Component
{
    public SceneObject? player;

    public virtual void CloseMenu()
    {
        FullScreenWindow.Close(Engine);
        Owner.Hide();
    }

    /// <summary>A component of the player, while there is one.</summary>
    protected T? OnPlayer<T>()
        where T : class => player.IfAlive()?.Get<T>();
}
