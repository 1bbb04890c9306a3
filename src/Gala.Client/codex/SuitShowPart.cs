using System.Collections;
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Engine;
using Game.Sockets;

namespace Main.SuitSpace;

/// <summary>
/// The pieces of the suit the detail screen shows, as a grid of cloth icon cells: the suit's own pieces, or
/// those it has on the body drawn. A tap on a cell asks the list to show or hide that cloth's information.
/// The cells are pooled; the work of a load is spread over fixed steps so that a large suit never stalls a frame.
/// </summary>
public class SuitShowPart : Behaviour
{
    public const int Columns = 3, BodyKind = 41;
    public const float GridWidth = 1015, RowHeight = 300, GridMargin = 17;
    public static readonly Vector3 CellPlace = new(1, 1, 1);

    static SuitShowPart() => ProcessState.Register(() =>
    {
        suitClothIcons = new List<SuitClothIcon>();
        suitClothPath = SuitClothIconLayout.Template;
    });

    public static string suitClothPath = SuitClothIconLayout.Template;

    /// <summary>The cells filled by the latest load, in grid order; the prize wheel finds cells here by cloth id.</summary>
    public static List<SuitClothIcon> suitClothIcons = new();

    /// <summary>The pool of cells in creation order; it only grows.</summary>
    public readonly List<SuitClothIcon> listSuitIcon = new();

    public int suitid = -1, clothid = -1;
    public VexaDelegate.VexaAction? DelSuitPartModle;

    private bool isAction;
    private Button? bClose;
    private GridLayoutGroup? gGroupPartModle;
    private SuitClothIcon? currClothIcon;
    private int nCount, indexCount;

    /// <summary>The list selection when the panel was last shown.</summary>
    public int nSelectIndex = -1;
    private SuitInfomation? suitInfomation;
    private Routine? loading;
    private bool running;

    // What the cells were last built for besides the detail's (suit, body) pair: the suit shown, since a suit
    // without a chosen body leaves that pair at (-1, -1) for every suit; and whether that build ran to its end.
    private int builtSuit;
    private bool built;

    public bool IsAction => isAction;

    public GridLayoutGroup? Grid => gGroupPartModle;

    /// <summary>The cell whose information is open or was tapped last.</summary>
    public SuitClothIcon? CurrentCell => currClothIcon;

    /// <summary>Whether no load is still running.</summary>
    public bool Loaded => !running;

    protected override void Awake()
    {
        bClose = SuitShowPartLayout.Close.Get(SceneObject);
        gGroupPartModle = SuitShowPartLayout.Grid.Get(SceneObject);
        bClose.OnClick.AddListener(OnClickExitClose);
        suitClothIcons = new List<SuitClothIcon>();
        suitInfomation = SceneObject.Parent?.GetComponentInParent<SuitInfomation>();
    }

    protected override void OnEnable()
    {
        isAction = true;
        nSelectIndex = SuitLogic.Instance.SelectNum;
        SetSuitIcon();
    }

    protected override void OnDisable()
    {
        isAction = false;
        currClothIcon?.SetTouch(false);
        currClothIcon = null;
        nCount = 0;
        // Hiding stops the routine; the next showing must build again rather than refresh a half-built grid.
        if (running) built = false;
        running = false;
    }

    protected override void OnDestroy()
    {
        DelSuitPartModle = null;
        bClose?.OnClick.RemoveListener(OnClickExitClose);
    }

    /// <summary>Rebuilds the cells for the detail's current suit and body, or refreshes the counts when they are the ones shown.</summary>
    public void SetSuitIcon()
    {
        currClothIcon = null;
        DelSuitPartModle?.Invoke(false, 0);
        if (!isAction || suitInfomation is null) return;
        if (built && suitid == suitInfomation.suitid && clothid == suitInfomation.clothid && builtSuit == ShownSuit)
        {
            UpdateClothList();
            return;
        }
        suitid = suitInfomation.suitid;
        clothid = suitInfomation.clothid;
        builtSuit = ShownSuit;
        foreach (var cell in listSuitIcon) cell.SceneObject.SetActive(false);
        indexCount = 0;
        StopRoutine(loading);
        built = false;
        running = true;
        loading = StartRoutine(Load());
    }

    /// <summary>Highlights the tapped cell and shows its information; the current cell tapped again hides it, and a third tap shows it again.</summary>
    public void OnClickSuitClothInfomation(SuitClothIcon cell)
    {
        if (currClothIcon is null)
        {
            Select(cell);
        }
        else if (nCount == 1 || cell.ClothId != currClothIcon.ClothId)
        {
            nCount = 0;
            currClothIcon.SetTouch(false);
            Select(cell);
        }
        else
        {
            nCount = 1;
            currClothIcon.SetTouch(false);
            DelSuitPartModle?.Invoke(false, currClothIcon.ClothId);
        }
    }

    public void OnClickExitClose()
    {
        isAction = false;
        SceneObject.SetActive(false);
    }

    private void Select(SuitClothIcon cell)
    {
        currClothIcon = cell;
        cell.SetTouch(true);
        DelSuitPartModle?.Invoke(true, cell.ClothId);
    }

    private int ShownSuit => SuitInfomation.typesuit != 0 ? SuitInfomation.idSuit : suitInfomation?.suitID ?? 0;

    private IEnumerator Load()
    {
        var entries = ChosenPieces();
        int pool = listSuitIcon.Count;
        suitClothIcons.Clear();
        foreach (var cloth in entries ?? [])
        {
            if (!Shows(cloth)) continue;
            yield return Wait.FixedStep;
            if (indexCount >= pool) CreateCell();
            var material = IconOf(cloth!);
            yield return Wait.FixedStep;
            var cell = listSuitIcon[indexCount];
            Fill(cell, cloth!, material);
            suitClothIcons.Add(cell);
            indexCount++;
        }
        int rows = (indexCount + Columns - 1) / Columns;
        if (gGroupPartModle is not null) gGroupPartModle.Transform.SizeDelta = new Vector2(GridWidth, rows * RowHeight + GridMargin);
        for (int i = 0; i < pool; i++) listSuitIcon[i].SceneObject.SetActive(i < indexCount);
        built = true;
        running = false;
    }

    /// <summary>
    /// The pieces to show: with no body chosen, the suit's own (in vote mode the ranked suit's, otherwise the
    /// list selection's); with one, the body's list in the suit data, none when the suit has no such list.
    /// </summary>
    private ClothModle?[]? ChosenPieces()
    {
        var clothes = ClothModleMgr.Instance;
        if (suitid == -1 || clothid == -1)
            return SuitInfomation.typesuit != 0
                ? SuitModleMgr.Instance.GetSuit(SuitInfomation.idSuit)?.suitPartModle.Select(clothes.ClothIdToClothModleGet).ToArray()
                : SuitLogic.Instance.GetSuitClothes();
        var ids = ClothIdiosomaMgr.Instance.GetSuitDataByClothId(suitid)?.data.GetValueOrDefault(clothid);
        return ids?.Select(clothes.ClothIdToClothModleGet).ToArray();
    }

    // The counts written again into the cells as they stand, in the order the load filled them.
    private void UpdateClothList()
    {
        var shown = ChosenPieces()?.Where(Shows).ToArray();
        if (shown is null || shown.Length == 0) return;
        for (int i = 0; i < listSuitIcon.Count && i < shown.Length; i++)
            Fill(listSuitIcon[i], shown[i]!, IconOf(shown[i]!));
    }

    private static bool Shows(ClothModle? cloth) => cloth is not null && cloth.cCDType != BodyKind;

    private static Material IconOf(ClothModle cloth) =>
        AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);

    private static void Fill(SuitClothIcon cell, ClothModle cloth, Material material)
    {
        cell.SceneObject.SetActive(true);
        cell.SetClothesIcon(cloth.cCDid, material, cloth.cCDrarity, cloth.Num, cloth.cCDname ?? "", null, SuitClothIcon.PiecesMode);
    }

    private void CreateCell()
    {
        var made = Resources.Load<Template>(suitClothPath)!.Instantiate(gGroupPartModle!.Transform);
        made.Transform.LocalPosition = CellPlace;
        var cell = made.GetComponent<SuitClothIcon>() ?? made.AddComponent<SuitClothIcon>();
        cell.TouchSuit?.OnClick.AddListener(() => OnClickSuitClothInfomation(cell));
        listSuitIcon.Add(cell);
    }
}
