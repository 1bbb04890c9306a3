/*
 * Sends draws from a bar of buttons and opens an egg scene when a display event arrives. Each
 * button reaches the shared NetLottery, either through Draw or through the ticket call; events
 * come back through EventDispatch to OnEggEft or OnOneEft, which choose the scene that OpenEgg
 * requests. Awake secures the client and publishes the prices before it wires the buttons, and
 * OnDestroy removes the two handlers Awake added.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

/// <summary>
/// The development entry of the draws, until the pool windows come: it carries the draw client, sends a
/// fixed-pool or a ticket draw from its buttons, and opens the egg each display event asks for, as a pool
/// window does.
/// </summary>
public class LotteryDraws : Behaviour
{
    public const int FirstTicket = 2080001;

    private NetLottery? client;

    protected override void Awake()
    {
        // An existing client is reused, so a second NetLottery is added to this object only when
        // Instate is null.
        client = NetLottery.Instate ?? SceneObject.AddComponent<NetLottery>();
        PublishPrices();
        var root = SceneObject;
        Wire(LotteryDrawsLayout.Diamond, () => Draw("diamond", 2060002));
        Wire(LotteryDrawsLayout.DiamondTen, () => Draw("diamond_ten_times", 2060003));
        Wire(LotteryDrawsLayout.Heart, () => Draw("heart", 2060001));
        Wire(LotteryDrawsLayout.HeartTen, () => Draw("heart_ten_times", 2060014));
        Wire(LotteryDrawsLayout.Ticket, () => NetLottery.Instate?.SendDrawTicket(FirstTicket));
        // A button the template lacks is skipped, and the rest are still wired.
        void Wire(ChildPath<Button> path, Action draw) => path.GetOrNull(root)?.OnClick.AddListener(draw);
        var events = EventDispatch.Instance;
        events.AddEvent<int>(HandlerID.Han_OpenEggEft, OnEggEft);
        events.AddEvent(HandlerID.Han_OpenOneEft, OnOneEft);
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<int>(HandlerID.Han_OpenEggEft, OnEggEft);
        EventDispatch.Instance.RemoveEvent(HandlerID.Han_OpenOneEft, OnOneEft);
    }

    protected override void Update()
    {
        if (LotteryDrawsLayout.Holdings.GetOrNull(SceneObject) is not { } text) return;
        var user = UserPlayer.Instance;
        text.Content = string.Format(CultureInfo.InvariantCulture, "Diamonds {0}    Hearts {1}    Tickets {2}",
            user.Masonry, user.Love, Tickets.GetTicketToID(FirstTicket)?.Num ?? 0);
    }

    /// <summary>The one-draw and ten-draw prices that the draw-again prompts show, as a pool window publishes them.</summary>
    public static void PublishPrices()
    {
        // The rows must be read before Price looks them up; a row not found is published as "0".
        LotteryVersion.ReadVersion();
        string Price(int row) => (LotteryVersion.GetLotteryVersion(row)?.monery ?? 0).ToString(CultureInfo.InvariantCulture);
        (Hub.Rewards.TaskClothReward.lotDia, Hub.Rewards.TaskClothReward.lotLove) = (Price(2060002), Price(2060001));
        (Hub.Rewards.MateriaReward.lotDia, Hub.Rewards.MateriaReward.lotLove) = (Price(2060002), Price(2060001));
        (LottreyTenDiamond.lotTenDia, LottreyTenDiamond.lotTenLove) = (Price(2060003), Price(2060014));
    }

    /// <summary>
    /// The row picks the version entry sent with the draw, null if not found; without a client the
    /// tap does nothing.
    /// </summary>
    private static void Draw(string type, int row) => NetLottery.Instate?.SendDrawLottery(type, 0, LotteryVersion.GetLotteryVersion(row));

    /// <summary>
    /// The egg becomes a sibling of this bar, not its child.
    /// </summary>
    private Transform? EggParent => Transform.Parent;

    private void OpenEgg(string egg)
    {
        // Stays false while the egg shows; LotteryEgg.OnDisable sets it back to true and raises
        // TalkWordEvent.
        TalkWord.isPopUP = false;
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_CreatInit, LoadEnumPath.Shop, EggParent, egg, Vector3.Zero);
    }

    private void OnEggEft(int code)
    {
        switch (code)
        {
            case NetLottery.FixedDisplay or NetLottery.EventDisplay:
                OpenEgg(LotteryEgg.SceneName);
                break;
            case NetLottery.TicketDisplay:
                // The held ticket id leads to the ticket, its Lottery_Id and that row's type. A
                // missing client or ticket gives row 0, and a row not found, or of a type other
                // than "diamond", opens OnceLotteryEgg.
                int row = Tickets.GetTicketToID(client?.mTicketId ?? 0)?.Lottery_Id ?? 0;
                OpenEgg(LotteryVersion.GetLotteryVersion(row)?.type == "diamond" ? LotteryEgg.SceneName : OnceLotteryEgg.SceneName);
                break;
        }
    }

    private void OnOneEft() => OpenEgg(OnceLotteryEgg.SceneName);
}
