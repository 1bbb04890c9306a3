/*
 * Lets the player pick suit types by toggles and reports the choice as list positions. Awake finds
 * the widgets and wires the buttons, so it has to run before SetSuitTypeItem, which needs the
 * grid. Toggle i is labelled from word i, and that shared index is what Chosen returns and
 * OnConfirm passes on. The scroll handler only drives the two markers.
 */
using System.Numerics;
using _SetFrame;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>
/// The type window: one toggle per type word, all on at every opening; confirming hands the positions of the
/// toggles that are on to <see cref="SuitTypeDel"/>. Two bouncing markers tell of toggles scrolled out above or below.
/// </summary>
public class SuitTypeSelect : Behaviour
{
    public const float GridWidth = 746, RowHeight = 90, GridRoom = 40;
    public const float BounceSeconds = 0.5f, TopBounceTo = 310, BtnBounceTo = -140;
    public static readonly Vector3 TopRest = new(0, 270, 0), BtnRest = new(0, -60, 0);
    private const float AtBottom = 0.01f, AtTop = 0.99f;

    public readonly List<Toggle> listToggleItem = new();
    public Action<List<int>>? SuitTypeDel;
    public SceneObject Top = null!, Btn = null!;
    private SceneObject grid = null!;

    protected override void Awake()
    {
        Top = SuitTypeSelectLayout.Top.Find(SceneObject);
        Btn = SuitTypeSelectLayout.Btn.Find(SceneObject);
        Top.Transform.LocalPosition = TopRest;
        Btn.Transform.LocalPosition = BtnRest;
        grid = SuitTypeSelectLayout.Grid.Find(SceneObject);
        SuitTypeSelectLayout.Scroll.Get(SceneObject).OnValueChanged.AddListener(OnScroll);
        SuitTypeSelectLayout.All.Get(SceneObject).OnClick.AddListener(() => SetAll(true));
        SuitTypeSelectLayout.None.Get(SceneObject).OnClick.AddListener(() => SetAll(false));
        SuitTypeSelectLayout.Confirm.Get(SceneObject).OnClick.AddListener(OnConfirm);
        SuitTypeSelectLayout.Close.Get(SceneObject).OnClick.AddListener(OnClose);
    }

    protected override void OnEnable()
    {
        SetAll(true);
        // Back to rest before hiding, because Bounce swings from wherever the marker stands when
        // it is next shown.
        StopBounce(Top, TopRest);
        Top.SetActive(false);
        Btn.SetActive(true);
        Bounce(Btn, BtnBounceTo);
    }

    protected override void OnDestroy()
    {
        // The bounces loop without end, so they are ended here with the window.
        Top.OrNull()?.Transform.KillTweens();
        Btn.OrNull()?.Transform.KillTweens();
    }

    /// <summary>Labels a toggle per word, reusing those made before; the grid grows to hold them.</summary>
    public void SetSuitTypeItem(IReadOnlyList<string> listOption)
    {
        var template = Resources.Load<Template>(SuitTypeItemLayout.Template);
        for (int i = 0; i < listOption.Count; i++)
        {
            if (i >= listToggleItem.Count)
            {
                // The template is checked only when a new row is needed. A failure ends the call:
                // rows already made stay, later words get no toggle and the grid keeps its old
                // size.
                if (template?.Instantiate(grid.Transform) is not { } row) return;
                listToggleItem.Add(SuitTypeItemLayout.Toggle.Get(row));
            }
            // The label path starts at the row, so the lookup goes from the toggle up to its
            // parent.
            SuitTypeItemLayout.Label.Get(listToggleItem[i].SceneObject.Parent!).Content = FontTool.GetSuitTypeChina(listOption[i]);
        }
        // Five words give a height of 5 * 90 + 40 = 490.
        grid.Transform.Size = new Vector2(GridWidth, listOption.Count * RowHeight + GridRoom);
    }

    /// <summary>The positions of the toggles that are on, in ascending order.</summary>
    public List<int> Chosen() => Enumerable.Range(0, listToggleItem.Count).Where(i => listToggleItem[i].IsOn).ToList();

    private void SetAll(bool on)
    {
        foreach (var toggle in listToggleItem) toggle.IsOn = on;
    }

    private void OnConfirm()
    {
        // With no toggle on, the handler gets an empty list, not null; with no handler set, the
        // window just closes.
        SuitTypeDel?.Invoke(Chosen());
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Closes without calling SuitTypeDel, so the caller learns of no choice.
    /// </summary>
    private void OnClose()
    {
        SceneObject.SetActive(false);
        SetAll(false);
    }

    // Vertical scroll position: 1 at the top, 0 at the bottom.
    private void OnScroll(Vector2 position)
    {
        float y = position.Y;
        if (y <= AtBottom)
        {
            StopBounce(Btn, BtnRest);
            Btn.SetActive(false);
        }
        else if (y >= AtTop)
        {
            StopBounce(Top, TopRest);
            Top.SetActive(false);
        }
        else
        {
            // Scrolling can report many positions in the middle range; the ActiveSelf checks start
            // a bounce only when its marker appears, not anew at each report.
            if (!Btn.ActiveSelf)
            {
                Btn.SetActive(true);
                Bounce(Btn, BtnBounceTo);
            }
            if (!Top.ActiveSelf)
            {
                Top.SetActive(true);
                Bounce(Top, TopBounceTo);
            }
        }
    }

    private static void Bounce(SceneObject marker, float height)
    {
        marker.Transform.KillTweens();
        // Yoyo with -1 loops runs to the height and back for ever, half a second each way: Top
        // between 270 and 310, Btn between -60 and -140.
        marker.Transform.LocalMoveYTo(height, BounceSeconds).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    private static void StopBounce(SceneObject marker, Vector3 rest)
    {
        marker.Transform.KillTweens();
        marker.Transform.LocalPosition = rest;
    }
}
