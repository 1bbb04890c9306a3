using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using static ChampionShip.ChampionShipMainMenu;

namespace Gala.Client.Championship;

/// <summary>
/// The arena duel played back from the server's verdict: a loading panel with a tip, then four attributes one
/// after another, each side growing its bar, its flowers and its score to what the server sent, then a finale
/// that highlights the rows in turn and the settlement with the rewards, the new rank and the points. The skip
/// shows the final state at once; leaving returns to the arena. The object outlives a duel and is entered again.
/// </summary>
public partial class ChampionshipRival : Behaviour
{
    public const string Template = ChampionshipRivalLayout.Template;
    public const string EmptyFlower = "UI/Debut/Flowre_alpha", FullFlower = "UI/Debut/13-dengjihua",
        NormalFrame = "UI/Debut/3_dinglan_1", HighFrame = "UI/Debut/3_dinglan_2";
    /// <summary>Where <see cref="StartPlayAnim"/> moves the loading steps: about 21 steps before the duel starts.</summary>
    public const float PlaySpeed = 180;
    public const int Attributes = ChampionshipRivalLayout.Attributes, MaxFlowers = ChampionshipRivalLayout.FlowerPlaces;
    private const int AwardLayerOrder = 1601;

    public PvpInfo PvpInfo = new();
    public int[] flower = new int[Attributes], npcFlower = new int[Attributes];
    public int[] score = new int[Attributes], npcScore = new int[Attributes];
    public JsonArray gifts = [];
    public int win;
    public int baseScore;
    /// <summary>The attribute being played; 4 and above: all played or skipped.</summary>
    public int natureIndex;
    public int playFlowerNum, npcFlowerNum;
    public int playCurrNatureScore, npcCurrNatureScore;
    public int totalScorePlay, totalScoreNpc;
    /// <summary>True while no attribute routine runs.</summary>
    public bool isFlowerPlaying = true;
    public float overSpeed = 1;
    public float pfill, nfill;
    public int indexAnim;
    public readonly WaitFor secondsWait = Wait.Seconds(0.02f), natureWait = Wait.Seconds(0.5f);
    public Sprite? flowerSpr;
    public Sprite?[] natureK = new Sprite?[2];
    private Sprite? _emptyFlower;
    private Routine? _attribute;
    /// <summary>The settlement of the current duel, made hidden by <see cref="Enter"/>.</summary>
    public SceneObject? Settlement { get; private set; }

    protected override void Awake()
    {
        ChampionshipRivalLayout.Skip.Get(SceneObject).OnClick.AddListener(PlayStop);
        ChampionshipRivalLayout.Strategy.Get(SceneObject).OnClick.AddListener(CheckStrategy);
        ChampionshipRivalLayout.Back.Get(SceneObject).OnClick.AddListener(Exit);
    }

    /// <summary>Resets and fills the screen from the duel record, starts the loading panel and builds the settlement.</summary>
    public void Enter(PvpInfo info)
    {
        PvpInfo = info;
        // A duel entered over one not left yet stops the old one's steps and routines.
        CancelInvoke();
        StopAllRoutines();
        _attribute = null;
        AwardCanvasOrder(AwardLayerOrder);
        overSpeed = 0;
        ChampionshipRivalLayout.Loading.Find(SceneObject).SetActive(true);
        OverLoad();

        _emptyFlower = HttpInitCreat.LoadSprite(EmptyFlower);
        flowerSpr = HttpInitCreat.LoadSprite(FullFlower);
        natureK = [HttpInitCreat.LoadSprite(NormalFrame), HttpInitCreat.LoadSprite(HighFrame)];
        for (int row = 0; row < Attributes; row++)
        {
            Frame(row, false);
            foreach (var rows in new[] { ChampionshipRivalLayout.Flowers1, ChampionshipRivalLayout.Flowers2 })
                foreach (var place in rows.Find(SceneObject, row).ChildrenList) place.GetComponent<Image>()!.Sprite = _emptyFlower;
        }

        foreach (var panel in new[] { ChampionshipRivalLayout.Playback, ChampionshipRivalLayout.Duel, ChampionshipRivalLayout.Leave,
            ChampionshipRivalLayout.Effect1, ChampionshipRivalLayout.Effect2, ChampionshipRivalLayout.Finale })
            panel.Find(SceneObject).SetActive(false);
        foreach (var fill in new[] { ChampionshipRivalLayout.Bar1First, ChampionshipRivalLayout.Bar1Second,
            ChampionshipRivalLayout.Bar2First, ChampionshipRivalLayout.Bar2Second })
            fill.Get(SceneObject).FillAmount = 0;

        ChampionshipRivalLayout.Total1.Get(SceneObject).Content = "0";
        ChampionshipRivalLayout.Total2.Get(SceneObject).Content = "0";
        ChampionshipRivalLayout.Name1.Get(SceneObject).Content = info.nickname1;
        ChampionshipRivalLayout.Name2.Get(SceneObject).Content = info.nickname2;

        var data = ReplyText.Parse(info.smg)?[HttpKeys.Key_data] as JsonObject;
        gifts = data?["gifts"] as JsonArray ?? [];
        win = ReplyText.Int(data?["is_win"]);
        baseScore = ReplyText.Int(data?["difficulty"]);
        var scores = data?["score"] as JsonArray;
        // Four attributes at most; an entry the reply lacks counts 0 and shows no name.
        for (int i = 0; i < Attributes; i++)
        {
            score[i] = ReplyText.Int(Entry(scores, i) is JsonArray pair ? Entry(pair, 1) : null);
            npcScore[i] = ReplyText.Int(Entry(data?["npc_score"] as JsonArray, i) is JsonArray other ? Entry(other, 1) : null);
            flower[i] = Math.Max(0, ReplyText.Int(Entry(data?["flower"] as JsonArray, i)));
            npcFlower[i] = Math.Max(0, ReplyText.Int(Entry(data?["npc_flower"] as JsonArray, i)));
            string name = Entry(scores, i) is JsonArray named ? FontTool.NatureTool(ReplyText.Text(Entry(named, 0))) : "";
            ChampionshipRivalLayout.Nature1.Get(SceneObject, i).Content = name;
            ChampionshipRivalLayout.Nature2.Get(SceneObject, i).Content = name;
        }
        ChampionshipSettlemen(ReplyText.Int(data?["index"]), ReplyText.Int(data?["score_point"]),
            ReplyText.Int(data?["score_change"]), ReplyText.Int(data?["index_change"]));
    }

    /// <summary>Both dolls stand: the loading panel ends about 21 steps later.</summary>
    public void StartPlayAnim() => overSpeed = PlaySpeed;

    /// <summary>Resets and hides the screen and goes back to the arena.</summary>
    public void Exit()
    {
        natureIndex = baseScore = 0;
        playFlowerNum = npcFlowerNum = playCurrNatureScore = npcCurrNatureScore = 0;
        totalScorePlay = totalScoreNpc = 0;
        isFlowerPlaying = true;
        StopAllRoutines();
        _attribute = null;
        CancelInvoke();
        indexAnim = 0;
        finaleTurns = 0;
        ChampionshipRivalLayout.Leave.Find(SceneObject).SetActive(false);
        SceneObject.SetActive(false);
        EventDispatch.Instance.TriggerEvent(CircusEvent);
    }

    /// <summary>The base score for a shown flower count: the duel's own up to five, twice it above.</summary>
    public int CurrBaseScore(int n) => n is >= 0 and <= 5 ? baseScore : baseScore * 2;

    private static JsonNode? Entry(JsonArray? list, int i) => list is not null && i < list.Count ? list[i] : null;

    private void Frame(int row, bool high)
    {
        ChampionshipRivalLayout.Frame1.Get(SceneObject, row).Sprite = natureK[high ? 1 : 0];
        ChampionshipRivalLayout.Frame2.Get(SceneObject, row).Sprite = natureK[high ? 1 : 0];
    }

    // The persistent root's first panel sorts at this order while the duel loads, where a screen gave it a canvas;
    // without one nothing changes.
    private static void AwardCanvasOrder(int order)
    {
        if (GameObjectDont.GDInstance?.SceneObject is { } root
            && PersistentRootLayout.Panel.FindOrNull(root)?.GetComponent<Canvas>() is { } canvas) canvas.SortingOrder = order;
    }

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);
}
