namespace Kestrune.Game.HorseGame.Stable;

/// <summary>The horses of one game mode. All arrays are in browsing order.</summary>
public sealed class playerSetting
{
    /// <summary>Race, show, and one to spare.</summary>
    private const int SetCount = 3;

    /// <summary>The horses. The name of each is the preference key that tells whether it is owned.</summary>
    public SceneObject[] player = [];
    public StateAnimator[] doorAnimator = [];
    public SceneObject[] CamPosition = [];
    public int[] MaxSpeed = [];
    public int[] Stamina = [];
    public int[] prices = [];
    public SceneObject Camera = null!;

    public static playerSetting[] EmptySets() => [.. Enumerable.Range(0, SetCount).Select(_ => new playerSetting())];
}
