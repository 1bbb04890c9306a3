using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

// The player's event data: her quest in the event, the server's values of some of the row's cells, her bar
// entries and purchases, the event currency and her music points.
public partial class MenuActiveUIForm
{
    public const string TimePrefixText = "21019", TimeFormatText = "21032", NoQuestRowText = "21021", NoFurtherQuestText = "60216",
        PointsBelowText = "21026", PointsFullText = "21031";
    public const int StateAccepted = 1, StateNoFurther = 2;

    /// <summary>The cells the server's values replace, for the rest of the run.</summary>
    public static readonly string[] ServerColumns =
        ["event_begin", "event_end", "event_lottery_one_price", "event_lottery_ten_price", "event_lottery_one", "event_lottery_ten", "event_bar_num"];

    private void SendEventData()
    {
        var record = new EventAcrion(FontTool.tryParse(eventId));
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Player_Event_Data, (smg, error) =>
        {
            if (this.IsAlive()) GetPlayerEventData(FontTool.ChangeSmgTool(smg), error);
        }, HttpPublishClient.GamePort);
    }

    /// <summary>The reply of "get_player_event_data"; any error is the end of the event.</summary>
    public void GetPlayerEventData(string smg, int error)
    {
        taskFinish = new int[3];
        if (error != 0)
        {
            EventOver();
            return;
        }
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        var task = data?["task"] as JsonObject;
        if (task?["current_task_info"] is JsonObject { Count: > 0 } current)
        {
            var (id, progress) = current.First();
            taskId = id;
            for (int k = 0; k < taskFinish.Length; k++) taskFinish[k] = ReplyText.Int(progress?["quest_target_num" + Number(k + 1)]);
        }
        else taskId = ReplyText.Text(task?["next_task_id"]) ?? "";
        int state = ReplyText.Int(task?["state"]);
        isCanAccept = state != StateAccepted;

        if (data?["event"] is JsonObject served)
            foreach (string column in ServerColumns)
                if (served.ContainsKey(column) && pkEventKey.TryGetValue(column, out int at) && at < pkEventArr.Count)
                    pkEventArr[at] = ReplyText.Text(served[column]) ?? "";

        barEnterNum = ReplyText.Int(data?["player"]?["remain_event_bar_num"]);
        resetNum = ReplyText.Int(data?["reset_chance"]);
        ShowBarEntries(barEnterNum);
        var user = UserPlayer.Instance;
        user.ActiveIngot = ReplyText.Int(data?["money_duel"]);
        SetText(TextCurrency, Number(user.ActiveIngot));

        if (state == StateNoFurther) SetText(TextQuestTitle, Say(NoFurtherQuestText));
        else
        {
            taskTabl = TaskManager.Instance.TaskInf(taskId);
            SetText(TextQuestTitle, taskTabl?.Name ?? Say(NoQuestRowText));
        }
        SetText(TextTime, Say(TimePrefixText) + TimeStamp(GetIndex("event_begin")) + "-" + TimeStamp(GetIndex("event_end")));
        SetText(TextOnePrice, GetIndex("event_lottery_one_price"));
        SetText(TextTenPrice, GetIndex("event_lottery_ten_price"));

        int points = ReplyText.Int(data?["points_music"]);
        user.MusicAmple = points;
        ShowPoints(points);
        PrepareQuest();
    }

    /// <summary>
    /// An event time in the time text's format, from its month, day, hour, minute and second; a missing hour,
    /// minute or second reads "00", a missing month or day stays empty.
    /// </summary>
    public static string TimeStamp(string cell)
    {
        string[] f = Fields(cell);
        string Field(int k, string missing) => k < f.Length && f[k].Length > 0 ? f[k] : missing;
        return Language.Instance.Format(TimeFormatText, Field(1, ""), Field(2, ""), Field(3, "00"), Field(4, "00"), Field(5, "00"));
    }

    /// <summary>Text 9 and the point bar: the points against the event lottery's maximum; text 11 says whether it is full.</summary>
    public void ShowPoints(int points)
    {
        int max = _LotteryVersion?.chargeMax ?? 0;
        SetText(TextPoints, Count(points, max));
        if (pointBar is not null) pointBar.Size = max == 0 ? 0 : (float)points / max;
        SetText(TextPointState, Say(points < max ? PointsBelowText : PointsFullText));
    }
}
