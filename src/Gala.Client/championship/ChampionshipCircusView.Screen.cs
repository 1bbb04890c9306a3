using System.Numerics;
using ChampionShip;
using Gala.Client.Business;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Championship;

// The arena's life: made once per visit of the scene, asking for its standing each time it shows, and the
// buttons that lead from it.
public partial class ChampionshipCircusView
{
    public const string Template = ChampionshipCircusLayout.Template, ChangeTemplate = KaufhausCustomMadeClothLayout.Template;
    // Text id of the rules in the help panel.
    public const string HelpText = "101159";
    public static readonly Vector2 ParkedOpponentAt = new(4000, 65);

    public SceneObject? circusRanking, arenRanking, defenseRecord, opponentInfo, arenaChallenger;
    /// <summary>The opponent panel's doll and its clothing effect, parked when the arena closes.</summary>
    public SceneObject? bodyPart, bodyEft;
    public SceneObject? mainMenuChange;
    public ChampionshipCsv? championshipCsv;
    public int scoreSelf, rankingSelf, integralSelf;
    /// <summary>The arena ticket's icon, for the rows of the challenger lists.</summary>
    public Material? material;
    /// <summary>Seconds to the next free refresh of the challengers.</summary>
    public int sce;

    protected override void Awake()
    {
        championshipCsv = GameReadCtl.Instatic.ReadCsv<ChampionshipCsv>(true);
        EventDispatch.Instance.AddEvent<string>(Game.Sockets.HttpTcpPort.Get_Arena_Info, ArenaInfo);
        AddPanelEvents();
        var root = SceneObject;
        Bind(ChampionshipCircusLayout.Help.Get(root), ShowHelp);
        Bind(ChampionshipCircusLayout.Challenge.Get(root), ArenaChallenger);
        Bind(ChampionshipCircusLayout.Defence.Get(root), DefenseChange);
        Bind(ChampionshipCircusLayout.Ranking.Get(root), ChampionshipArenRanking);
        Bind(ChampionshipCircusLayout.Grades.Get(root), IntegralRanking);
        Bind(ChampionshipCircusLayout.Log.Get(root), DefenseRecord);
        Bind(ChampionshipCircusLayout.Back.Get(root), Exit);
    }

    protected override void OnEnable()
    {
        // Straight to the field: lowering it through the property would also ask for the challengers.
        isTokenBuy = false;
        SendArenaInfo();
    }

    protected override void OnDestroy()
    {
        EventDispatch.Instance.RemoveEvent<string>(Game.Sockets.HttpTcpPort.Get_Arena_Info, ArenaInfo);
        RemovePanelEvents();
    }

    private static void Bind(Button button, Action act)
    {
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(act);
    }

    private void ShowHelp()
    {
        var root = SceneObject;
        ChampionshipCircusLayout.HelpPanel.Find(root).SetActive(true);
        ChampionshipCircusLayout.HelpText.Get(root).Content = Language.Instance.Get(HelpText);
        Bind(ChampionshipCircusLayout.HelpClose.Get(root), () => ChampionshipCircusLayout.HelpPanel.Find(root).SetActive(false));
    }

    /// <summary>The challengers; their panel hooks in here.</summary>
    public void ArenaChallenger() => OpenArenaChallenger();

    partial void OpenArenaChallenger();

    // The panels of the challengers, the rankings and the log add and remove their own reply handlers here.
    partial void AddPanelEvents();

    partial void RemovePanelEvents();

    /// <summary>The dress-change screen over the menu, saving the defence outfit; leaving it shows the arena again.</summary>
    public void DefenseChange()
    {
        eChampionshipType = EChampionshipType.Defense;
        if (!mainMenuChange.IsAlive()) mainMenuChange = Resources.Load<Template>(ChangeTemplate)?.Instantiate(SceneObject.Parent?.Transform);
        if (mainMenuChange is null) return;
        // Every opening asks anew for what the screen puts on, so the mode is set each time.
        mainMenuChange.GetComponent<GeneralClamp>()?.GeneralClampDataSet(EnumGeneralName.ChampionShipCloth);
        SceneObject.SetActive(false);
        mainMenuChange.SetActive(true);
    }

    /// <summary>Back to the menu: the arena hides, the opponent's doll is parked and its effect goes.</summary>
    public void Exit()
    {
        SceneObject.SetActive(false);
        if (bodyPart.IsAlive()) bodyPart.Transform.AnchoredPosition = ParkedOpponentAt;
        if (bodyEft.IsAlive()) Destroy(bodyEft);
        bodyEft = null;
        EventDispatch.Instance.TriggerEvent(ChampionShipMainMenu.MainMenuEvent);
    }
}
