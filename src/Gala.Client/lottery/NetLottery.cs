using Gala.Client.Boot;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Engine;

namespace Game.Sockets;

/// <summary>
/// The one draw client: sends every lottery draw, credits what the reply grants, starts the egg and result
/// displays through named events and reveals the rewards one pop-up at a time or all at once in the ten list.
/// The live one is reached through <see cref="Instate"/>.
/// </summary>
public partial class NetLottery : HttpCheck
{
    public const string DrawCommand = "draw_lottery", TicketCommand = "draw_ticket", ActivityCommand = "draw_lottery_activity",
        ChestCommand = "select_lottery_activity_draw_gift";
    public const string SelectEggOpen = "selectEggOpen";
    public const string AgainLottery = Gala.Client.Hub.Rewards.LotteryAgain.AgainLottery;
    public const string Ticket = "ticket";
    /// <summary>The shortest wait between two accepted draw-agains, in seconds of game time.</summary>
    public const float AgainInterval = 0.5f;
    public const string TooFastText = "21034";

    static NetLottery() => ProcessState.Register(() => instance = null);

    /// <summary>The last draw sent by <see cref="SendDrawLottery"/> or <see cref="SendDrawTicket"/>, which a draw-again repeats.</summary>
    public sealed class CurrLotteryType
    {
        public string type_Draw = "";
        /// <summary>The free flag, or the ticket id of a ticket draw.</summary>
        public int freeDraw;
        public LotteryVersion? ver;
    }

    /// <summary>One drawn reward: its kind, id and count; for experience the new total, the level and the level's span.</summary>
    public sealed class LotteryReward
    {
        public int type;
        public int id;
        public int num = 1;
        public int extra1;
        public int extra2;
    }

    public CurrLotteryType currLotteryType = new();
    public int mTicketId;
    public List<LotteryReward> lotteryList = new();
    public List<LottreyTenDiamond.TenGoods> lotteryArray = new();
    public SceneObject? lootsGame, clothGame, coinGame, materiaGame;
    public LottreyTenDiamond? jumpTen;
    public LotteryVersion? lotVersion;
    public string typeDraw = "";
    public int typeFree;
    public int nTen;
    public int cCoinNum;
    public int coinIndex;
    public float TimerDis = float.NegativeInfinity;
    public int clothEffOpen;
    public UserPlayer userPalyer = UserPlayer.Instance;
    public event Gala.Client.Foundation.Ui.VexaDelegate.VexaLottery? eventLottery;
    public bool IsNewLottery;
    public bool IsSetLot;
    private List<int>? clothList;
    private static NetLottery? instance;
    public bool isContioun;
    public int lottery_id;

    public static NetLottery? Instate => instance.IsAlive() ? instance : null;

    public List<int>? NewClothList => clothList;

    public int McurrLotteryType => 0;

    /// <summary>True when the last draw sent was an activity pool's or its chest's: its draw-again goes through the pool's prompt.</summary>
    public bool DrewAnActivityPool => m_TcpAdr is ActivityCommand or ChestCommand;

    private bool owner;

    protected override void Awake()
    {
        if (Instate is { } live && live != this)
        {
            Destroy(this);
            return;
        }
        instance = this;
        owner = true;
        lotteryList = new List<LotteryReward>();
        lotteryArray = new List<LottreyTenDiamond.TenGoods>();
        userPalyer = UserPlayer.Instance;
        m_TcpAdr = DrawCommand;
        LotteryVersion.ReadVersion();
        var events = EventDispatch.Instance;
        events.AddEvent<bool>(HandlerID.Han_LotEggOpen, DiamondTenOpenEgg);
        events.AddEvent<bool>(HandlerID.Han_LotTenJump, JumpRewardTen);
        events.AddEvent(AgainLottery, OnAgainLottery);
        events.AddEvent(HandlerID.Han_NewAgainLottery, NewAgainLottery);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (owner)
        {
            var events = EventDispatch.Instance;
            events.RemoveEvent<bool>(HandlerID.Han_LotEggOpen, DiamondTenOpenEgg);
            events.RemoveEvent<bool>(HandlerID.Han_LotTenJump, JumpRewardTen);
            events.RemoveEvent(AgainLottery, OnAgainLottery);
            events.RemoveEvent(HandlerID.Han_NewAgainLottery, NewAgainLottery);
        }
        eventLottery = null;
    }

    /// <summary>The "Lottery.csv" row of a fixed pool's draw type; 0 for any other.</summary>
    public static int PoolRow(string? drawType) => drawType switch
    {
        "heart" => 2060001,
        "diamond" => 2060002,
        "diamond_ten_times" => 2060003,
        "music_diamond" => 2060012,
        "music_diamond_ten_times" => 2060013,
        "heart_ten_times" => 2060014,
        _ => 0,
    };

    /// <summary>What a last single reward asks of its draw-again: 1 diamonds, 2 hearts, 3 the event pool, or the ticket id.</summary>
    public int lotteryType => currLotteryType.type_Draw switch
    {
        "heart" => 2,
        "diamond" => 1,
        "music_diamond" => 3,
        Ticket => currLotteryType.freeDraw,
        _ => 0,
    };

    /// <summary>What the ten list's draw-again asks: 1 ten diamond draws, 2 ten heart draws, 3 the event pool's ten, or the ticket id.</summary>
    public int lotteryTypeTen => currLotteryType.type_Draw switch
    {
        "diamond_ten_times" => 1,
        "heart_ten_times" => 2,
        "music_diamond_ten_times" => 3,
        Ticket => currLotteryType.freeDraw,
        _ => 0,
    };

    /// <summary>A fixed pool draw: paid unless <paramref name="freeDraw"/> is 1; dropped while a request is in flight.</summary>
    public void SendDrawLottery(string type_Draw, int freeDraw, LotteryVersion? ver)
    {
        if (isAcceptSever) return;
        currLotteryType = new CurrLotteryType { type_Draw = type_Draw, freeDraw = 0, ver = ver };
        lotVersion = ver;
        m_TcpAdr = DrawCommand;
        StartDraw();
        typeDraw = type_Draw;
        typeFree = freeDraw;
        cCoinNum = 0;
        clothEffOpen = 0;
        Send(new DrawLottery(type_Draw, freeDraw));
        SdkManage.SdkBridgeSame.DrawLotter(type_Draw);
    }

    public void SendDrawTicket(int ticket_id)
    {
        if (isAcceptSever) return;
        lotVersion = null;
        m_TcpAdr = TicketCommand;
        StartDraw();
        if (ticket_id != currLotteryType.freeDraw) isContioun = false;
        typeDraw = Ticket;
        currLotteryType.type_Draw = Ticket;
        currLotteryType.freeDraw = ticket_id;
        cCoinNum = 0;
        clothEffOpen = 0;
        typeFree = 1;
        Send(new DrawTicket(ticket_id));
    }

    public void SendDrawLotteryActivity(int lottery_id, int type, int currency, int free_chance)
    {
        if (isAcceptSever) return;
        StartDraw();
        this.lottery_id = lottery_id;
        m_TcpAdr = ActivityCommand;
        Send(new DrawLotteryMode(type, lottery_id, currency, free_chance));
    }

    /// <summary>Claims a chest; <paramref name="call_back"/> runs once the chest's reveal has started.</summary>
    public void SendAccumulateDrawLotteryActivity(int lottery_id, int gift_level, Action? call_back)
    {
        if (isAcceptSever) return;
        StartDraw();
        m_TcpAdr = ChestCommand;
        d_HttpBackCall = call_back;
        Send(new LotteryDrawGift(lottery_id, gift_level));
    }

    private void StartDraw()
    {
        lotteryList.Clear();
        lotteryArray.Clear();
        if (!isContioun) clothList = null;
    }

    private void Send(SerializeMode record)
    {
        m_MsgSend = JsonRecords.ToJson(record);
        AddListenerNetHttp();
    }

    /// <summary>Reveals one reward by itself, unless a draw is in flight.</summary>
    public void ShowReward(int id, int type, int num)
    {
        if (isAcceptSever) return;
        lotteryList.Clear();
        lotteryList.Add(new LotteryReward { type = type, id = id, num = num });
        cCoinNum = 0;
        clothEffOpen = 0;
        typeDraw = "";
        LotteryShow();
    }

    public override void ReceiveMessage(string smg, int type)
    {
        switch (m_TcpAdr)
        {
            case DrawCommand: DrawReply(smg, type); break;
            case TicketCommand: TicketReply(smg, type); break;
            case ActivityCommand: ActivityReply(smg, type); break;
            case ChestCommand: ChestReply(smg, type); break;
        }
    }
}
