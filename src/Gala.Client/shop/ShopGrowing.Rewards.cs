using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Client.Workshop;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Shop;

// A level's reward: its picture and name, claiming it, and the rewards shown one pop-up after another.
public partial class ShopGrowing
{
    public const string UnknownCloth = "UI/Mailbox/1_chengzhanglibao_12", SetIcon = "UI/Mailbox/4_youjianfuzhuang_2",
        TicketIcon = "UI/UIPartyMain/UITask/2_duihuanjuan_1", MateriaFolder = "UI/UIPartyMain/Materia/", TaskFolder = "UI/UIPartyMain/UITask/",
        LotteryFolder = "UI/UIPartyMain/Lottery/", EggBundle = "AbundleUI/egg.vexa3d";
    public const string UnknownClothText = "60278", BlueprintText = "21453", PrestigeText = "30247";
    /// <summary>What stands between a reward's name and its amount, apart from the name so the two read as two.</summary>
    public const string Times = " x";

    /// <summary>
    /// The picture of a reward in <paramref name="image"/> (its material cleared first) and its name, which ends in
    /// " x" for the amount to follow; the picture's path, empty when it is no built-in picture.
    /// </summary>
    public static string GrowingRes(string type, int id, out string name, Image image)
    {
        image.Material = null;
        image.Sprite = null;
        name = "";
        var bundles = AssetsBundleManage.Instance;
        switch (type)
        {
            case "cloth":
                if (ClothModleMgr.Instance.ClothIdToClothModleGet(id) is not { } cloth)
                {
                    name = Language.Instance.Get(UnknownClothText);
                    image.Sprite = HttpInitCreat.LoadSprite(UnknownCloth);
                    return UnknownCloth;
                }
                name = cloth.CCDname + Times;
                image.Material = bundles.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
                return "";
            case "set":
                name = SuitModleMgr.Instance.GetSuit(id) is { } suit ? suit.name + Times : "";
                image.Sprite = HttpInitCreat.LoadSprite(SetIcon);
                return SetIcon;
            case "material":
                // The material's pictures are named by its icon number.
                var materia = MateriaStream.Instance.GetMateria(id);
                name = (materia?.MateriaName ?? "") + Times;
                if (materia is not null) image.Material = bundles.LoadETC1Material(MateriaFolder, Say(materia.Icon));
                return "";
            case "lottery":
                image.Sprite = HttpInitCreat.LoadSprite(TicketIcon);
                return TicketIcon;
            case "blueprint":
                if (ClothModleMgr.Instance.ClothIdToClothModleGet(ClothDesignMgr.Instance.BuleIDDesignGet(id)) is not { } made) return "";
                name = made.CCDname + " " + Language.Instance.Get(BlueprintText);
                string sheet = "3_shejitu_" + (made.CCDrarity < 4 ? "1" : "2");
                image.Sprite = bundles.LoadUISprite(MateriaFolder, sheet, false);
                return MateriaFolder + sheet;
            case "ticket":
                var ticket = Tickets.GetTicketToID(id);
                name = (ticket?.Name ?? "") + Times;
                if (ticket is not null)
                    image.Sprite = HttpInitCreat.LoadSprite(LotteryFolder + ticket.TextureId) ?? bundles.LoadAbundleTictik(EggBundle, ticket.TextureId);
                return "";
            case "info" or "intelligence":
                name = GenStream.Instance.GetGenName(Say(id)) + Times;
                image.Material = bundles.LoadETC1Material(GenStream.pglGenPath, GenStream.Instance.GetGenIcon(id, out _));
                return "";
            case "prestige":
                name = Language.Instance.Get(PrestigeText) + Times;
                image.Sprite = bundles.LoadUISprite(TaskFolder, "1_huobi_11", false);
                return TaskFolder + "1_huobi_11";
            default:
                return "";
        }
    }

    /// <summary>One cloth of amount 1.</summary>
    public static RewardTask GetRewardTask(int id) => new() { rewardType = "cloth", rewardId = Say(id), rewardNum = "1" };

    /// <summary>A level's own reward.</summary>
    public static RewardTask GetRewardTask(GrowingGiftMod.GrowingGift gift) =>
        new() { rewardType = gift.Type, rewardId = Say(gift.Id), rewardNum = Say(gift.Num) };

    /// <summary>
    /// What a reward gives in pop-ups: a suit its pieces that are not body types, one cloth each; a bundle its
    /// rewards as they stand; anything else itself.
    /// </summary>
    public static List<RewardTask> RewardsOf(string? type, int id, int num)
    {
        var list = new List<RewardTask>();
        switch (type)
        {
            case "set":
                var bodies = ClothIdiosomaMgr.Instance.GetBodyIdList();
                foreach (int piece in SuitModleMgr.Instance.GetSuit(id)?.suitPartModle ?? [])
                    if (!bodies.Contains(piece)) list.Add(GetRewardTask(piece));
                break;
            case _SpecialOffersView.BigBag:
                BigBagVersion.ReadBigBagVersion();
                foreach (var (kind, rewardId, amount) in BigBagVersion.Rewards(id))
                    list.Add(new RewardTask { rewardType = kind, rewardId = rewardId, rewardNum = amount });
                break;
            default:
                list.Add(new RewardTask { rewardType = type, rewardId = Say(id), rewardNum = Say(num) });
                break;
        }
        return list;
    }

    /// <summary>Claims level <paramref name="number"/> of the plan on show; one claim at a time.</summary>
    public void ClaimLevel(int number, GrowingGiftMod.GrowingGift gift)
    {
        if (!isButton) return;
        isButton = false;
        rewardList.Clear();
        rewardList.AddRange(RewardsOf(gift.Type, gift.Id, gift.Num));
        growingGift = gift;
        index = rewardList.Count;
        _ = new HttpPublishClient(JsonRecords.ToJson(new GrowingReward(number, GrowingId)), HttpTcpPort.Get_Growing_Gift, RevicesGrowingReward,
            HttpPublishClient.GamePort);
    }

    /// <summary>"get_growing_gift": the level claimed, the red dots again, and its rewards; a refusal changes nothing.</summary>
    public void RevicesGrowingReward(string smg, int code)
    {
        isButton = true;
        if (!this.IsAlive()) return;
        if (code != 0)
        {
            rewardList.Clear();
            index = -1;
            HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            return;
        }
        if (growingGift is not null) growingGift.IsHave = GrowingGiftMod.GrowingGift.Taken;
        if (GrowingGiftMod.GetGrowingGiftMod(GrowingId) is { } plan) mDicRed[GrowingId] = plan.isGrowingRed();
        SetGrowingRed();
        GrowingRewardShow();
    }

    /// <summary>The next reward, the last first; each pop-up's close shows the one before it, and the window is drawn again after the first.</summary>
    public void GrowingRewardShow()
    {
        while (true)
        {
            if (!this.IsAlive()) return;
            index--;
            if (index < 0)
            {
                EnterGrowing(IsBase);
                return;
            }
            var reward = rewardList[index];
            var kind = AwardMgr.GetType(reward.rewardType);
            if (kind == eAwardType.eNone) continue;
            int id = FontTool.tryParse(reward.rewardId);
            if (kind == eAwardType.eCloth) IconModleMgr.Intante.SetClothIconNum(id, 1, 2);
            if (AwardMgr.Get(kind, 0) is not { } award) continue;
            award.AwardShow(id, Window?.Parent?.Transform, GrowingRewardShow, FontTool.tryParse(reward.rewardNum), false, false, 0, 0);
            return;
        }
    }
}
