using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Game.Sockets;

// The state's reply, the condition rows and their claims.
public partial class _FestivalActivit
{
    public const string Green = "<color=#00990F>", ColorEnd = "</color>";

    // The rows whose claim is on its way: a second tap before the reply sends nothing more.
    private readonly HashSet<int> _claiming = [];

    /// <summary>The reply of "get_festival": the state read and every part of the screen filled from it.</summary>
    public void GetFestival(string smg, int error)
    {
        // A failed read keeps what the screen shows; the player sees why.
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform, "", 0, 0);
            return;
        }
        if (FestivalHttp.Read(smg) is not { } http)
        {
            Log.Warning("get_festival: the reply holds no festival");
            return;
        }
        festivalHttp = http;
        box_got = [.. http.box_got];
        var root = SceneObject;
        FestivalActivitLayout.ExchangeOff.Get(root).SceneObject.SetActive(true);
        FestivalActivitLayout.ExchangeOn.Get(root).SceneObject.SetActive(false);
        FestivalActivitLayout.Introduce.Get(root).Content = Row?.festival_text ?? "";
        FestivalActivitLayout.ExchangeLabel.Get(root).Content = Say(ExchangeText);
        FestivalActivitLayout.PointsLabel.Get(root).Content = Say(PointsText);
        FestivalActivitLayout.VerifyText.Get(root).Content = Say(VerifyText);
        FestivalActivitLayout.VerifyOkText.Get(root).Content = Say(OkText);
        FestivalActivitLayout.VerifyCloseText.Get(root).Content = Say(CancelText);
        for (int i = 0; i < _rows.Count; i++)
        {
            Set(_rows[i], FestivalActivitLayout.RowGetText, Say(ClaimTextFirst, i));
            int goal = Row is { } row && i < row.festival_active.Length ? row.festival_active[i].id : 0;
            ShowCondition(i, goal, i < http.festival_Active.Count ? http.festival_Active[i].recharge_num : 0);
        }
        for (int i = 0; i < _boxes.Count; i++)
            if (FestivalActivitLayout.BoxPart(_boxes[i].SceneObject, FestivalActivitLayout.BoxPoint)?.GetComponent<Text>() is { } point)
                point.Content = Number(Row is { } row && i < row.festival_box.Length ? row.festival_box[i].front_point : 0);
        ShowLiveness(http.festival_point);
        FestivalActivitLayout.Points.Get(root).Content = Number(http.player_festival_point);
    }

    /// <summary>Condition row <paramref name="i"/> with goal <paramref name="goalId"/>; a goal the table lacks leaves the row as it is.</summary>
    public void ShowCondition(int i, int goalId, int progress)
    {
        if (i >= _rows.Count || !goals.TryGetValue(goalId, out var goal) || festivalHttp is null || i >= festivalHttp.festival_Active.Count) return;
        var row = _rows[i];
        var state = festivalHttp.festival_Active[i];
        Set(row, FestivalActivitLayout.RowName, goal.consume_activity_text);
        row.SetActive(true);
        ShowItems(i);
        int t = goal.consume_activity_num;
        string full = Green + t + "/" + t + ColorEnd;
        bool waiting = state.today_gift == 1 || state.past_gift == 1;
        Claimable(row, i, waiting);
        if (waiting) Set(row, FestivalActivitLayout.RowCount, full);
        else if (progress < t) Set(row, FestivalActivitLayout.RowCount, Number(progress) + "/" + Number(t));
        else
        {
            Set(row, FestivalActivitLayout.RowCount, full);
            Set(row, FestivalActivitLayout.RowGetText, Say(ClaimedText));
        }
    }

    private void ShowItems(int i) =>
        Set(_rows[i], FestivalActivitLayout.RowNumber, Say(ItemsText) + Number(festivalHttp?.festival_Active[i].festival_item_num ?? 0));

    private static void Claimable(SceneObject row, int i, bool waiting)
    {
        row.Transform.Find(FestivalActivitLayout.RowGet + "/" + i + "/" + FestivalActivitLayout.Off)?.SceneObject.SetActive(waiting);
        row.Transform.Find(FestivalActivitLayout.RowGet + "/" + i + "/" + FestivalActivitLayout.On)?.SceneObject.SetActive(!waiting);
    }

    /// <summary>A tap on a row's claim button: the row is the name of the button's parent.</summary>
    public void ClaimCondition(Button tapped)
    {
        string name = tapped.SceneObject.Parent?.Name ?? "";
        int row = name.Length == 1 && name[0] is >= '0' and <= '4' ? name[0] - '0' : -1;
        if (row >= 0 && !_claiming.Add(row)) return;
        var record = new GetFestivalActivity(FestivalId, row + 1);
        Post(ClaimCommand, JsonRecords.ToJson(record), (smg, error) => ClaimReply(row, smg, error));
    }

    /// <summary>The claim's reply, for the row its request was sent for.</summary>
    public void ClaimReply(int row, string smg, int error)
    {
        _claiming.Remove(row);
        if (error == 0 && row >= 0 && festivalHttp is { } http && row < http.festival_Active.Count)
        {
            var state = http.festival_Active[row];
            if (state.past_gift == 1) state.past_gift = 0;
            else if (state.today_gift == 1) state.today_gift = 0;
            else (state.past_gift, state.today_gift) = (0, 0);
            int goal = Row is { } table && row < table.festival_active.Length ? table.festival_active[row].id : 0;
            state.festival_item_num++;
            ShowCondition(row, goal, state.recharge_num);
        }
        else if (error == ConditionErrorCode) HttpLoop.ErrorSmgPrompt(error, Transform, "", 0, 0);
        // Any other refusal carries no rewards: the sequence below finds none to show.
        lotteryList = error == 0 ? Rewards(smg) : [];
        ShowRewards();
    }

    /// <summary>The rewards of a reply's "data", a cloth counted as one more owned.</summary>
    public static List<LotteryReward> Rewards(string smg)
    {
        AwardMgr.Creat();
        var list = new List<LotteryReward>();
        foreach (var node in ReplyText.Parse(smg)?[HttpKeys.Key_data] as System.Text.Json.Nodes.JsonArray ?? [])
        {
            var reward = new LotteryReward { type = (int)AwardMgr.GetType(ReplyText.Value(node?["type"])), id = ReplyText.Int(node?["id"]), num = ReplyText.Int(node?["num"]) };
            if ((eAwardType)reward.type == eAwardType.eCloth) IconModleMgr.Intante.SetClothIconNum(reward.id, 1, IconModleMgr.CountOneMore);
            list.Add(reward);
        }
        return list;
    }

    private static void Set(SceneObject row, string path, string text)
    {
        if (row.Transform.Find(path)?.SceneObject.GetComponent<Text>() is { } label) label.Content = text;
    }

    private static string Say(string first, int plus) =>
        Say((int.Parse(first, CultureInfo.InvariantCulture) + plus).ToString(CultureInfo.InvariantCulture));

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
