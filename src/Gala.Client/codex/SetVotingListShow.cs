/*
 * Requests the suit votes, ranks them and shows them in a fixed set of reusable rows under a
 * running countdown. Each enable calls GetVotingListSuit, which stops the old countdown, hides the
 * rows and sends the request; VotingListSmg then sorts the reply into voteListSuit, has FillRows
 * draw it and starts TimerUpdate, which reschedules itself. The array and timer carry the state
 * between these steps, so both are reset before a new reply is used.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Main.SuitSpace;

/// <summary>
/// The suit vote ranking: the ten suits with most votes, most first, and a countdown to the vote's reset.
/// Every showing asks the server again; a row opens that suit's detail in vote mode.
/// </summary>
public class SetVotingListShow : Behaviour
{
    public const string ExitEvent = "SetVotingListShowExit", OpenListEvent = "OpenSetList", OneShowEvent = "VoteSetOneShow";
    /// <summary>
    /// Slots must not exceed the layout's RowCount, since FillRows can use one row for each slot.
    /// </summary>
    public const int VotesText = 21301, IconKind = 110, Slots = 10;

    public SuitVoteList?[] voteListSuit = new SuitVoteList?[Slots];
    public Transform? transSuit;
    public int timer;
    private System.Numerics.Vector3 origin;

    protected override void Awake()
    {
        transSuit = SetVotingListShowLayout.RowParent.Find(SceneObject).Transform;
        origin = transSuit.LocalPosition;
        SetVotingListShowLayout.Close.Get(SceneObject).OnClick.AddListener(Exit);
        // Despite its name, this event brings the ranking up. The subscription lasts until
        // OnDestroy, so it also reaches a hidden ranking.
        EventDispatch.Instance.AddEvent(ExitEvent, Open);
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent(ExitEvent, Open);

    protected override void OnEnable() => GetVotingListSuit();

    /// <summary>Shows the ranking; shown already, it asks again.</summary>
    public void Open()
    {
        // Activating a hidden object runs OnEnable, which sends the request; an object already
        // active gets no OnEnable, so it asks directly.
        if (SceneObject.ActiveSelf) GetVotingListSuit();
        else SceneObject.SetActive(true);
    }

    public void Exit()
    {
        SceneObject.SetActive(false);
        EventDispatch.Instance.TriggerEvent(OpenListEvent);
    }

    public void OpenPlayExit(bool isEnable) => SetVotingListShowLayout.PlayExit.Find(SceneObject).SetActive(isEnable);

    public void GetVotingListSuit()
    {
        // A tick still pending from the last showing would run beside the new countdown and make
        // it drop twice a second.
        CancelInvoke(nameof(TimerUpdate));
        if (transSuit is not null) transSuit.LocalPosition = origin;
        for (int i = 0; i < SetVotingListShowLayout.RowCount; i++) SetVotingListShowLayout.Row.Find(SceneObject, i).SetActive(false);
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_High_Score_Suit_Vote_Data, VotingListSmg, HttpPublishClient.GamePort);
    }

    private void VotingListSmg(string smg, int error)
    {
        // The reply can arrive after the screen was destroyed, when there are no rows left to
        // fill.
        if (!SceneObject.IsAlive()) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, null, 10, 0);
            return;
        }
        // A shorter reply would otherwise leave old entries behind its own, and FillRows reads up
        // to the first null.
        Array.Clear(voteListSuit);
        timer = 0;
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        // A reply of more than ten suits is read whole and its ten with most votes are ranked.
        var entries = new List<SuitVoteList>();
        if (data?["suit_list"] is JsonObject list)
            foreach (var (key, value) in list) entries.Add(new SuitVoteList { id = FontTool.tryParse(key), num = ReplyText.Int(value) });
        // Equal votes keep the order of the reply: votes of 5, 9 and 5 rank as the second, first
        // and third entries.
        var ranked = entries.Select((e, at) => (e, at)).OrderByDescending(p => p.e.num).ThenBy(p => p.at).Take(Slots).ToList();
        for (int i = 0; i < ranked.Count; i++) voteListSuit[i] = ranked[i].e;
        FillRows();
        timer = Countdown(ReplyText.Text(data?["reset_time_remain"]));
        TimerUpdate();
    }

    private void FillRows()
    {
        var suits = SuitModleMgr.Instance;
        var language = Language.Instance;
        int row = 0;
        foreach (var entry in voteListSuit)
        {
            if (entry is null) break;
            // A suit id that is not found takes no row, because row advances only after a fill. If
            // the second of three entries is unknown, the third lands in row 1 and no gap shows.
            if (suits.GetSuit(entry.id) is not { } suit) continue;
            SetVotingListShowLayout.Row.Find(SceneObject, row).SetActive(true);
            SetVotingListShowLayout.RowVotes.Get(SceneObject, row).Content =
                string.Format(CultureInfo.InvariantCulture, language.Get(VotesText.ToString(CultureInfo.InvariantCulture)), entry.num);
            SetVotingListShowLayout.RowName.Get(SceneObject, row).Content = suit.name;
            SetVotingListShowLayout.RowIcon.Get(SceneObject, row).Material = AssetsBundleManage.Instance.LoadAbundleIcon(suit.AbundleName, suit.icon, IconKind);
            var button = SetVotingListShowLayout.RowButton.Get(SceneObject, row);
            // Rows are reused across requests, so without this a tap would also open the suits the
            // row showed earlier.
            button.OnClick.RemoveAllListeners();
            int id = suit.id;
            button.OnClick.AddListener(() =>
            {
                EventDispatch.Instance.TriggerEvent(OneShowEvent, id, 1);
                SceneObject.SetActive(false);
            });
            row++;
        }
    }

    /// <summary>Seconds of "days:hours:minutes:seconds"; 0 for a text of fewer than four parts.</summary>
    private static int Countdown(string? text)
    {
        string[] parts = (text ?? "").Split(':');
        if (parts.Length < 4) return 0;
        // For example, "1:2:3:4" gives 86400 + 7200 + 180 + 4 = 93784 seconds, which TimerUpdate
        // shows as "1:02:03:04".
        return FontTool.tryParse(parts[0]) * 86400 + FontTool.tryParse(parts[1]) * 3600 + FontTool.tryParse(parts[2]) * 60 + FontTool.tryParse(parts[3]);
    }

    /// <summary>Shows the time left and ticks again a second later, until it has shown zero.</summary>
    public void TimerUpdate()
    {
        // Zero is still drawn; the timer then drops to -1 and the next tick ends here without
        // scheduling another.
        if (timer < 0) return;
        SetVotingListShowLayout.Countdown.Get(SceneObject).Content = string.Format(CultureInfo.InvariantCulture,
            "{0}:{1:D2}:{2:D2}:{3:D2}", timer / 86400, timer % 86400 / 3600, timer % 3600 / 60, timer % 60);
        timer--;
        Invoke(nameof(TimerUpdate), 1);
    }
}
