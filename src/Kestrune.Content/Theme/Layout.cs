namespace Kestrune.Content.Theme;

/// <summary>The pieces that every screen is built from. Each adds a child to the object that it is called on.</summary>
public static class Layout
{
    public static SceneObject Canvas(this Scene scene, string name = "Canvas", int sortOrder = 0) =>
        scene.Create(name).Add(new UiCanvas(sortOrder)).Owner;

    public static SceneObject Box(this SceneObject parent, string name, At at) => parent.AddChild(name).Add(at.ToBox()).Owner;

    /// <summary>An empty layer as large as its parent, to show and hide several things together.</summary>
    public static SceneObject Group(this SceneObject parent, string name) => parent.Box(name, At.Fill());

    /// <summary>A group whose buttons the arrow keys and Tab move among.</summary>
    public static SceneObject Page(this SceneObject parent, string name)
    {
        SceneObject page = parent.Group(name);
        page.Require<UiBox>().Navigable = true;
        return page;
    }

    public static SceneObject Hidden(this SceneObject item)
    {
        item.Hide();
        return item;
    }

    public static SceneObject Entering(this SceneObject item, Entrance entrance) => item.Add(entrance).Owner;

    public static UiImage Shape(this SceneObject parent, string name, At at, ShapeStyle shape) =>
        parent.Box(name, at).Add(new UiImage { Shape = shape });

    public static UiImage Image(this SceneObject parent, string name, At at, Picture? picture, Colour? colour = null) =>
        parent.Box(name, at).Add(new UiImage { Picture = picture, Colour = colour ?? Colour.White });

    public static UiLabel Label(this SceneObject parent, string text, At at, TextStyle? style = null) =>
        parent.Box("Label", at).Add(new UiLabel(text, style ?? TextStyles.Body));

    /// <summary>A green panel that stops the pointer. It pops in unless it is given another entrance.</summary>
    public static SceneObject Panel(this SceneObject parent, string name, At at, Entrance? entrance = null) =>
        parent.Box(name, at)
            .Add(new UiImage { Shape = Shapes.Panel, BlocksPointer = true }).Owner.Entering(entrance ?? Entrance.Pop());

    /// <summary>A title with an ornament beneath it, across the top 84 points of a panel.</summary>
    public static UiLabel Heading(this SceneObject panel, string title)
    {
        panel.Image("Ornament", At.Top(0, 64, 240, 16), Icons.Ornament);
        return panel.Label(title, At.Row(20, 42), TextStyles.Heading);
    }

    /// <summary>A headed panel in the middle of a dimmed screen, behind which nothing can be pressed. It starts hidden.</summary>
    public static Modal Modal(this SceneObject parent, string name, string title, float width, float height)
    {
        SceneObject root = parent.Page(name).Hidden();
        root.Group("Backdrop").Entering(Entrance.Fade()).Add(new UiImage { Shape = Shapes.Backdrop, BlocksPointer = true });
        SceneObject panel = root.Panel("Panel", At.Centre(0, 0, width, height));
        return new Modal(root, panel, panel.Heading(title));
    }

    /// <summary>A bar on its track. What comes back is the filling, whose parent is the track.</summary>
    public static UiImage Bar(this SceneObject parent, string name, At at, Colour? colour = null)
    {
        UiImage filling = parent.Shape(name, at, Shapes.Track).Owner.Shape("Filling", At.Fill(3), Shapes.Filling);
        filling.Colour = colour ?? Palette.Gold;
        return filling;
    }

    /// <summary>A pill with an icon and a short text. What comes back is the text, whose parent is the pill.</summary>
    public static UiLabel Chip(this SceneObject parent, string name, At at, Picture icon, string text = "")
    {
        float height = at.Size.Y;
        SceneObject chip = parent.Shape(name, at, Shapes.Pill).Owner;
        chip.Image("Icon", At.Left(height * 0.22f, 0, height * 0.62f, height * 0.62f), icon);
        return chip.Label(text, At.Fill(height * 0.92f, 2, height * 0.35f, 2), TextStyles.Strong.Sized(height * 0.45f));
    }

    public static SceneObject KeyCap(this SceneObject parent, string key, At at)
    {
        SceneObject cap = parent.Shape($"Key {key}", at, Shapes.KeyCap).Owner;
        cap.Label(key, At.Fill(3, 0, 3, 0), TextStyles.Dark.Sized(at.Size.Y * 0.58f));
        return cap;
    }

    public static UiTextInput TextField(this SceneObject parent, string name, At at, int lengthLimit)
    {
        SceneObject field = parent.Box(name, at);
        UiLabel label = field.Label("", At.Fill(16, 2, 16, 2), TextStyles.Strong.Left());
        return field.Add(new UiTextInput(label, lengthLimit) { Shape = Shapes.Well, TypingShape = Shapes.LitWell });
    }
}

/// <summary>Show and hide the root; fill the panel.</summary>
public sealed record Modal(SceneObject Root, SceneObject Panel, UiLabel Title);
