/*
 * Closes a dance game: it reports the outcome to the server, plays the result rows and the score
 * in turn, then hands control back to the debut. Receive starts the report and the StartClearing
 * routine side by side, so the screen never waits for the server's answer. The routine pauses at
 * two flags, resultNext and scoreNext, which Next raises one per call and Jump raises together.
 * Once both are up the confirm button fades in, and its tap runs Over.
 */
using System.Collections;
using System.Globalization;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// The clearing screen after a dance game: it reports the result to the server, shows the section names, a row
/// per section and the score counting up, and its confirm button hands the debut back its turn ("DebutJump" 4).
/// </summary>
public partial class ClearingController : Behaviour
{
    public const string Separator = "——";
    public const int DebutContinues = 4;
    private const float FadeSpeed = 5;
    private const float StartDelay = 0.5f;

    public static ClearingController? Instance;

    private ResultController? result;
    private Text? overView;
    private ScoreView? score;
    private Button? decide;
    private Button? jump;
    private DanceGameMessage message = new();
    /// <summary>
    /// Gates polled by StartClearing; nothing lowers them again, so one instance plays one
    /// sequence.
    /// </summary>
    private bool resultNext, scoreNext;

    static ClearingController() => ProcessState.Register(() => Instance = null);

    public DanceGameMessage Message => message;
    /// <summary>The JSON of the last report sent, as logged.</summary>
    public string Sent { get; private set; } = "";

    protected override void Awake()
    {
        // A second instance leaves before it wires anything, and OnDestroy compares with this, so
        // its removal does not clear the live one.
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
        result = ClearingLayout.Result.GetOrNull(SceneObject);
        overView = ClearingLayout.OverView.GetOrNull(SceneObject);
        score = ClearingLayout.Score.GetOrNull(SceneObject);
        decide = ClearingLayout.Decide.GetOrNull(SceneObject);
        jump = ClearingLayout.Jump.GetOrNull(SceneObject);
        jump?.OnClick.AddListener(Jump);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void Receive(DanceGameMessage message)
    {
        Log.Info($"dance game over: results {string.Join(",", message.results)}, score {message.score}, {message.time.ToString(CultureInfo.InvariantCulture)} s");
        this.message = message;
        SendDanceLittleGame();
        StartRoutine(StartClearing());
        if (overView != null) overView.Content = string.Join(Separator, message.view);
    }

    public void SendDanceLittleGame()
    {
        string npc = DebutDanceLogic.Instance.NpcStand;
        // An alternative picture names no NPC of the table: it has no favour level, which reports as 0.
        int level = NpcModleMgr.Instance.GetNpcModle(npc)?.Npc_Favor ?? 0;
        // Each section becomes 1 when right and 0 otherwise, so right, wrong, right is sent as 1,
        // 0, 1. The invariant culture keeps a decimal point in the time whatever the device's
        // language.
        var mode = new DanceGameMode(npc, level.ToString(CultureInfo.InvariantCulture),
            message.time.ToString(CultureInfo.InvariantCulture),
            message.results.Select(r => r == DanceGameMessage.Right ? 1 : 0).ToList(), DanceSelect.Dance_ID);
        Sent = JsonRecords.ToJson(mode);
        Log.Info(Sent);
        _ = new HttpPublishClient(Sent, HttpTcpPort.Dance_Little_Game, DanceGameReceve, HttpPublishClient.GamePort);
    }

    public void DanceGameReceve(string smg, int error)
    {
        Log.Info("发送结果：" + error);
        // An error only shows a prompt; the clearing sequence runs on and the report is not sent
        // again.
        if (error != 0) HttpLoop.ErrorSmgPrompt(error, Transform, "", 0, 0);
    }

    public IEnumerator StartClearing()
    {
        yield return Wait.Seconds(StartDelay);
        result?.CreatContainer(message);
        while (!resultNext) yield return null;
        score?.CreatScore(message.score);
        while (!scoreNext) yield return null;
        StartRoutine(ButtonFadeIn());
    }

    /// <summary>
    /// The first call releases the score, the second the confirm button; further calls change
    /// nothing.
    /// </summary>
    public void Next()
    {
        if (resultNext) scoreNext = true;
        else resultNext = true;
    }

    /// <summary>Skip: the rows left come one a frame and the score starts at once.</summary>
    public void Jump()
    {
        resultNext = true;
        scoreNext = true;
        result?.Jump();
    }

    public IEnumerator ButtonFadeIn()
    {
        if (jump != null)
        {
            jump.OnClick.RemoveAllListeners();
            jump.SceneObject.SetActive(false);
        }
        if (decide is null) yield break;
        decide.SceneObject.SetActive(true);
        decide.OnClick.RemoveAllListeners();
        decide.OnClick.AddListener(Over);
        var graphics = decide.GetComponentsInChildren<Graphic>(true);
        // Made transparent before the first yield, so the button is not drawn opaque for a frame.
        foreach (var g in graphics) g.Color = g.Color with { A = 0 };
        float alpha = 0;
        while (alpha <= 1)
        {
            // A full fade takes about 0.2 s. With frames of 0.06 s alpha goes 0.3, 0.6, 0.9, 1.2,
            // and the last is drawn as 1.
            alpha += Time.DeltaTime * FadeSpeed;
            foreach (var g in graphics) g.Color = g.Color with { A = Math.Min(alpha, 1) };
            yield return null;
        }
    }

    public void Over()
    {
        // Cleared only here because SendDanceLittleGame reads it for the report; 0 leaves the next
        // dance to the NPC's favour.
        DanceSelect.Dance_ID = 0;
        // Dropped before the event is raised, so a second tap cannot continue the debut twice.
        decide?.OnClick.RemoveAllListeners();
        SceneObject.Parent?.SetActive(false);
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_DebutJump, DebutContinues);
    }
}
