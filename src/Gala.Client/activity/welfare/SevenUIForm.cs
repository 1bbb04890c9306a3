/*
 * Shows a seven-day check-in and claims the day that is due. Awake caches the sprites, loads the
 * shared reward table and fills the cloth icons, and SevenRecieiveStateGet then paints the
 * server's progress, so it needs Awake to have run first or the stamps get no sprite. When a day
 * is due, its stamp becomes a button that posts the check-in, and SignDayReward handles the reply
 * using the same dayTime and table.
 */
using System.Text.Json.Nodes;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

/// <summary>
/// The seven-day check-in: one cloth for each of seven login days, the days taken marked, and today's day, when
/// due, with its stamp as the claim button.
/// </summary>
public class SevenUIForm : Behaviour
{
    public const string TableFile = "Checkin7Days.csv";

    /// <summary>
    /// Clears the shared table on a process reset, so the next ResetData reads the file again.
    /// </summary>
    static SevenUIForm() => ProcessState.Register(() => seven = null);

    /// <summary>The seven days' rows, read once a run.</summary>
    public static SevenDay[]? seven;

    /// <summary>
    /// dayTime counts the days taken and is also the zero-based index of the day due: at 2, indexes
    /// 0 and 1 are taken and index 2 is next.
    /// </summary>
    public int canCheckin, dayTime;
    public List<Dressing.IconView> iconDay = [];
    public Button? btnReward;
    /// <summary>The "login_seven_days" data it was opened with.</summary>
    public JsonNode? sevenDays;

    /// <summary>
    /// Index 0 is the stamp of a day due, index 1 that of a day taken.
    /// </summary>
    private Sprite[] _sprites = [];

    protected override void Awake()
    {
        _sprites = SevenUIFormLayout.Packer.GetOrNull(SceneObject)?.Packer ?? [];
        SevenUIFormLayout.Close.GetOrNull(SceneObject)?.OnClick.AddListener(ExitOnClick);
        AwardMgr.Creat();
        ResetData();
        ResetView();
    }

    public static void ResetData() => seven ??= Read(StreamTool.LoadStreamingText(TableFile));

    /// <summary>The data lines from the third, one day a line; a line end of either kind is no part of the last cell.</summary>
    public static SevenDay[] Read(string[] lines) =>
        [.. ActiveUIForm.Rows(lines).Take(SevenUIFormLayout.Days)
            .Select(c => new SevenDay
            {
                day = FontTool.tryParse(c[0]), type = c.Length > 1 ? c[1] : "", giftID = c.Length > 2 ? FontTool.tryParse(c[2]) : 0,
                num = c.Length > 3 ? FontTool.tryParse(c[3]) : 0,
            })];

    /// <summary>
    /// Rows match icons by position, not by their day field; with a short table the remaining icons
    /// keep the template's look.
    /// </summary>
    public void ResetView()
    {
        iconDay = [.. Enumerable.Range(0, SevenUIFormLayout.Days).Select(i => SevenUIFormLayout.Cloth.Get(SceneObject, i))];
        for (int i = 0; i < iconDay.Count && seven is { } days && i < days.Length; i++) ClothIconFill.Fill(iconDay[i], days[i].giftID);
    }

    public void SevenRecieiveStateGet(JsonNode data)
    {
        sevenDays = data;
        canCheckin = ReplyText.Int(data["is_can_checkin"]);
        dayTime = ReplyText.Int(data["days_time"]);
        // The cap keeps a count above seven from indexing past the template's days.
        for (int i = 0; i < Math.Min(dayTime, SevenUIFormLayout.Days); i++)
        {
            SevenUIFormLayout.Taken.Find(SceneObject, i).SetActive(true);
            var stamp = SevenUIFormLayout.Stamp.Get(SceneObject, i);
            stamp.Sprite = Sprite(1);
            stamp.SceneObject.SetActive(true);
        }
        // With no day due, btnReward stays null and no stamp takes a claim.
        if (dayTime >= SevenUIFormLayout.Days || canCheckin != 1) return;
        var due = SevenUIFormLayout.Stamp.Get(SceneObject, dayTime);
        due.Sprite = Sprite(0);
        due.SceneObject.SetActive(true);
        btnReward = due.GetComponent<Button>() ?? due.SceneObject.AddComponent<Button>();
        // The server's days start at 1, so dayTime 2 sends day 3.
        int day = dayTime + 1;
        btnReward.OnClick.AddListener(() =>
            _ = new HttpPublishClient(JsonRecords.ToJson(new CheckinDay(day)), HttpTcpPort.Check_In, SignDayReward, HttpPublishClient.GamePort));
    }

    private Sprite? Sprite(int i) => i < _sprites.Length ? _sprites[i] : null;

    public void SignDayReward(string smg, int error)
    {
        // The reply can arrive after the form was closed.
        if (!SceneObject.IsAlive()) return;
        // An error leaves the button and its listener in place, so the claim can be tried again.
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, SceneObject.Parent?.Transform, "", 0, 0);
            return;
        }
        if (PartyMainDown.Instance?.pushInfo.checkin == 1)
            _ = new HttpPublishClient(JsonRecords.ToJson(new SetPushMode("checkin")), HttpTcpPort.Set_Push, null, HttpPublishClient.GamePort);
        // dayTime is not advanced after a claim, so it still points at the claimed day's row;
        // without such a row the cloth id is 0.
        int cloth = seven is { } days && dayTime < days.Length ? days[dayTime].giftID : 0;
        IconModleMgr.Intante.SetClothIconNum(cloth, 1, IconModleMgr.CountOneMore);
        if (btnReward is null) return;
        btnReward.SceneObject.GetComponent<Image>()!.Sprite = Sprite(1);
        // The parent is held in a local because the award's callback may run after this form is
        // gone.
        var parent = SceneObject.Parent;
        AwardMgr.Get(eAwardType.eCloth)?.AwardShow(cloth, parent?.Transform, () =>
        {
            if (parent.IsAlive()) parent!.AddComponent<SuitCollectInterface>().SetSuitCollectPanel([cloth]);
        }, 1, false, false, 0, 0);
        SevenUIFormLayout.TakenOf(btnReward.SceneObject)?.SetActive(true);
        // Dropping the listener stops a second claim of the same day.
        btnReward.OnClick.RemoveAllListeners();
    }

    public void ExitOnClick()
    {
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        btnReward?.OnClick.RemoveAllListeners();
        Destroy(SceneObject);
    }
}
