using Kestrune.Content.Adventure;
using Kestrune.Content.Adventure.Fields;
using Kestrune.Content.Racing;

namespace Kestrune.Content;

/// <summary>The game's scenes. Saved games hold a scene's place in this list, so the order must never change.</summary>
public static class SceneList
{
    public static SceneDefinition[] For(Variant variant) =>
    [
        new(SceneNames.MainMenu, _ => { }),

        new(SceneNames.RaceSelection, _ => { }),

        new(SceneNames.ShowSelection, _ => { }),

        new(SceneNames.Loading, _ => { }),

        new(SceneNames.Race, RaceScene.Build),

        new(SceneNames.Show, _ => { }),

        new(SceneNames.Title, _ => { }),

        new(SceneNames.Field1, scene => Field1.Build(scene, VariantParts.Of(variant))),

        new(SceneNames.Field2, _ => { }),
    ];
}
