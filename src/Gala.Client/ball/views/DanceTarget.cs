using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The player menu's goal button: asks the server for the ball's goals ("get_target_info") and lists them,
/// with their progress, in the goal window. The button shows only while the ball has goals.
/// </summary>
public class DanceTarget : HttpCheck
{
    static DanceTarget() => ProcessState.Register(() => (isHave, targetKey, isShow) = (false, [], false));

    /// <summary>The score each goal row shown adds to the total line, whatever the row's own reward.</summary>
    public const int RowScore = 5;

    /// <summary>The current ball has goals; the goal button shows only then.</summary>
    public static bool isHave { get; set; }

    /// <summary>The goal ids of this ball, in the order of its first answer.</summary>
    public static List<string> targetKey = [];

    public static bool isShow;

    public SceneObject? targetGame;
    public Dance? party;

    /// <summary>Whether the goals were asked for and their answer has not come yet.</summary>
    public bool Waiting { get; private set; }

    /// <summary>Forgets the ball's goal ids; a party entered from the dressing room starts afresh.</summary>
    public static void RemoveTarget()
    {
        targetKey = [];
        isShow = false;
    }

    protected override void Awake()
    {
        m_TcpAdr = HttpTcpPort.Get_Target_Info;
        party = DanceLogic.Instance.CurrDance;
        TargetModeMgr.ReadTarget();
        if (GetComponent<Button>() is { } button) button.OnClick.AddListener(AskTargets);
        SceneObject.Active = isHave;
        if (!DanceLogic.Instance.isTaegetShow)
        {
            isHave = false;
            AskTargets();
            DanceLogic.Instance.isTaegetShow = true;
        }
    }

    public void AskTargets()
    {
        m_MsgSend = JsonRecords.ToJson(new AccountsMode(party?.Id ?? ""));
        Log.Info(m_MsgSend);
        Waiting = true;
        AddListenerNetHttp();
        targetGame ??= MakeWindow();
        targetGame?.SetActive(false);
    }

    private SceneObject? MakeWindow()
    {
        if (HttpInitCreat.InitHttpInitCreat(TargetUIFormLayout.Template, Transform.Parent?.Parent, Vector3.Zero, 1) is not { } window) return null;
        TargetUIFormLayout.Faction.Get(window).Content = FontTool.NpcFactionTool(party?.Famliy);
        TargetUIFormLayout.Tag.Get(window).Content = FontTool.TagTool(party?.Title);
        TargetUIFormLayout.Close.Get(window).OnClick.AddListener(() => window.SetActive(false));
        return window;
    }

    public override void ReceiveMessage(string smg, int type)
    {
        Waiting = false;
        Log.Info(smg);
        var menu = Transform.Parent?.SceneObject;
        if (type != 0)
        {
            HttpLoop.ErrorSmgPrompt(type, menu?.Parent?.Transform, "", 0, 0);
            menu?.SetActive(true);
            return;
        }
        var data = BallReply.Data(smg);
        var ids = (data["target_id_list"] as JsonArray ?? []).Select(ReplyText.Value).ToList();
        if (ids.Count == 0)
        {
            SceneObject.Active = false;
            Log.Info("isHave = " + isHave);
            isHave = false;
            return;
        }
        if (targetGame is not null) OverMenu(targetGame, menu);
        targetGame?.SetActive(true);
        isHave = true;
        SceneObject.Active = true;
        if (targetKey.Count == 0)
        {
            targetKey = ids;
            foreach (string id in ids) Log.Info(id);
        }
        if (targetGame is not null) FillRows(targetGame, ids.Count, data);
        // Asked for on the ball's first show, the goals pop up only over an open player menu.
        if (menu is { ActiveInHierarchy: false }) targetGame?.SetActive(false);
    }

    /// <summary>
    /// The window draws over the player menu, which the ball lifts over the heroine's doll and the stands' name
    /// plates: made on the scene's own canvas, it would lie under all of them.
    /// </summary>
    private static void OverMenu(SceneObject window, SceneObject? menu) =>
        PopUpLayer.Lift(window, (Canvas.EnabledCanvasFrom(menu)?.SortingOrder ?? 0) + WindowOverMenu);

    /// <summary>The goal window's order over the player menu's: above the option box and the cut, which lie one over it.</summary>
    public const int WindowOverMenu = 2;

    private static void FillRows(SceneObject window, int count, JsonObject data)
    {
        int row = 0;
        // The window has a fixed number of row slots, and a later answer may list more ids than the first one kept.
        int slots = TargetUIFormLayout.RowSlots;
        for (int i = 0; i < count && i < targetKey.Count && row < slots; i++)
        {
            string id = targetKey[i];
            if (TargetModeMgr.FindTarget(id) is not { } goal)
            {
                TargetUIFormLayout.Row[row].Find(window).SetActive(false);
                continue;
            }
            TargetUIFormLayout.Row[row].Find(window).SetActive(true);
            int done = BallReply.Int(data, id), needed = BallReply.Int(data, id + "num");
            bool finished = done >= needed;
            if (finished) done = needed;
            TargetUIFormLayout.RowDone[row].Find(window).SetActive(finished);
            TargetUIFormLayout.RowText[row].Get(window).Content = goal.content + "   " + done + "/" + needed;
            TargetUIFormLayout.RowReward[row].Get(window).Content = "+" + goal.rewardNum;
            // A goal of count 0 is done from the start: its bar is full rather than undefined.
            TargetUIFormLayout.RowBar[row].Get(window).Size = needed <= 0 ? 1 : (float)done / needed;
            row++;
        }
        for (int r = row; r < slots; r++) TargetUIFormLayout.Row[r].Find(window).SetActive(false);
        TargetUIFormLayout.Total.Get(window).Content = "+" + RowScore * row;
    }
}
