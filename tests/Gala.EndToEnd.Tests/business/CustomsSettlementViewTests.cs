/*
 * Sells an outfit in the custom-made editor and checks the settlement screen that follows. Each
 * test opens the editor through the hub and the reception, puts clothes on the doll with Wear, and
 * lets Sell script the server's answer and tap the sell button. The star count, score, bought
 * clothes and money therefore come from Reply and not from the server's own rating. Sell returns
 * while the rating may still be animating, so a test must pump game time before it checks final
 * values or expects the confirm button to work.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Business;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.Server.Net;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;
using L = Gala.Client.Business.CustomsSettlementViewLayout;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The settlement after a sale made by taps in the custom-made editor: the rating's animation on game time, the
/// clothes bought and left, the money credited by currency, the talk of a failed sale, and the confirm button
/// that waits for the animation and then leads back to the reception, through a closing talk when there is one.
/// </summary>
public sealed class CustomsSettlementViewTests : HubTest
{
    private const int ShopLevel = 6;
    protected override bool PosterTipPutAway => true;

    private void Tap(Component c) => TapAfterHold(c);

    private static SceneObject? Reception => SceneObject.Find("CustomsHospitalityPage(Clone)");
    private static SceneObject? Editor => SceneObject.Find("KaufhausCustomMadeCloth(Clone)");
    private static SceneObject? Settlement => SceneObject.Find("CustomsSettlementView(Clone)");
    private static KaufhausCustomMadeControl Control => GameControl.GetControl<KaufhausCustomMadeControl>(nameof(KaufhausCustomMadeControl))!;
    /// <summary>
    /// A dialog object that exists but is inactive counts as not shown.
    /// </summary>
    private static bool DialogShown => PartyTaskDialog.Instance is { } d && d.SceneObject.ActiveInHierarchy;

    /// <summary>
    /// Ends with the editor open and nothing chosen by the test yet. The sent requests are not
    /// counted here; each wait looks only for the next screen.
    /// </summary>
    private SceneObject OpenEditor()
    {
        PlayFirstChapter();
        Reach();
        var hub = OpenBusinesses(0.3);
        Tap(KaufhausOperatingLayout.Cloths.Get(hub));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true }, 10), "no reception");
        Pump(0.6);
        // A talk may open over the reception. It is played to its end first, because the next tap
        // is meant for the reception's own button.
        if (DialogShown) PlayThrough(PartyTaskDialog.Instance!);
        Tap(CustomsHospitalityPageLayout.MakeClothes.Get(Reception!));
        Assert.True(World.Driver.PumpUntil(() => Editor is { ActiveInHierarchy: true }, 10), "no editor");
        Pump(0.3);
        return Editor!;
    }

    /// <summary>Gives her one product cloth of each of <paramref name="count"/> kinds that push out no other, and puts them on the doll.</summary>
    private int[] Wear(int count)
    {
        // Kinds are tried in this order, so a small count gives hair, shoes and socks before
        // anything else.
        K[] kinds = [K.UnitHair, K.UnitShoes, K.UnitSocks, K.UnitEarrings, K.UnitBelt, K.UnitHead, K.UnitNeck, K.UnitBracelet, K.UnitDress];
        var products = KaufhausClothCustomizeProductsCsv.Instance.ProductsClothDic!.Values;
        // A kind without a product cloth is dropped before Take, so a later kind fills its place.
        // The assertion after it fails if fewer than the wanted number remain.
        var chosen = kinds.Select(k => (Kind: k, Cloth: products.FirstOrDefault(c => c.cCDType == (int)k))).Where(p => p.Cloth is not null).Take(count).ToList();
        Assert.Equal(count, chosen.Count);
        EditPlayer(p =>
        {
            // Ownership is given here, while the loop below dresses the doll through the control;
            // the sale needs the clothes in both places.
            foreach (var (_, cloth) in chosen) p.Clothes[cloth!.CCDid] = new OwnedCloth { Num = 1 };
        });
        foreach (var (kind, cloth) in chosen) Control.AddClothCustomizeSelectId(kind, cloth!.CCDid, false);
        // Both sides are sorted, so only the set of clothes matters. It also proves that no cloth
        // pushed out another.
        Assert.Equal(chosen.Select(c => c.Cloth!.CCDid).Order(), Control.CurrCloths.Order());
        // A new array in the control's own order, so callers can index it even after the control's
        // list changes.
        return [.. Control.CurrCloths];
    }

    /// <summary>
    /// The sell command's answer. A star of 0 means a failed sale, and the type names the currency
    /// in which the money is paid.
    /// </summary>
    private static JsonObject Reply(int star, int score, int[] sold, string type = "coin", int money = 300, int inspire = 7,
        int budget = 500, int plus = 40) => new()
        {
            ["star"] = star,
            ["score"] = score,
            ["sell_cloth"] = new JsonArray([.. sold.Select(id => JsonValue.Create(id))]),
            ["inspire"] = new JsonObject { ["num"] = inspire },
            ["sell"] = new JsonObject { ["num"] = money, ["type"] = type },
            ["base_budget"] = budget,
            ["plus_budget"] = plus,
        };

    /// <summary>
    /// The answer must be scripted before the tap. There is no pump after the settlement appears,
    /// so that callers can watch the animation from its start; adding one would break the test that
    /// expects it to be still running.
    /// </summary>
    private SceneObject Sell(SceneObject editor, JsonObject reply)
    {
        Script(KaufhausCustomMadeClothView.SellCommand, data: reply);
        int sent = Sent(KaufhausCustomMadeClothView.SellCommand);
        Tap(KaufhausCustomMadeClothLayout.Sell.Get(editor));
        Assert.True(World.Driver.PumpUntil(() => Sent(KaufhausCustomMadeClothView.SellCommand) > sent, 5), "no sale sent");
        Assert.True(World.Driver.PumpUntil(() => Settlement is { ActiveInHierarchy: true }, 10), "no settlement: " + string.Join("\n", World.Logged.TakeLast(15).Select(e => e.Message)));
        return Settlement!;
    }

    /// <summary>
    /// A path with several rows needs the index, while a path with one row ignores it. A picture
    /// without a sprite reads as an empty string.
    /// </summary>
    private static string PictureOf(ChildPath<Image> path, SceneObject root, int row = 0) =>
        (path.Rows > 1 ? path.Get(root, row) : path.Get(root)).Sprite?.Name ?? "";

    /// <summary>
    /// One entry for each listed cloth, in list order, and an empty string where the mark is
    /// hidden. Comparing the whole array thus checks the number of clothes as well as their marks.
    /// </summary>
    private static string[] Marks(SceneObject root) =>
        [.. Enumerable.Range(0, L.Clothes.Get(root).Transform.ChildCount).Select(i => L.Clothes.Get(root).Transform.GetChild(i))
            .Select(e => SellCloth1Layout.Mark.Find(e.SceneObject) is { ActiveSelf: true } m
            ? m.GetComponent<Image>()!.Sprite?.Name ?? "" : "")];

    /// <summary>
    /// The answer still names one bought cloth and 300 coins, but 0 stars overrule both: all three
    /// clothes are marked unsold, the earned text says 0 and her coins stay the same. Only the
    /// inspiration of 7 is shown as gained. Nothing is pumped between the sale and the checks,
    /// since a failure has no animation to wait for.
    /// </summary>
    [Fact]
    public void A_failed_sale_stamps_at_once_shows_the_losing_talk_lists_every_cloth_unsold_and_pays_nothing()
    {
        var editor = OpenEditor();
        var worn = Wear(3);
        int coins = UserPlayer.Instance.Coin;
        var root = Sell(editor, Reply(0, 10000, [worn[0]]));
        Assert.True(L.Stamp.Find(root).ActiveSelf);
        Assert.Equal(CustomsSettlementView.FailStamp, PictureOf(L.Stamp, root));
        var row = KaufhausClothCustomizeShopCsv.Instance.GetKaufhausClothCustomizeShopModle("1")!;
        Assert.Equal(DialogLogic.Instance.Dialog_Logic_Tree_First(row.customer_lose_dt)!.Word, L.Dialog.Get(root).Content);
        Assert.True(L.Body.Find(root).ActiveSelf);
        for (int i = 0; i < L.Stars; i++) Assert.NotEqual(CustomsSettlementView.GiftEarned, PictureOf(L.Gift, root, i));
        Assert.False(L.Money.Find(root).ActiveSelf);
        Assert.False(L.MoneyIcon.Find(root).ActiveSelf);
        Assert.Equal(Enumerable.Repeat(CustomsSettlementView.UnsoldMark, 3), Marks(root));
        Assert.EndsWith("0", L.Earned.Get(root).Content, StringComparison.Ordinal);
        Assert.Equal(Language.Instance.Format(CustomsSettlementView.EarnedText, "0"), L.Earned.Get(root).Content);
        Assert.Equal("+7", L.Inspire.Get(root).Content);
        Assert.Equal(coins, UserPlayer.Instance.Coin);
    }

    /// <summary>
    /// The third number is how many stars and gifts must end up full.
    /// </summary>
    [Theory]
    [InlineData(3, 25000, 3)]
    [InlineData(2, 25000, 2)]
    [InlineData(1, 50000, 1)]
    public void The_stars_and_score_fill_over_forty_steps_of_game_time_and_end_on_the_rating(int star, int score, int full)
    {
        var editor = OpenEditor();
        var worn = Wear(1);
        var root = Sell(editor, Reply(star, score, worn));
        var settlement = root.GetComponent<CustomsSettlementView>()!;
        Assert.True(settlement.isEndAnim);
        // Collects the score shown at each look. With 25000 points one step is 25000 / 40 = 625,
        // so each reading must be a multiple of 625; with 50000 the step is 1250.
        var seen = new List<int>();
        // The limit of 60 rounds makes a stuck animation fail the assertion below instead of
        // looping forever.
        for (int i = 0; i < 60 && settlement.isEndAnim; i++)
        {
            seen.Add(int.Parse(L.Score.Get(root).Content, CultureInfo.InvariantCulture));
            Pump(CustomsSettlementView.StepTime);
        }
        Assert.False(settlement.isEndAnim);
        // The text counts up by a fortieth of the score, never past it.
        Assert.All(seen, s => Assert.Equal(0, s % (score / CustomsSettlementView.Steps)));
        // Equal to its own sorted copy means it never falls; repeated readings are allowed.
        Assert.Equal(seen.Order(), seen);
        // Frames come at the clock's own pace, so some steps fall between two looks; still it counts up, not at once.
        Assert.True(seen.Distinct().Count() > CustomsSettlementView.Steps / 4, string.Join(",", seen));
        Assert.True(seen[0] < score);
        Assert.Equal(score.ToString(CultureInfo.InvariantCulture), L.Score.Get(root).Content);
        Assert.Equal(score / CustomsSettlementView.FullScore, L.Bar.Get(root).FillAmount, 3);
        for (int i = 0; i < L.Stars; i++)
        {
            Assert.Equal(i < full ? 1f : 0f, L.Star.Get(root, i).FillAmount, 3);
            Assert.Equal(i < full, PictureOf(L.Gift, root, i) == CustomsSettlementView.GiftEarned);
        }
        Assert.True(L.Stamp.Find(root).ActiveSelf);
        Assert.NotEqual(CustomsSettlementView.FailStamp, PictureOf(L.Stamp, root));
    }

    /// <summary>
    /// Coins and diamonds are credited to Coin and Masonry. The third type changes neither, though
    /// the screen shows +300 in all three cases.
    /// </summary>
    [Theory]
    [InlineData("coin", 300, 0)]
    [InlineData("diamond", 0, 300)]
    [InlineData("inspire", 0, 0)]
    public void Five_worn_of_which_three_bought_list_the_bought_first_the_money_goes_to_its_currency_and_the_bought_leave_the_wardrobe(string type,
        int coins, int diamonds)
    {
        var editor = OpenEditor();
        var worn = Wear(5);
        var clothes = ClothModleMgr.Instance;
        // Two of each on the client, so a bought cloth drops to 1 and an unsold one stays at 2.
        foreach (int id in worn) clothes.ClothIdToClothModleGet(id)!.Num = 2;
        var player = UserPlayer.Instance;
        (int coin, int masonry) = (player.Coin, player.Masonry);
        // Listed in another order than worn and with gaps between them, so the three unmarked
        // entries at the top show that the list was regrouped.
        int[] bought = [worn[3], worn[0], worn[2]];
        var root = Sell(editor, Reply(2, 30000, bought, type, 300, budget: 500, plus: 40));
        Assert.Equal(new System.Numerics.Vector2(CustomsSettlementView.ListWidth, 525), L.Clothes.Get(root).Transform.Size);
        Assert.Equal(["", "", "", CustomsSettlementView.UnsoldMark, CustomsSettlementView.UnsoldMark], Marks(root));
        Assert.Equal("+300", L.Money.Get(root).Content);
        Assert.True(L.Money.Find(root).ActiveSelf);
        Assert.Equal((coin + coins, masonry + diamonds), (player.Coin, player.Masonry));
        // The base budget stands plain and the extra is coloured, as two parts and not as a sum of
        // 540.
        Assert.Equal(Language.Instance.Format(CustomsSettlementView.BudgetText, "500 + <color=#6eff56>40</color>"), L.Budget.Get(root).Content);
        Assert.Equal(Language.Instance.Format(CustomsSettlementView.EarnedText, "300"), L.Earned.Get(root).Content);
        Assert.Equal(worn.Select(id => bought.Contains(id) ? 1 : 2), worn.Select(id => clothes.ClothIdToClothModleGet(id)!.Num));
    }

    /// <summary>
    /// The closing talk is set on the loaded table row, which is shared through a singleton. The
    /// finally block must put the old value back, or later tests would see the changed talk.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("DT4502")]
    public void Confirm_waits_for_the_animation_then_plays_the_closing_talk_if_any_and_returns_to_the_reception_which_fetches_its_customers(string closing)
    {
        var editor = OpenEditor();
        var row = KaufhausClothCustomizeShopCsv.Instance.GetKaufhausClothCustomizeShopModle("1")!;
        string before = row.customer_story_end_dt;
        row.customer_story_end_dt = closing;
        try { Confirm(editor, closing); }
        finally { row.customer_story_end_dt = before; }
    }

    private void Confirm(SceneObject editor, string closing)
    {
        var root = Sell(editor, Reply(1, 10000, Wear(1)));
        // The first tap falls within the animation and must do nothing. The two seconds pumped
        // after the checks let the animation end, and only then can the second tap leave.
        Tap(L.Sure.Get(root));
        Pump(0.2);
        Assert.True(root.ActiveInHierarchy, "confirm during the animation left the settlement");
        Assert.False(DialogShown);
        Pump(2);
        // Counted just before the leaving tap, so that only a fetch caused by the return to the
        // reception ends the last wait.
        int fetched = Sent(CustomsHospitalityPageControl.ClothsCommand);
        Tap(L.Sure.Get(root));
        if (closing.Length > 0)
        {
            Assert.True(World.Driver.PumpUntil(() => DialogShown, 5), "no closing talk");
            Assert.Equal(closing, PartyTaskDialog.Instance!.TreeId);
            // The reception must not be visible yet: the talk comes between the settlement and the
            // reception.
            Assert.Null(Reception is { ActiveInHierarchy: true } ? Reception : null);
            PlayThrough(PartyTaskDialog.Instance!);
        }
        // Being hidden is not enough for the settlement; it must no longer be found at all.
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true } && Settlement is null, 10), "no reception");
        Assert.True(World.Driver.PumpUntil(() => Sent(CustomsHospitalityPageControl.ClothsCommand) > fetched, 10), "the reception fetched no customers");
    }
}
