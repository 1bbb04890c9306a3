using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Adventure;

// The dice: the ordinary die, the six special dice and the treasure die, all thrown by the server.
public partial class ChineseUIFrame
{
    public const string NoTreasureDiceText = "80054", NoTreasureInReachText = "60291";
    public const string NoDieStock = "该固定点数量不足。";
    public const string DiceFace = GridModle.BadgeFolder + "1_dice_", GoldDiceFace = GridModle.BadgeFolder + "1_dice_gold_";
    /// <summary>How far ahead the treasure die reaches.</summary>
    public const int TreasureReach = 6;
    private const int ResultEffect = 0, WaitingEffect = 1, FaceEffect = 2, LayerEffect = 3;

    /// <summary>The request of a roll, a treasure die or a landing cell's event.</summary>
    public class WalkChineseAdvInfo : EnterChineseAdvInfo
    {
        public string type = "";

        public WalkChineseAdvInfo() { }

        public WalkChineseAdvInfo(string adventureId, string type) : base(adventureId) => this.type = type;
    }

    /// <summary>The request of a special die.</summary>
    public class WalkChineseDiceInfo : WalkChineseAdvInfo
    {
        public string dice_id = "";

        public WalkChineseDiceInfo() { }

        public WalkChineseDiceInfo(string adventureId, int die) : base(adventureId, "dice") => dice_id = die.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The roll button.</summary>
    public void StartPoint()
    {
        if (currPointNum > 0 || isEnd) return;
        isEnd = true;
        mDiceGame?.SetActive(false);
        SendDeicPoint();
    }

    private void SendDeicPoint()
    {
        if (ChineseTreasure.IsAutomatic && TreasureAhead())
        {
            isEnd = false;
            ChineseTreasureDeic();
            return;
        }
        isDice = true;
        Walk("roll", GetPointNumber);
    }

    /// <summary>The treasure die: only while a treasure cell lies within six cells ahead, and only with a treasure die left.</summary>
    public void ChineseTreasureDeic()
    {
        if (isEnd) return;
        if (!TreasureAhead())
        {
            isEnd = false;
            HttpLoop.ErrorSmgPrompt(0, mParent, Language.Instance.Get(NoTreasureInReachText), 0, 0);
            return;
        }
        if (ChineseTreasure.TreasureNum <= 0)
        {
            isEnd = false;
            HttpLoop.ErrorSmgPrompt(FontTool.tryParse(NoTreasureDiceText), mParent, Language.Instance.Get(NoTreasureDiceText), 0, 0);
            return;
        }
        isEnd = true;
        Walk("treasure", GetPointNumber);
    }

    // The cells ahead in turn, up to the first serial without a cell.
    private bool TreasureAhead()
    {
        for (int serial = currPointPos + 1; serial <= currPointPos + TreasureReach; serial++)
        {
            if (!mDicCurrPoint.TryGetValue(serial, out var cell)) return false;
            if (GridModle.IsTreasureBadge(cell.GetTreasureStr())) return true;
        }
        return false;
    }

    /// <summary>Opens the special-dice panel.</summary>
    public void DiceSpecail()
    {
        if (isEnd) return;
        isAutomatic = true;
        DiceAutomaticSpecail();
        RefreshDice();
        mDiceGame?.SetActive(true);
        ChineseUIFrameLayout.PanelMark.Find(SceneObject).Active = true;
    }

    /// <summary>The panel toggle: flips the state, hides the panel and shows the automatic marks with it.</summary>
    public void DiceAutomaticSpecail()
    {
        isAutomatic = !isAutomatic;
        mDiceGame?.SetActive(false);
        ChineseUIFrameLayout.AutoMark.Find(SceneObject).Active = isAutomatic;
        ChineseUIFrameLayout.AutoLight.Find(SceneObject).Active = isAutomatic;
    }

    private void CloseDicePanel()
    {
        isAutomatic = false;
        ChineseUIFrameLayout.PanelMark.Find(SceneObject).Active = false;
        mDiceGame?.SetActive(false);
    }

    /// <summary>Both buttons of a die take taps only while it is in stock; the roll button shows the stock.</summary>
    public void RefreshDice()
    {
        for (int i = 0; i < SpecialDice; i++)
        {
            bool inStock = diceNumList[i] > 0;
            ChineseUIFrameLayout.DieRoll.Get(SceneObject, i).Interactable = inStock;
            ChineseUIFrameLayout.DieUse.Get(SceneObject, i).Interactable = inStock;
            ChineseUIFrameLayout.DieStock.Get(SceneObject, i).Content = diceNumList[i].ToString(CultureInfo.InvariantCulture);
        }
    }

    public void RollSpecialDie(int die)
    {
        int index = die - FirstDie;
        if (index is < 0 or >= SpecialDice) return;
        if (diceNumList[index] <= 0)
        {
            HttpLoop.ErrorSmgPrompt(0, mParent, NoDieStock, 0, 0);
            return;
        }
        diceId = die;
        mDiceGame?.SetActive(false);
        isDice = isEnd = true;
        Send(HttpTcpPort.Adventure_Walk, new WalkChineseDiceInfo(adventureId, die), GetPointNumber);
        Effect(WaitingEffect, true);
    }

    private void Walk(string type, Action<string, int> handler)
    {
        Send(HttpTcpPort.Adventure_Walk, new WalkChineseAdvInfo(adventureId, type), handler);
        Effect(WaitingEffect, true);
    }

    /// <summary>The reply of a roll: the steps, the stocks, the landing cell's party, then the dice effect.</summary>
    public void GetPointNumber(string smg, int code)
    {
        Log.Info("adventure_walk: " + smg);
        if (code != 0)
        {
            isEnd = false;
            CancelInvoke(nameof(CloseEffectTpuzi));
            Effect(WaitingEffect, false);
            HttpLoop.ErrorSmgPrompt(code, mParent, null, 0, 0);
            return;
        }
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject ?? new JsonObject();
        UserPlayer.Instance.Power = ReplyText.Int(data["power"]);
        currPointNum = ReplyText.Int(data["move_num"]);
        ChineseTreasure.TreasureBar = ReplyText.Int(data["treasure_charge"]);
        treeId = Present(data["event_tree_id"]);
        danceId = Present(data["party_id"]);
        mShopId = Present(data["store"]);
        if (diceId != 0) diceNumList[diceId - FirstDie] = ReplyText.Int(data["dice_result_num"]);
        diceId = 0;
        nNumber = isNumber = 0;
        isReward = 1;
        RefreshDice();
        PrepareParty(data["chapter_info"] as JsonObject);
        Idle(false);
        Effect(WaitingEffect, false);
        Effect(ResultEffect, true);
        Invoke(nameof(CloseEffectTpuzi), speed);
    }

    /// <summary>The face of the die, then the walk after another 0.7 s.</summary>
    public void CloseEffectTpuzi()
    {
        Invoke(nameof(DicePointShow), 0.7f);
        Effect(FaceEffect, true);
        string prefix = DiceFace;
        if (!isDice && (ChineseTreasure.IsAutomatic || ChineseTreasure.IsManua))
        {
            ChineseTreasure.IsManua = false;
            prefix = GoldDiceFace;
            ChineseTreasure.TreasureNum--;
        }
        isDice = false;
        ChineseUIFrameLayout.DiceFace.Get(SceneObject).Sprite = HttpInitCreat.LoadSprite(prefix + currPointNum.ToString(CultureInfo.InvariantCulture));
    }

    public void DicePointShow()
    {
        Effect(ResultEffect, false);
        Effect(WaitingEffect, false);
        Effect(FaceEffect, false);
        CameraMoveInvoke();
    }

    private void Effect(int child, bool on) => ChineseUIFrameLayout.DiceEffect.Find(SceneObject, child).Active = on;

    private void Idle(bool on)
    {
        if (_idle.IsAlive()) _idle!.Active = on;
    }
}
