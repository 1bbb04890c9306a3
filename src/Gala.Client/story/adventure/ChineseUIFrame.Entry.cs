using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Clock;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Adventure;

// Entering the board: "enter_adventure" places the piece, sets the counts and dresses every cell; and leaving it.
public partial class ChineseUIFrame
{
    public const string ClothExit = "ClothExit";
    public const string PeriodOverText = "60288";

    /// <summary>The request of "enter_adventure", also sent by the lobby.</summary>
    public class EnterChineseAdvInfo : SerializeMode
    {
        public string adventure_id = "";

        public EnterChineseAdvInfo() { }

        public EnterChineseAdvInfo(string adventureId)
        {
            Set();
            adventure_id = adventureId;
        }
    }

    /// <summary>Replies of "enter_adventure" read so far; a test waits on it.</summary>
    public int EntriesRead { get; private set; }

    public void SendDeicEnter()
    {
        if (CountionDance.AdventureId != 0) adventureId = CountionDance.AdventureId.ToString(CultureInfo.InvariantCulture);
        Send(HttpTcpPort.Enter_Adventure, new EnterChineseAdvInfo(adventureId), GetEnterAdventure);
    }

    public void GetEnterAdventure(string smg, int code)
    {
        Log.Info("enter_adventure: " + smg);
        EntriesRead++;
        // A refused entry changes nothing on the board: the reply holds no board to read, and reading it as one
        // would put the piece back on the start, zero the dice and clear every cell.
        if (code != 0)
        {
            repart = 0;
            HttpLoop.ErrorSmgPrompt(code, mParent, null, 0, 0);
            return;
        }
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject ?? new JsonObject();
        string? status = Present(data["status"]);
        if (mDicGridModle!.TryGetValue(ReplyText.Int(data["grid_info"]?["id"]), out var standing) && mDicCurrPoint.ContainsKey(standing.GridSerial))
            currPointPos = standing.GridSerial;
        if (repart == 1)
        {
            repart = 0;
            HttpLoop.ErrorSmgPrompt(0, mParent, Language.Instance.Get(PeriodOverText), 0, 0);
        }
        ChineseTreasure.TreasureBar = ReplyText.Int(data["treasure_charge"]);
        chineseNum = ReplyText.Int(data["money"]);
        if (chineseNumber.IsAlive()) chineseNumber!.Content = chineseNum.ToString(CultureInfo.InvariantCulture);
        MoneyType = Present(data["adventure_info"]?["money_type"]);
        var dice = data["dice"] as JsonObject;
        for (int i = 0; i < SpecialDice; i++) diceNumList[i] = ReplyText.Int(dice?[(FirstDie + i).ToString(CultureInfo.InvariantCulture)]);
        ChineseTreasure.TreasureNum = ReplyText.Int(dice?[TreasureDie.ToString(CultureInfo.InvariantCulture)]);
        RefreshDice();
        SetCameraPosition();
        danceId = Present(data["grid_info"]?["event"]?["party"]?["party_id"]);

        foreach (int serial in Serials(data["can_not_enter_party_grid_list"]))
            if (mDicCurrPoint.TryGetValue(serial, out var blocked))
            {
                blocked.EventParty = "";
                RefreshBadge(blocked);
            }
        startTime = endTime = null;
        foreach (var cell in mDicCurrPoint.Values)
        {
            cell.IsGridActiveTime = false;
            cell.isFirstReward = false;
            cell.isFirstTreasureReward = true;
            cell.NpcHead = "";
            RefreshBadge(cell);
        }
        ReadNpcHeads(data["npchead"] as JsonObject);
        ReadTimedPeriod(data["active_grid_gift"] as JsonObject);
        foreach (int serial in Serials(data["touched_grid"]))
            if (SetSerGridId(serial, false) is { } touched) RefreshBadge(touched);
        foreach (int serial in Serials(data["available_treasure"]))
            if (mDicCurrPoint.TryGetValue(serial, out var treasure))
            {
                treasure.isFirstTreasureReward = false;
                RefreshBadge(treasure);
            }
        SetCameraPosition();
        cameraMove!.LocalPosition = ViewRest;
        Resume(status);
        ImageGetTool.DanceJumpArr = "";
    }

    // What the board was doing when it was left.
    private void Resume(string? status)
    {
        // A party settled on coming back leaves the landing's gifts still to claim after its summary; the server pays a
        // landing once, so a cell whose gifts were taken answers none.
        if (ImageGetTool.DanceJumpArr == ClothExit)
        {
            isReward = 1;
            ChineseJumpPartyHen();
            return;
        }
        switch (status)
        {
            case "party":
                isReward = 1;
                if (danceId?.StartsWith(PartyPrefix, StringComparison.Ordinal) == true) ChineseJumpPartyHen();
                else EnterDancePrompt();
                break;
            case "gift":
                SendPointReward();
                break;
            case "move":
                SendPointMove();
                break;
        }
    }

    private void ReadNpcHeads(JsonObject? heads)
    {
        if (heads is null) return;
        foreach (var (name, value) in heads)
        {
            if (!mDicCurrPoint.TryGetValue(FontTool.tryParse(name), out var cell) || _pointGridTrans[cell.GridSerial] is not { } marker) continue;
            string? head = Present(value);
            var picture = GridCellLayout.Npc.Get(marker.SceneObject);
            cell.NpcHead = head ?? "";
            picture.SceneObject.Active = head is not null;
            if (head is not null) picture.Sprite = AssetsBundleManage.Instance.LoadAbundleNpcPic(head);
        }
    }

    private void ReadTimedPeriod(JsonObject? period)
    {
        if (period is null) return;
        int isOpen = ReplyText.Int(period["is_open"]);
        startTime = ReplyText.Text(period["start_time"]);
        endTime = ReplyText.Text(period["end_time"]);
        if (string.IsNullOrEmpty(endTime)) return;
        if (DateTime.TryParse(endTime, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out var end))
        {
            int seconds = (int)(end - ServerTime.Now).TotalSeconds;
            if (seconds < 1) isOpen = 0;
            else
            {
                repart = 1;
                CancelInvoke(nameof(SendDeicEnter));
                Invoke(nameof(SendDeicEnter), seconds);
            }
        }
        else isOpen = 0;
        Log.Info("timed gift period ends " + endTime);
        if (isOpen != 1 || period["gift"] is not JsonObject gifts) return;
        foreach (var (name, value) in gifts)
        {
            if (!mDicGridModle!.TryGetValue(FontTool.tryParse(name), out var cell) || value is not JsonObject gift) continue;
            cell.IsGridActiveTime = true;
            cell.GridFirstReward = new RewardTask
            {
                rewardType = ReplyText.Text(gift[GridModle.GridFirstGiftType]), rewardId = ReplyText.Text(gift[GridModle.GridFirstGiftId]),
                rewardNum = ReplyText.Text(gift[GridModle.GridFirstGiftNum]),
            };
            cell.GridTreasureRepeat = ReplyText.Int(gift[GridModle.Grid_treasure_repeat]);
            string? type = ReplyText.Text(gift[GridModle.Grid_treasure_type]), id = ReplyText.Text(gift[GridModle.Grid_treasure_id]),
                num = ReplyText.Text(gift[GridModle.Grid_treasure_num]);
            cell.GridTreasureFirstReward = !string.IsNullOrEmpty(type) && num != "0" && id != "0" && type != jsonStr
                ? new RewardTask { rewardType = type, rewardId = id, rewardNum = num } : null;
            RefreshBadge(cell);
        }
    }

    /// <summary>Shows the cell's badge, or hides it when the cell has none.</summary>
    public void RefreshBadge(GridModle cell)
    {
        if (cell.GridSerial <= 0 || cell.GridSerial >= _pointGridTrans.Length || _pointGridTrans[cell.GridSerial] is not { } marker) return;
        var badge = GridCellLayout.Badge.Get(marker.SceneObject);
        string? name = cell.GetTreasureStr();
        badge.SceneObject.Active = name is not null;
        if (name is not null) badge.Sprite = HttpInitCreat.LoadSprite(GridModle.BadgeFolder + name);
    }

    /// <summary>The view and the piece onto the current cell's point marker; the view keeps its place on screen.</summary>
    public void SetCameraPosition()
    {
        if (CurrentCell is not { } cell || pointPos[currPointPos] is not { } point) return;
        isBack = cell.IsBack;
        mapBacker!.Active = isBack;
        cameraMove!.SetParent(point, keepWorld: true);
        PlacePiece();
    }

    private void PlacePiece()
    {
        if (!mEffectTrack.IsAlive() || pointPos[currPointPos] is not { } point) return;
        mEffectTrack!.Transform.SetParent(point, keepWorld: false);
        mEffectTrack.Transform.AnchoredPosition = Vector2.Zero;
        mEffectTrack.Active = true;
    }

    /// <summary>A tap on a cell of the layer shown raises its pop-up; a cell of the hidden layer does nothing.</summary>
    public void OnCellTap(int serial)
    {
        if (!mDicCurrPoint.TryGetValue(serial, out var cell) || cell.IsBack != isBack) return;
        mDiceGame?.SetActive(false);
        EventDispatch.Instance.TriggerEvent(GridInfoShow, cell, currPointPos);
    }

    /// <summary>Leaves the board for the adventure's lobby through the loading scene.</summary>
    public void GridEndPrompt()
    {
        LoadingBackground.Instance.Count = 6;
        ClothModleMgr.Instance.InitBodyId = ClothModleMgr.Instance.MatchId;
        GameStartLogic.Instance.LoadScence(ScenceName.SNEnterChinese);
        GameStartLogic.Instance.loadOverDo();
    }

    /// <summary>A reply value as text; null when it is missing, empty or the reader's text for a missing value.</summary>
    public string? Present(JsonNode? node)
    {
        string? text = ReplyText.Text(node);
        return string.IsNullOrEmpty(text) || text == jsonStr ? null : text;
    }

    private static IEnumerable<int> Serials(JsonNode? list) =>
        list is JsonArray items ? items.Select(ReplyText.Int).ToList() : [];

    // One request with its reply handler; a board left before the reply reads nothing.
    private void Send(string command, object record, Action<string, int> handler) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(record), command, (smg, code) =>
        {
            if (this.IsAlive()) handler(FontTool.ChangeSmgTool(smg), code);
        }, HttpPublishClient.GamePort);
}
