/*
 * Pairs each scene's name with the method that builds it, in a fixed order that saved games count
 * on. A new scene therefore belongs at the end.
 */
using Kestrune.Content.Adventure;
using Kestrune.Content.Adventure.Fields;
using Kestrune.Content.Adventure.Titles;
using Kestrune.Content.Menus;
using Kestrune.Content.Racing;
using Kestrune.Content.Showjumping;
using Kestrune.Game.HorseGame;

namespace Kestrune.Content;

/// <summary>The game's scenes. Saved games hold a scene's place in this list, so the order must never change.</summary>
public static class SceneList
{
    /// <summary>
    /// Makes a new array on each call. The variant changes only what the last three scenes are
    /// built from, never their places, and its parts are looked up when such a scene is built.
    /// </summary>
    public static SceneDefinition[] For(Variant variant) =>
    [
        new(SceneNames.MainMenu, MainMenuScene.Build),

        new(SceneNames.RaceSelection, scene => LevelSelectionScene.Build(scene, GameMode.Race)),

        new(SceneNames.ShowSelection, scene => LevelSelectionScene.Build(scene, GameMode.Show)),

        new(SceneNames.Loading, LoadingScene.Build),

        new(SceneNames.Race, RaceScene.Build),

        new(SceneNames.Show, ShowScene.Build),

        new(SceneNames.Title, scene => TitleScene.Build(scene, VariantParts.Of(variant))),

        new(SceneNames.Field1, scene => Field1.Build(scene, VariantParts.Of(variant))),

        new(SceneNames.Field2, scene => Field2.Build(scene, VariantParts.Of(variant))),
    ];
}
