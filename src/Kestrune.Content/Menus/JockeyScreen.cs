/*
 * Builds the hidden jockey page: a turntable on the lawn with its own camera, and a panel with a
 * name field and outfit buttons. One SetUpJockey component links the two, holding the jockey's
 * body, the name label and the outfit pictures. The outfit buttons pass it an index into
 * Silks.Choices, and its texNo decides which button is marked. The component therefore has to
 * exist before the outfits are added.
 */
using Kestrune.Content.Horses;
using Kestrune.Content.Menus.Yard;
using Kestrune.Content.Modelling;
using Kestrune.Content.Scenery;
using Kestrune.Content.Theme;
using Kestrune.Game.HorseGame.Effects;
using Kestrune.Game.HorseGame.Menus;

namespace Kestrune.Content.Menus;

/// <summary>The jockey set-up: the jockey turns on a dais on the lawn, beside a panel of outfits.</summary>
internal static class JockeyScreen
{
    private const int LongestName = 14;
    private const int OutfitsPerRow = 3;
    /// <summary>
    /// Used by the mesh and by the jockey's position alike, so that the jockey keeps standing on
    /// top of the dais when the height changes.
    /// </summary>
    private const float DaisHeight = 0.16f;

    private static readonly Vector3 Spot = new(-1.8f, 0, -26);

    private static readonly Mesh Dais = MeshBuilder.Model("Dais", mesh =>
    {
        // The painted body stops at 0.15, just under the plaster top at 0.16, so the two flat
        // faces do not coincide.
        mesh.In(Masonry.Paint).Tube(Vector3.Zero, new(0, DaisHeight - 0.01f, 0), 0.82f, 0.78f, 32);
        mesh.In(Masonry.Plaster).Tube(Vector3.Zero, new(0, DaisHeight, 0), 0.7f, sides: 32);
        mesh.In(Livery.Gold).Torus(new(0, DaisHeight - 0.01f, 0), 0.78f, 0.025f, sides: 32);
    });

    /// <returns>The screen's page, hidden.</returns>
    public static SceneObject Build(SceneObject canvas, SceneObject home)
    {
        SceneObject page = canvas.Page("Jockey set-up").Hidden();
        SceneObject panel = page.Panel("Panel", At.Right(-40, 0, 400, 600), Entrance.From(Anchors.Right));
        panel.Heading("Your jockey");
        panel.Label("Name", At.Row(92, 24, 34), TextStyles.Small.Sized(16).Left());
        // Tex keeps the order of Silks.Choices, because AddOutfits passes indexes into that list
        // to SetTexture.
        SetUpJockey setUp = page.Add(new SetUpJockey
        {
            PlayerBody = AddTurntable(page).Body,
            MainMenu = home,
            NameField = panel.TextField("Name", At.Row(118, 50, 32), LongestName).Label,
            Tex = [.. Silks.Choices.Select(silks => silks.Picture)],
        });

        AddOutfits(panel, setUp);
        panel.MainButton("Done", At.Bottom(0, -30, 336, 62), setUp.GoToHome, Icons.Tick);
        // Going back swaps the pages here and does not go through GoToHome, which is what Done
        // calls.
        page.BackButton(() =>
        {
            page.Hide();
            home.Show();
        });
        return page;
    }

    private static Jockey AddTurntable(SceneObject page)
    {
        SceneObject table = page.AddChild("Turntable", Spot);
        table.Yaw = 150;
        table.Add(new MeshView(Dais));
        table.Add(new RotateObjectWithSwipe { horizontalSpeed = 5, verticalSpeed = 0, rotationSpeed = 0.4f });
        var jockey = new Jockey(table.AddChild("Jockey", Vector3.UnitY * DaisHeight), Silks.Choices[0]);
        jockey.Root.Add(new StateAnimator(new AnimatorGraph(new AnimatorState(Jockey.Standing))));
        // The camera is placed relative to Spot, so moving the dais moves the view with it.
        YardViews.AddCamera(page, Spot + new Vector3(0.55f, 1.05f, -3.6f), new Vector3(0.5f, 3, 0), 42);
        return jockey;
    }

    private static void AddOutfits(SceneObject panel, SetUpJockey setUp)
    {
        // Starts with the first outfit's name, to match the silks the jockey is created in. Later
        // clicks replace it.
        UiLabel title = panel.Label(Silks.Choices[0].Name, At.Row(186, 24, 34), TextStyles.Strong.Sized(17).Right());
        panel.Label("Silks", At.Row(186, 24, 34), TextStyles.Small.Sized(16).Left());
        foreach ((int index, Silks silks) in Silks.Choices.Index())
        {
            UiButton outfit = panel.BareButton($"Outfit {index + 1}", Place(index), () => setUp.SetTexture(index));
            outfit.Clicked += () => title.Text = silks.Name;
            // The mark is read from texNo rather than set by the click, so it follows the
            // component's own state.
            outfit.MarkedWhile(() => setUp.texNo == index);
            outfit.Owner.Image("Swatch", At.Centre(0, -2, 96, 96), silks.Swatch);
            outfit.On(Key.Digit1 + index).ShowingKey($"{index + 1}");
        }

        // Three to a row, with the middle column at x 0. Index 4 gives column 4 % 3 - 1 = 0 and
        // row 4 / 3 = 1, hence x 0 and y 356.
        static At Place(int index) => At.Top((index % OutfitsPerRow - 1) * 116, 216 + index / OutfitsPerRow * 140, 104, 114);
    }
}
