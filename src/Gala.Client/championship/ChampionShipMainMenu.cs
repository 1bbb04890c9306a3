using _SetFrame;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace ChampionShip;

/// <summary>
/// The championship's one scene object: the menu of the season's entries with the arena's countdown and the
/// player's defence doll, and the owner of every other championship screen, of which it shows one at a time.
/// </summary>
public partial class ChampionShipMainMenu : Behaviour
{
    public const string InfoEvent = "get_championship_info", CircusEvent = "ChampionshipCircus", MainMenuEvent = "ChampionshipMainMenu",
        PvpEvent = "ChampionshipPvp";

    /// <summary>Seconds left in the arena's season; the countdown lowers it once a second.</summary>
    public int arena_left;
    /// <summary>How many dolls of the fight under way have placed their clothing effect.</summary>
    public int end;
    public Transform? mainMenuTran;
    public SceneObject? mainMenuShop, mainMenuChange, mainCircusl, changePvp;
    public SceneObject? bodyPart, enemyPart, waitBody, waitEnemy, bodyEft, enemyEft, bodyContainer;

    protected override void Start()
    {
        var menu = Make(ChampionShipMainMenuLayout.Template)
            ?? throw new InvalidOperationException($"The championship menu's template {ChampionShipMainMenuLayout.Template} is missing.");
        menu.Transform.LocalPosition = default;
        mainMenuTran = menu.Transform;
        // The waiting marks also show while the menu is hidden, in a fight.
        waitBody = ChampionShipMainMenuLayout.WaitBody.Find(menu);
        waitEnemy = ChampionShipMainMenuLayout.WaitEnemy.Find(menu);
        waitBody.SetParent(SceneObject);
        waitEnemy.SetParent(SceneObject);
        Bind(ChampionShipMainMenuLayout.Exit, Exit);
        Bind(ChampionShipMainMenuLayout.Arena, ChampionshipCircusShow);
        Bind(ChampionShipMainMenuLayout.Shop1, () => ShopShowView(Shop01));
        Bind(ChampionShipMainMenuLayout.Shop2, () => ShopShowView(Shop02));
        // The arena's tickets are materials: they must be current before the arena reads them.
        SceneObject.AddComponent<NetMateria>().MsgSendCheak(null);
        var events = EventDispatch.Instance;
        events.AddEvent<string>(InfoEvent, GetChampionShipInfo);
        events.AddEvent(CircusEvent, CircusUnOnEnable);
        events.AddEvent(MainMenuEvent, OnEnableMainMenu);
        events.AddEvent<string>(PvpEvent, ChampionshipPvp);
        bodyContainer = new SceneObject("BodyContainer");
        bodyContainer.SetParent(SceneObject);
        bodyContainer.Transform.Size = new System.Numerics.Vector2(1080, 1920);
        bodyContainer.Transform.LocalPosition = default;
        bodyContainer.Transform.LocalScale = System.Numerics.Vector3.One;
        GetSuit();
        SendChampionShipInfo();
    }

    protected override void OnDestroy()
    {
        var events = EventDispatch.Instance;
        events.RemoveEvent<string>(InfoEvent, GetChampionShipInfo);
        events.RemoveEvent(CircusEvent, CircusUnOnEnable);
        events.RemoveEvent(MainMenuEvent, OnEnableMainMenu);
        events.RemoveEvent<string>(PvpEvent, ChampionshipPvp);
    }

    private void Bind(ChildPath<Button> path, Action act)
    {
        var button = path.Get(mainMenuTran!.SceneObject);
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(act);
    }

    /// <summary>Asks for the saved outfit sets, which the dress-change screen offers.</summary>
    public void GetSuit() => _SetNameView.AddToSuitView();

    /// <summary>Asks for the running season; the reply comes back as the event of the same name.</summary>
    public static void SendChampionShipInfo()
    {
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Championship_Info, (smg, error) =>
        {
            if (error != 0)
            {
                HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
                return;
            }
            EventDispatch.Instance.TriggerEvent(InfoEvent, smg);
        }, HttpPublishClient.GamePort);
    }

    /// <summary>A copy of a screen template under this object, or none when the build lacks that screen.</summary>
    private SceneObject? Make(string path)
    {
        if (Resources.Load<Template>(path) is not { } template)
        {
            Log.Warning($"The championship screen {path} is not in this build");
            return null;
        }
        return template.Instantiate(Transform);
    }
}
