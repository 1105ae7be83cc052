using Kestrune.Content.Adventure.Items;
using Kestrune.Content.Adventure.Story;
using Kestrune.Game;
using Kestrune.Game.Combat.Enemies;
using Kestrune.Game.World.Quests;
using Kestrune.Game.World.Talks;

namespace Kestrune.Tools.Adventuring;

/// <summary>Plays the adventure with the mouse and the keys alone: walks, fights, talks and uses the menus.</summary>
public sealed class Adventurer(HeadlessGame game)
{
    private const float TalkingDistance = 2.2f;
    private const float WaypointReach = 1.1f;
    private const float SwordReach = 2.2f;
    private const float Vigilance = 11;
    private const float SecondsPerLeg = 2;
    private const float SecondsPerFight = 180;
    private const int MostTries = 60;

    /// <summary>Strength and defence, the first two in the status window.</summary>
    private const int StatsRaised = 2;

    private const string ItemsTab = "Item";

    private static readonly ItemId[] Potions = [ItemId.LargePotion, ItemId.SmallPotion];

    public FieldPlayer Player { get; } = new(game);

    public SceneObject Hero => Player.Hero;

    public QuestLog Quests => Hero.Require<QuestLog>();

    private bool IsTalking => game.Scene.FindAll<DialogueBase>().Any(talk => talk.showGui);

    /// <summary>From the title's first page into the first field, in an empty slot.</summary>
    public void StartGame(int hero = 0)
    {
        game.Click("Start Game");
        game.Click("- Empty Slot -");
        for (int i = 0; i < hero; i++)
        {
            game.Click(">");
        }

        game.Click("Done");
        game.Run(0.5f);
    }

    /// <summary>From the title's first page, loads the slot that reads so.</summary>
    public void LoadGame(string name, int level)
    {
        game.Click("Load Game");
        game.Click($"{name}\nLevel {level}");
        game.Run(0.5f);
    }

    public void ChooseFromMenu(string caption)
    {
        game.Tap(Key.Escape);
        game.Click(caption);
        game.Run(0.5f);
    }

    /// <summary>Walks until a place is near or the scene changes, fighting whatever attacks on the way.</summary>
    public void WalkTo(Vector3 goal, float near = 1)
    {
        long loaded = game.Scene.LoadedInFrame;
        bool IsThere() => game.Scene.LoadedInFrame != loaded || Hero.Position.FlatDistance(goal) <= near;

        for (int tries = 0; !IsThere(); tries++)
        {
            if (tries == MostTries)
            {
                throw new TimeoutException($"The hero got no nearer to {goal} than {Hero.Position}.");
            }

            while (Attacker() is { } attacker)
            {
                Fight(attacker);
            }

            Follow(new Wayfinder(game.Scene).Way(Hero.Position, goal, near), goal, () => IsThere() || Attacker() is not null);
        }

        game.Run(0.2f);
    }

    /// <summary>Walks up to a villager and hears a whole talk.</summary>
    public void TalkTo(string name)
    {
        Approach(name);
        do
        {
            game.Tap(Key.E);
        }
        while (IsTalking);
    }

    public void Approach(string name) => WalkTo(game.Scene.FindByName(name)!.Position, TalkingDistance);

    /// <summary>Goes after the nearest objects of a name, be they monsters or finds, until a quest can be handed in.</summary>
    public void Pursue(QuestId quest, string name)
    {
        while (!Quests.IsReady((int)quest))
        {
            SceneObject target = game.Scene.FindAll<Collider>().Select(collider => collider.Owner)
                .Where(candidate => candidate.Name == name)
                .MinBy(candidate => candidate.Position.FlatDistance(Hero.Position))!;
            bool isMonster = target.Tag == Tags.Enemy;
            WalkTo(target.Position, near: isMonster ? Vigilance / 2 : 1);
            if (isMonster)
            {
                Fight(target);
            }
        }
    }

    private SceneObject? Attacker() => game.Scene.AllWithTag(Tags.Enemy).ToList()
        .Where(monster => monster.Require<EnemyAi>().followState is AIState.Moving or AIState.Pausing)
        .Where(monster => monster.Position.FlatDistance(Hero.Position) < Vigilance)
        .MinBy(monster => monster.Position.FlatDistance(Hero.Position));

    /// <summary>Gives up when a step takes too long, with a leap aside from whatever is in the way.</summary>
    private void Follow(Stack<Vector3> way, Vector3 goal, Func<bool> until)
    {
        game.Devices.Press(Key.W);
        int patience = (int)(SecondsPerLeg * Clock.FramesPerSecond);
        int frames = 0;
        for (; frames < patience && !until(); frames++)
        {
            while (way.TryPeek(out Vector3 next) && next.FlatDistance(Hero.Position) < WaypointReach)
            {
                way.Pop();
                frames = 0;
            }

            Player.TurnToward(way.TryPeek(out Vector3 ahead) ? ahead : goal);
            game.Step();
        }

        game.Devices.Release(Key.W);
        if (frames == patience)
        {
            game.Devices.Tap(Key.Space);
            game.Hold(Key.D, 0.4f);
        }

        game.Step();
    }

    private void Fight(SceneObject monster)
    {
        game.RunUntil(IsBeaten, SecondsPerFight, $"the defeat of the {monster.Name}");
        game.Devices.ReleaseAll();
        game.Run(0.3f);
        SpendPoints();

        bool IsBeaten()
        {
            if (!monster.IsAlive())
            {
                return true;
            }

            DrinkIfInDanger();
            float gap = monster.Position.FlatDistance(Hero.Position) - monster.Require<CharacterBody>().Radius;
            bool heals = Player.Status.health < Player.Status.maxHealth / 2 && Player.Status.mana > Player.Status.maxMana / 4;
            Player.TurnToward(monster.Position);
            HoldWhile(Key.W, gap > SwordReach);
            HoldWhile(Key.MouseLeft, gap <= SwordReach && !heals);

            // The second slot holds the healing skill.
            HoldWhile(Key.Digit2, heals);
            HoldWhile(Key.MouseRight, heals && !game.Devices.Held(Key.MouseRight));
            return false;
        }
    }

    private void DrinkIfInDanger()
    {
        ItemId potion = Array.Find(Potions, id => Player.Bag.itemSlot.Contains((int)id));
        if (potion == ItemId.None || Player.Status.health > Player.Status.maxHealth / 3)
        {
            return;
        }

        game.Devices.ReleaseAll();
        game.Tap(Key.I);
        if (Player.Bag.useLegacyUi)
        {
            game.Click(ItemsTab);
            game.Click(ItemCatalogue.Of(potion).itemName);
        }
        else
        {
            // The window of the second rules shows the items at once, each in a slot named by its place.
            game.Click($"Item {Array.IndexOf(Player.Bag.itemSlot, (int)potion) + 1}");
        }

        game.Tap(Key.I);
    }

    /// <summary>On strength and defence in turn, in the knight's status window; a window without them is closed again.</summary>
    private void SpendPoints()
    {
        while (Player.Status.statusPoint > 0)
        {
            game.Tap(Key.C);
            ScreenControl[] pluses = [.. game.Engine.Ui.Controls.Where(control => control.Caption == "+")];
            if (pluses.Length < StatsRaised)
            {
                game.Tap(Key.C);
                return;
            }

            game.ClickAt(pluses[Player.Status.statusPoint % StatsRaised].Area.Centre);
            game.Tap(Key.C);
        }
    }

    private void HoldWhile(Key key, bool held)
    {
        if (held)
        {
            game.Devices.Press(key);
        }
        else
        {
            game.Devices.Release(key);
        }
    }
}
