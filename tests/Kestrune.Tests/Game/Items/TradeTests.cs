/*
 * Tests shop, forge and bag from two sides. Some tests work the windows by key and click, and
 * check dialogs, typed quantities and the crosshair. Another makes thousands of random deals
 * through a ledger, which foretells each result from the bag and its own counts, calls the shop,
 * forge or bag directly, and compares the books after every deal. A market supplies the player,
 * the bag and the traders.
 */
using Kestrune.Content;
using Kestrune.Content.Adventure.Items;
using Kestrune.Game.Items.Bags;
using Kestrune.Game.Items.Trade;
using Kestrune.Tests.Game.Core;

namespace Kestrune.Tests.Game.Items;

public sealed class TradeTests
{
    public static TheoryData<Variant> Variants => TrainingGround.Variants;

    [Theory]
    [MemberData(nameof(Variants))]
    public void RandomDealsNeitherMakeNorLoseAnything(Variant variant)
    {
        using var market = new Market(variant);
        // The fixed seed repeats the same draws on each run, so a deal that fails can be met
        // again.
        var ledger = new Ledger(market, new Random(7));
        for (int deal = 0; deal < 5000; deal++)
        {
            ledger.MakeRandomDeal();
            ledger.Audit();
        }

        string[] outcomes =
            ["bought", "too poor", "no room", "sold", "crafted", "craft without room", "used", "worn", "taken off"];
        // Proves that the draws reached every kind of outcome; otherwise the audit could pass
        // without, say, the bag ever having been full. Both sides are sorted because a set keeps
        // no useful order.
        Assert.Equal(outcomes.Order(), ledger.Outcomes.Order());
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("-", 0)]
    [InlineData("-3", -3)]
    [InlineData("x", 0)]
    public void AQuantityThatIsNoneMovesNoMoney(string typed, int quantity)
    {
        using var market = new Market(Variant.Full);
        ShopBase shop = market.BringMerchant();
        market.Bag.AddItem((int)ItemId.Apple, 5);
        shop.num = 0;
        foreach (string deal in new[] { "Buy", "Sell" })
        {
            market.Game.Tap(Key.E);
            market.Game.Click(deal);
            market.Game.Click("Apple");
            // The quantity field is found by the text it shows, which is the current num; the
            // click puts the typing there.
            market.Game.Click(shop.num.ToString());

            // All within one frame, or the emptied field would show a 0 again.
            shop.num = 0;
            market.Game.Devices.Tap(Key.Backspace);
            market.Game.Type(typed);
            market.Game.Click(deal);
            // A typed -3 does arrive in num, yet the deal must leave the 500 coins and the five
            // apples alone. The window staying open shows that it was not carried out.
            Assert.Equal((quantity, 500, 5), (shop.num, market.Bag.cash, market.Bag.itemQuantity[0]));
            Assert.True(shop.buywindow || shop.sellwindow);
            market.Game.Tap(Key.E);
        }
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void ClosingTheShopClosesItsDialogsAndNoWindowOpensOverAnother(Variant variant)
    {
        using var market = new Market(variant);
        HeadlessGame game = market.Game;
        ShopBase shop = market.BringMerchant();
        (market.Bag.cash, market.Bag.useLegacyUi) = (0, true);
        // With no cash, the first row of clicks stops at the buy dialog, and the second goes one
        // step further into the error dialog. Closing has to clear both.
        foreach (string[] clicks in new string[][] { ["Buy", "Apple"], ["Buy", "Apple", "Buy"] })
        {
            game.Tap(Key.E);
            Array.ForEach(clicks, game.Click);
            game.Tap(Key.I);
            Assert.True(market.Ground.Parts.World.interacting && !market.Bag.menu && (shop.buywindow || shop.buyerror));

            game.Tap(Key.E);
            Assert.False(shop.buywindow || shop.buyerror || market.Ground.Parts.World.interacting || game.Engine.Clock.IsPaused);
            Assert.Equal(["E", "Buy and sell"], game.Texts);
        }

        // The same rule the other way round: the bag is open first, so E must not open the shop.
        game.Tap(Key.I);
        game.Tap(Key.E);
        Assert.False(shop.menu);
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void TheCrosshairKeepsOffAnOpenShopOrForge(Variant variant)
    {
        using var market = new Market(variant);
        Picture mark = new PaintedPicture("Crosshair", 1, 1, _ => Colour.White);
        market.Ground.Attack.aimIcon = mark;
        market.BringMerchant();
        Assert.True(Drawn());

        market.Game.Tap(Key.E);
        Assert.False(Drawn());
        market.Game.Tap(Key.E);
        Assert.True(Drawn());

        // Steps once before looking, so that the canvas holds a frame drawn after the last key.
        bool Drawn()
        {
            market.Game.Step();
            return market.Game.Engine.Canvas.Commands.ToArray().Any(command => command.Picture == mark);
        }
    }

    /// <summary>Makes deals, and keeps its own account of what each should have done.</summary>
    private sealed class Ledger
    {
        /// <summary>
        /// Counts by kind and id, with worn pieces included, so putting on and taking off leave
        /// them unchanged. Rows that fall to zero stay here and are filtered out in the audit.
        /// </summary>
        private readonly Dictionary<(ItType Type, int Id), int> owned = [];
        private readonly Random random;
        private readonly InventoryBase bag;
        private readonly ItemDatabase catalogue;
        private readonly ShopBase shop;
        private readonly CraftingBase forge;
        private int cash;

        /// <summary>
        /// Takes over the bag's cash but starts with nothing owned, so the bag must be empty when
        /// the ledger is made.
        /// </summary>
        public Ledger(Market market, Random random)
        {
            (this.random, bag, catalogue, cash) = (random, market.Bag, market.Catalogue, market.Bag.cash);
            (shop, forge) = (market.BringMerchant(), market.BringSmith());

            // Fewer stacks than there are kinds of item, so that the bag fills up.
            (bag.itemSlot, bag.itemQuantity) = (new int[8], new int[8]);
        }

        public HashSet<string> Outcomes { get; } = [];

        public void MakeRandomDeal()
        {
            var type = (ItType)random.Next(2);
            // Buy stands twice among eight entries, so a quarter of the deals are purchases on
            // average.
            Action[] deals = [() => Buy(type), () => Buy(type), () => Sell(type), Craft, Use, Wear, TakeOff, Earn];
            deals[random.Next(deals.Length)]();
        }

        public void Audit()
        {
            IEnumerable<int> pieces = [.. bag.equipment, bag.weaponEquip, bag.armorEquip, bag.accessoryEquip];
            // Drops only slots where both id and count are 0. A count without an id, or an id with
            // count 0, stays in and fails the comparison, as does one kind split over two stacks.
            IEnumerable<(ItType, int, int)> held = bag.itemSlot.Zip(bag.itemQuantity, (id, count) => (ItType.Usable, id, count))
                .Where(stack => stack is not (_, 0, 0))
                .Concat(pieces.Where(id => id != 0).CountBy(id => id).Select(kind => (ItType.Equipment, kind.Key, kind.Value)));
            IEnumerable<(ItType, int, int Count)> due = owned.Select(row => (row.Key.Type, row.Key.Id, row.Value));
            Assert.Equal(due.Where(row => row.Count != 0).Order(), held.Order());
            Assert.Equal(cash, bag.cash);
            // Filled places must come first: 3, 5, 0, 0 passes, while 3, 0, 5 fails because an id
            // follows a gap.
            Assert.All([bag.itemSlot, bag.equipment], ids => Assert.All(ids.SkipWhile(id => id != 0), id => Assert.Equal(0, id)));
        }

        private void Note(ItType type, int id, int change, string outcome)
        {
            owned[(type, id)] = owned.GetValueOrDefault((type, id)) + change;
            Outcomes.Add(outcome);
        }

        /// <summary>
        /// A usable item can join a stack of its own kind or start one in an empty slot; a piece of
        /// equipment needs an empty place. Ask before the deal, which may itself change the answer.
        /// </summary>
        private bool HasRoom(ItType type, int id) =>
            type == ItType.Usable ? bag.itemSlot.Contains(id) || bag.itemSlot.Contains(0) : bag.equipment.Contains(0);

        private void Earn()
        {
            // Paid in on both sides, so the books stay even while the player can go on buying.
            cash += 900;
            bag.cash += 900;
        }

        private void Buy(ItType type)
        {
            // Starts at 1 because id 0 marks an empty place.
            int id = random.Next(1, catalogue.ListOf(type).Count);
            int quantity = type == ItType.Usable ? random.Next(1, 9) : 1;
            int price = catalogue.ListOf(type)[id].price * quantity;
            // Poverty is tested first, so a deal that fails for both reasons counts as too poor.
            // The shop raises the same flag for either.
            string outcome = price > cash ? "too poor" : HasRoom(type, id) ? "bought" : "no room";
            (shop.shopItem, shop.buyerror) = (type == ItType.Usable, false);
            shop.ShopBuy(id, 0, price, quantity);
            Assert.Equal(outcome != "bought", shop.buyerror);
            Note(type, id, shop.buyerror ? 0 : quantity, outcome);
            cash -= shop.buyerror ? 0 : price;
        }

        private void Sell(ItType type)
        {
            int slot = random.Next(8);
            shop.itemInven = type == ItType.Usable;
            (int id, int offered) = shop.itemInven ? (bag.itemSlot[slot], random.Next(1, 30)) : (bag.equipment[slot], 1);
            // No more can be sold than is owned: 12 offered out of 5 sells 5. An empty slot has id
            // 0, of which nothing is owned, so it sells 0.
            int sold = Math.Min(offered, owned.GetValueOrDefault((type, id)));
            Item item = catalogue.ListOf(type)[id];
            // Takes the price of a single item, whereas ShopBuy is given the price of the whole
            // quantity.
            shop.ShopSell(id, slot, item.SalePrice, offered);
            Note(type, id, -sold, "sold");
            // The half is rounded down for each item before multiplying: at a price of 25, three
            // sold bring 36, not 37.
            cash += item.price / 2 * sold;
        }

        private void Craft()
        {
            forge.selection = random.Next(forge.craftingData.Length);
            CraftData recipe = forge.craftingData[forge.selection];
            // Usable items are compared by quantity. Equipment must lie in the bag, so a piece
            // that is being worn does not count as an ingredient.
            bool hasAll = recipe.ingredient.All(need => need.itemType == ItType.Usable
                ? owned.GetValueOrDefault((need.itemType, need.itemId)) >= need.quantity
                : bag.equipment.Contains(need.itemId));
            Assert.Equal(hasAll, forge.CheckIngredients());
            if (!hasAll)
            {
                return;
            }

            // Worked out before the ingredients go, so a place that they would free does not count
            // as room.
            bool fits = HasRoom(recipe.gotItem.itemType, recipe.gotItem.itemId);
            forge.AddandRemoveItem();
            Assert.Equal(fits ? $"You Got {recipe.itemName}" : "Inventory Full", forge.showError);
            Note(recipe.gotItem.itemType, recipe.gotItem.itemId, fits ? 1 : 0, fits ? "crafted" : "craft without room");
            // A craft without room uses up nothing, so ingredients are booked out only when the
            // result fitted.
            foreach (Ingredients used in fits ? recipe.ingredient : [])
            {
                Note(used.itemType, used.itemId, -used.quantity, "crafted");
            }
        }

        private void Use()
        {
            int slot = random.Next(8);
            int id = bag.itemSlot[slot];
            bag.UseItem(slot);
            // An empty slot or an item marked unusable changes no count; any other use takes one.
            Note(ItType.Usable, id, id == 0 || catalogue.usableItem[id].unusable ? 0 : -1, "used");
        }

        private void Wear()
        {
            int slot = random.Next(8);
            // The slot may be empty, which passes id 0. Either way a piece only changes places
            // between body and bag, so nothing is booked.
            bag.EquipItem(bag.equipment[slot], slot);
            Outcomes.Add("worn");
        }

        private void TakeOff()
        {
            // Draws any id, worn or not. The audit then checks that no piece was lost or doubled.
            bag.UnEquip(random.Next(1, catalogue.equipment.Length));
            Outcomes.Add("taken off");
        }
    }
}
