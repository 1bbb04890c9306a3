using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Boot;
using Gala.Client.Data.Clothes;
using Gala.Client.Net;
using Gala.Engine;

namespace Game.Sockets;

/// <summary>
/// Asks the server whether the current ball may be entered with the worn outfit ("is_can_enter_chapter") and
/// tells the dressing room through <see cref="ToChapterEvent"/>: (outfit matches, tag). The tags "failed" and
/// "power" mean the entry was refused or power is short; short power also offers a power purchase.
/// </summary>
public partial class NetToChapter : HttpCheck
{
    static NetToChapter() => ProcessState.Register(() => intance = null);

    public const string Failed = "failed", Power = "power";
    private const int NoResult = -1, TransferFailed = -2;

    public delegate void ToChapterDelegate(bool flag, string text);

    private static NetToChapter? intance;
    private ToChapterDelegate? toChapter;

    public static NetToChapter? Intance => intance.OrNull();

    /// <summary>Safe against changes from several threads, as the delegate is swapped whole.</summary>
    public event ToChapterDelegate? ToChapterEvent
    {
        add
        {
            ToChapterDelegate? seen, next;
            do { seen = toChapter; next = (ToChapterDelegate?)Delegate.Combine(seen, value); }
            while (Interlocked.CompareExchange(ref toChapter, next, seen) != seen);
        }
        remove
        {
            ToChapterDelegate? seen, next;
            do { seen = toChapter; next = (ToChapterDelegate?)Delegate.Remove(seen, value); }
            while (Interlocked.CompareExchange(ref toChapter, next, seen) != seen);
        }
    }

    protected override void Awake()
    {
        if (Intance is { } other && other != this)
        {
            Destroy(SceneObject);
            return;
        }
        intance = this;
    }

    protected override void OnDestroy()
    {
        if (intance == this) intance = null;
    }

    public Transform? Parent() => t_TransParent;

    public override void SendMessage()
    {
        var dance = DanceLogic.Instance.CurrDance;
        var record = new ComesOnEnter(dance?.Id ?? "", ClothList(), dance?.CurrCreatTime ?? "");
        // Reported at every send, whatever the server answers.
        SdkManage.SdkBridgeSame.EnterParty();
        record.SetIdiosomaId(ClothModleMgr.Instance.CurIdiosomaId);
        string body = JsonRecords.ToJson(record);
        Log.Info(body);
        SendMessage(body, 0, HttpTcpPort.Is_Can_Enter_Chapter, "");
    }

    public override void ReceiveMessage(string smg, int type)
    {
        Log.Info(smg);
        IsAcceptSever = false;
        Raise(Outcome(smg, type));
    }

    private (bool Match, string Tag) Outcome(string smg, int type)
    {
        // A transfer failure handed over (-2) or an empty text has nothing to read: the entry counts as refused,
        // so the room lets the player try again; the pump has already told her about the network.
        if (type == TransferFailed || string.IsNullOrWhiteSpace(smg))
        {
            Log.Warning($"is_can_enter_chapter gave nothing to read (code {type})");
            return (false, Failed);
        }
        if (ReplyText.Parse(smg) is not { } reply || reply[HttpKeys.Key_result] is null)
        {
            HttpLoop.ErrorSmgPrompt(NoResult, null, "", 0, 0);
            return (false, Failed);
        }
        int result = ReplyText.Int(reply[HttpKeys.Key_result]);
        if (result != 0)
        {
            HttpLoop.ErrorSmgPrompt(result, null, "", 0, 0);
            return (false, Failed);
        }
        var data = reply[HttpKeys.Key_data];
        if (ReplyText.Int(data?["is_power_enough"]) != 0)
            return (ReplyText.Int(data?["is_match"]) != 0, ReplyText.Text(data?["tag"]) ?? "");
        PowerRecover();
        return (false, Power);
    }

    private void Raise((bool Match, string Tag) outcome) => Volatile.Read(ref toChapter)?.Invoke(outcome.Match, outcome.Tag);
}
