using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Ball.Net;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Tasks;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The first visits of the hub's shop street, on "Shop(Clone)". Each time the street is made it decides from the
/// current main task, the accepted tasks and the flags "step13" to "step16" and "step4" which shopkeeper the new
/// player meets next: it hides those not due yet and points at the due one. Her click plays that shopkeeper's
/// first talk and stores her flag; at the talk's end the guide opens her menu and points on, or, for the fourth,
/// takes the player into the workshop's effect run.
/// </summary>
public partial class FirstOpenShop : Behaviour
{
    public const string MainTask = "2020401", ColourTask = "2020398", BlueprintTask = "2020399", StreetTask = "2020400",
        InviteTask = "2020422", InviteTask2 = "2020423";
    public const string OverlayParent = "ForeCanvas", Option = "Option3", Picture = "1_shuoming_14", WorkshopStep = "step4";
    public const int MeetText = 21091, FirstText = 21092, SecondText = 21093;
    public static readonly Vector3 FirstBubble = new(0, -100, 0), SecondBubble = new(0, -600, 0), FourthBubble = Vector3.Zero,
        FourthBubbleOfMainTask = new(0, 300, 0);

    /// <summary>How long the end of a talk waits for "Option3" to show before it takes its mask away.</summary>
    public const float OptionWait = 5f, OptionPoll = 0.1f;

    /// <summary>A shopkeeper as the guide introduces her: NPC, first talk and the flag her click stores.</summary>
    public sealed record Keeper(string Npc, string Tree, string Step);

    public static readonly IReadOnlyList<Keeper> Keepers =
    [
        new("4000038", "DT868", "step13"),
        new("4000050", "DT448", "step14"),
        new("4000049", "DT447", "step16"),
        new("4000057", "DT454", "step15"),
    ];

    /// <summary>The street's buttons in child order: the four shopkeepers, then the exit.</summary>
    public Button[] bShop = [];
    /// <summary>The current overlay.</summary>
    public SceneObject? teachobj;
    public PartyTaskDialog? changeDialog;

    private readonly Action?[] _talks = new Action?[4];

    /// <summary>The shopkeeper the mask points at, while it does.</summary>
    public SceneObject? Pointed { get; private set; }

    /// <summary>True once the start has decided; for whoever waits on the guide.</summary>
    public bool Checked { get; private set; }

    private PartyMainShop? Street => GetComponent<PartyMainShop>();

    protected override void Awake()
    {
        var root = SceneObject;
        bShop = [.. Enumerable.Range(0, PartyMainShopLayout.Keepers).Select(i => PartyMainShopLayout.Keeper.Get(root, i)),
            PartyMainShopLayout.Exit.Get(root)];
        changeDialog = PartyTaskDialog.Instance;
    }

    // After the street's own start: its handlers on the shopkeepers run before the guide's.
    protected override void Start()
    {
        try
        {
            if (SaveTeachInfo.Read) Check(TaskAccpet.Instance?.TaskidSave ?? "");
        }
        finally
        {
            Checked = true;
        }
    }

    private static int Flag(string name) => SaveTeachInfo.Flag(name);

    // A menu just opened lays its options out at the end of the frame: the hand goes where its control now is.
    protected override void LateUpdate()
    {
        if (!teachobj.IsAlive() || !Pointed.IsAlive() || TeachBackLayout.Hand.FindOrNull(teachobj!) is not { } hand) return;
        TeachOverlay.Aim(teachobj!, hand.Transform, Pointed!);
    }

    private void Check(string task)
    {
        if (task == MainTask)
        {
            Hide(2);
            if (Flag(Keepers[3].Step) != 0)
            {
                SendFirstMeet(Keepers[3].Npc);
                if (Flag(WorkshopStep) == 0) ToWorkshop();
                return;
            }
            Freeze();
            Hide(2);
            Point(3, FourthBubbleOfMainTask, MeetText);
            return;
        }
        if (task is BlueprintTask or InviteTask or InviteTask2)
        {
            Freeze();
            Hide(1, 2, 3);
            return;
        }
        if (task == StreetTask)
        {
            Freeze();
            Hide(2, 3);
        }
        bool talkAdded = false;
        foreach (string id in TaskListSave.tasklist.ToList())
        {
            if (!TaskListSave.tasklistDic.ContainsKey(id)) continue;
            if (OnAccepted(id, ref talkAdded)) return;
        }
    }

    /// <summary>One accepted task's rules, the first that matches deciding; true when it ends the whole check.</summary>
    private bool OnAccepted(string id, ref bool talkAdded)
    {
        if (Flag(Keepers[0].Step) == 0)
        {
            Freeze();
            Hide(1, 2, 3);
            Point(0, FirstBubble, FirstText);
            return true;
        }
        if (id is ColourTask or InviteTask or InviteTask2)
        {
            Freeze();
            Hide(1, 2, 3);
            SendFirstMeet(Keepers[0].Npc);
            return true;
        }
        if (Flag(Keepers[1].Step) == 0)
        {
            Freeze();
            Hide(2, 3);
            Point(1, SecondBubble, SecondText);
            return true;
        }
        if (id == BlueprintTask)
        {
            Freeze();
            Hide(2, 3);
            SendFirstMeet(Keepers[1].Npc);
            return true;
        }
        if (id == StreetTask)
        {
            Freeze();
            Hide(2, 3);
            return true;
        }
        if (Flag(Keepers[3].Step) == 0)
        {
            Freeze();
            Hide(2);
            Point(3, FourthBubble, MeetText);
            return true;
        }
        SendFirstMeet(Keepers[3].Npc);
        int third = Flag(Keepers[2].Step);
        // Her talk is added once however many tasks call for it: a second copy would play it twice.
        if (!talkAdded && (third == 0 || third == 1 && id == MainTask && TaskListSave.tasklistDic.GetValueOrDefault(MainTask, -1) == 0))
        {
            talkAdded = true;
            AddTalk(2);
        }
        return false;
    }

    /// <summary>The street no longer scrolls: the scroll view three parents above the first shopkeeper, where it has one.</summary>
    private void Freeze()
    {
        var at = bShop.Length > 0 ? bShop[0].SceneObject : null;
        for (int i = 0; i < 3 && at is not null; i++) at = at.Parent;
        if (at?.GetComponent<ScrollRect>() is { } scroll) scroll.Vertical = false;
    }

    private void Hide(params int[] keepers)
    {
        foreach (int k in keepers)
            if (k < bShop.Length) bShop[k].SceneObject.SetActive(false);
    }

    /// <summary>The mask over the street, the shopkeeper lifted above it with the hand on her, and her talk on her click.</summary>
    private void Point(int keeper, Vector3 bubble, int text)
    {
        teachobj = TeachOverlay.Create(TeachBackLayout.Template, SceneObject.Find(OverlayParent)?.Transform);
        if (teachobj is null) return;
        var button = bShop[keeper];
        TeachOverlay.SetOrder(button.SceneObject);
        TeachOverlay.SetPosition(teachobj, button.SceneObject, bubble, TeachOverlay.Text(text));
        // A shopkeeper's card is taller than the hand reaches below its centre: the hand is drawn over the lifted
        // card, which it never keeps a touch from (none of its pictures takes touches).
        if (TeachBackLayout.Hand.FindOrNull(teachobj) is { } hand)
        {
            var canvas = hand.GetComponent<Canvas>() ?? hand.AddComponent<Canvas>();
            canvas.OverrideSorting = true;
            canvas.SortingOrder = TeachOverlay.LiftedOrder + 1;
        }
        Pointed = button.SceneObject;
        AddTalk(keeper);
    }

    private void AddTalk(int keeper)
    {
        var talk = _talks[keeper] ??= keeper switch
        {
            0 => TalkYLL,
            1 => TalkLBK,
            2 => TalkJD,
            _ => TalkZWE,
        };
        bShop[keeper].OnClick.AddListener(talk);
    }

    /// <summary>Tells the server the heroine met the shopkeeper ("set_first_meet").</summary>
    public void SendFirstMeet(string npc)
    {
        var sender = NetSetFirstMeet.Instance ?? SceneObject.AddComponent<NetSetFirstMeet>();
        sender.SendFirstMeet(npc);
    }

    /// <summary>Into the workshop's effect run, through the loading scene.</summary>
    private static void ToWorkshop() => CreatLogic.OpenThroughLoading(eCreatType.CreatEft);

    private static void Store(string step, int value) => _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, step, value);
}
