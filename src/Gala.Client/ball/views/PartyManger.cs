using System.Globalization;
using System.Numerics;
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>
/// The ball screen: the flowers, time and hearts of the ball on screen, a flower flying to the bar for each
/// one won, the end-of-ball prompts (time up, flowers out, the leave question) and the settlement that ends
/// the ball. Closing or confirming a prompt raises "EndDanceCost" with its end type, which the director turns
/// into the end of the ball.
/// </summary>
public partial class PartyManger : Behaviour
{
    public const string EndDanceCostEvent = "EndDanceCost";
    public const string FlowerTemplate = "Object_Flower_Add", ChineseFlowerTemplate = "Chinese_Flower_Add";
    public const int TimeUp = 1, FlowersOut = 2;

    public string RMpath = "Prefab/Talk/";

    // Set in the scene.
    public TalkTimer? talkTimer;
    public TalkInfluence? talkInfluence;
    public Text? love_text;

    public DanceLogic talk = null!;
    public Template? flower;
    public Transform? fTrans;
    public Vector3 vFlower = Vector3.One;
    /// <summary>The flower count handled last.</summary>
    public int influ;
    /// <summary>The time-up and flowers-out prompt: made once a scene, then kept.</summary>
    public SceneObject? mAccounts;
    public SceneObject? mQuestCheck;

    public DanceManage? danceManage { get; set; }

    /// <summary>Settlements opened in this scene.</summary>
    public int Accounts { get; private set; }

    private static bool IsChinese => DanceLogic.Instance.CurrDance?.Type == Dance.rChineseType;

    protected override void Awake()
    {
        talk = DanceLogic.Instance;
        fTrans = talkInfluence.OrNull()?.Transform;
        bool chinese = IsChinese;
        vFlower = chinese ? new Vector3(0.5f, 0.5f, 1) : Vector3.One;
        string path = RMpath + (chinese ? ChineseFlowerTemplate : FlowerTemplate);
        flower = Resources.Load<Template>(path);
        if (flower is null) Log.Warning("the flying flower is missing: " + path);
        talk.InfluenceEvent += Influence;
        talk.TimeEvent += Timer;
        talk.LoveNumEvent += Love_Num;
        if (!talk.IsFirstEnter) return;
        // Back from a hand-off: the bar takes the flowers at once, and none fly in again.
        influ = talk.DanceInfluence;
        talkInfluence.OrNull()?.SetInflen(influ);
        Influence();
    }

    protected override void Start()
    {
        if (GameDanceLayout.Party.RootOrNull(SceneObject) is { } scene && GameDanceLayout.TaskButton.GetOrNull(scene) is { } task)
            task.OnClick.AddListener(CheckTask);
    }

    protected override void OnDestroy()
    {
        talk.InfluenceEvent -= Influence;
        talk.TimeEvent -= Timer;
        talk.LoveNumEvent -= Love_Num;
    }

    /// <summary>A copy of the template under the parent, at the flying flowers' scale.</summary>
    public SceneObject RMinstance(Template template, Transform? parent)
    {
        var made = template.Instantiate(parent);
        made.Transform.LocalScale = vFlower;
        return made;
    }

    public void Influence()
    {
        int inf = talk.DanceInfluence;
        if (inf > influ)
        {
            if (flower is not null)
                for (int i = influ; i < inf; i++)
                    if (RMinstance(flower, fTrans).GetComponent<TestAnim>() is { } fly) fly.TIfluen = talkInfluence;
        }
        else if (talkInfluence.IsAlive() && !talkInfluence!.SetInfluence(inf)) Dance_Prompt(FlowersOut);
        influ = inf;
    }

    public void Timer() => talkTimer.OrNull()?.Set_Timer(talk.DanceTime);

    public void Love_Num(int hearts)
    {
        if (love_text.IsAlive()) love_text!.Content = hearts.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Shows the task panel; made the first time.</summary>
    public void CheckTask()
    {
        if (!mQuestCheck.IsAlive())
            mQuestCheck = HttpInitCreat.InitHttpInitCreat(TaskPlane, Transform.Parent?.Parent, Vector3.Zero, 1);
        if (mQuestCheck.IsAlive()) mQuestCheck!.Active = true;
    }

    public const string TaskPlane = "Prefab/MainMenu/Task_Plane";
}
