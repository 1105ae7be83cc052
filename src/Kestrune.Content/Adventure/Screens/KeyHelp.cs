using Kestrune.Content.Theme;
using Kestrune.Game.Items.Screens;

namespace Kestrune.Content.Adventure.Screens;

/// <summary>The picture that lists the keys, and the hint that tells how to bring it back.</summary>
public static class KeyHelp
{
    private const float FirstRow = 40;
    private const float RowPitch = 23;
    private const float CapHeight = 18;

    /// <summary>The lowest top of a row that leaves the glass a margin below; a longer column packs its rows closer.</summary>
    private const float LastRow = 229;

    /// <summary>The preferences int that is 1 once the player has put the keys away, and 0 once they are shown again.</summary>
    private const string PutAwayKey = "KeysPutAway";
    private static readonly TextStyle Words = TextStyles.Strong.Sized(13).Left();

    private static readonly Placard Full = Sheet(new Row("W W", "Roll"));
    private static readonly Placard Game = Sheet(new Row("T", "Charge"), new Row("R", "Run, walk"));

    public static void AddKeyHelp(this SceneObject hero, VariantParts parts)
    {
        ShowTip help = hero.Add<ShowTip>();
        hero.Add(new GivingWay(help, parts.IsGame ? Game : Full));
        hero.Add(new KeptChoice(help));
        SceneObject hint = hero.AddChild("Help hint").Add(new UiCanvas()).Owner
            .Shape("Hint", At.BottomLeft(20, -20, 122, 34), Shapes.Pill).Owner;
        hint.KeyCap("H", At.Left(12, -1, 22, 22));
        SceneObject offer = hint.Label("Show keys", At.Fill(40, 2, 8, 2), Words).Owner;
        hint.Add(new ShownWhile(offer, () => !help.show));
        hint.Add(new ShownWhile(hint.Label("Hide keys", At.Fill(40, 2, 8, 2), Words).Owner, () => help.show));
    }

    /// <summary>The keys of one variant, whose own moves stand among those that every hero has.</summary>
    private static Placard Sheet(params Row[] specialMoves) => new("Keys", ShowTip.Width, ShowTip.Height, face =>
    {
        Row[] body =
        [
            new("WASD", "Move"), new("Shift", "Sprint"), new("Space", "Jump"), .. specialMoves, new("L-click", "Attack"),
            new("R-click", "Cast skill"), new("1 2 3", "Pick skill"), new("P", "Aim"), new("F", "Ride"),
        ];
        Row[] world =
        [
            new("E", "Talk, trade"), new("I", "Inventory"), new("C", "Status"), new("K", "Skills"), new("Q", "Quest log"),
            new("M", "Map"), new("+ -", "Zoom map"), new("Esc", "Menu"), new("H", "This help"),
        ];
        float pitch = MathF.Min(RowPitch, (LastRow - FirstRow) / (Math.Max(body.Length, world.Length) - 1));
        face.Shape(new Rect(0, 0, ShowTip.Width - 19, ShowTip.Height), Shapes.Glass);
        face.Text(new Rect(0, 8, ShowTip.Width - 19, 24), "Keys", TextStyles.Heading.Sized(17));
        Column(face, x: 12, capWidth: 62, pitch, body);
        Column(face, x: 158, capWidth: 30, pitch, world);
    });

    private static void Column(DrawList face, float x, float capWidth, float pitch, Row[] rows)
    {
        for (int i = 0; i < rows.Length; i++)
        {
            var cap = new Rect(x, FirstRow + i * pitch, capWidth, CapHeight);
            face.KeyCap(cap, rows[i].Key);
            face.Text(new Rect(cap.Right + 7, cap.Y, 76, CapHeight), rows[i].Action, Words);
        }
    }

    private sealed record Row(string Key, string Action);

    /// <summary>Remembers whether the keys were put away, for every hero that is built later: after a retry, a load or a journey.</summary>
    private sealed class KeptChoice(ShowTip help) : Component
    {
        protected override void OnStarted() => help.show = Preferences.GetInt(PutAwayKey) != 1;

        protected override void OnLateFrame()
        {
            int putAway = help.show ? 0 : 1;
            if (Preferences.GetInt(PutAwayKey) != putAway)
            {
                Preferences.SetInt(PutAwayKey, putAway);
            }
        }
    }

    /// <summary>Takes the picture away while a window is open, which on a narrow screen would lie across it.</summary>
    private sealed class GivingWay(ShowTip help, Picture sheet) : Component
    {
        protected override void OnLateFrame() => help.tip = Clock.IsPaused ? null : sheet;
    }
}
