/*
 * Buys and equips rocket parts through the shop's own buttons and checks prices, locks, saved
 * items and the scrolling cards. Open starts the rocket scene, sets the best height and the money,
 * and only then enters the shop, so the cards are built from those values. One test skips the
 * scene and drives the purchase code directly, to cover consumables and unreadable saves.
 */
using Blabbit.Gameplay.Minigames;
using Blabbit.Gameplay.Minigames.Rocket;
using Blabbit.Gameplay.Shell;

namespace Blabbit.Tests;

public class RocketShopTests
{
    /// <summary>
    /// Looks the ship up again on each read and keeps only running parts, so it reports what the
    /// preview shows at that moment.
    /// </summary>
    private static IEnumerable<string> Previewed =>
        World
            .Find<ShipUpdater>()!
            .currentShip.AllInChildren<ShowFromInventory>()
            .Where(part => part.IsRunning)
            .Select(part => part.itemName);

    /// <summary>
    /// 32 coins pay for exactly THRUST_1 at 8 and THRUST_2 at 24, so putting THRUST_1 back on
    /// afterwards can only work if it is free.
    /// </summary>
    [Fact]
    public void Buying_fits_an_item_in_place_of_its_fellows_and_owning_makes_it_free()
    {
        using var app = Open(best: 30, coins: 32);
        app.Press("THRUST_1/Buy");
        app.Press("THRUST_2/Buy");
        // The preview follows a purchase with a delay: nothing shows yet, and after 2.1 seconds
        // only the later purchase does.
        Assert.Empty(Previewed);
        app.Seconds(2.1f);
        Assert.Equal(["THRUST_2"], Previewed);
        Assert.Equal(("Equip", "In Use", "0"), (app.Text("THRUST_1/Buy"), app.Text("THRUST_2/Buy"), app.Text("Money")));

        app.Press("ShowList");
        app.Press("THRUST_1/BuyButton");
        app.Seconds(0.6f);
        Assert.Equal(["THRUST_1"], Previewed);
        Assert.Equal(0, PlayerPrefsKey.GetGameCoins());

        // This setup equips nothing, so level 1 comes from the save. THRUST_2 is still owned
        // although it is no longer worn.
        app.Relaunch(RocketFlightTests.Rocket());
        Assert.Equal((1, 1), (PlayerEquip.Instance.LevelOf("THRUST"), Inventory.Instance.GetItemCount("THRUST_2")));
    }

    /// <summary>
    /// The fraction must neither be rounded up to reach the price nor be lost in the refusal.
    /// </summary>
    [Fact]
    public void Half_a_coin_short_buys_nothing()
    {
        using var app = Open(best: 0, coins: 3.5f);
        app.Press("GAS_1/Buy");
        app.Press("NoCoins/Ok");

        Assert.Equal((3.5f, 0), (Economy.Instance.GetFM(), Inventory.Instance.GetItemCount("GAS_1")));
    }

    /// <summary>
    /// THRUST_2 opens in the tabs at a best of exactly 20, but in the list only above 20. In the
    /// middle row it is therefore bought and worn while the list still shows it locked.
    /// </summary>
    [Theory]
    [InlineData(0, "Blocked", "Reach20")]
    [InlineData(20, "24", "Reach20")]
    [InlineData(20.5f, "24", "")]
    public void The_tabs_open_at_the_height_and_the_list_above_it(float best, string tabPrice, string listLock)
    {
        using var app = Open(best, coins: 100);
        Assert.Equal(("8", tabPrice), (app.Text("THRUST_1/Buy"), app.Text("THRUST_2/Buy")));
        // Pressed even when the card is blocked, to prove that the press then has no effect.
        app.Press("THRUST_2/Buy");
        Assert.Equal(tabPrice != "Blocked", PlayerEquip.Instance.IsEquipped("THRUST_2"));

        app.Press("ShowList");
        Assert.Equal(("", listLock), (app.Text("THRUST_1/LockText"), app.Text("THRUST_2/LockText")));
        Assert.Equal(listLock == "", app.CanPress("THRUST_2/BuyButton"));
    }

    /// <summary>
    /// Both saved records are unreadable text, and the purchases must still work and be saved over
    /// them.
    /// </summary>
    [Fact]
    public void Consumables_add_up_and_damaged_records_start_afresh()
    {
        using var app = TestApp.Sandbox(() =>
        {
            Prefs.SetString("inventory_data", "<ArrayOfInv");
            Prefs.SetString("equip_data", "?");
        });
        var snack = new ProductItem
        {
            nameID = "SNACK",
            name = "",
            description = "",
            sprite = new(1, 1),
            amount = 2,
        };
        var till = new Entity("Till").Add(new PurchaseManager());

        till.PurchaseItem(snack);
        till.PurchaseItem(snack);
        PlayerEquip.Instance.UnEquip("SNACK");
        Assert.True(Inventory.Instance.ConsumeItem("SNACK"));
        Assert.False(Inventory.Instance.ConsumeItem("CAKE"));
        app.Relaunch(Setup.Sandbox());

        // Two purchases of 2 make 4, less the one consumed. The failed attempt on CAKE takes
        // nothing.
        Assert.Equal(3, Inventory.Instance.GetItemCount("SNACK"));
        // The consumable still counts as equipped in spite of the UnEquip call above.
        Assert.True(PlayerEquip.Instance.IsEquipped("SNACK"));
    }

    /// <summary>
    /// An arrow shows only while there are cards left on its side, so the start shows right, the
    /// far end left, and one step back from the end both.
    /// </summary>
    [Fact]
    public void The_cards_show_which_way_more_lie_and_an_arrow_slides_them_there()
    {
        using var app = Open(best: 0, coins: 0);
        var tabs = World.Find<ScrollView>()!;
        string Ways() => string.Join(" ", new[] { "ScrollLeft", "ScrollRight" }.Where(app.IsShown));
        Assert.Equal("ScrollRight", Ways());

        var pressed = 0;
        // Ten presses are the limit, so an arrow that never disappears fails the range check below
        // instead of looping forever.
        for (; app.IsShown("ScrollRight") && pressed < 10; pressed++)
        {
            var before = tabs.Offset.X;
            app.Press("ScrollRight");
            app.Seconds(0.5f);
            // A column along, or to the far end.
            Assert.True(tabs.Offset.X > Math.Min(before + 150, tabs.Range.X - 1), $"{before} to {tabs.Offset.X}");
        }

        Assert.InRange(pressed, 1, 5);
        Assert.Equal(tabs.Range.X, tabs.Offset.X, 1);
        Assert.Equal("ScrollLeft", Ways());
        app.Press("ScrollLeft");
        app.Seconds(0.5f);
        Assert.Equal("ScrollLeft ScrollRight", Ways());
    }

    private static TestApp Open(float best, float coins)
    {
        var app = TestApp.Start(RocketFlightTests.Rocket());
        // A best of 0 is not written at all, which leaves the shop with no stored height.
        if (best > 0)
            Score.KeepBest(best);
        Economy.Instance.AddFM(coins);
        app.Press("TapAnywhere/OpenShop");
        app.Frames(2);
        return app;
    }
}
