using System.Collections;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Hub;
using Gala.Client.Lottery;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Guide;

// The lottery's chain: its first talk, the hand on the first pool's draw until a draw is made, the draw played out
// by her own taps with nothing of the guide over it (a suit's progress too), then its second talk and the hand on
// the frame's close.
public partial class TeachMainTask
{
    public const float LightPoll = 0.1f;

    private SceneObject? _drawButton;
    private NetLottery? _drawClient;
    private bool _drawn;

    private void StartLottery() => PlayDia("DT908", LotteryNpc, SetChouJiangLight, 1);

    public void SetChouJiangLight()
    {
        try
        {
            StartRoutine(LightDrawButton());
        }
        catch (Exception e)
        {
            Log.Warning($"the guide's lottery light failed: {e.Message}");
        }
    }

    // The lottery screen may open after the talk: it is looked up again at each poll until its draw button shows.
    private IEnumerator LightDrawButton()
    {
        if (teachobj.IsAlive() && Named(ForeCanvas) is { } canvas)
        {
            var local = teachobj!.Transform.LocalPosition;
            teachobj.Transform.SetParent(canvas, false);
            teachobj.Transform.LocalPosition = new Vector3(local.X, local.Y, 0);
            if (TeachBackLayout.Hand.FindOrNull(teachobj) is { } hand)
                hand.Transform.LocalPosition = hand.Transform.LocalPosition with { Z = 0 };
        }
        yield return Wait.EndOfFrame;
        SceneObject? draw;
        while ((draw = DrawButton()) is null)
            yield return Wait.Seconds(LightPoll);
        _drawButton = draw;
        SetOrder(draw);
        SetPosition(draw, BubbleOn, 21131);
        if (EntryButton(LotteryEntry) is { } entry)
        {
            entry.OnClick.RemoveAllListeners();
            entry.OnClick.AddListener(() => PartyMainDown.Instance?.LoadShopView(0));
        }
        if (PartyTaskDialog.Instance is { } dialog) dialog.PartyTaskDialogEvent -= SetChouJiangLight;
        if (changeDialog is not null) changeDialog.PartyTaskDialogEvent -= SetChouJiangLight;
        StartRoutine(AwaitTheDraw());
    }

    // The first pool's draw of one: its free draw while one is due, else the draw it pays for.
    private static SceneObject? DrawButton()
    {
        if (SceneObject.Find(LotteryScreen) is not { } screen || !screen.IsAlive()
            || LotteryGoodsLayout.Content.FindOrNull(screen) is not { ChildCount: > 0 } pools) return null;
        var pool = pools.GetChild(0);
        var draw = LoveMasonryLotteryLayout.Free.FindOrNull(pool) is { ActiveInHierarchy: true } free ? free
            : LoveMasonryLotteryLayout.BuyOne.FindOrNull(pool);
        return draw is { ActiveInHierarchy: true } ? draw : null;
    }

    /// <summary>
    /// The guide goes on once a draw has been made, not at the tap on the draw: a paid draw asks first and she may
    /// say no, and then the hand stays on the draw. Once made, the mask goes, so that she opens the egg and takes
    /// the prize herself; the talk that follows speaks of a prize she has seen.
    /// </summary>
    private IEnumerator AwaitTheDraw()
    {
        _drawn = false;
        while (!_drawn)
        {
            // The lottery closed without a draw leaves the chain; the next step check shows the step again.
            if (!_drawButton.IsAlive()) yield break;
            ListenTo(NetLottery.Instate);
            yield return Wait.Seconds(LightPoll);
        }
        ListenTo(null);
        while (DrawShowing()) yield return Wait.Seconds(LightPoll);
        FinishClickChouJiang();
    }

    private void ListenTo(NetLottery? client)
    {
        if (client == _drawClient) return;
        if (_drawClient.IsAlive()) _drawClient!.eventLottery -= OnDrawn;
        _drawClient = client;
        if (client is not null) client.eventLottery += OnDrawn;
    }

    // At once, as the egg opens: the mask would stand over it.
    private void OnDrawn(int isFree, int nEvent)
    {
        if (_drawn) return;
        _drawn = true;
        DestroyComponent(_drawButton);
        Discard(ref teachobj);
    }

    /// <summary>
    /// While the draw's egg or its prizes show: the draw client keeps its draw's kind until the last prize is closed;
    /// and while the suit's progress that a suit's piece brings at the last prize's close shows, as the mask of the
    /// talk after would stand over its close.
    /// </summary>
    private static bool DrawShowing() =>
        NetLottery.Instate is { } client && (client.typeDraw.Length > 0 || client.jumpTen is { } ten && ten.IsAlive() && ten.SceneObject.ActiveInHierarchy)
        || Open(OnceLotteryEgg.SceneName + "(Clone)") || Open(LotteryEgg.SceneName + "(Clone)") || Open(SuitProgress);

    private static readonly string SuitProgress = Codex.SuitCollectInterfaceLayout.Template[(Codex.SuitCollectInterfaceLayout.Template.LastIndexOf('/') + 1)..] + "(Clone)";

    /// <summary>The draw made and its prize seen: the talk on it, then the frame's close.</summary>
    public void FinishClickChouJiang() => PlayDia("DT909", LotteryNpc, FirstClickExitGood, 1);

    public void FirstClickExitGood()
    {
        if (changeDialog is not null) changeDialog.PartyTaskDialogEvent -= FirstClickExitGood;
        if (SceneObject.Find(LotteryFrame) is not { } frame || PalyerMenuPlaneLayout.Exit.FindOrNull(frame) is not { } close)
        {
            Log.Error("the guide found no lottery frame to close");
            Discard(ref teachobj);
            return;
        }
        // The mask went for the draw; the close is the one control left to press.
        if (!teachobj.IsAlive()) Mask(Named(ForeCanvas));
        SetOrder(close);
        SetPosition(close, BubbleOn, 21132);
        close.GetComponent<Button>()?.OnClick.AddListener(FinishClickGuanbi);
    }

    public void FinishClickGuanbi()
    {
        Discard(ref teachobj);
        Picture(Named(OverlayParent), "1_shuoming_7", null, clickable: false);
        SetOrder(Entry(OutDoorEntry));
    }
}
