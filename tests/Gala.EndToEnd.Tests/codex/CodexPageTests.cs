/*
 * Plays the codex page by taps and checks its grid, selection, filters and ways of getting a cloth
 * against both the client's counts and the server's store. Each test shapes the stored player
 * through OpenPage, then picks a category and usually a cloth; the chosen id sits in the shared
 * Logic, and the way buttons act on it. Buying and the gifts pass through a confirm prompt to a
 * server request, and the reply credits the cloth. Restyling, recolouring and making lead to the
 * workshop instead, or to a refusal prompt when the cloth or blueprint is missing. The helpers at
 * the end read the stored count and the count on a category tab.
 */
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Workshop;
using Gala.Engine;
using Gala.Server.Testing;
using Type = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.EndToEnd.Tests.Codex;

/// <summary>The codex page's grid, selection, toggles and ways, by taps, against the real server.</summary>
public sealed class CodexPageTests : CodexPageTest
{
    /// <summary>
    /// Short names for the way numbers, which WayButton turns into a button by adding FirstWay. The
    /// loop over all ways relies on Buy being the lowest and Heart the highest.
    /// </summary>
    private const int Buy = IllustrationsSeasou.Buy, Make = IllustrationsSeasou.Make, Restyle = IllustrationsSeasou.Restyle,
        Recolour = IllustrationsSeasou.Recolour, Diamond = IllustrationsSeasou.DiamondGift, Heart = IllustrationsSeasou.HeartGift;

    [Fact]
    public void A_category_fills_the_grid_and_its_first_cloth_is_chosen_and_a_touch_moves_the_highlight()
    {
        OpenPage();
        TapTab(Type.UnitHair);

        // The same per-category list the grid is expected to show, so its order matters too: entry
        // 0 must be chosen without a touch, and entry 3 is the one touched afterwards.
        var hair = ClothModleMgr.Instance.GetTypeAllAndPlayerNum(out _, out _)[(int)Type.UnitHair];
        Assert.Equal(hair.Select(c => c.cCDid), Grid.iconList.Select(c => c.cCDid));
        var first = ShownCells.Single(c => c.ClothId == hair[0].cCDid);
        Assert.Equal(hair[0].cCDid, Logic.ClothSelectId);
        Assert.True(first.imgSelect!.SceneObject.ActiveSelf);

        var other = CellOf(hair[3].cCDid);
        Tap(other.TouchSuit!.SceneObject);
        Assert.Equal(hair[3].cCDid, Logic.ClothSelectId);
        Assert.True(other.imgSelect!.SceneObject.ActiveSelf);
        // Catches a highlight left behind on the first cell, which the check on the touched cell
        // alone would miss.
        Assert.Single(ShownCells, c => c.imgSelect!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The array names the ways that must be open, and the loop requires every other way to be
    /// closed. BothGifts, for example, opens Diamond and Heart while the other four stay shut, and
    /// ForNothing opens none at all.
    /// </summary>
    [Theory]
    [InlineData(Type.UnitHair, ForCoins, new[] { Buy })]
    [InlineData(Type.UnitHair, ForNothing, new int[0])]
    [InlineData(Type.UnitDress, DiamondOnly, new[] { Diamond })]
    [InlineData(Type.UnitHair, BothGifts, new[] { Diamond, Heart })]
    [InlineData(Type.UnitDress, Restylable, new[] { Restyle })]
    [InlineData(Type.UnitDress, Recolourable, new[] { Recolour })]
    [InlineData(Type.UnitDress, FromBlueprint, new[] { Make })]
    public void Each_way_opens_only_where_the_cloth_can_be_got_that_way(Type category, int cloth, int[] open)
    {
        OpenPage();
        Choose(category, cloth);

        for (int way = Buy; way <= Heart; way++)
        {
            bool expected = open.Contains(way);
            // Assert.True with a message is used so that a failure names the way and the cloth.
            Assert.True(expected == WayButton(way).Interactable, $"way {way} of {cloth}");
            var label = WayButton(way).SceneObject.GetComponentInChildren<Text>()!;
            Assert.Equal(expected ? IllustrationsSeasou.angion : IllustrationsSeasou.change, label.Color);
        }
    }

    [Fact]
    public void Buying_a_missing_cloth_credits_it_recounts_the_tabs_shows_it_and_then_its_suits_and_refreshes_the_money()
    {
        OpenPage(state => Lose(state, ForCoins));
        // The server's own balance as "coins/diamonds", read before the purchase so that the
        // charge can be worked out from it.
        string before = Coins();
        // The money as the log-in left it, stale on purpose: only the refresh brings the balance after the purchase.
        MonetaryMgr.Instance.ReloadConfig();
        MonetaryMgr.Instance.InitCurrencyData(new System.Text.Json.Nodes.JsonObject { ["coin"] = -1, ["diamond"] = -1 });
        Choose(Type.UnitHair, ForCoins);
        var unit = IllustrationsLayout.Unit.Get(Page);
        // The tab's text with the cloth still missing; the purchase must raise its owned part by
        // one.
        string hairCount = Count(unit, Type.UnitHair);

        Tap(WayButton(Buy).SceneObject);
        Assert.True(IllustrationsLayout.BuyPrompt.Find(Page).ActiveSelf);
        Assert.Equal("1100", IllustrationsLayout.PromptPrice.Get(Page).Content);
        Assert.Equal("Candy Twin Tails", IllustrationsLayout.PromptName.Get(Page).Content);
        Assert.Equal("x4", IllustrationsLayout.PromptRarity.Get(Page).Content);
        Assert.NotNull(IllustrationsLayout.PromptCurrency.Get(Page).Sprite);
        Tap(IllustrationsLayout.Confirm.Find(Page));
        Assert.False(IllustrationsLayout.BuyPrompt.Find(Page).ActiveSelf);

        Assert.True(PumpUntil(() => ClothPopUp() is not null), "the cloth never showed");
        // Checked on both sides, as the client credits its own table and the server its store;
        // agreement on 1 shows neither missed the purchase nor counted it twice.
        Assert.Equal(1, Owned(ForCoins));
        Assert.Equal(1, StoredCount(ForCoins));
        Assert.Equal(Language.Instance.Get(SuitClothIcon.OwnedText) + "1", CellOf(ForCoins).texNum!.Content);
        Assert.NotEqual(hairCount, Count(unit, Type.UnitHair));
        Assert.Equal(Raised(hairCount), Count(unit, Type.UnitHair));
        int[] split = before.Split('/').Select(int.Parse).ToArray();
        // The price goes off the coins and the diamonds stay: "5000/200" would become "3900/200".
        Assert.Equal($"{split[0] - 1100}/{split[1]}", Coins());
        Assert.True(PumpUntil(() => UserPlayer.Instance.Coin == split[0] - 1100), "the money was never refreshed");

        // Once the cloth pop-up goes, the suit progress opens over the book.
        Stage.StepSeconds(1.1);
        Tap(ClothPopUp()!);
        // The progress does not open in the same frame as the tap, so some frames pass before it
        // is looked for on the book.
        Stage.Step(8);
        var progress = Book.GetComponent<SuitCollectInterface>();
        Assert.NotNull(progress);
        Assert.Contains(progress!.clothList, id => id == ForCoins);
    }

    [Fact]
    public void Buying_a_second_copy_adds_one_to_the_one_she_holds()
    {
        OpenPage(state => state.Clothes[ForCoins] = new Gala.Server.Net.OwnedCloth { Num = 1 });
        Choose(Type.UnitHair, ForCoins);
        Assert.Equal(1, Owned(ForCoins));

        Tap(WayButton(Buy).SceneObject);
        Tap(IllustrationsLayout.Confirm.Find(Page));

        Assert.True(PumpUntil(() => ClothPopUp() is not null), "the cloth never showed");
        // Going from 1 to 2 on both sides shows that the bought copy is added to the held one and
        // does not overwrite it.
        Assert.Equal((2, 2), (Owned(ForCoins), StoredCount(ForCoins)));
    }

    [Fact]
    public void A_reply_credits_the_cloth_the_request_was_for_even_when_another_is_chosen_by_then()
    {
        OpenPage(state => Lose(state, ForCoins, ForNothing));
        Choose(Type.UnitHair, ForCoins);
        // Holds the reply back for half a second, which leaves time to choose another cloth while
        // the request is under way.
        Server.Faults.Add("buy_product", Fault.Wait(TimeSpan.FromSeconds(0.5)));

        Tap(WayButton(Buy).SceneObject);
        Tap(IllustrationsLayout.Confirm.Find(Page));
        Tap(CellOf(ForNothing).TouchSuit!.SceneObject);
        Assert.Equal(ForNothing, Logic.ClothSelectId);

        Assert.True(PumpUntil(() => Owned(ForCoins) == 1), "the bought cloth was never credited");
        // ForNothing is the selected cloth when the reply lands, so crediting by the current
        // selection would raise this count. The cloth has to be remembered from the moment of the
        // request.
        Assert.Equal(0, Owned(ForNothing));
        Assert.Equal(Language.Instance.Get(SuitClothIcon.NotOwnedText), CellOf(ForNothing).texNum!.Content);
        Stage.StepSeconds(1.1);
        Tap(ClothPopUp()!);
        // The suit progress must follow the bought cloth too, not the one selected by then.
        Assert.Contains(Book.GetComponent<SuitCollectInterface>()!.clothList, id => id == ForCoins);
    }

    [Fact]
    public void The_diamond_gift_charges_the_server_price_and_credits_the_cloth_through_select_lottery_gift()
    {
        OpenPage(state => Lose(state, DiamondOnly));
        string before = Coins();
        Choose(Type.UnitDress, DiamondOnly);

        Tap(WayButton(Diamond).SceneObject);
        // The prompt is compared with the client's own figure, formatted invariantly so the
        // machine's culture cannot change the text. The amount really taken is checked below
        // against the server's constant.
        Assert.Equal(Logic.DiamondChoose.ToString(System.Globalization.CultureInfo.InvariantCulture), IllustrationsLayout.PromptPrice.Get(Page).Content);
        Tap(IllustrationsLayout.Confirm.Find(Page));

        Assert.True(PumpUntil(() => Owned(DiamondOnly) == 1), "the gift was never credited");
        int[] split = before.Split('/').Select(int.Parse).ToArray();
        // Diamonds pay for this gift, so the coin half of the balance must come out unchanged.
        Assert.Equal($"{split[0]}/{split[1] - Gala.Server.Codex.PlayerBriefHandler.GiftCharge}", Coins());
        Assert.Equal(1, StoredCount(DiamondOnly));
    }

    [Theory]
    [InlineData("buy_product", Type.UnitHair, ForCoins, Buy)]
    [InlineData("select_lottery_gift", Type.UnitHair, BothGifts, Heart)]
    public void A_refused_request_shows_the_error_and_changes_nothing(string command, Type category, int cloth, int way)
    {
        OpenPage(state => Lose(state, cloth));
        Choose(category, cloth);
        string count = Count(IllustrationsLayout.Unit.Get(Page), category);
        // A result code other than 0 turns the answer into a refusal. Both rows go through the
        // same steps, one for the shop command and one for the gift command.
        Server.Faults.Add(command, Fault.ResultCode(20001));

        Tap(WayButton(way).SceneObject);
        Tap(IllustrationsLayout.Confirm.Find(Page));
        // A refusal leaves no change to wait for, so a fixed half second gives the reply time to
        // arrive before everything is found as it was.
        PumpFor(0.5);

        Assert.Equal(0, Owned(cloth));
        // After the refusal the page keeps no cloth in clothid, while the player's selection in
        // Logic stays where it was.
        Assert.Equal(0, Ways.clothid);
        Assert.Equal(cloth, Logic.ClothSelectId);
        Assert.Null(ClothPopUp());
        Assert.Equal(count, Count(IllustrationsLayout.Unit.Get(Page), category));
    }

    [Theory]
    [InlineData(Type.UnitDress, Restylable, Restyle, IllustrationsSeasou.NotOwnedText)]
    [InlineData(Type.UnitDress, Recolourable, Recolour, IllustrationsSeasou.NotOwnedText)]
    [InlineData(Type.UnitDress, FromBlueprint, Make, IllustrationsSeasou.NoBlueprintText)]
    public void The_workshop_ways_refuse_a_cloth_not_owned_or_a_blueprint_not_held(Type category, int cloth, int way, string text)
    {
        OpenPage(state =>
        {
            Lose(state, cloth);
            // Done for all rows, though it matters to Make. In that row the cloth is lost as well
            // and the prompt still speaks of the blueprint, so making depends on the blueprint and
            // not on owning the cloth.
            state.Blueprints.Clear();
        });
        Choose(category, cloth);

        Tap(WayButton(way).SceneObject);

        Assert.Contains(Language.Instance.Get(text), Prompted());
        // The refusal must come before the workshop is told anything: a type set here would
        // wrongly survive the prompt.
        Assert.Equal(eCreatType.CreatNone, CreatLogic.Instance.CreatType);
    }

    [Fact]
    public void Restyling_an_owned_cloth_opens_the_workshop_on_it()
    {
        OpenPage(state => state.Clothes[Restylable] = new Gala.Server.Net.OwnedCloth { Num = 1 });
        Choose(Type.UnitDress, Restylable);
        // Registered with an empty action before the tap, so the scene change has somewhere to go
        // without building a real scene.
        Scenes.Register(Gala.Client.Foundation.Ui.ScenceName.SNoverdo, () => { });

        Tap(WayButton(Restyle).SceneObject);

        Assert.Equal((eCreatType.CreatPart, Restylable), (CreatLogic.Instance.CreatType, CreatLogic.Instance.ClothId));
        // The tap makes SNoverdo the active scene, and SNenchant is the one queued to load after
        // it.
        Assert.Equal(Gala.Client.Foundation.Ui.ScenceName.SNenchant, Gala.Client.Foundation.Ui.GameStartLogic.Instance.loadNextScence());
        Assert.Equal(Gala.Client.Foundation.Ui.ScenceName.SNoverdo, Scenes.Active);
    }

    [Fact]
    public void The_toggles_and_the_rarity_group_filter_the_grid_and_reset_clears_them()
    {
        // Leaves at least one hair cloth unowned, so the owned-only filter has something to hide.
        OpenPage(state => Lose(state, ForCoins));
        TapTab(Type.UnitHair);
        int all = Grid.iconList.Count;

        // Owned only.
        Tap(IllustrationsLayout.Way.Find(Page, 0));
        Assert.Equal(IllustrationsLayout.Seasou.Get(Page).rarity2, IllustrationsLayout.ToggleMark.Get(Page, 0).Sprite);
        Assert.All(Grid.iconList, c => Assert.True(c.Num > 0));
        Assert.DoesNotContain(Grid.iconList, c => c.cCDid == ForCoins);

        // The rarity group opens from its button; rarity 5 among the owned.
        Tap(IllustrationsLayout.Way.Find(Page, 4));
        var rarity = IllustrationsLayout.Rarity.Get(Page);
        Assert.True(rarity.SceneObject.ActiveSelf);
        // Buttons count from 0, so index 4 is rarity 5; the mark images are reached as RarityBegin
        // plus the rarity itself, hence the 5 on the next line.
        Tap(rarity.SceneObject.GetComponentsInChildren<Button>()[4].SceneObject);
        Assert.Equal(rarity.rarity2, rarity.SceneObject.GetChild(IllustrationsRarity.RarityBegin + 5).GetComponent<Image>()!.Sprite);
        Assert.All(Grid.iconList, c => Assert.Equal(5, c.cCDrarity));
        // The owned toggle is still on, so the two filters must hold together; the rarity must not
        // replace the first one.
        Assert.All(Grid.iconList, c => Assert.True(c.Num > 0));

        Tap(IllustrationsLayout.Reset.Find(Page));
        Assert.Equal(all, Grid.iconList.Count);
        Assert.Equal(IllustrationsLayout.Seasou.Get(Page).rarity1, IllustrationsLayout.ToggleMark.Get(Page, 0).Sprite);
        Assert.Equal(rarity.rarity1, rarity.SceneObject.GetChild(IllustrationsRarity.RarityBegin + 5).GetComponent<Image>()!.Sprite);
        // Reset has to clear the stored filter states as well as the sprites. Index 1 belongs to
        // the owned toggle and index 5 to rarity 5; a value left in either would go on filtering
        // under an unmarked toggle.
        Assert.Equal(0, Ways.INDEXARR[1]);
        Assert.Equal(0, rarity.INDEXARR[5]);
    }

    /// <summary>
    /// Reads the server's store through EditPlayer with a callback that changes nothing. A cloth
    /// with no entry counts as 0, and an unknown player fails the assert and cannot pass for 0.
    /// </summary>
    private int StoredCount(int cloth)
    {
        int num = 0;
        Assert.True(Server.EditPlayer(long.Parse(Uid), state => num = state.Clothes.TryGetValue(cloth, out var owned) ? owned.Num : 0));
        return num;
    }

    private static string Count(IllustrationsUnit unit, Type c) =>
        unit.illustrationsTypeDic[c].SceneObject.GetChild(2).GetComponent<Text>()!.Content;

    // "<color=#DF7A8C>3</color>/16" becomes "<color=#DF7A8C>4</color>/16".
    private static string Raised(string count)
    {
        // In the sample the first '>' is at 14, so start is 15, and "</" is at 16, so the slice
        // between them is "3".
        int start = count.IndexOf('>') + 1, end = count.IndexOf("</", StringComparison.Ordinal);
        // Everything around the number is kept, including the total after the slash, since a
        // purchase changes what she owns and not how many clothes exist. A longer result fits too:
        // 9 becomes 10.
        return count[..start] + (int.Parse(count[start..end]) + 1) + count[end..];
    }
}
