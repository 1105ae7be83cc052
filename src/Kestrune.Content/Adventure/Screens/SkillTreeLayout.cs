/*
 * Builds the skill tree screen from a fixed table of nodes, chosen by game variant. For wraps the
 * work in a template: each screen made gets its own layout object, whose constructor adds the tree
 * component and the headed panel, after which Build fills the slots, links, footer, shortcut card
 * and buttons. A node's index in the table is also its slot's index and its button's id, so these
 * must stay in step. Names, icons, descriptions and mana costs come from the skill window's
 * records, while levels, costs and needs come from the table.
 */
using Kestrune.Content.Adventure.Combat;
using Kestrune.Content.Theme;
using Kestrune.Game.Combat.Player;
using Kestrune.Game.Combat.Skills;
using Kestrune.Game.Items.Screens;

namespace Kestrune.Content.Adventure.Screens;

/// <summary>The skill tree: three branches that grow from the skills with which a hero sets out.</summary>
public sealed class SkillTreeLayout
{
    private const float NodeSize = 80;
    private const float LinkWidth = 5;
    /// <summary>
    /// Centres count from the panel's top left corner. The last column is at 122 + 3 * 192 = 698,
    /// so its buttons end at 738 of the panel's 820; the last row is at 146 + 2 * 126 = 398, so its
    /// buttons end at 438.
    /// </summary>
    private static readonly Vector2 FirstCentre = new(122, 146);
    private static readonly Vector2 Pitch = new(192, 126);
    private static readonly ShapeStyle Link = new(Colour.Hex(0x6C8548)) { Radius = Shapes.Round };

    /// <summary>
    /// Needs must name skills of the same table: a missing one would draw no link, yet its id would
    /// still go into the slot's conditions and its name into the tooltip. A place may lie between
    /// rows, as 0.5 does to set a node midway between the two branches it joins.
    /// </summary>
    private static readonly Node[] FullTree =
    [
        new(SkillId.Fireball, new(0, 0), Level: 1, Cost: 1),
        new(SkillId.Frost, new(1, 0), Level: 2, Cost: 1, SkillId.Fireball),
        new(SkillId.Thunderclap, new(2, 0), Level: 3, Cost: 1, SkillId.Frost),
        new(SkillId.Heal, new(0, 1), Level: 1, Cost: 1),
        new(SkillId.Ward, new(1, 1), Level: 1, Cost: 1, SkillId.Heal),
        new(SkillId.Valour, new(2, 1), Level: 3, Cost: 1, SkillId.Ward),
        new(SkillId.MeteorRain, new(3, 0.5f), Level: 5, Cost: 2, SkillId.Thunderclap, SkillId.Valour),
        new(SkillId.SummonPet, new(0, 2), Level: 1, Cost: 1),
        new(SkillId.Web, new(1, 2), Level: 1, Cost: 1, SkillId.SummonPet),
        new(SkillId.ThornWave, new(2, 2), Level: 2, Cost: 1, SkillId.Web),
        new(SkillId.Whirlwind, new(3, 2), Level: 4, Cost: 1, SkillId.ThornWave),
    ];

    /// <summary>
    /// The game variant's book holds nine skills, so its tree is nine nodes: each branch is a step shorter than the full
    /// tree's, and no node waits for a level, since that variant's heroes keep their first.
    /// </summary>
    private static readonly Node[] GameTree =
    [
        new(SkillId.Fireball, new(0, 0), Level: 1, Cost: 1),
        new(SkillId.Thunderclap, new(1, 0), Level: 1, Cost: 1, SkillId.Fireball),
        new(SkillId.Heal, new(0, 1), Level: 1, Cost: 1),
        new(SkillId.Ward, new(1, 1), Level: 1, Cost: 1, SkillId.Heal),
        new(SkillId.Valour, new(2, 1), Level: 1, Cost: 1, SkillId.Ward),
        new(SkillId.MeteorRain, new(3, 0.5f), Level: 1, Cost: 2, SkillId.Thunderclap, SkillId.Valour),
        new(SkillId.SummonPet, new(0, 2), Level: 1, Cost: 1),
        new(SkillId.ThornWave, new(1, 2), Level: 1, Cost: 1, SkillId.SummonPet),
        new(SkillId.Whirlwind, new(2, 2), Level: 1, Cost: 1, SkillId.ThornWave),
    ];

    private readonly VariantParts parts;
    private readonly Node[] nodes;
    private readonly SkillWindowBase book;
    private readonly SkillTree tree;
    private readonly SceneObject panel;

    private SkillTreeLayout(VariantParts parts, SkillWindowBase book, SceneObject root)
    {
        (this.parts, this.book, nodes) = (parts, book, TreeOf(parts));
        tree = parts.Add<SkillTree, SkillTreeCanvas, SkillTreeCanvasC>(root);
        // The panel comes after the tree component, because the dimmed canvas goes on that
        // component's owner and the close button calls its CloseMenu.
        panel = tree.Dimmed().ScreenPanel(tree, "Skills", At.Centre(0, 0, 820, 580));
    }

    public static Template For(VariantParts parts, SkillWindowBase book) =>
        new("Skill tree", root => new SkillTreeLayout(parts, book, root).Build());

    /// <summary>
    /// The skill points that learning the whole tree costs, beyond the skills with which a hero sets out.
    /// </summary>
    public static int PointsToFinish(VariantParts parts, IEnumerable<int> known) =>
        TreeOf(parts).Where(node => !known.Contains((int)node.Skill)).Sum(node => node.Cost);

    /// <summary>
    /// The screen and PointsToFinish both choose here, so they agree on the nodes: eleven costing
    /// 12 points in the full tree, nine costing 10 in the game variant's.
    /// </summary>
    private static Node[] TreeOf(VariantParts parts) => parts.IsGame ? GameTree : FullTree;

    /// <summary>
    /// The icon must not be null, as its name is read at once. The lock is 44 wide on a face of
    /// 100, so an offset of 28 centres it.
    /// </summary>
    private static Placard Padlocked(Picture icon) => new($"{icon.Name} locked", 100, 100, face =>
    {
        face.Picture(new Rect(0, 0, 100, 100), icon, Colour.White.Shaded(0.3f));
        face.Picture(new Rect(28, 28, 44, 44), Icons.Lock, Palette.Sage);
    });

    private void Build()
    {
        // The slots come first, since AddButton hands each slot to its price tag. The tooltip too
        // must exist before the buttons, which all share it.
        tree.skillSlots = [.. nodes.Select(SlotFor)];
        AddLinks();
        AddFooter();
        AddShortcutPanel();
        TooltipWidgets tooltip = tree.Owner.AddTooltip();
        for (int id = 0; id < nodes.Length; id++)
        {
            AddButton(id, tooltip);
        }
    }

    /// <summary>
    /// The cast of the needs to int holds only while SkillId is stored as an int.
    /// </summary>
    private SkillSlot SlotFor(Node node) => new()
    {
        skillName = NameOf(node.Skill),
        skillId = (int)node.Skill,
        unlockConditionId = [.. node.Needs.Cast<int>()],
        unlockLevel = node.Level,
        skPointUse = node.Cost,
        locked = true,
    };

    private string NameOf(SkillId skill) => book.Record((int)skill).skillName;

    private void AddLinks()
    {
        foreach (Node node in nodes)
        {
            foreach (Vector2 start in nodes.Where(other => node.Needs.Contains(other.Skill)).Select(other => other.Centre))
            {
                // Each link runs level, upright, level, and turns halfway between the columns.
                // From (506, 146) to (698, 209) the bend is at x = 602, and the level parts run
                // from 546 to 602 and from 602 to 658, which are the buttons' edges. Within one
                // row the upright part shrinks to a square inside the line.
                float bend = (start.X + node.Centre.X) / 2;
                AddLine(start + Vector2.UnitX * NodeSize / 2, start with { X = bend });
                AddLine(start with { X = bend }, node.Centre with { X = bend });
                AddLine(node.Centre with { X = bend }, node.Centre - Vector2.UnitX * NodeSize / 2);
            }
        }
    }

    private void AddLine(Vector2 from, Vector2 to)
    {
        // Taking the smaller coordinates lets a line run either way. Half the width is added on
        // all sides, so that the parts of a link overlap at its corners: from (546, 146) to (602,
        // 146) gives a box at (543.5, 143.5) of 61 by 5.
        Vector2 corner = Vector2.Min(from, to) - new Vector2(LinkWidth / 2);
        panel.Shape("Link", new At(Anchors.TopLeft, corner, Vector2.Abs(to - from) + new Vector2(LinkWidth)), Link);
    }

    /// <summary>
    /// The id is a parameter, so the click and mark callbacks of each button keep their own value;
    /// written inside Build's loop, they would all share the loop's last one.
    /// </summary>
    private void AddButton(int id, TooltipWidgets tooltip)
    {
        Node node = nodes[id];
        PlayerSkill skill = book.Record((int)node.Skill);
        var at = new At(Anchors.TopLeft, node.Centre - new Vector2(NodeSize / 2), new Vector2(NodeSize));
        UiButton press = panel.BareButton(skill.skillName, at, () => tree.ButtonSkillClick(id));
        SkillButton button = parts.Add<SkillButton, SkillButtonCanvas, SkillButtonCanvasC>(press.Owner);
        (button.buttonId, button.tooltip) = (id, tooltip);
        (button.icon, button.iconLocked) = (skill.icon, Padlocked(skill.icon!));
        (button.skillName, button.description) = (skill.skillName, skill.description);
        (button.description2, button.description3) = ($"Uses {skill.manaCost} mana.", Terms(node));
        button.iconImageObj = press.Owner.Image("Icon", At.Fill(5), skill.icon);
        press.Explained(button.ShowSkillTooltip, button.HideTooltip).MarkedWhile(() => tree.skillSlots[id].learned);
        press.Owner.Label(skill.skillName, At.Top(0, NodeSize + 3, 150, 22), TextStyles.Strong.Sized(16));
        AddPriceTag(press.Owner, tree.skillSlots[id]);
    }

    private static void AddPriceTag(SceneObject button, SkillSlot slot)
    {
        UiLabel price = button.Chip("Price", At.TopRight(20, -12, 46, 28), Icons.Star, slot.skPointUse.ToString());
        // The tag watches the slot object it was given, so the entries of skillSlots must not be
        // replaced after Build. It shows only between unlocking and learning, and hides the
        // label's parent, not just the number.
        button.Add(new ShownWhile(price.Owner.Parent!, () => slot is { learned: false, locked: false }));
    }

    private string Terms(Node node)
    {
        IEnumerable<string> needs = node.Needs.Select(NameOf);
        // Level 1 is no condition and is left out. A node of level 5 with two needs reads "Needs
        // level 5," and then both names; one of level 1 without needs counts as known from the
        // start.
        needs = node.Level > 1 ? needs.Prepend($"level {node.Level}") : needs;
        return needs.Any() ? $"Needs {string.Join(", ", needs)}." : "Known from the start.";
    }

    private void AddFooter()
    {
        SceneObject footer = panel.Shape("Footer", At.Bottom(0, -22, 756, 80), Shapes.Well).Owner;
        tree.skillPointText = footer.PointsChip("Skill points", At.Left(16, 0, 200, 44));
        footer.Label(
            "Click a skill to learn it, and\nagain to put it on a key.", At.Centre(-6, 0, 280, 50), TextStyles.Small.Sized(16));
        for (int slot = 0; slot < AttackTriggerBase.SkillSlots; slot++)
        {
            ShowShortcut(footer.Box("Shortcut", At.Right(-160 + 70 * slot, -3, 56, 56)), slot);
        }
    }

    private void AddShortcutPanel()
    {
        tree.shortcutPanel = tree.Owner.Floating("Shortcuts", new Vector2(240, 128), pivot: new Vector2(0.5f, 1.06f));
        // The card itself catches the pointer, so a click between its keys does not reach the tree
        // beneath.
        tree.shortcutPanel.Require<UiImage>().BlocksPointer = true;
        tree.shortcutPanel.Label("Put it on which key?", At.Row(10, 26, margin: 12), TextStyles.Heading.Sized(17));
        // Here foreach matters: each pass has its own slot for the click to capture, where a for
        // loop would leave all buttons with the final count.
        foreach (int slot in Enumerable.Range(0, AttackTriggerBase.SkillSlots))
        {
            // The offsets are -72, 0 and 72 for slots 0 to 2, which is centred for three slots
            // only.
            At at = At.Top(72 * (slot - 1), 44, 64, 64);
            UiButton button = tree.shortcutPanel.BareButton($"Slot {slot + 1}", at, () => tree.SetSlot(slot));
            button.Shortcut = Key.Digit1 + slot;
            ShowShortcut(button.Owner.Box("Shortcut", At.Fill(4)), slot);
        }
    }

    private void ShowShortcut(SceneObject box, int slot)
    {
        box.Add(new ShortcutIcon(box.Add<UiImage>(), book, slot));
        box.KeyCap((slot + 1).ToString(), At.BottomRight(6, 8, 22, 22));
    }

    /// <summary>The place counts columns and rows; the cost is in skill points.</summary>
    private sealed record Node(SkillId Skill, Vector2 Place, int Level, int Cost, params SkillId[] Needs)
    {
        public Vector2 Centre => FirstCentre + Place * Pitch;
    }

    private sealed class ShortcutIcon(UiImage image, SkillWindowBase book, int slot) : Component
    {
        /// <summary>
        /// Reading the book anew each frame keeps the footer and the shortcut card right after a
        /// key is reassigned, with no event to pass on.
        /// </summary>
        protected override void OnLateFrame() => image.Picture = book.Record(book.skill[slot]).icon;
    }
}
