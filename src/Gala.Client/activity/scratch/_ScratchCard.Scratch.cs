using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;
using C = TaskDialog.ScratchAreaItemLayout;
using L = TaskDialog.ScratchCardLayout;

namespace TaskDialog;

// Scratching a cell: the tap plays the effect on it (or, with no chance left, opens the purchase panel), the
// effect's end claims the cell's gift, and the answer opens the cell and shows what it gave.
public partial class _ScratchCard
{
    public const string TitleText = "103016", SubtitleText = "103030";

    /// <summary>A tap on a cell: the effect on it while she holds a chance (or its cover is gone), else the purchase panel.</summary>
    public void PlayEffectScratch(SceneObject cell)
    {
        if (money_scratch > 0 || !C.Front.Find(cell).ActiveSelf)
        {
            if (effect is null) return;
            effect.Transform.SetParent(cell.Transform, false);
            effect.Transform.LocalPosition = Vector3.Zero;
            EffectOf(effect)?.Play();
            return;
        }
        OpenCommodity();
    }

    /// <summary>The purchase panel, titled with the cells still covered.</summary>
    public void OpenCommodity()
    {
        L.Commodity.Find(SceneObject).SetActive(true);
        var say = Language.Instance;
        if (L.Title_1.GetOrNull(SceneObject) is { } title) title.Content = say.Format(TitleText, Say(CurrentScratchNum - gift_got_count));
        if (L.Title_2.GetOrNull(SceneObject) is { } subtitle) subtitle.Content = say.Get(SubtitleText);
    }

    // The effect object has moved from the screen's root to a cell, so its particles are found by name.
    private static ParticleEffect? EffectOf(SceneObject effect) => effect.FindChild("lizi")?.GetComponent<ParticleEffect>();

    /// <summary>The effect on a cell has ended: its gift is claimed while she holds a chance and its cover is on.</summary>
    public void GetScratchCardGift(SceneObject? cell)
    {
        if (cell is null || !this.IsAlive()) return;
        SelectObj = cell;
        bool covered = C.Front.Find(cell).ActiveSelf;
        if (money_scratch > 0 && covered)
        {
            int num = FontTool.tryParse(cell.Name);
            _ = new HttpPublishClient(JsonRecords.ToJson(new GetScratchGift(ScratchID, num)), HttpTcpPort.Get_Scratch_Gift, ReceiveScratchGift, HttpPublishClient.GamePort);
            return;
        }
        if (!covered) L.Back.Find(SceneObject).SetActive(false);
    }

    /// <summary>
    /// "get_scratch_gift": the cell opens with its gifts, the counters move and the rewards show one after another.
    /// A refusal shows the shared prompt and puts the cover and its button back, so the cell can be scratched again.
    /// </summary>
    public void ReceiveScratchGift(string smg, int code)
    {
        if (!this.IsAlive()) return;
        rewardList.Clear();
        var cell = SelectObj;
        if (code == 0 && cell is not null)
        {
            var data = ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data];
            var gifts = new List<(string Type, int Id, int Num)>();
            if (data?["gift"] is JsonArray items)
                foreach (var item in items)
                    gifts.Add((ReplyText.Text(item?["type"]) ?? "", ReplyText.Int(item?["id"]), ReplyText.Int(item?["num"])));
            var row = GiftLists.GetValueOrDefault(ReplyText.Int(data?["scratch_gift_id"]));
            int index = FontTool.tryParse(cell.Name);
            gift_got[index] = new GiftGot
            {
                gift_type = row?.scratch_gift_type ?? "",
                gift_rarity = row?.scratch_gift_rarity ?? "",
                gift_num = row?.scratch_gift_num ?? 0,
                gift_id = row?.scratch_gift_id ?? 0,
            };
            Open(cell, gifts, justWon: true, IsRare(row?.scratch_gift_rarity ?? ""));
            money_scratch--;
            ShowCounters();
            foreach (var (type, id, num) in gifts) rewardList.Add(new RewardTask { rewardType = type, rewardId = Say(id), rewardNum = Say(num) });
            index_ = rewardList.Count;
            GrowingRewardShow();
        }
        else if (cell is not null)
        {
            Cover(cell);
            HttpLoop.ErrorSmgPrompt(code, SceneObject.Parent?.Transform, null, 0, 0);
        }
        gift_got_count = gift_got.Count;
        ShowEnd();
        L.Back.Find(SceneObject).SetActive(false);
    }

    /// <summary>A cell opened: its gifts in the holder, the covers gone, its button deaf, the rare effect for a rare gift.</summary>
    private void Open(SceneObject cell, IEnumerable<(string Type, int Id, int Num)> gifts, bool justWon, bool rare)
    {
        var holder = C.Gift.Find(cell);
        foreach (var (type, id, num) in gifts) MakeGift(holder, type, id, num, GiftInf.ScratchCard, justWon);
        Picture(C.Gift.GetOrNull(cell), "4_scratchcard_3");
        C.Front.Find(cell).SetActive(false);
        C.Layer.Find(cell).SetActive(false);
        C.Button.Get(cell).OnClick.RemoveAllListeners();
        if (rare) C.Rare.GetOrNull(cell)?.Play();
    }

    /// <summary>The cover back as it was before the tap: upright, in place, opaque, picture A, and its button still wired.</summary>
    private void Cover(SceneObject cell)
    {
        var front = C.Front.Find(cell);
        foreach (var image in front.GetComponentsInChildren<Image>(true)) { image.KillTweens(); image.Color = image.Color with { A = 1 }; }
        front.Transform.KillTweens();
        front.Transform.LocalRotation = Quaternion.Identity;
        front.Transform.LocalPosition = Vector3.Zero;
        front.SetActive(true);
        C.Icon_A.Find(cell).SetActive(true);
        C.Icon_B.Find(cell).SetActive(false);
        C.FrontImage.Find(cell).SetActive(true);
        if (C.Cell.GetOrNull(cell) is { } item) item.StartMove = true;
    }

    /// <summary>
    /// Shows the won rewards one at a time, last first, each pop-up's close showing the next; a cloth is credited
    /// here and remembered for the suit-progress pop-up, which shows once the list is used up.
    /// </summary>
    public void GrowingRewardShow()
    {
        while (true)
        {
            if (!this.IsAlive()) return;
            index_--;
            if (index_ < 0)
            {
                SceneObject.AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
                return;
            }
            var reward = rewardList[index_];
            var kind = AwardMgr.GetType(reward.rewardType);
            if (kind == eAwardType.eNone) continue;
            int id = FontTool.tryParse(reward.rewardId);
            if (kind == eAwardType.eCloth)
            {
                IconModleMgr.Intante.SetClothIconNum(id, 1, IconModleMgr.CountOneMore);
                SuitCollectInterface.AddNewClothId = id;
            }
            if (AwardMgr.Get(kind, 0) is not { } award) continue;
            award.AwardShow(id, Transform, GrowingRewardShow, FontTool.tryParse(reward.rewardNum), false, false, 0, 0);
            return;
        }
    }
}
