/*
 * Prepares one entry per hero for the title screen's roster: the template to play, a posed preview
 * for the plinth, a few lines of description and a card of stats. For goes through HeroKind.All
 * and gets each part from Preview, Card or the description tables. TitleScene puts the result on
 * its roster and passes Size on to the screen, so cards and screen agree on the dimensions.
 */
using Kestrune.Content.Adventure.Art.People;
using Kestrune.Content.Adventure.Heroes;
using Kestrune.Content.Adventure.Items;
using Kestrune.Content.Theme;
using Kestrune.Game.World.Talks;
using Kestrune.Game.World.Titles;

namespace Kestrune.Content.Adventure.Titles;

/// <summary>How the title screen presents each hero.</summary>
internal static class HeroCards
{
    private const int Width = 245, Height = 290;

    /// <summary>
    /// Looked up by kind for each hero in HeroKind.All, so a new kind needs an entry here or the
    /// lookup throws.
    /// </summary>
    private static readonly Dictionary<HeroKind, TextDialogue> Descriptions = new()
    {
        [HeroKind.Knight] = new(
            "Stout of heart and of armour.", "Fights up close with a sword,",
            "and learns new skills", "simply by living long enough."),
        [HeroKind.Ranger] = new(
            "Quick, clever, rarely lost.", "Throws bolts from a staff,",
            "and picks each new skill", "from a tree of her own choosing."),
    };

    /// <summary>In the game variant no level comes, and so no lesson either.</summary>
    private static readonly TextDialogue SteadfastKnight = new(
        "Stout of heart and of armour.", "Fights up close with a sword,", "and trusts the three skills", "that he sets out with.");

    public static Vector2 Size => new(Width, Height);

    public static PlayerData[] For(VariantParts parts) =>
    [
        .. HeroKind.All.Select(kind => new PlayerData
        {
            playerPrefab = HeroBuilder.For(parts, kind),
            characterSelectModel = Preview(parts, kind),
            description = parts.IsGame && kind == HeroKind.Knight ? SteadfastKnight : Descriptions[kind],
            guiDescription = Card(kind),
        }),
    ];

    /// <summary>
    /// The template carries only what the plinth needs: the figure, an idle clip and the weapon in
    /// its hand.
    /// </summary>
    private static Template Preview(VariantParts parts, HeroKind kind) => new($"Preview of the {kind.Name}", root =>
    {
        Person person = kind.Model.AddTo(root);
        person.Model.Add(new ClipPlayer { FirstClip = HeroClips.Idle });
        // The weapon's enum value is the index into the equipment catalogue, so the two must keep
        // the same order. The entry must also have a model, as the null check is switched off
        // here.
        root.Scene.SpawnUnder(EquipmentCatalogue.For(parts)[(int)kind.Weapon].model!, person.WeaponHolder);
    });

    /// <summary>
    /// Most is the value at which a bar is full. Nothing clamps the fill, so it must be at least
    /// the highest value that any hero has for that stat.
    /// </summary>
    private static Placard Card(HeroKind kind) => new(kind.Name, Width, Height, face =>
    {
        (string Name, int Value, float Most, Colour Colour)[] rows =
        [
            ("Health", kind.Stats.Health, 180, Palette.Red),
            ("Mana", kind.Stats.Mana, 140, Palette.Blue),
            ("Strength", kind.Stats.Atk, 9, Palette.Gold),
            ("Defence", kind.Stats.Def, 6, Palette.Gold),
            ("Magic", kind.Stats.Matk, 9, Palette.Gold),
        ];
        // The panel is 225 wide, 20 less than the picture. Captions run from 22 to 203, which
        // leaves the same margin of 22 on both sides.
        face.Shape(new Rect(0, 0, Width - 20, Height), Shapes.Panel with { Radius = 16 });
        face.Text(new Rect(0, 14, Width - 20, 38), kind.Name, TextStyles.Heading);
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows are 43 apart: the fifth caption starts at 234 and its bar ends at 265, within
            // the height of 290.
            var caption = new Rect(22, 62 + 43 * i, Width - 64, 20);
            Rect bar = caption with { Y = caption.Bottom + 2, Height = 9 };
            face.Text(caption, rows[i].Name, TextStyles.Small.Left());
            face.Text(caption, $"{rows[i].Value}", TextStyles.Strong.Sized(15).Right());
            face.Shape(bar, Shapes.Track);
            // Most is a float, so the division keeps its fraction. On a track 181 wide, a health
            // of 90 out of 180 fills 90.5.
            Rect filled = bar with { Width = bar.Width * rows[i].Value / rows[i].Most };
            face.Shape(filled, new(rows[i].Colour) { Radius = Shapes.Round });
        }
    });
}
