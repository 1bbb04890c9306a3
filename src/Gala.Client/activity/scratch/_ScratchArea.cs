using System.Numerics;
using Gala.Client.Foundation.Assets;
using Gala.Engine;
using L = TaskDialog.ScratchCardLayout;

namespace TaskDialog;

/// <summary>
/// The scrolling area of the scratch grid: bobbing arrows point to more cells above or below, and while the
/// player drags, its own blocker covers the cells so that the drag is never taken as a tap. The cells show
/// through the ticket-shaped sprite mask on "AreaMask".
/// </summary>
public class _ScratchArea : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string MaskSprite = "4_scratchcard_1", MaskBundle = "newscratchcard.vexa3d";
    public const float ArrowTravel = 0.5f, LowEdge = 0.1f, HighEdge = 0.9f;
    public static readonly Vector3 initial_Up = new(0, 270, 0), initial_Down = new(0, -270, 0);
    private const float UpTo = 300, DownTo = -300;

    public ScrollRect? ScratchPanel;
    public SceneObject? MoveUpTip, MoveDownTip, Back;
    public Tween? tweener_up, tweener_down;
    public SpriteMask? ScratchList;

    protected override void Awake()
    {
        MoveDownTip = SceneObject.FindChild("MoveDown");
        MoveUpTip = SceneObject.FindChild("MoveUp");
        Back = SceneObject.FindChild("Back");
        ScratchPanel = GetComponent<ScrollRect>();
        ScratchList = SceneObject.FindChild("AreaMask")?.GetComponent<SpriteMask>();
        if (ScratchList is not null) ScratchList.Sprite = AssetsBundleManage.Instance.LoadScratchCard(MaskSprite, MaskBundle);
        // The one arrow picture points down; the upper arrow is it turned over.
        if (MoveUpTip is not null) MoveUpTip.Transform.LocalScale = new Vector3(1, -1, 1);
        StartUp();
        StartDown();
        MoveDownTip?.SetActive(true);
        tweener_up?.Pause();
    }

    protected override void OnDestroy()
    {
        tweener_up?.Kill();
        tweener_down?.Kill();
    }

    private void StartUp()
    {
        tweener_up?.Kill();
        tweener_up = MoveUpTip?.Transform.LocalMoveYTo(UpTo, ArrowTravel).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    private void StartDown()
    {
        tweener_down?.Kill();
        tweener_down = MoveDownTip?.Transform.LocalMoveYTo(DownTo, ArrowTravel).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    public void OnBeginDrag(PointerEventData e)
    {
        tweener_up?.Kill();
        tweener_down?.Kill();
        if (MoveUpTip is not null) { MoveUpTip.Transform.LocalPosition = initial_Up; MoveUpTip.SetActive(false); }
        if (MoveDownTip is not null) { MoveDownTip.Transform.LocalPosition = initial_Down; MoveDownTip.SetActive(false); }
        Back?.SetActive(true);
    }

    public void OnDrag(PointerEventData e) { }

    public void OnEndDrag(PointerEventData e)
    {
        Back?.SetActive(false);
        if (AllShow())
        {
            ArrowsForCells();
            return;
        }
        float v = ScratchPanel?.VerticalNormalizedPosition ?? 1;
        if (v <= LowEdge)
        {
            StartUp();
            tweener_down?.Kill();
            MoveUpTip?.SetActive(true);
            MoveDownTip?.SetActive(false);
        }
        else if (v >= HighEdge)
        {
            MoveUpTip?.SetActive(false);
            MoveDownTip?.SetActive(true);
            tweener_up?.Kill();
            StartDown();
        }
        else
        {
            StartUp();
            StartDown();
            MoveUpTip?.SetActive(true);
            MoveDownTip?.SetActive(true);
        }
    }

    /// <summary>
    /// Once the cells are in: with every cell in view there is nothing more to point to, and both arrows go;
    /// otherwise they stay as they started.
    /// </summary>
    public void ArrowsForCells()
    {
        if (!AllShow()) return;
        tweener_up?.Kill();
        tweener_down?.Kill();
        MoveUpTip?.SetActive(false);
        MoveDownTip?.SetActive(false);
    }

    private bool AllShow()
    {
        if (ScratchPanel?.Content is not { } content) return true;
        LayoutRebuilder.ForceRebuild(content);
        return content.Size.Y <= ScratchPanel.ViewRect.Size.Y + 1;
    }

    /// <summary>Which arrows show: up, down.</summary>
    public (bool Up, bool Down) Arrows => (MoveUpTip?.ActiveSelf ?? false, MoveDownTip?.ActiveSelf ?? false);
}
