/*
 * Fills one row of the pop-up from a record and the list of new ids. SetSuitCollectShow stores the
 * suit's data and starts CreateCollectItems, or leaves that to OnEnable while the row is hidden.
 * The coroutine sorts the pieces, fills cells kept in goList from earlier fills, sets up the arrow
 * and writes the header last, because the header reads the finish count that the cell step builds
 * up.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// One row of the suit-progress pop-up: the suit's icon, name and progress over a strip of its pieces, the
/// new ones first. A fill is spread over four frames: the order, the cells, the arrow, the header.
/// </summary>
public class SuitCollectItem : Behaviour
{
    public const string RowTemplate = "Prefab/SuitCollect/SuitCollectItem";
    public const string CellTemplate = "Prefab/SuitCollect/CollectIconItem";
    private const int ArrowFrom = 3;
    private const float ArrowSwing = 15, ArrowRate = 0.004f;

    public Transform? listParent;
    public Image? suitIcon;
    public Text? suitNum, suitName;
    public Slider? slider;

    private Template? cell;
    public readonly List<SceneObject> goList = new();
    public string getName = "";
    public Material? getMaterial;
    public List<int> clothList = new();
    public int finish;
    private List<int> marked = new();
    /// <summary>
    /// Set when data arrives while the row is inactive; OnEnable clears it and starts the fill
    /// then.
    /// </summary>
    private bool pending;

    protected override void Awake()
    {
        cell = Resources.Load<Template>(CellTemplate);
        // Hidden until SetSuitIconShow, the last step of a fill, has given it a material.
        suitIcon?.SceneObject.SetActive(false);
    }

    // A row the list fills while it is hidden draws itself once it is shown.
    protected override void OnEnable()
    {
        if (!pending) return;
        pending = false;
        StartRoutine(CreateCollectItems());
    }

    /// <summary>Shows a row's suit; the pieces among <paramref name="getNewList"/> are marked new and put first.</summary>
    public void SetSuitCollectShow(SuitCollectData suitCollectData, List<int> getNewList)
    {
        getName = suitCollectData.suitName;
        getMaterial = AssetsBundleManage.Instance.LoadAbundleIcon(suitCollectData.suitAbundle, suitCollectData.suitIcon, SuitModleMgr.SuitKind);
        // Copied, because the record holds the suit table's own list and this row replaces its
        // list when destroyed.
        clothList = new List<int>(suitCollectData.clothList);
        marked = getNewList;
        // A recycled row can get a new suit in the middle of a fill; two fills running together
        // would share goList and finish and mix their pieces.
        StopAllRoutines();
        if (SceneObject.ActiveInHierarchy) StartRoutine(CreateCollectItems());
        else pending = true;
    }

    private IEnumerator CreateCollectItems()
    {
        var clothes = ClothModleMgr.Instance;
        var fresh = new List<ClothModle>();
        var others = new List<ClothModle>();
        foreach (int id in clothList)
        {
            // Ids without a cloth record and the body piece are left out, so they neither get a
            // cell nor count towards the total.
            if (clothes.ClothIdToClothModleGet(id) is not { } cloth || cloth.cCDType == Suit.BodyKind) continue;
            // Written for both outcomes, so a mark left by an earlier fill is cleared. It must be
            // set before SetIconShow receives the cloth.
            cloth.IsNewCollect = marked.Contains(id);
            (cloth.IsNewCollect ? fresh : others).Add(cloth);
        }
        var pieces = fresh.Concat(others).ToList();
        yield return Wait.NextFrame;

        // Hides the cells of the previous fill first: going from six pieces to four, the last two
        // stay hidden in the pool for later use.
        foreach (var made in goList) made.SetActive(false);
        finish = 0;
        for (int i = 0; i < pieces.Count; i++)
        {
            if (i >= goList.Count)
            {
                // Without a cell template or a parent only the cells already made can be filled.
                if (cell is null || listParent is null) break;
                var made = cell.Instantiate(listParent);
                made.Transform.LocalPosition = Vector3.Zero;
                made.Transform.LocalScale = Vector3.One;
                goList.Add(made);
            }
            var piece = goList[i];
            // Counts a piece when SetIconShow returns more than zero; a cell without the component
            // gives null, which compares as false and is not counted.
            if (piece.GetComponent<CollectIconItem>()?.SetIconShow(pieces[i]) > 0) finish++;
            piece.SetActive(true);
        }
        yield return Wait.NextFrame;

        SetMoveTagShow(clothList.Count);
        yield return Wait.NextFrame;

        // Returns the strip to its left end, since a reused row may still be scrolled from the
        // suit it showed before.
        if (listParent?.SceneObject.Parent?.GetComponent<ScrollRect>() is { } strip) strip.NormalizedPosition = Vector2.Zero;
        SetSuitIconShow(pieces.Count);
    }

    /// <summary>
    /// Shows the arrow from ArrowFrom ids upwards and hides it below that.
    /// </summary>
    private void SetMoveTagShow(int count)
    {
        var arrow = SuitCollectItemLayout.Arrow.FindOrNull(SceneObject);
        if (count < ArrowFrom)
        {
            arrow?.SetActive(false);
            return;
        }
        if (arrow is null || listParent?.SceneObject.Parent?.GetComponent<ScrollRect>() is not { } strip) return;
        arrow.SetActive(true);
        var anim = GetComponent<MoveTagAnim>() ?? SceneObject.AddComponent<MoveTagAnim>();
        // Removed before it is added, so that refilling the row does not stack up the same
        // handler.
        strip.OnValueChanged.RemoveListener(anim.UpdateMoveScroll);
        strip.OnValueChanged.AddListener(anim.UpdateMoveScroll);
        float width = goList.Count > 0 ? goList[0].Transform.Size.X : 0;
        anim.SetAnimData(arrow.Transform, strip, width, false, ArrowSwing, ArrowRate, 0);
    }

    // The total is the number of pieces drawn: a list may or may not end with its body, which is never drawn.
    private void SetSuitIconShow(int total)
    {
        if (suitNum is not null)
            suitNum.Content = finish.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
        // Guards the division when no piece is drawn; otherwise three finished of four gives "3/4"
        // and 0.75.
        if (slider is not null) slider.Value = total == 0 ? 0 : (float)finish / total;
        if (suitName is not null) suitName.Content = getName;
        if (suitIcon is not null)
        {
            suitIcon.Material = getMaterial;
            suitIcon.SceneObject.SetActive(true);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var made in goList) Destroy(made);
        goList.Clear();
        finish = 0;
        getName = "";
        getMaterial = null;
        clothList = new List<int>();
    }
}
