using Kestrune.Content.Theme;
using Kestrune.Game.HorseGame.Progress;

namespace Kestrune.Content.Menus;

/// <summary>The icon of a level, as the level manager copies it: locked, with no star and no marker.</summary>
internal static class LevelIcon
{
    private static readonly ButtonLook Medal =
        Looks.From(Shapes.Panel with { Radius = Shapes.Round, BorderWidth = 4, ShadowBlur = 8 }, Palette.Cream);

    /// <param name="size">Its width and height, before the manager scales it.</param>
    /// <param name="bearsPicture">Whether the manager gives it a picture, or it is a plain medal.</param>
    /// <param name="anchorOf">Where in its parent the icon with an index among its siblings lies.</param>
    public static Template Of(float size, bool bearsPicture, Func<int, Vector2> anchorOf) => new("Level", root =>
    {
        root.Add(new UiBox { Anchor = anchorOf(root.Parent!.Children.Count - 1), Size = new Vector2(size) });
        ShapeStyle glow = new(Palette.Gold) { Radius = Shapes.Round, Shadow = Palette.PaleGold, ShadowBlur = size * 0.2f };
        SceneObject marker = root.Shape("Marker", At.Fill(bearsPicture ? 0 : -size * 0.05f), glow).Owner.Hidden();
        UiButton button =
            root.BareButton("Button", At.Fill(), () => root.Require<Levels>().Play(), bearsPicture ? Unseen : Medal);
        button.Interactable = false;
        button.Image = bearsPicture ? button.Owner.Image("Picture", At.Fill(), null) : null;
        marker.Add(new MainChoice(button));

        UiLabel number =
            button.Owner.Label("", At.Fill(size * 0.2f), TextStyles.Title.Sized(size * (bearsPicture ? 0.3f : 0.42f)));
        number.Owner.Hide();
        root.Add(new Levels
        {
            btn = button,
            LevelNo = number,
            LockIcon = button.Owner.Image("Lock", At.Fill(size * 0.33f), Icons.Lock).Owner,
            CurrentLevel = marker,
            Stars = [.. Enumerable.Range(-1, 3).Select(place => AddStar(root, place, size))],
        });
    });

    private static ButtonLook Unseen
    {
        get
        {
            ShapeStyle nothing = new(Colour.Clear);
            return Medal with { Normal = nothing, Hovered = nothing, Pressed = nothing, Disabled = nothing };
        }
    }

    private static SceneObject AddStar(SceneObject icon, int place, float size)
    {
        float star = size * 0.32f;
        At at = At.Bottom(place * star, star * (place == 0 ? 0.75f : 0.5f), star, star);
        return icon.Image("Hollow", at, Icons.EmptyStar).Owner.Image("Star", At.Fill(), Icons.Star).Owner.Hidden();
    }

    /// <summary>Lets Enter press the level that bears the marker, and makes the marker throb.</summary>
    private sealed class MainChoice(UiButton button) : Component
    {
        private const float DegreesPerSecond = 240;

        protected override void OnEnabled() => button.On(Key.Enter);

        protected override void OnFrame() =>
            Owner.Require<UiImage>().Colour =
                Colour.White.WithAlpha(0.8f + 0.2f * Maths.Sin(Clock.UnscaledTime * DegreesPerSecond));
    }
}
