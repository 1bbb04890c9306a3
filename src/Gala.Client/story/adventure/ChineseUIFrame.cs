/*
 * Sets up the dice board when its scene object wakes. Awake looks up the template's nodes, loads
 * the grid table, and has BuildCells turn its rows into tappable markers and path points; only
 * then are the view placed, the buttons bound and SendDeicEnter called. Cells are addressed by
 * their serial, counted from 1, and pointPos, mDicCurrPoint and currPointPos all share that
 * numbering. The event handlers Awake registers stay registered until OnDestroy takes them off.
 */
using System.Numerics;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The adventure's dice board: builds a marker and a point for every cell of the table, places the piece and the view
/// where the server says the piece stands, dresses the cells with their badges and NPCs, and directs the dice and
/// the walk. Bound to the root of the board's template.
/// </summary>
public partial class ChineseUIFrame : Behaviour
{
    public const string FixedUiName = "ChineseFixedUIFrame";
    public const string methodShopName = "ShopSpecialShow", TreasureEvent = "chineseTreasure", GridInfoShow = "GridInfoShow";
    public const string BoardMusic = "2090038";
    /// <summary>
    /// BindControls numbers the special dice upward from FirstDie, so the six of them take 2042001
    /// to 2042006 and TreasureDie is the next id after that run. Raising SpecialDice to 7 would
    /// make the last special die collide with it.
    /// </summary>
    public const int SpecialDice = 6, FirstDie = 2042001, TreasureDie = 2042007;
    /// <summary>Where the view comes to rest above the piece's point marker.</summary>
    public static readonly Vector3 ViewRest = new(50, 325, 0);

    /// <summary>
    /// Static, so the two values are shared by every board and outlast the destruction of one.
    /// </summary>
    public static string? startTime, endTime;

    public string? treeId, danceId, mShopId;
    public int isReward, nNumber, isNumber;
    /// <summary>
    /// currPointPos is a serial, not an array index, hence the start at 1.
    /// </summary>
    public int currPointPos = 1, currPointNum;
    public int secend = 10;
    public int chineseNum;
    public int diceId;
    public bool isBack, isShop, isEnd, isEventHave, isAutomatic, isDice;
    public string methodName = nameof(GridMovePrompt);
    public float speed = 0.7f;
    public string adventureId = "8001001";
    /// <summary>
    /// The text a missing value reads as: replies have their nulls rewritten to -1 before they are read, so a value
    /// equal to it counts as absent.
    /// </summary>
    public string jsonStr = "-1";
    public string? MoneyType;
    public int repart;

    public SceneObject? mapFarmer, mapBacker, mDialogGame, mDiceGame, shopSpecial, mEffectTrack;
    public Transform? mEffectTouzi, cameraMove, mParent;
    public Text? chineseNumber;
    /// <summary>
    /// Both arrays are indexed directly by serial and are one longer than the table, so slot 0
    /// stays null. A slot is also null when no row could be placed under that serial; check before
    /// use.
    /// </summary>
    public Transform?[] pointPos = [], _pointGridTrans = [];
    /// <summary>
    /// Keyed by serial and holding just the cells that were placed, unlike mDicGridModle, which is
    /// looked up by the number in a marker's name.
    /// </summary>
    public Dictionary<int, GridModle> mDicCurrPoint = new();
    public List<int> diceNumList = [.. Enumerable.Repeat(0, SpecialDice)];
    public List<RewardTask> rewardArray = new();

    private SceneObject? _frontCells, _backCells, _points, _idle;
    /// <summary>
    /// Zero-based, unlike pointPos: the button of serial n is at n - 1.
    /// </summary>
    private Button?[] _cellButtons = [];
    private Button? _shopButton;

    protected override void Awake()
    {
        var root = SceneObject;
        mapFarmer = ChineseUIFrameLayout.FrontMap.Find(root);
        mapBacker = ChineseUIFrameLayout.BackMap.Find(root);
        _frontCells = ChineseUIFrameLayout.FrontCells.Find(root);
        _backCells = ChineseUIFrameLayout.BackCells.Find(root);
        _points = ChineseUIFrameLayout.Points.Find(root);
        cameraMove = ChineseUIFrameLayout.View.Find(root).Transform;
        _idle = ChineseUIFrameLayout.Idle.Find(root);
        // An already assigned piece is kept, and a template without one leaves the field null
        // instead of failing here.
        mEffectTrack ??= ChineseUIFrameLayout.Piece.FindOrNull(root);
        // Emptied before BuildCells, which treats a serial already in it as taken; leftovers would
        // make it reject good rows.
        mDicCurrPoint = new Dictionary<int, GridModle>();
        // ReadGrid has to run first, since BuildCells takes mDicGridModle as loaded.
        ReadGrid();
        BuildCells();
        SetCameraPosition();
        // Written after SetCameraPosition so that the rest offset replaces whatever local position
        // that call leaves behind.
        cameraMove.LocalPosition = ViewRest;

        var fixedUi = ChineseUIFrameLayout.FixedUi.Find(root);
        mParent = fixedUi.Transform;
        ChineseUIFrameLayout.Heroine.Get(root).EnemyCloth(UserPlayer.Instance.ClothFreeChangeList, null, 1, 0, null);
        mDiceGame = ChineseUIFrameLayout.DicePanel.Find(root);
        chineseNumber = ChineseUIFrameLayout.Money.Get(root);
        // Found before BindControls, which uses the field without a null check.
        _shopButton = ChineseUIFrameLayout.Shop.Get(root);
        mEffectTouzi ??= ChineseUIFrameLayout.Dice.Find(root).Transform;
        rewardArray = new List<RewardTask>();
        ShowTreasureMode();
        BindControls(root);
        SendDeicEnter();
        EventDispatch.Instance.AddEvent(methodShopName, ShopShow);
        EventDispatch.Instance.AddEvent(TreasureEvent, ChineseTreasureDeic);
        OldSuitsView.Instance.ThemeType = 2;
    }

    protected override void Start()
    {
        // Without the persistent object or a background music player the board simply stays
        // without its tune. The player is moved under the persistent object before it starts, so
        // it no longer hangs on its former parent.
        if (GameObjectDont.GDInstance is { } persistent && SoundMusic.Get(eSoundMusic.BackMusic) is BackMusic music)
        {
            music.SetParent(persistent.Transform);
            music.Play(BoardMusic);
        }
    }

    protected override void OnDestroy()
    {
        // The dispatcher is reached through a shared instance and would go on holding this board's
        // methods, so each AddEvent in Awake needs its RemoveEvent here, with the same name and
        // handler.
        EventDispatch.Instance.RemoveEvent(methodShopName, ShopShow);
        EventDispatch.Instance.RemoveEvent(TreasureEvent, ChineseTreasureDeic);
    }

    /// <summary>The view's idle indicator, shown while the board waits for a roll.</summary>
    public SceneObject? IdleIndicator => _idle;

    /// <summary>The piece's cell.</summary>
    public GridModle? CurrentCell => mDicCurrPoint.GetValueOrDefault(currPointPos);

    /// <summary>
    /// Counts placed cells, not table rows: serials 1, 2, 2 give 2.
    /// </summary>
    public int CellCount => mDicCurrPoint.Count;

    /// <summary>
    /// Places one marker and one point per usable row. With three rows, the arrays get four slots
    /// and the buttons three, and serial 3 lands in pointPos[3] and _cellButtons[2]. Were the
    /// serials 1, 2, 2, the second 2 would be skipped with a warning and both of those slots would
    /// stay null.
    /// </summary>
    private void BuildCells()
    {
        var cells = mDicGridModle!.Values.ToList();
        _pointGridTrans = new Transform?[cells.Count + 1];
        pointPos = new Transform?[cells.Count + 1];
        _cellButtons = new Button?[cells.Count];
        var cellTemplate = Resources.Load<Template>(GridCellLayout.Template);
        var pointTemplate = Resources.Load<Template>(GridPointLayout.Template);
        // The arrays are already sized at this point, so a missing template leaves them full of
        // nulls and mDicCurrPoint empty.
        if (cellTemplate is null || pointTemplate is null)
        {
            Log.Error("the board's cell templates are missing");
            return;
        }
        foreach (var cell in cells)
        {
            // A serial outside the path cannot be stood on; the table is expected to number its cells 1 to n.
            if (cell.GridSerial < 1 || cell.GridSerial > cells.Count || mDicCurrPoint.ContainsKey(cell.GridSerial))
            {
                Log.Warning($"Grid.csv {cell.Id}: serial {cell.GridSerial} is not a free place on a path of {cells.Count}");
                continue;
            }
            var layer = (cell.IsBack ? _backCells : _frontCells)!.Transform;
            var place = FontTool.ParseVector3(cell.GridMapPos);
            var marker = cellTemplate.Instantiate(layer);
            marker.Active = true;
            // The id becomes the name, which the loop below parses to get back to the row.
            marker.Name = cell.Id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            marker.Transform.AnchoredPosition = new Vector2(place.X, place.Y);
            marker.Transform.LocalScale = Vector3.One;
            _pointGridTrans[cell.GridSerial] = marker.Transform;
            _cellButtons[cell.GridSerial - 1] = GridCellLayout.Cell.Get(marker);
            GridCellLayout.Timer.Get(marker).TimerUpdata(cell);

            var point = pointTemplate.Instantiate(layer);
            point.Active = true;
            point.Name = marker.Name;
            point.Transform.AnchoredPosition = new Vector2(place.X, place.Y);
            // The point is first placed inside the cell's own layer, where the table's coordinates
            // apply, and then moved with its world place kept. Points of front and back cells thus
            // share one parent and still lie on their markers.
            point.Transform.SetParent(_points!.Transform, keepWorld: true);
            pointPos[cell.GridSerial] = point.Transform;
            mDicCurrPoint[cell.GridSerial] = cell;
        }
        for (int i = 0; i < _cellButtons.Length; i++)
        {
            if (_cellButtons[i] is not { } button) continue;
            // Should the name not lead to a row, i + 1 gives the same serial, since the slot was
            // filled at serial - 1. The variable is declared inside the loop so that each tap
            // handler captures its own value.
            int serial = mDicGridModle.TryGetValue(FontTool.tryParse(button.SceneObject.Name), out var cell) ? cell.GridSerial : i + 1;
            GridCellLayout.Serial.Get(button.SceneObject).Content = serial.ToString(System.Globalization.CultureInfo.InvariantCulture);
            button.OnClick.AddListener(() => OnCellTap(serial));
        }
    }

    private void BindControls(SceneObject root)
    {
        ChineseUIFrameLayout.Roll.Get(root).OnClick.AddListener(StartPoint);
        ChineseUIFrameLayout.Special.Get(root).OnClick.AddListener(DiceSpecail);
        ChineseUIFrameLayout.Exit.Get(root).OnClick.AddListener(GridEndPrompt);
        _shopButton!.OnClick.AddListener(ShopSpeical);
        ChineseUIFrameLayout.Message.Get(root).OnClick.AddListener(MessageTapped);
        ChineseUIFrameLayout.DiceClose.Get(root).OnClick.AddListener(CloseDicePanel);
        for (int i = 0; i < SpecialDice; i++)
        {
            // A fresh local per pass: capturing i itself would have every button roll with the
            // loop's final value, 6.
            int die = FirstDie + i;
            ChineseUIFrameLayout.DieRoll.Get(root, i).OnClick.AddListener(() => RollSpecialDie(die));
        }
    }

    // The picture of the treasure meter's mode: automatic 3, by hand 2.
    private void ShowTreasureMode()
    {
        var picture = ChineseUIFrameLayout.TreasureMode.Get(SceneObject);
        picture.Sprite = HttpInitCreat.LoadSprite(GridModle.BadgeFolder + "3_touzi_" + (ChineseTreasure.IsAutomatic ? "3" : "2"));
    }
}
