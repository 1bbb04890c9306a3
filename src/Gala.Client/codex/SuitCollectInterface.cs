using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// The suit-progress pop-up after a gain of clothes: one row per suit piece list that a new cloth falls in,
/// by suit id, each with its progress and its pieces, the new ones first. A caller credits the clothes,
/// remembers their ids (<see cref="AddNewClothId"/>) or keeps its own list, then adds this component under
/// the object the pop-up belongs to and calls <see cref="SetSuitCollectPanel"/> once.
/// </summary>
public partial class SuitCollectInterface : Behaviour
{
    public const string PopUpTemplate = SuitCollectInterfaceLayout.Template;
    public const string RowTemplate = SuitCollectItem.RowTemplate;
    private const int VisibleRows = 3;
    // The more-below arrow rests under the list, inside the window's bottom edge: over the last row it hid a piece's name.
    private const float ArrowLift = -40, ArrowSwing = 30, ArrowRate = 0.004f, RowScale = 0.9f;

    private static List<int>? getNewList;

    static SuitCollectInterface() => ProcessState.Register(() => getNewList = null);

    public SceneObject? suitCollects;
    public Transform? listParent;
    public NpcManage? npcManage;
    private Template? rowTemplate;
    public readonly List<SceneObject> goList = new();
    public readonly List<SuitCollectData> SuitCollectData = new();
    public List<int> clothList = new();
    public ScrollRect? scroll;
    public SceneObject? moveDown;

    /// <summary>Remembers a newly gained cloth for the next pop-up that takes the remembered ids; each id once.</summary>
    public static int AddNewClothId
    {
        set
        {
            getNewList ??= new List<int>();
            if (!getNewList.Contains(value)) getNewList.Add(value);
        }
    }

    /// <summary>The remembered ids, none before the first; for whoever needs to see what the next pop-up will show.</summary>
    public static IReadOnlyList<int>? RememberedIds => getNewList;

    /// <summary>
    /// Shows the pop-up for <paramref name="clothList"/>, or, with none, for the remembered ids (which it
    /// takes). With nothing in any suit it shows nothing and removes itself.
    /// </summary>
    public void SetSuitCollectPanel(List<int>? clothList = null)
    {
        if (clothList is null)
        {
            if (getNewList is null)
            {
                Destroy(this);
                return;
            }
            clothList = new List<int>(getNewList);
            getNewList.Clear();
            getNewList = null;
        }
        var rows = HaveSuitToShow(clothList);
        if (rows.Count == 0)
        {
            Destroy(this);
            return;
        }
        if (!CreateSuitCollects())
        {
            Destroy(this);
            return;
        }
        UpdateSuitCollectItem(clothList, rows);
        UpdateSuitCollectUI(rows.Count);
    }

    /// <summary>Closes the pop-up: its root, then this component.</summary>
    public void Close()
    {
        if (suitCollects is not null) Destroy(suitCollects);
        Destroy(this);
    }

    protected override void OnDestroy()
    {
        foreach (var row in goList) Destroy(row);
        goList.Clear();
        SuitCollectData.Clear();
        getNewList?.Clear();
    }

    private bool CreateSuitCollects()
    {
        if (Resources.Load<Template>(PopUpTemplate) is not { } template)
        {
            Log.Warning($"No screen template at \"{PopUpTemplate}\".");
            return false;
        }
        suitCollects = template.Instantiate(Transform);
        suitCollects.Transform.LocalPosition = Vector3.Zero;
        suitCollects.Transform.LocalScale = Vector3.One;
        listParent = SuitCollectInterfaceLayout.Rows.Find(suitCollects).Transform;
        SuitCollectInterfaceLayout.Close.Get(suitCollects).OnClick.AddListener(Close);
        if (suitCollects.GetComponent<Canvas>() is { } canvas)
        {
            canvas.OverrideSorting = true;
            // Above the host screen: a window's canvas, which the host draws on, sorts above the template's order,
            // and so may a canvas of the host screen's own, as the layers of a doll's preview beside the pop-up.
            int host = HighestOrderAround();
            if (canvas.SortingOrder <= host) canvas.SortingOrder = host + 1;
        }
        return true;
    }

    /// <summary>
    /// The highest order the host draws at: its own canvas's, and that of every picture layer beside it under its
    /// parent (a canvas that takes no taps), as the layers of a doll's preview next to the pop-up's holder. A panel
    /// or a guide beside it, and what opens under the host itself, a reward display the pop-up waits behind, keep
    /// their places above.
    /// </summary>
    private int HighestOrderAround()
    {
        int highest = Canvas.EnabledCanvasFrom(SceneObject)?.EffectiveSortingOrder ?? int.MinValue;
        if (SceneObject.Parent is not { } parent) return highest;
        foreach (var sibling in parent.ChildrenList)
        {
            if (sibling == SceneObject) continue;
            foreach (var obj in SceneObject.Walk(sibling))
                if (obj.ActiveInHierarchy && obj.GetComponent<Canvas>() is { Enabled: true } c && obj.GetComponent<GraphicRaycaster>() is null)
                    highest = Math.Max(highest, c.EffectiveSortingOrder);
        }
        return highest;
    }
}
