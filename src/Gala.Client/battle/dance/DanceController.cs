using System.Numerics;
using Gala.Client.Battle.Dance.RCSV;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// One dance game on the game canvas: it chooses the dance, shows the demonstration, reads the strokes the player
/// traces section by section under one time limit, judges each and hands the result to the clearing screen.
/// </summary>
public partial class DanceController : Behaviour
{
    public const string CameraName = "Debut_DanceCamera";

    public static DanceController? Instance;

    private SceneObject? touchPoint;
    private Transform? rect;
    private Transform? danceGame;
    private Canvas? canvas;
    private DancePoint? dancePoint;
    private readonly List<DancePoint> pointSequence = new();
    private int counter;
    private int[] danceSection = [];
    private readonly ReadCsvDance readCsvD = new();
    private int[] dance = [];
    private DanceGameMessage message = new();
    private bool readTouch;
    private bool isNext;
    private int dance_heart;
    private SceneObject? tipobj;
    private Vector3 pointerPosition;

    static DanceController() => ProcessState.Register(() => { Instance = null; Finished = null; });

    public IReadOnlyList<DancePoint> PointSequence => pointSequence;
    public bool ReadTouch { get => readTouch; set => readTouch = value; }
    /// <summary>Lets the running section sequence move on to the next section.</summary>
    public bool NextSection { set => isNext = value; }
    public DanceGameMessage Message => message;
    public int[] Dance => dance;
    public int Counter => counter;
    public SceneObject? Tip => tipobj;

    protected override void Awake()
    {
        if (Instance != null && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
        danceGame = Transform;
        canvas = GetComponent<Canvas>();
        readCsvD.ReadCsvD();
        message = new DanceGameMessage();
        if (canvas != null && SceneObject.Find(CameraName)?.GetComponent<Camera>() is { } camera) canvas.WorldCamera = camera;
        touchPoint = DanceCanvasLayout.TouchPoint.FindOrNull(SceneObject);
        rect = touchPoint?.Transform;
        dance_heart = FontTool.tryParse(ZhLanguage.GetVariable("dancelittlegame_heart"));
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    protected override void Start()
    {
        if (DanceSelect.Dance_ID != 0) DT_Dance();
        else Level(NpcFavor());
    }

    protected override void Update()
    {
        if (readTouch) Touch();
    }
}
