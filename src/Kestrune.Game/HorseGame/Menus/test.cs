namespace Kestrune.Game.HorseGame.Menus;

/// <summary>Buttons that load the first two scenes of the list.</summary>
public sealed class test : Component
{
    public new void Scene() => Owner.Scene.Load(0);

    public void Scene1() => Owner.Scene.Load(1);
}
