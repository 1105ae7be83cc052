/*
 * Holds the tale's dialogue as constants and as one Errand for each quest, built once and shared
 * by all callers. The texts are laid out for Errand.Pages, which starts a new page at an empty
 * line and keeps the first four lines of each page; a fifth would vanish without an error. The
 * amounts named in the speech repeat QuestCatalogue by hand, such as five boars, 150 coins and the
 * jerkin, and nothing compares the two, so change both together. The elder's errands form a chain,
 * which is why only his last one has an Afterwards.
 */
namespace Kestrune.Content.Adventure.Story;

/// <summary>The tale of the Sleepless Keeper. A page holds four lines of up to 50 characters.</summary>
public static class Script
{
    /// <summary>
    /// Three short lines joined by \n, with no empty line between them, so the text makes a single
    /// page. Unlike the raw strings below, its line breaks do not depend on how the source file is
    /// saved.
    /// </summary>
    public const string Victory = "The Keeper sleeps!\nAll is quiet at last.\nTake the portal home.";

    /// <summary>
    /// Three pages of three lines each. The compiler strips the indentation set by the closing
    /// quotes, so a line may not start to the left of them. The gaps between pages must be truly
    /// empty: a stray space beyond that indentation would stop Errand.Pages from seeing the break,
    /// and the two pages would run together and lose whatever follows the fourth line.
    /// </summary>
    public const string Scout = """
        Oh, thank goodness, a hero. I'm the advance
        party. This is as far as I have advanced.

        The Keeper is up north, behind the great wall.
        Touch each brazier on the way: if you fall,
        you'll wake up beside the last one you passed.

        They say it can't abide lightning. Nor can I.
        If you run short of potions, the ring behind
        you leads back to the vale.
        """;

    /// <summary>
    /// A single page that already fills its four lines, so any further hint needs an empty line
    /// before it to start a second page. The directions are plain text: if a key is moved to
    /// another place, this must be reworded by hand.
    /// </summary>
    public const string ScoutOnKeys = """
        The gate in the wall wants two keys. One lies
        WEST, in the crystal hollow. The other lies
        EAST, in the temple with no roof.
        Both are guarded. I checked. From here.
        """;

    /// <summary>In the order in which they are given.</summary>
    public static Errand[] Elder { get; } =
    [
        new(
            QuestId.Boars,
            """
            A traveller! Welcome to Larkhollow. Do forgive
            the yawning. Nobody here has slept a wink
            for nine nights.

            It's the thumping, you see. Every night, from
            somewhere beyond the hills. Thump. Thump.
            It has made even the boars bad-tempered,
            and they take it out on our turnips.

            Would you teach five of them some manners?
            Go out by the north gate and straight over the
            crossroads to the meadow. Borrow the horse in
            the paddock, if you like. He can't sleep either.
            """,
            """
            Five boars, on the meadow north of the
            crossroads. Press Q if you lose count.
            I always lose count. I've tried it with sheep.
            """,
            """
            The turnips are saved! Here are 150 coins, and
            the jerkin I wore when I was young and dashing.
            Press I to put it on. Then talk to me again:
            I have had an idea.
            """),
        new(
            QuestId.Moonbells,
            """
            If we can't stop the noise, we shall sleep
            through it. My grandmother's moonbell tea
            once put a brass band to sleep in mid-march.

            Bring me five moonbells. They are tall, blue
            and glowing. Turn right at the crossroads and
            follow the path east into the wood.
            Mind the toadstools. They throw things.
            """,
            """
            Five blue moonbells, along the path into the
            wood, east of the crossroads. Just walk up to
            them. I'll put the kettle on.
            """,
            """
            Lovely! Now, a pinch of this, a good stir...
            Your health!

            ...No. Wide awake, and now my tongue is blue.
            Still, you have earned 300 coins and two
            potions. Talk to me again. We need a plan.
            """)
        {
            Finds = QuestFinds.Moonbells,
        },
        new(
            QuestId.Lookout,
            """
            We must find out what is doing the thumping.
            From the old lookout tower one can see clear
            over the hills. I'd go myself, but my knees
            have voted against it.

            Go north past the meadow, bear left at the
            signpost and climb the hill. Stand in the
            golden light at the tower's door, have a good
            look, and come and tell me what you saw.
            """,
            """
            The tower is on the hill, far to the north-west.
            Past the meadow, then left at the signpost.
            """,
            """
            A giant of stone, pacing round and round the
            old ruins? Oh dear. That is the Keeper.
            It has guarded this vale for a thousand years,
            mostly by lying down.

            Take 450 coins and these potions. Buy a better
            weapon at the stall, or have the smith make
            one. Then come back, for I have one last
            and rather large favour to ask.
            """)
        {
            Finds = QuestFinds.Beacon,
        },
        new(
            QuestId.Keeper,
            """
            Something woke the Keeper, and the poor thing
            has forgotten how to stop. The old books give
            just one cure: "Smite it till it sitteth down."
            It won't be hurt. It is, after all, a rock.

            Follow the lanterns north, then east, to the
            stone ring, and step into the light. Young Pim
            went ahead, and will show you the way.
            Press Esc and save your game before you go!
            """,
            """
            The stone ring is far to the north-east, where
            the lanterns end. Beat the golem in the ruins
            beyond it, and come home in one piece.
            """,
            """
            Listen. Do you hear that? Nothing!
            Beautiful, beautiful nothing. The Keeper will
            doze for another thousand years.

            Here are 900 coins, and the Sunblade, our
            greatest treasure. We only ever used it for
            slicing turnips. There will be a feast in your
            honour, and songs, and a speech...

            ...just as soon as I have... rested my... eyes.
            Zzz.

            And so Larkhollow slept at last, and dreamed
            of the traveller who gave it back its nights.

            THE END
            The vale is yours to roam.
            Thank you for playing Kestrune!
            """)
        {
            Afterwards = """
                Zzz... mind the turnips... zzz.
                (He is asleep on his feet, and smiling.)
                """,
        },
    ];

    /// <summary>
    /// A quest on its own, outside the elder's chain, so its Afterwards is heard as soon as it is
    /// cleared. The three shamans, the 200 coins, the mana potion and the elixir match the
    /// catalogue's row for Shamans. Finds stays null, since this quest is about beating shamans and
    /// has nothing laid out in the field to touch. Were Afterwards left out, it would be an empty
    /// string, from which Errand.Pages makes no pages at all.
    /// </summary>
    public static Errand Herbalist { get; } = new(
        QuestId.Shamans,
        """
        I went to pick mushrooms, and the mushrooms
        picked a fight. Toadstool shamans! They have
        taken over my best clearing.

        Chase off three and I'll brew you something
        special. They are in the wood, east of the
        crossroads. They don't care for fire.
        """,
        """
        Three shamans, in the wood east of the
        crossroads. Don't breathe the green puffs.
        """,
        """
        My clearing, my own again! Take 200 coins,
        a mana potion and my finest elixir. It makes you
        stronger for good, and tastes only a bit of feet.
        """)
    {
        Afterwards = """
            Meadow herbs grow along the path to the wood.
            The smith can brew them into potions.
            Don't ask what he uses for a pot.
            """,
    };

    /// <summary>
    /// Also a single quest with no Finds. The three bats, the 150 coins and the charm match the
    /// catalogue's row for Bats. The offer makes two pages of three lines, while the thanks fill
    /// one page to its fourth line, so a sentence added there needs a page of its own. The last
    /// text names the C key, which is fixed wording and does not follow a change of controls.
    /// </summary>
    public static Errand Guard { get; } = new(
        QuestId.Bats,
        """
        Halt! Who goes... oh, go where you like.
        I'm too tired. All night it's thump, thump, and
        in between the thumps, the bats start singing.

        Knock three of them off key, would you?
        Their roost is due north, beyond the meadow.
        Wait for them to swoop, then swing.
        """,
        """
        Three bats, due north beyond the meadow.
        Red dots on your map are things that bite.
        """,
        """
        Ah, that's better. Only the thumping now.
        Have 150 coins and my lucky charm. Nothing has
        ever hit me while I wore it. Mind you,
        I have never left this gate.
        """)
    {
        Afterwards = """
            All's well! Press C after a good fight:
            you may have points to spend.
            """,
    };
}
