using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The ball's guide. In the chapter-two party it walks the player through the walk button of her menu, the chat
/// and the task buttons of an NPC's menu, one step each time the menu it needs opens; the steps live only as
/// long as the scene, so each entry of that party starts them again. The chapter-five party shows its picture
/// once a player, and a player of a low level sees a prompt glow on the walk button while no pop-up covers it.
/// </summary>
public class TeachDanceTask : TeachSceneTask
{
    public const string ObjectName = "GameDanceTeachObject";
    public const string ChapterTwoParty = "3000007", ChapterFiveParty = "3000130", PictureFlag = "step11";
    public const int PromptLevel = 15;
    public const string PromptEffect = "Effect/Eft_Par/UI/Eft_UI_Prompt_01", ForeCanvas = "ForeCanvas";
    /// <summary>The fore canvas's layer for pictures, where the ball's canvas has one; else the canvas itself.</summary>
    public const string PictureLayer = "Front";
    public const string PlayerMenu = "Player_Main_Windows", NpcMenu = "Npc_Main_Windows", TargetForm = "TargetUIForm(Clone)";
    public const string ChapterFivePicture = "1_shuoming_12", ChatPicture = "1_shuoming_5";
    public const int WalkText = 21109, ChatText = 21110, TaskText = 21111;
    public static readonly Vector3 EffectAt = new(20, 0, 0), ChatBubble = new(0, 400, 0), TaskBubble = new(0, 450, 0);

    /// <summary>The chat's picture stands under the ball's counters and above the topics, which it speaks of.</summary>
    public const float ChatPictureFromTop = 284;

    /// <summary>The pop-ups under which the glow hides: the goals, the task window, the shop's refresh prompt and the two favour pop-ups.</summary>
    public static readonly string[] CoveringPopUps =
        [TargetForm, "Task_Plane(Clone)", "Shop_Refresh_Prompt(Clone)", "Npc_FavorNew(Clone)", "Npc_Favor(Clone)"];

    public const string Loaded = "finishloadingxianguang", ChatLoaded = "finishloadingxianliao", Chatted = "finishxianliao", Done = "finishtask";

    public string situation = "";
    public SceneObject? eft2;
    /// <summary>The walk button of the player's menu.</summary>
    public SceneObject? xianguang;
    /// <summary>The chat button of an NPC's menu.</summary>
    public SceneObject? xianliao;
    /// <summary>The task button of an NPC's menu, shown when she has a task to talk about.</summary>
    public SceneObject? tasksakan;

    private readonly List<(Button Button, Action Handler)> _hooked = [];

    private static bool LowLevel => UserPlayer.Instance.Level <= PromptLevel;

    private static string PartyId => DanceLogic.Instance.CurrDance?.Id ?? "";

    protected override void Start()
    {
        if (LowLevel && xianguang.IsAlive())
        {
            eft2 = HttpInitCreat.InitHttpInitCreat(PromptEffect, xianguang!.Transform, EffectAt, 1);
            if (eft2 is not null) eft2.Transform.LocalPosition = EffectAt;
        }
        if (PartyId == ChapterFiveParty && SaveTeachInfo.Flag(PictureFlag) == 0)
        {
            Picture(Named(ForeCanvas), ChapterFivePicture);
            _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, PictureFlag, 1);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var (button, handler) in _hooked) button.OnClick.RemoveListener(handler);
        _hooked.Clear();
    }

    protected override void Update()
    {
        if (LowLevel && eft2.IsAlive()) eft2!.SetActive(!CoveringPopUps.Any(Open));
        if (PartyId == ChapterTwoParty) CheckChapterTwo();
    }

    private void CheckChapterTwo()
    {
        if (situation.Length == 0 && Open(PlayerMenu) && !Open(TargetForm))
        {
            if (Mask(ForeCanvas) is not null) situation = Loaded;
            Point(xianguang, Vector3.Zero, WalkText, DestroyTea);
        }
        if (situation == Loaded && Open(NpcMenu))
        {
            situation = ChatLoaded;
            Mask(ForeCanvas);
            Point(xianliao, ChatBubble, ChatText, FirstClickXianliao);
        }
        if (situation == Chatted && Open(NpcMenu) && tasksakan.IsAlive() && tasksakan!.ActiveInHierarchy)
        {
            situation = Done;
            Mask(ForeCanvas);
            Point(tasksakan, TaskBubble, TaskText, DestroyTea);
        }
    }

    // The control lifted with the hand on it; its tap drops the lift before the step's own handler runs.
    private void Point(SceneObject? target, Vector3 bubble, int text, Action then)
    {
        if (!teachobj.IsAlive() || !target.IsAlive()) return;
        SetOrder(target);
        SetPosition(target, bubble, text);
        if (ButtonOf(target) is not { } button) return;
        void Handler()
        {
            DestroyComponent(target);
            then();
        }
        button.OnClick.AddListener(Handler);
        _hooked.Add((button, Handler));
    }

    public void FirstClickXianliao()
    {
        situation = Chatted;
        DestroyTea();
        var fore = SceneObject.Find(ForeCanvas);
        StandFromTop(Picture((fore?.FindChild(PictureLayer) ?? fore)?.Transform, ChatPicture), ChatPictureFromTop);
    }
}
