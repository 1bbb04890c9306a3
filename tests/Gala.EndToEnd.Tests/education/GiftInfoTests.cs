using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Education;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Education;

/// <summary>
/// The reward collector over the hub of the fixture player, on the shipped tables, with reward kinds that
/// record what they are asked to show: the order of the pop-ups, bundles and suits opened up, the cloth piece.
/// </summary>
public sealed class GiftInfoTests : EducationTest
{
    /// <summary>
    /// Keeps the close callback without running it, so the chain of rewards halts at each pop-up
    /// until the test calls Close.
    /// </summary>
    private sealed class Recorder(string kind, List<(string Kind, int Id, int Num)> shown, List<Action?> closes) : IAwardType
    {
        public void AwardShow(int mGoodId, Transform? mParent, Action? action, int num, bool isJump, bool isLottery, int isLotteryType, int order)
        {
            shown.Add((kind, mGoodId, num));
            closes.Add(action);
        }
    }

    private readonly List<(string Kind, int Id, int Num)> _shown = [];
    /// <summary>
    /// Filled in step with _shown: the callback at an index belongs to the pop-up at that index.
    /// Close takes the last one, so at least one pop-up must have been shown before it.
    /// </summary>
    private readonly List<Action?> _closes = [];

    /// <summary>
    /// Must run before the first reward is shown: Creat comes ahead of the replacements, which
    /// write into mDicAward.
    /// </summary>
    private Transform Parent()
    {
        Reach();
        AwardMgr.Creat();
        foreach (var (kind, name) in new[] { (eAwardType.eCloth, "cloth"), (eAwardType.eMetaril, "material"), (eAwardType.eLottery, "ticket") })
            AwardMgr.mDicAward![kind] = new Recorder(name, _shown, _closes);
        // The key for coins is looked up by the type word, the same word the tests pass to
        // ReveiceGrowing.
        AwardMgr.mDicAward![AwardMgr.GetType("coin")] = new Recorder("coin", _shown, _closes);
        return new SceneObject("rewards").Transform;
    }

    /// <summary>Closes the pop-up shown last, as the player's tap does.</summary>
    private void Close() => _closes[^1]?.Invoke();

    /// <summary>
    /// Four rewards go in but three pop-ups come out: cool_exp, added last, is passed over, so the
    /// cloth leads. Two closes bring the coins and the material; the third ends the chain, and only
    /// then is RememberedIds null.
    /// </summary>
    [Fact]
    public void Rewards_show_from_the_last_added_to_the_first_then_the_suit_progress_takes_the_new_clothes()
    {
        var parent = Parent();
        var gifts = new Gift_Info();
        gifts.ReveiceGrowing(2000001, "material", 2, parent);
        gifts.ReveiceGrowing(0, "coin", 300, parent);
        gifts.ReveiceGrowing(1000147, "cloth", 1, parent);
        gifts.ReveiceGrowing(0, "cool_exp", 40, parent);

        gifts.GrowingRewardShow();
        Assert.Equal([("cloth", 1000147, 1)], _shown);
        Close();
        Close();
        Assert.Equal([("cloth", 1000147, 1), ("coin", 0, 300), ("material", 2000001, 2)], _shown);
        Assert.Contains(1000147, SuitCollectInterface.RememberedIds!);
        Close();
        // The experience is no pop-up; after the first reward the suit progress takes the clothes that came.
        Assert.Equal(3, _shown.Count);
        Assert.Null(SuitCollectInterface.RememberedIds);
    }

    /// <summary>
    /// The amount reaches the pop-up unchanged, while the owned count rises by one. A cloth not yet
    /// owned counts as 0 beforehand.
    /// </summary>
    [Fact]
    public void A_cloth_of_three_adds_one_piece_and_its_pop_up_tells_three()
    {
        var parent = Parent();
        const int cloth = 1000147;
        int before = IconModleMgr.Intante.FindIconId(cloth)?.Num ?? 0;
        var gifts = new Gift_Info();
        gifts.ReveiceGrowing(cloth, "cloth", 3, parent);
        gifts.GrowingRewardShow();

        Assert.Equal([("cloth", cloth, 3)], _shown);
        Assert.Equal(before + 1, IconModleMgr.Intante.FindIconId(cloth)!.Num);
    }

    /// <summary>
    /// Bundle 705 alone accounts for both entries in rewardList, as 999 adds none. The suit queues
    /// no pop-up, yet its first part outside the body ids is already remembered.
    /// </summary>
    [Fact]
    public void A_bundle_is_opened_up_and_shows_its_last_entry_first_and_a_suit_only_waits_for_the_progress()
    {
        var parent = Parent();
        var gifts = new Gift_Info();
        gifts.ReveiceGrowing(705, "bigbag", 1, parent);
        gifts.ReveiceGrowing(999, "bigbag", 1, parent);
        Assert.Equal(2, gifts.rewardList.Count);
        gifts.GrowingRewardShow();
        Close();
        Assert.Equal([("material", 2000001, 2), ("cloth", 1000147, 1)], _shown);

        var suit = SuitModleMgr.Instance.DicSuit.Values.First(s => s.suitPartModle.Count > 0);
        var alone = new Gift_Info();
        alone.ReveiceGrowing(suit.id, "set", 1, parent);
        Assert.Empty(alone.rewardList);
        Assert.Contains(suit.suitPartModle.First(p => !Gala.Client.Dressing.ClothIdiosomaMgr.Instance.GetBodyIdList().Contains(p)), SuitCollectInterface.RememberedIds!);
    }

    /// <summary>
    /// An unknown type leaves the name empty but keeps the space and the amount, giving " +1".
    /// </summary>
    [Theory]
    [InlineData("", "cloth", "1000147", 2, "Locket of Roses +2")]
    [InlineData("Gift: ", "pure_exp", "0", 40, "Gift: Pure exp +40")]
    [InlineData("", "material", "2000001", 3, "Silk Thread +3")]
    [InlineData("", "unknown", "1", 1, " +1")]
    public void A_reward_line_is_the_prefix_the_name_a_plus_and_the_amount(string prefix, string type, string id, int num, string line)
    {
        Parent();
        Assert.Equal(line, new Gift_Info().SetType(prefix, type, id, num));
    }

    /// <summary>
    /// A material she holds none of is reported as the text "0".
    /// </summary>
    [Fact]
    public void A_currency_line_names_the_currency_and_a_held_material_is_counted()
    {
        Parent();
        Assert.Equal(MonetaryMgr.Instance.GetCurrencyName("coin") + " +5", new Gift_Info().SetType("", "coin", "0", 5));
        Assert.Equal("0", GetAwardProproperty.SetMaterialNum("2999999"));
        Assert.Equal(Language.Instance.Get(Gift_Info.PrestigeText) + " +1", new Gift_Info().SetType("", "prestige", "0", 1));
    }
}
