using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

// The gift code: the code goes to the server, whose gift is shown reward after reward.
public partial class PlayerInfoPlane
{
    public const string GiftTitle = "21415", EmptyCodeText = "21414";
    public const string MoneyKey = "activation_money", ItemKey = "activation_item", ItemTypeKey = "quest_activation_item";

    private void OnClickGiftCode()
    {
        if (Dialog() is not { } dialog) return;
        dialog.SetActive(true);
        var confirm = ChangeUserNameLayout.Confirm.Get(dialog);
        confirm.OnClick.RemoveAllListeners();
        confirm.OnClick.AddListener(ConfirmCode);
        var field = ChangeUserNameLayout.Field.Get(dialog);
        field.CharacterLimit = CodeLimit;
        field.Text = "";
        ChangeUserNameLayout.PriceLine.Find(dialog).SetActive(false);
        ChangeUserNameLayout.Title.Get(dialog).Content = Language.Instance.Get(GiftTitle);
        ChangeUserNameLayout.Hint.Get(dialog).Content = "";
    }

    // The code is a secret of the player's: neither it nor the request that carries it is logged.
    private void ConfirmCode()
    {
        if (changeName is not { } dialog) return;
        string code = ChangeUserNameLayout.Field.Get(dialog).Text;
        if (code.Length == 0)
        {
            HttpLoop.ErrorSmgPrompt(0, dialog.Transform, Language.Instance.Get(EmptyCodeText), 0, 0);
            return;
        }
        _ = new HttpPublishClient(JsonRecords.ToJson(new codeMode(code, 0)), HttpTcpPort.Use_Activation_Code, GiftReply, HttpPublishClient.GamePort);
        dialog.SetActive(false);
    }

    private void GiftReply(string smg, int error)
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, PageParent, null, 0, 0);
            return;
        }
        rewardList ??= [];
        rewardList.Clear();
        bigcurrIndex = 0;
        if (Data(smg)?["gift_info"] is JsonObject gift) rewardList.AddRange(ReadGift(gift));
        RewardShow();
    }

    /// <summary>
    /// The rewards of a gift: each money reward i = 1, 2, … while its type key exists, then each item; a set
    /// gives its pieces except the body types. An entry without its count or id is left out, the rest still shown.
    /// </summary>
    public static List<RewardTask> ReadGift(JsonObject gift)
    {
        var rewards = new List<RewardTask>();
        for (int i = 1; gift[MoneyKey + N(i) + "_type"] is { } type; i++)
        {
            if (gift[MoneyKey + N(i) + "_num"] is not { } num) continue;
            rewards.Add(Reward(ReplyText.Value(type), "", ReplyText.Value(num)));
        }
        var bodies = ClothIdiosomaMgr.Instance.GetBodyIdList();
        for (int i = 1; gift[ItemTypeKey + N(i) + "_type"] is { } node; i++)
        {
            string type = ReplyText.Value(node);
            if (gift[ItemKey + N(i) + "_id"] is not { } idNode || gift[ItemKey + N(i) + "_num"] is not { } numNode) continue;
            string id = ReplyText.Value(idNode), num = ReplyText.Value(numNode);
            if (type != "set")
            {
                rewards.Add(Reward(type, id, num));
                continue;
            }
            if (!SuitModleMgr.Instance.DicSuit.TryGetValue(FontTool.tryParse(id), out var suit)) continue;
            foreach (int cloth in suit.suitPartModle.Where(c => !bodies.Contains(c)))
                rewards.Add(Reward("cloth", cloth.ToString(CultureInfo.InvariantCulture), num));
        }
        return rewards;
    }

    private static string N(int i) => i.ToString(CultureInfo.InvariantCulture);

    private static RewardTask Reward(string type, string id, string num) => new() { Rewardtype = type, rewardId = id, RewardNum = num };

    /// <summary>Shows the next reward of the gift that the reward registry knows; each pop-up's closing shows the next.</summary>
    public void RewardShow()
    {
        if (rewardList is null) return;
        while (bigcurrIndex < rewardList.Count)
        {
            var reward = rewardList[bigcurrIndex];
            var kind = AwardMgr.GetType(reward.Rewardtype);
            if (kind == eAwardType.eNone)
            {
                bigcurrIndex++;
                continue;
            }
            if (kind == eAwardType.eCloth) IconModleMgr.Intante.SetClothIconNum(reward.RewardId, 1, IconModleMgr.CountOneMore);
            bigcurrIndex++;
            AwardMgr.Get(kind, 0)?.AwardShow(reward.RewardId, PageParent, RewardShow, FontTool.tryParse(reward.RewardNum), false, false, 0, 0);
            return;
        }
    }
}
