/*
 * Shows the player's lottery tickets as cells and runs the draw that a ticket's button starts.
 * OnEnable asks the server for the counts, TicketReply parses them, and Fill hands them one by one
 * to SetTicket, which makes or reuses the cell at that index. A press stores its cell and ticket
 * in stackStu and mTicket and locks the list through isCanSend. The draw's answer comes back as an
 * event to OpenEggEftPlay, which reads those two fields, updates the cell and lifts the lock.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

/// <summary>
/// The tickets tab's list: a cell for each ticket the server counts, filled one per fixed step, and a ticket's
/// button spends one on a draw of its pool, one draw at a time.
/// </summary>
public class LotteryTicketShow : Behaviour
{
    public const string CellTemplate = "Prefab/Shop/TicketItem", EggBundle = "AbundleUI/egg.vexa3d";
    public const float Width = 1080, RowHeight = 540;

    public sealed class StackStu
    {
        /// <summary>
        /// The name, brief and count labels, in that order; later updates rewrite index 2 alone.
        /// </summary>
        public List<Text> Num = new();
        public SceneObject? game;
        public Button? useBtn;
        public int TicketId;
    }

    public readonly string path = CellTemplate;
    /// <summary>
    /// A cell's index is its ticket's place in the server's reply, so cells are hidden and never
    /// removed.
    /// </summary>
    public List<StackStu> mListStu = new();
    /// <summary>
    /// The lock: true from an accepted press until the draw's answer, and while it is true presses
    /// are ignored, the reverse of what the name suggests.
    /// </summary>
    public bool isCanSend;
    public StackStu? stackStu;
    public Ticket? mTicket;

    protected override void Awake()
    {
        Tickets.TicketsIO();
        mListStu = new List<StackStu>();
        EventDispatch.Instance.AddEvent<int>(HandlerID.Han_OpenEggEft, OpenEggEftPlay);
        EventDispatch.Instance.AddEvent<int>(HandlerID.Hand_TicketUpdate, UpdateTicketInfo);
    }

    protected override void OnEnable() => GetTicketData();

    /// <summary>
    /// Removes the same two handlers that Awake added, so the dispatcher no longer calls into a
    /// destroyed list.
    /// </summary>
    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<int>(HandlerID.Han_OpenEggEft, OpenEggEftPlay);
        EventDispatch.Instance.RemoveEvent<int>(HandlerID.Hand_TicketUpdate, UpdateTicketInfo);
    }

    public void GetTicketData()
    {
        if (HttpCheckClient.Intance is not { } client) return;
        var record = new SerializeMode();
        record.Set();
        // Set before sending, so the handler is in place when the reply arrives; the assignment
        // replaces the handler held there before.
        client.delNetGoodsList = TicketReply;
        client.SendMessage(JsonRecords.ToJson(record), 0, HttpTcpPort.Get_Lottery_Ticket_Data, "");
    }

    private void TicketReply(string smg)
    {
        // The reply may come after the list is destroyed, when there is nothing left to fill.
        if (smg == HttpJsonParse.FailedReply || IsDestroyed) return;
        if (ReplyText.Parse(smg)?["data"] is not JsonObject data) return;
        // Keys are ticket ids and each value holds a count: "5": {"num": 2} becomes (5, 2).
        StartRoutine(Fill(data.Select(m => (FontTool.tryParse(m.Key), ReplyText.Int(m.Value?["num"]))).ToList()));
    }

    private IEnumerator Fill(List<(int Id, int Num)> members)
    {
        int held = 0;
        for (int i = 0; i < members.Count; i++)
        {
            SetTicket(i, members[i].Id, members[i].Num);
            if (members[i].Num > 0) held++;
            yield return Wait.FixedStep;
        }
        // The integer division adds a row's height at every third held ticket: 2 held give 540, 3
        // give 1080 and 7 give 1620. Tickets with a count of zero are hidden and do not add to it.
        Transform.SizeDelta = new Vector2(Width, RowHeight * (held / 3) + RowHeight);
    }

    /// <summary>
    /// Fills the cell at index, making it when index equals the number of cells. Indexes must
    /// therefore arrive in rising order without gaps; one outside the list is ignored.
    /// </summary>
    public void SetTicket(int index, int id, int num)
    {
        var ticket = Tickets.GetTicketToID(id);
        // Kept on the record because OpenEggEftPlay and UpdateTicketInfo show the record's Num,
        // not a count from their event.
        if (ticket is not null) ticket.Num = num;
        StackStu cell;
        if (index == mListStu.Count)
        {
            if (Resources.Load<Template>(path)?.Instantiate(Transform) is not { } made) return;
            cell = new StackStu
            {
                game = made,
                useBtn = TicketItemLayout.Use.Get(made),
                Num = [TicketItemLayout.Name.Get(made), TicketItemLayout.Brief.Get(made), TicketItemLayout.Count.Get(made)],
            };
            mListStu.Add(cell);
        }
        else
        {
            if (index < 0 || index > mListStu.Count) return;
            cell = mListStu[index];
            // The old listener captured the ticket of the earlier fill and must go before a new
            // one is added below.
            cell.useBtn?.OnClick.RemoveAllListeners();
            cell.game?.SetActive(true);
        }
        var picture = TicketItemLayout.Picture.Get(cell.game!);
        string texture = ticket?.TextureId ?? "";
        picture.Sprite = HttpInitCreat.LoadSprite(Wheel.PrizeRewardShow.TicketFolder + texture) ?? AssetsBundleManage.Instance.LoadAbundleTictik(EggBundle, texture);
        if (ticket is null)
        {
            // A ticket without a record keeps its hidden cell, so that the next index still
            // matches the list's length.
            cell.game!.SetActive(false);
            return;
        }
        cell.TicketId = id;
        cell.Num[0].Content = ticket.Name;
        cell.Num[1].Content = ticket.Brief;
        cell.Num[2].Content = num.ToString(CultureInfo.InvariantCulture);
        cell.useBtn?.OnClick.AddListener(() => OnClickTicket(ticket, cell));
        cell.game!.SetActive(num != 0);
    }

    /// <summary>A ticket's press: one draw at a time, and none while the draw client is busy with another request.</summary>
    public void OnClickTicket(Ticket ticket, StackStu cell)
    {
        // A press the draw client would drop must not lock the list: no reply would ever unlock it.
        if (isCanSend || NetLottery.Instate is not { isAcceptSever: false }) return;
        // Lock, cell and ticket are all set before the request goes out, since OpenEggEftPlay
        // relies on them.
        isCanSend = true;
        stackStu = cell;
        mTicket = ticket;
        TicketPush(ticket.id);
    }

    public void TicketPush(int ticket_id) => NetLottery.Instate?.SendDrawTicket(ticket_id);

    /// <summary>After a ticket reply (13), an event pool's (11), or a failed draw (12), which unlocks the list with counts unchanged.</summary>
    public void OpenEggEftPlay(int value)
    {
        if (value == NetLottery.CloseCode)
        {
            isCanSend = false;
            return;
        }
        if (value != NetLottery.TicketDisplay && value != NetLottery.EventDisplay) return;
        // Draw answers that follow no press in this list have no cell to update.
        if (mTicket is null || stackStu is null) return;
        stackStu.Num[2].Content = mTicket.Num.ToString(CultureInfo.InvariantCulture);
        if (mTicket.Num == 0) stackStu.game?.SetActive(false);
        if (value == NetLottery.TicketDisplay)
        {
            // GetLotteryVersion does not load the table itself, so this must come first.
            LotteryVersion.ReadVersion();
            // A pool missing from the table takes the same scene as any type other than "diamond".
            string egg = LotteryVersion.GetLotteryVersion(mTicket.Lottery_Id)?.type == "diamond" ? LotteryEgg.SceneName : OnceLotteryEgg.SceneName;
            EventDispatch.Instance.TriggerEvent(HandlerID.Hand_CreatInit, LoadEnumPath.Shop, Transform.Parent?.Parent?.Parent, egg, Vector3.Zero);
        }
        else mTicket = null;
        isCanSend = false;
    }

    /// <summary>
    /// Copies the record's current count to the cells of that ticket, hiding them at zero and
    /// showing them again otherwise.
    /// </summary>
    public void UpdateTicketInfo(int ticketId)
    {
        if (Tickets.GetTicketToID(ticketId) is not { } ticket) return;
        foreach (var cell in mListStu.Where(c => c.TicketId == ticketId))
        {
            cell.Num[2].Content = ticket.Num.ToString(CultureInfo.InvariantCulture);
            cell.game?.SetActive(ticket.Num != 0);
        }
    }
}
