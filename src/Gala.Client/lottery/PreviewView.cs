/*
 * Shows the pages of a pool's preview and reuses one set of rows and cells for them. The opener
 * fills lottery_preview with page ids and calls Info, which reads the table, picks the page at
 * index and shows the window. The arrows go through Page, which moves index and calls SetView.
 * SetView gives each titled section a row, and FillSection fills that row's grid and sets its
 * height. Rows and cells are hidden rather than destroyed when a page needs fewer, so each fill
 * must also switch off what an earlier page left behind.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Activity;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>What an activity pool holds, page by page: each page a title and sections of clothes under subtitles.</summary>
public class PreviewView : Behaviour
{
    public const string FileName = "LotteryPreview.csv";
    public const float CellsRowHeight = 270;
    public const int CellsPerRow = 3;
    public static readonly Vector3 CellScale = new(0.9f, 0.9f, 1);

    public Text? Title;
    public Button? LeftBtn, RightBtn, ClothBtn;
    public SceneObject? Item;
    public Transform? Scroll_One;
    /// <summary>
    /// Pages by id, rebuilt by each Info; SetView finds nothing until Info has run.
    /// </summary>
    public Dictionary<string, CSV_LotteryPreview> cSV_LotteryPreview = new();
    /// <summary>
    /// Page ids in display order. This class only reads them, so they must be set before Info is
    /// called.
    /// </summary>
    public string[] lottery_preview = [];
    /// <summary>
    /// Position in lottery_preview, kept while the window is hidden, so reopening returns to the
    /// same page if it still exists.
    /// </summary>
    public int index;

    protected override void Awake()
    {
        var root = SceneObject;
        Title = PreviewViewLayout.Title.Get(root);
        LeftBtn = PreviewViewLayout.LeftBtn.Get(root);
        RightBtn = PreviewViewLayout.RightBtn.Get(root);
        ClothBtn = PreviewViewLayout.ClothBtn.Get(root);
        Scroll_One = PreviewViewLayout.List.Get(root).Transform;
        Item = PreviewViewLayout.Item.Find(root);
        // Closing only hides the window, which leaves its rows and cells for the next opening.
        ClothBtn.OnClick.AddListener(() => SceneObject.SetActive(false));
        LeftBtn.OnClick.AddListener(() => Page(-1));
        RightBtn.OnClick.AddListener(() => Page(1));
    }

    private void Page(int step)
    {
        // Without pages the remainder below would divide by zero.
        if (lottery_preview.Length == 0) return;
        // Adding the length keeps the sum from going negative, as C#'s % keeps the sign of its
        // left side. With 3 pages, a step of -1 from index 0 gives (0 - 1 + 3) % 3 = 2, and a step
        // of 1 from index 2 gives 0.
        index = (index + step + lottery_preview.Length) % lottery_preview.Length;
        SetView(lottery_preview[index]);
        foreach (var arrow in new[] { LeftBtn, RightBtn })
            if (arrow is not null && !arrow.SceneObject.ActiveSelf) arrow.SceneObject.SetActive(true);
    }

    public void Info()
    {
        cSV_LotteryPreview = new Dictionary<string, CSV_LotteryPreview>(StringComparer.Ordinal);
        // The first row with an id wins; a later duplicate is logged and dropped.
        foreach (var row in StreamTool.LoadStreamingTextModel<CSV_LotteryPreview>(FileName))
            if (!cSV_LotteryPreview.TryAdd(row.lottery_preview_id, row))
                Log.Warning(string.Format(CultureInfo.InvariantCulture, "monetary {0} already exist", row.lottery_preview_id));
        // The list may be shorter than at the last opening, and an old index could then lie past
        // its end.
        if (index >= lottery_preview.Length) index = 0;
        if (lottery_preview.Length > 0) SetView(lottery_preview[index]);
        bool paging = lottery_preview.Length > 1;
        LeftBtn?.SceneObject.SetActive(paging);
        RightBtn?.SceneObject.SetActive(paging);
        if (PreviewViewLayout.Scroll.GetOrNull(SceneObject) is { } scroll) scroll.VerticalNormalizedPosition = 1;
        SceneObject.SetActive(true);
    }

    /// <summary>Shows a page; a page the table lacks is logged and leaves the view as it was.</summary>
    public void SetView(string id)
    {
        if (Scroll_One is null) return;
        // Page has already moved index by now, so a missing page still takes up one step of the
        // arrows.
        if (!cSV_LotteryPreview.TryGetValue(id, out var page))
        {
            Log.Warning($"{FileName}: no page {id}; it is skipped");
            return;
        }
        Scroll_One.LocalPosition = Vector3.Zero;
        if (Title is not null) Title.Content = page.lottery_preview_title;
        var sections = page.lottery_preview;
        for (int i = 0; i < sections.Length; i++)
        {
            if (string.IsNullOrEmpty(sections[i].subtitle)) continue;
            // An existing child is reused when there is one at this position; otherwise a new row
            // is copied from the template.
            var row = i < Scroll_One.ChildCount ? Scroll_One.GetChild(i).SceneObject : Copy(PreviewViewLayout.ItemPosition, "Item", Scroll_One);
            if (row is null) continue;
            FillSection(row, sections[i]);
        }
        // Hides rows past the last section as well as those whose section has no subtitle, since
        // they may still show an earlier page.
        for (int i = 0; i < Scroll_One.ChildCount; i++)
            if (i >= sections.Length || string.IsNullOrEmpty(sections[i].subtitle)) Scroll_One.GetChild(i).SceneObject.SetActive(false);
        var layout = Scroll_One.SceneObject.GetComponent<VerticalLayoutGroup>();
        if (layout is not null)
        {
            // Switched off and on only after the rows have their final heights and visibility, so
            // the group starts again from those.
            layout.Enabled = false;
            layout.Enabled = true;
        }
    }

    /// <summary>
    /// Cuts one node out of the preview's template and instantiates it alone under the given
    /// parent; gives null when the template or node is missing. CellPosition continues
    /// ItemPosition, so a copied row already brings its first cell with it.
    /// </summary>
    private static SceneObject? Copy(int[] position, string name, Transform parent)
    {
        if (Resources.Load<Template>(PreviewViewLayout.Template)?.NodeAt(position) is not { } node) return null;
        var copy = Template.FromNode(name, node).Instantiate(parent);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = Vector3.One;
        return copy;
    }

    private static void FillSection(SceneObject row, CSV_LotteryPreview.PreviewSection section)
    {
        var header = row.FindChild(PreviewViewLayout.Header)?.GetComponent<Text>();
        if (header is not null) header.Content = section.subtitle;
        var grid = row.FindChild(PreviewViewLayout.Grid)?.Transform;
        if (grid is null) return;
        // Counts only the cells shown, since skipped entries must not add to the row's height.
        int count = 0;
        var entries = section.subtitle_content;
        for (int j = 0; j < entries.Length; j++)
        {
            SceneObject? cell = j < grid.ChildCount ? grid.GetChild(j).SceneObject : null;
            if (string.IsNullOrEmpty(entries[j]) || !int.TryParse(entries[j], NumberStyles.Integer, CultureInfo.InvariantCulture, out int id))
            {
                // An empty entry, or one that names no cloth, hides its cell and adds none.
                if (entries[j].Length > 0) Log.Warning($"{FileName}: \"{entries[j]}\" is no cloth id; it is skipped");
                cell?.SetActive(false);
                continue;
            }
            if (cell is null)
            {
                cell = Copy(PreviewViewLayout.CellPosition, "Cell", grid);
                if (cell is null) continue;
                // Must follow Copy, which sets the scale to one.
                cell.Transform.LocalScale = CellScale;
            }
            SetCommonItem.Set_Item(SetCommonItem.ClothType, id, "1", cell.FindChild(PreviewViewLayout.CellName)?.GetComponent<Text>(),
                cell.FindChild(PreviewViewLayout.CellIcon)?.GetComponent<Image>(), cell.FindChild(PreviewViewLayout.CellStars));
            // A cloth without a model counts as zero held, so its mark is hidden.
            cell.FindChild(PreviewViewLayout.CellOwned)?.SetActive((ClothModleMgr.Instance.ClothIdToClothModleGet(id)?.Num ?? 0) > 0);
            cell.FindChild(PreviewViewLayout.CellRestyle)?.SetActive(ClothColorMgr<PartMgr>.Instance.isCreatCloth(id));
            cell.FindChild(PreviewViewLayout.CellRecolour)?.SetActive(ClothColorMgr<ColorMgr>.Instance.isCreatCloth(id));
            cell.SetActive(true);
            count++;
        }
        // Hides cells that a longer section left in this grid.
        for (int j = entries.Length; j < grid.ChildCount; j++) grid.GetChild(j).SceneObject.SetActive(false);
        var headerRect = row.FindChild("Header")?.Transform;
        // The header's height plus 270 for each started line of three cells: 7 cells make ceil(7 /
        // 3) = 3 lines, so 810 plus the header. The division is done in double, because an integer
        // one would lose the last, partly filled line.
        float height = (headerRect?.SizeDelta.Y ?? 0) + (float)Math.Ceiling(count / (double)CellsPerRow) * CellsRowHeight;
        row.Transform.SizeDelta = new Vector2(row.Transform.SizeDelta.X, height);
        row.SetActive(true);
    }
}
