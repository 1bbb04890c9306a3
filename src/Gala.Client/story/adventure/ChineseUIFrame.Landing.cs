using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Adventure;

// What a landing cell does, in a fixed chain: its dialogue, its party, its gifts, its shop, then its event. Each
// step ends by running the chain again, which goes on to the next step that is still due.
public partial class ChineseUIFrame
{
    /// <summary>The gift slots of a "get_adventure_grid_gift" reply, in the order they are added (and shown last first).</summary>
    public static readonly string[] GiftSlots = ["first", "treasure", "1", "2", "3"];

    /// <summary>The landing chain: the next step of the landing cell that is still due.</summary>
    public void PointDTDanceReward()
    {
        if (treeId is { } tree)
        {
            treeId = null;
            InstranstDialog(tree);
        }
        else if (danceId is not null) EnterDancePrompt();
        else if (isReward != 0)
        {
            isReward = 0;
            SendPointReward();
        }
        else RewardShopNumber();
    }

    private PartyTaskDialog? _dialog;

    /// <summary>
    /// Plays the landing cell's dialogue in the board's own window, made once and shown again after; its end claims
    /// the gifts directly, so a party of the same cell is not offered.
    /// </summary>
    public void InstranstDialog(string tree)
    {
        if (!mDialogGame.IsAlive() || !_dialog.IsAlive())
        {
            mDialogGame = HttpInitCreat.InitHttpInitCreat(ChineseDialogPlayLayout.Template, mParent, Vector3.Zero, 0);
            _dialog = mDialogGame is null ? null : ChineseDialogPlayLayout.Player.GetOrNull(mDialogGame);
            if (_dialog is null)
            {
                // Without its window the dialogue cannot be played; the chain goes on as its end would.
                Log.Warning("the board's dialogue window is missing: dialogue " + tree + " is not shown");
                SendPointReward();
                return;
            }
            _dialog.PartyTaskDialogEvent += DialogEnded;
        }
        else mDialogGame!.SetActive(true);
        // The board's small portrait of her speaks in the dialogue at full size and goes back to her corner after.
        if ((_heroine.Doll ?? ChineseUIFrameLayout.Heroine.GetOrNull(SceneObject)?.Transform) is { } heroine) _heroine.Lend(_dialog!, heroine);
        _dialog!.Windows_Action(tree, null, false, false, true, true, false);
    }

    private readonly DialogDollLoan _heroine = new();

    private void DialogEnded()
    {
        _heroine.GiveBack(_dialog);
        SendPointReward();
    }

    /// <summary>Claims the landing cell's gifts; the board stays locked until they are shown.</summary>
    public void SendPointReward()
    {
        isEnd = true;
        Send(HttpTcpPort.Get_Adventure_Grid_Gift, new EnterChineseAdvInfo(adventureId), GetPointReward);
    }

    public void GetPointReward(string smg, int code)
    {
        Log.Info("get_adventure_grid_gift: " + smg);
        if (code != 0)
        {
            isEnd = false;
            HttpLoop.ErrorSmgPrompt(code, mParent, null, 0, 0);
            return;
        }
        var gift = ReplyText.Parse(smg)?[HttpKeys.Key_data]?["gift"] as JsonObject;
        foreach (string slot in GiftSlots)
        {
            if (gift?[slot] is not JsonObject reward) continue;
            rewardArray.Add(new RewardTask
            {
                rewardId = ReplyText.Text(reward["id"]), rewardNum = ReplyText.Text(reward["num"]), rewardType = ReplyText.Text(reward["type"]),
            });
            if (slot == "first" && SetSerGridId(currPointPos, false) is { } touched) RefreshBadge(touched);
            if (slot == "treasure" && CurrentCell is { GridTreasureRepeat: 0 } cell)
            {
                cell.isFirstTreasureReward = true;
                RefreshBadge(cell);
            }
        }
        RewardShopNumber();
    }

    /// <summary>After the gifts: the rewards waiting, else the shop button when the cell has a shop, else the cell's event.</summary>
    public void RewardShopNumber()
    {
        if (rewardArray.Count > 0) ShowAwardUI();
        else if (mShopId is null) SendPointMove();
        // The board stays locked until the shop has been opened and closed.
        else _shopButton?.SceneObject.SetActive(true);
    }

    private readonly List<int> _newClothes = new();

    /// <summary>The waiting rewards one at a time, the last added first; each pop-up's closing shows the next.</summary>
    public void ShowAwardUI()
    {
        if (rewardArray.Count == 0)
        {
            RewardShopNumber();
            if (_newClothes.Count > 0)
            {
                var progress = ChineseUIFrameLayout.FixedUi.Find(SceneObject).AddComponent<SuitCollectInterface>();
                progress.SetSuitCollectPanel([.. _newClothes]);
                _newClothes.Clear();
            }
            return;
        }
        var reward = rewardArray[^1];
        rewardArray.RemoveAt(rewardArray.Count - 1);
        int id = FontTool.tryParse(reward.rewardId), amount = FontTool.tryParse(reward.rewardNum);
        AwardMgr.ShowAwardUI(id, mParent, ShowAwardUI, amount, reward.rewardType, null, reward.rewardId);
        if (reward.rewardType is { } type && type == MoneyType && chineseNumber.IsAlive())
        {
            chineseNum = FontTool.tryParse(chineseNumber!.Content) + amount;
            chineseNumber.Content = chineseNum.ToString(CultureInfo.InvariantCulture);
        }
        if (reward.rewardType == "cloth")
        {
            IconModleMgr.Intante.SetClothIconNum(id, 1, IconModleMgr.CountOneMore);
            _newClothes.Add(id);
        }
    }

    /// <summary>The shop opened from the cell pop-up ("ShopSpecialShow"): closing it leaves the board as it was.</summary>
    public void ShopShow()
    {
        isShop = true;
        OpenShop();
    }

    /// <summary>The shop button of a landing cell with a shop; closing the shop asks for the cell's event.</summary>
    public void ShopSpeical()
    {
        _shopButton?.SceneObject.SetActive(false);
        OpenShop();
    }

    /// <summary>The adventure's shop, paid in its currency, made once per board; the bottom bar is hidden meanwhile.</summary>
    public void OpenShop()
    {
        int store = FontTool.tryParse(mShopId);
        if (mShopId is null) return;
        Log.Info("adventure shop " + mShopId);
        var icon = AwardMgr.RewardIcon(AdventureMoneyType, "0", "0", out _);
        shopSpecial = SpecialShopManage.OpenChinese(shopSpecial, mParent, CloseShop, store, icon, chineseNum, chineseNumber);
        if (shopSpecial is null)
        {
            // Without its window the shop is passed over, as closing it would.
            CloseShop();
            return;
        }
        // Hidden rather than pushed aside: a bar parked past the edge still counts as the board's own, cut off.
        ChineseUIFrameLayout.BottomBar.Find(SceneObject).SetActive(false);
    }

    /// <summary>The reward kind whose icon is the adventure's currency in its shop.</summary>
    public const string AdventureMoneyType = "money_chinese";

    /// <summary>The shop's close button: the bottom bar comes back; a landing's shop then asks for the cell's event.</summary>
    public void CloseShop()
    {
        ChineseUIFrameLayout.BottomBar.Find(SceneObject).SetActive(true);
        shopSpecial?.SetActive(false);
        if (isShop)
        {
            isShop = false;
            return;
        }
        isEnd = true;
        isEventHave = false;
        SendPointMove();
    }
}
