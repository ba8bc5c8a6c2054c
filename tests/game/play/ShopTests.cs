/*
 * Buys, tries on and wears items through the skin screen and the tabbed shop, and checks that the
 * cards or tiles, the player's model and the purse agree. Each test starts a fresh Sitting and
 * sets the coins before it opens a shop. The local helpers look cards and tiles up anew at each
 * call, so they also hold after a change of tab.
 */
using Cloudstep.Content;
using OrinExtension;
using static Cloudstep.Game.Tests.Sitting;

namespace Cloudstep.Game.Tests;

public sealed class ShopTests
{
    [Fact]
    public void Skins_are_bought_with_coins_then_with_a_video_and_the_climber_and_every_card_follow()
    {
        using var game = new Sitting();
        // The one coin over must still be there after each change, which shows that the skin got
        // by video and the skin already owned cost nothing.
        Coins = Skins.Fox.Price + 1;
        var point = game.Place<GetSkinPointZel>(Props.SkinPoint(Skins.Dragon), Vector3.Right * 400);
        game.Press("Skins");

        // Exactly one card may be in use, and only owned cards other than that one offer the use
        // button. Models are compared by pool name, since the one worn need not be the template
        // itself.
        void AssertWorn(SkinDataZel skin)
        {
            Assert.Same(skin, Assert.Single(Cards(), card => card.usingGroup.Active).HoldingData);
            Assert.All(Cards(), card =>
                Assert.Equal(card.HoldingData.IsOwned && card.HoldingData != skin, card.useButton.SceneObject.Active));
            Assert.Equal((skin.ModelPrefab.PoolName, 1), (Player.Graphic.CurrentModel.PoolName, Coins));
        }

        game.Press(Card(Skins.Fox).rewardButton);
        AssertWorn(Skins.Fox);
        Assert.True(Card(Skins.Dragon).lockedGroup.Active);
        game.Press(Card(Skins.Dragon).rewardButton);
        AssertWorn(Skins.Dragon);
        Assert.Equal((false, false), (Card(Skins.Dragon).lockedGroup.Active, point.main.Active));
        game.Press(Card(Skins.Scout).useButton);
        AssertWorn(Skins.Scout);
        Assert.Equal([Skins.Dragon.ID], game.Ads);

        static IReadOnlyList<SkinItemZel> Cards() => Screen<SkinGUIZel>().list.UsingItems;

        static SkinItemZel Card(SkinDataZel skin) => Cards().First(card => card.HoldingData == skin);
    }

    [Fact]
    public void The_tabbed_shop_tries_things_on_for_free_sells_what_can_be_paid_and_remembers_its_selection()
    {
        using var game = new Sitting(testMode: true);
        var (cheap, dear) = ((HatDataZel)Hats.Catalog.Datas[1], (HatDataZel)Hats.Catalog.Datas[^1]);
        // The purse holds exactly the price of the cheap hat, so buying it must leave 0, while the
        // dear one stays out of reach.
        Coins = cheap.Price;
        game.Press("Shop");
        var model = Screen<ShopGUIZel>().skinParent;
        game.Press(Tile(Skins.Bee));
        Assert.True(Shows(model, Skins.Bee.ModelPrefab));

        game.Press("Hats tab");
        game.Press(Tile(dear));
        game.Press(Tile(dear).buyButton);
        Assert.True(Shows(model, dear.ModelPrefab));
        Assert.Equal((cheap.Price, false, Color.Red), (Coins, dear.IsOwned, Tile(dear).priceText.Color));

        game.Press(Tile(cheap).buyButton);
        Assert.Equal((0, true), (Coins, Shows(Player.Transform, cheap.ModelPrefab)));
        Assert.Equal(cheap.ID, Assert.Single(Tiles(), tile => tile.usingGroup.Active).id);

        game.Press("Skins tab");
        // Sorts the tiles as they are read, top row first and left to right, with Y growing
        // upwards on the screen.
        var asRead = Tiles().OrderByDescending(tile => tile.OnScreen.Y).ThenBy(tile => tile.OnScreen.X);
        Assert.Equal(Skins.Catalog.Datas.Select(skin => skin.ID), asRead.Select(tile => tile.id));
        // The bee was only tried on, so it is still selected after the change of tab while the
        // scout is still worn.
        Assert.Equal(Skins.Bee.ID, Assert.Single(Tiles(), tile => tile.selectedGroup.Active).id);
        Assert.Equal((true, 1), (Skins.Scout.IsUsing, Clock.TimeScale));

        static IEnumerable<ShopItemZel> Tiles() => Scene.Current.FindAll<ShopItemZel>();

        static ShopItemZel Tile(ShopDataZel item) => Tiles().First(tile => tile.id == item.ID);

        static bool Shows(Transform holder, RecylableObject template) =>
            holder.SceneObject.FindAllBelow<RecylableObject>().Exists(shown => shown.PoolName == template.PoolName);
    }

    [Fact]
    public void A_skin_that_an_offer_grants_while_the_shop_is_open_is_no_longer_for_sale_there()
    {
        using var game = new Sitting(coins: 20, testMode: true);
        game.Press("Shop");
        var tile = Scene.Current.FindAll<ShopItemZel>().Single(item => item.id == Skins.Knight.ID);
        Assert.True(tile.buyButton.SceneObject.Active);

        // The skin is granted without a tap or a step, so the open tile must follow within this
        // call.
        Skins.Knight.Own();

        Assert.Equal((false, true), (tile.buyButton.SceneObject.Active, tile.usingGroup.Active));
    }
}
