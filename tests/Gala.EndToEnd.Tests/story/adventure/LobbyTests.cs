/*
 * Plays the adventure lobby by taps and checks its texts, windows and scene changes against a
 * running server. Where a test needs a particular answer it calls Script before the action that
 * sends the request, often before OpenLobby, because the lobby asks for its state while opening.
 * Parts are then looked up through the layout classes under Root(lobby). Results that depend on a
 * reply or a scene load are awaited with PumpUntil, while local changes need one stage step at
 * most. Some tests raise EnterMainUI.EnterChinesePay themselves, where -1 asks for the red dot
 * again and a positive amount is added to the money shown.
 */
using System.Text.Json.Nodes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Adventure;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Story.Adventure;

/// <summary>The adventure lobby against the real server: "enter_adventure", "buy_adventure_num" and "get_push", played by taps.</summary>
public sealed class LobbyTests : BoardWorld
{
    [Fact]
    public void The_lobby_shows_the_attempts_and_currency_and_start_opens_the_board_through_the_loading_screen()
    {
        // The 3 must appear over the day's five as "3/5", and the money in the coin field.
        Script("enter_adventure", new JsonObject { ["adventure_chance"] = 3, ["money"] = 120 });
        var lobby = OpenLobby();

        Assert.Equal("3/5", EnterMainUILayout.StartText.Get(Root(lobby)).Content);
        Assert.Equal("120", EnterMainUILayout.CoinNumber.Get(Root(lobby)).Content);
        Assert.Equal("money_chinese", lobby.adventureMap!.MoneyType);
        // No activity centre runs in the sample world: the strip stays hidden.
        Assert.False(EnterMainUILayout.Strip.Get(Root(lobby)).SceneObject.Active);

        TestInput.Tap(EnterMainUILayout.Start.Get(Root(lobby)));
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNChinese), $"stayed in {Scenes.Active}");
    }

    [Fact]
    public void The_lobby_s_doll_wears_the_player_s_outfit_over_the_lobby_s_background_and_under_its_windows()
    {
        // The outfit goes on before the lobby opens, so that the doll is built with it.
        DressedDoll.Wear();
        var lobby = OpenLobby();
        var doll = EnterMainUILayout.Doll.Get(Root(lobby));
        // Gives the doll's pictures time to appear before they are collected.
        Stage.Step(30);

        var worn = DressedDoll.WornPictures(doll);
        // Over takes the pictures in front first and the one behind second; the window checks
        // below therefore pass the doll's pictures as the second argument.
        DressedDoll.Over(worn, EnterMainUILayout.Background.Get(Root(lobby)));

        TestInput.Tap(EnterMainUILayout.Credits.Get(Root(lobby)));
        // An instantiated template is named after the last part of its path plus "(Clone)", which
        // is how the window is found here.
        var credits = SceneObject.Find(ChineseDeveloperLayout.Template.Split('/')[^1] + "(Clone)")!;
        foreach (var picture in worn) DressedDoll.Over([ChineseDeveloperLayout.Picture.Get(credits)], picture);
        // The credits are closed first, so the next check concerns the NPC window alone.
        TestInput.Tap(ChineseDeveloperLayout.Exit.Get(credits));
        Stage.Step();

        TestInput.Tap(EnterMainUILayout.Npc.Get(Root(lobby)));
        Stage.Step();
        // The first visible image of the NPC window stands for the whole window in the order
        // check.
        var npcs = lobby.shopNpc!.GetComponentsInChildren<Image>(false).First(i => i.SceneObject.ActiveInHierarchy);
        foreach (var picture in worn) DressedDoll.Over([npcs], picture);
    }

    [Fact]
    public void Without_attempts_the_prompt_offers_one_for_diamonds_and_the_server_sells_it()
    {
        // With 0 attempts Start opens the prompt and not the board. Only this reply is scripted:
        // the server's own count is still five, which is why the purchase below leads to 6 and not
        // to 1.
        Script("enter_adventure", new JsonObject { ["adventure_chance"] = 0 });
        var lobby = OpenLobby();
        int diamonds = UserPlayer.Instance.Masonry;

        TestInput.Tap(EnterMainUILayout.Start.Get(Root(lobby)));
        var prompt = lobby.AttemptPrompt!;
        Assert.Equal(string.Format(Text(EnterMainUI.BuyAttemptText), 50), ChinesePromptLayout.Body.Get(prompt).Content);
        // Without this check, a text lacking its placeholder would pass the line above and never
        // show the price.
        Assert.Contains("50", ChinesePromptLayout.Body.Get(prompt).Content, StringComparison.Ordinal);

        TestInput.Tap(ChinesePromptLayout.Confirm.Get(prompt));
        Stage.Step();
        Assert.False(prompt.IsAlive());
        // The diamonds drop only once the server has answered, so the test waits here before it
        // reads the new count.
        Assert.True(PumpUntil(() => UserPlayer.Instance.Masonry == diamonds - 50), "the diamonds never dropped");
        // The server's own count: the day's five and the one bought.
        Assert.Equal("6/5", EnterMainUILayout.StartText.Get(Root(lobby)).Content);
    }

    // A refusal of the lobby's own is a text id; the shared diamond shortage reads through the code table.
    [Theory]
    [InlineData(21201)]
    [InlineData(20002)]
    public void A_refused_purchase_shows_the_code_s_text_and_changes_nothing(int refusal)
    {
        Script("enter_adventure", new JsonObject { ["adventure_chance"] = 0 });
        var lobby = OpenLobby();
        int diamonds = UserPlayer.Instance.Masonry;
        // Carries only a result code, and is set before the confirm tap that sends the request.
        Script("buy_adventure_num", result: refusal);

        TestInput.Tap(EnterMainUILayout.Start.Get(Root(lobby)));
        TestInput.Tap(ChinesePromptLayout.Confirm.Get(lobby.AttemptPrompt!));

        // Both codes must end at text 21201, so 20002 has to be translated and not used as a text
        // id itself.
        Assert.Equal(Text("21201"), ShownTip());
        Assert.Equal(diamonds, UserPlayer.Instance.Masonry);
        Assert.Equal("0/5", EnterMainUILayout.StartText.Get(Root(lobby)).Content);
    }

    [Fact]
    public void Cancelling_the_prompt_sends_nothing()
    {
        Script("enter_adventure", new JsonObject { ["adventure_chance"] = 0 });
        var lobby = OpenLobby();

        TestInput.Tap(EnterMainUILayout.Start.Get(Root(lobby)));
        var prompt = lobby.AttemptPrompt!;
        TestInput.Tap(ChinesePromptLayout.Cancel.Get(prompt));
        Stage.Step();

        Assert.False(prompt.IsAlive());
        // The log names the requests sent, so the absence of this name shows that cancelling
        // stayed local.
        Assert.DoesNotContain(World.Logged, e => e.Message.Contains("buy_adventure_num", StringComparison.Ordinal));
    }

    [Fact]
    public void Owned_passes_mark_both_achievement_tables_and_the_red_dot_follows_the_server()
    {
        // One owned card, 3001, must mark rows in the achievement table and in the point gift
        // table. Both replies are scripted before the lobby opens, since it asks for them then.
        Script("enter_adventure", new JsonObject { ["month_card"] = new JsonArray(3001) });
        Script("get_push", data: new JsonObject { ["achievement"] = 1 });
        var lobby = OpenLobby();

        Assert.True(ChineseAchievementMdl.GetChineseAchievementMdlItem(8201001)!.IsPassActivate);
        Assert.True(ChineseAchievementMdl.GetChineseAchievementMdlItem(8201003)!.IsPassport);
        Assert.True(AchievementPointGift.GetAchievementPointGift(8301001)!.IsPassOpen);
        var dot = EnterMainUILayout.AchievementDot.Find(Root(lobby));
        Assert.True(PumpUntil(() => dot.Active), "the red dot never showed");

        // Closing the achievement window asks again; the server's own flag is 0.
        EventDispatch.Instance.TriggerEvent(EnterMainUI.EnterChinesePay, -1);
        // The dot goes out only if the second request reaches the server's own handler, so this
        // relies on the script having answered just the first one.
        Assert.True(PumpUntil(() => !dot.Active), "the red dot stayed");
    }

    [Fact]
    public void A_credited_adventure_reward_adds_to_the_amount_shown()
    {
        Script("enter_adventure", new JsonObject { ["money"] = 120 });
        var lobby = OpenLobby();

        // 120 from the scripted reply plus 30 gives the 150 expected below.
        EventDispatch.Instance.TriggerEvent(EnterMainUI.EnterChinesePay, 30);

        Assert.Equal("150", EnterMainUILayout.CoinNumber.Get(Root(lobby)).Content);
    }

    [Fact]
    public void The_credits_open_from_the_lobby_and_the_exit_returns_to_the_hub()
    {
        var lobby = OpenLobby();
        TestInput.Tap(EnterMainUILayout.Credits.Get(Root(lobby)));
        var credits = SceneObject.Find(ChineseDeveloperLayout.Template.Split('/')[^1] + "(Clone)")!;
        TestInput.Tap(ChineseDeveloperLayout.Exit.Get(credits));
        Stage.Step();
        Assert.False(credits.IsAlive());

        TestInput.Tap(EnterMainUILayout.Exit.Get(Root(lobby)));
        Assert.True(PumpUntil(() => Scenes.Active == ScenceName.SNmain), $"stayed in {Scenes.Active}");
    }

    [Fact]
    public void Without_banners_the_greeting_npc_speaks_the_first_line_of_a_tree_of_the_adventure_s_pool()
    {
        var lobby = OpenLobby();
        var root = Root(lobby);

        // With no centre running, nothing takes the bubble's place, so greeter and bubble both
        // show, and the line comes from the pool of the lobby's own map row.
        Assert.True(EnterMainUILayout.Greeter.Get(root).SceneObject.Active);
        Assert.True(EnterMainUILayout.Bubble.Find(root).Active);
        Assert.Equal("The moon road is open tonight. Roll well, and mind the slippery path!", EnterMainUILayout.Word.Get(root).Content);
    }

    [Fact]
    public void Banners_take_the_bubble_s_place_and_a_pool_without_trees_hides_the_greeting_npc()
    {
        var lobby = OpenLobby();
        var root = Root(lobby);

        lobby.centerList = [1];
        lobby.adventureMap!.DialogPool = "9999999";
        // The lobby already chose its greeting while opening, so the choice must be made again
        // after both fields change. The centre list accounts for the hidden bubble, the pool
        // without trees for the hidden greeter.
        lobby.RankomPoolDialog();

        Assert.False(EnterMainUILayout.Bubble.Find(root).Active);
        Assert.False(EnterMainUILayout.Greeter.Get(root).SceneObject.Active);
    }

    [Fact]
    public void The_shop_opens_for_the_map_s_store_in_the_adventure_s_currency_and_closes_again()
    {
        Script("enter_adventure", new JsonObject { ["money"] = 75 });
        var lobby = OpenLobby();
        var root = Root(lobby);

        TestInput.Tap(EnterMainUILayout.Shop.Get(root));
        var shop = lobby.shopSpecial!;
        Assert.True(shop.ActiveInHierarchy, "no shop");
        var manage = Gala.Client.Shop.SpecialShopChineseLayout.Shop.Get(shop);
        // The store id comes from the map row, isCoin is false because the shop trades in the
        // adventure's currency, and 75 is the scripted money.
        Assert.Equal((9001, false, 75), (manage.ShopId, manage.isCoin, manage.moneyNumber));

        TestInput.Tap(Gala.Client.Shop.SpecialShopChineseLayout.Close.Get(shop));
        Assert.False(shop.ActiveSelf);

        // A map row without a store: the button does nothing.
        lobby.adventureMap!.ShopId = "0";
        TestInput.Tap(EnterMainUILayout.Shop.Get(root));
        // The window from the first opening still exists but is hidden, so its staying inactive
        // shows that the second tap did nothing.
        Assert.False(shop.ActiveSelf);
    }

    [Fact]
    public void The_shop_lists_the_stock_the_server_gives_for_its_store_from_the_store_s_goods_table()
    {
        var lobby = OpenLobby();

        TestInput.Tap(EnterMainUILayout.Shop.Get(Root(lobby)));
        var shop = lobby.shopSpecial!;
        var manage = Gala.Client.Shop.SpecialShopChineseLayout.Shop.Get(shop);
        // The goods list is filled from the server's reply, so reading it earlier could find it
        // empty.
        Assert.True(PumpUntil(() => manage.StockReplies >= 1), "no stock reply");

        // The goods of store 9001 have ids that begin with the store's own. Their strArr is read
        // by position: 3 holds the currency, 5 the name.
        Assert.Equal([9001001, 9001002, 9001003], manage.mShopPro.Select(g => g.id));
        Assert.All(manage.mShopPro, g => Assert.Equal("money_chinese", g.strArr[3]));
        Assert.Equal(("Silk Thread", "30"), (manage.mShopPro[0].strArr[5], manage.mShopPro[0].strArr[4]));
    }

    [Fact]
    public void A_roll_that_meets_a_goal_lights_the_achievement_dot_which_the_achievement_screen_clears()
    {
        // One roll short of the ten of the first achievement.
        World.Server.EditPlayer(long.Parse(UserPlayer.Instance.uid), s =>
            s.Achievements["8201001"] = new Gala.Server.Story.Adventure.AchievementProgress { Count = 9 });
        // The single roll takes the count from 9 to 10 before the lobby opens, so the dot is
        // already due when the lobby asks.
        StandOn(1);
        Roll(Open());

        var lobby = OpenLobby();
        var dot = EnterMainUILayout.AchievementDot.Find(Root(lobby));
        Assert.True(PumpUntil(() => dot.Active), "the red dot never showed");

        TestInput.Tap(EnterMainUILayout.Achievement.Get(Root(lobby)));
        var screen = lobby.AchievementGame!;
        // Leaving before the progress arrives would close the screen too early; 10 is the stored 9
        // plus the roll.
        Assert.True(PumpUntil(() => ChineseAchievementMdl.GetChineseAchievementMdlItem(8201001)!.TargetNum2 == 10), "the progress never came");
        TestInput.Tap(ChineseAchievementUILayout.Exit.Get(screen));

        Assert.True(PumpUntil(() => !dot.Active), "the red dot stayed");
    }

    [Fact]
    public void The_lobby_wears_the_art_of_its_adventure_s_bundle_and_the_team_button_its_default_picture()
    {
        var root = Root(OpenLobby());

        // The first five art buttons take their pictures from the bundle; the sixth must carry the
        // default one.
        Assert.Equal(["lobby_title", "lobby_shop", "lobby_story", "lobby_achieve", "lobby_credits", EnterMainUI.TeamButtonDefault],
            Enumerable.Range(0, EnterMainUILayout.ArtButtons).Select(i => EnterMainUILayout.ArtButton.Get(root, i).Sprite?.Name));
        Assert.NotNull(EnterMainUILayout.Background.Get(root).Texture);
        // No logged message may name the bundle's file, as a failed load of it might.
        Assert.DoesNotContain(World.Logged, e => e.Message.Contains("8001001.vexa3d", StringComparison.Ordinal));
    }
}
