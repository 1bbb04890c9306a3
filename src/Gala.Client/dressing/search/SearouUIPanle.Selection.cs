/*
 * Keeps the chosen natures and tags in two queues, oldest first, in step with the button sprites,
 * grid highlights and chips that show them. FillTagGrid has to run before a tag can be clicked, as
 * it builds the items and hooks TagClick to them. A click toggles its value, and a full queue
 * gives up its oldest entry. Opening and clearing the panel change the same queues, and OK copies
 * them into the host's filter array.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing.Search;

// Natures and tags: the two queues and the look of the buttons and highlights that show them.
public partial class SearouUIPanle
{
    private void NatureClick(Image image)
    {
        string word = image.SceneObject.Name;
        if (IsSelected(image))
        {
            Remove(queueNatureSelect, word);
            SetNormal(image);
            return;
        }
        // With A, B and C chosen, picking D leaves B, C, D and resets A's button. The cap also
        // keeps OK's writes within slots 5 to 7 of the eight-slot array.
        if (queueNatureSelect.Count >= MaxNatures) SetNormal(NatureButtonImage(queueNatureSelect.Dequeue()));
        queueNatureSelect.Enqueue(word);
        SetSelected(image);
    }

    private void TagClick(Image highlight)
    {
        string id = highlight.SceneObject.Name;
        if (highlight.Enabled)
        {
            Remove(queueTagSelect, id);
            highlight.Enabled = false;
            RefreshChips();
            return;
        }
        // OK writes tags from slot 0, so a fifth one would overwrite the name in slot 4.
        if (queueTagSelect.Count >= MaxTags)
        {
            string oldest = queueTagSelect.Dequeue();
            if (int.TryParse(oldest, out int n) && ItemHighlight(_tagGrid, TagMgr.Instance.GetTagListIndex(n)) is { } old) old.Enabled = false;
        }
        queueTagSelect.Enqueue(id);
        highlight.Enabled = true;
        RefreshChips();
    }

    /// <summary>The chips echo the chosen tags in the order chosen; the ones after the last tag are hidden.</summary>
    private void RefreshChips()
    {
        if (TagTip_clothtag.Count == 0) return;
        int k = 0;
        foreach (string id in queueTagSelect)
        {
            if (k >= TagTip_clothtag.Count) break;
            var chip = TagTip_clothtag[k++].SceneObject;
            // A click on the chip looks up the grid item by this name and invokes its button,
            // which ends in TagClick.
            chip.Name = id;
            if (chip.GetComponentInChildren<Text>(true) is { } label) label.Content = Language.Instance.Get(id);
            chip.SetActive(true);
        }
        for (; k < Chips && k < TagTip_clothtag.Count; k++) TagTip_clothtag[k].SceneObject.SetActive(false);
    }

    private void FillTagGrid(SceneObject content)
    {
        // Runs backwards because each removal shifts later children down; removal is immediate so
        // the new items start at index 0, as ItemHighlight expects.
        for (int i = content.ChildCount - 1; i >= 0; i--) EngineObject.DestroyImmediate(content.GetChild(i));
        string path = TagItemFolder + (ImageGetTool.isChinese ? ChineseTagItem : TagItem);
        _tagItem = Resources.Load<Template>(path);
        var tags = TagMgr.Instance.GetTagList();
        if (_tagItem is null) Log.Error($"The search panel's tag item {path} is missing.");
        else
            foreach (var tag in tags)
            {
                var made = _tagItem.Instantiate(content.Transform);
                made.Transform.LocalPosition = System.Numerics.Vector3.Zero;
                made.Transform.LocalScale = System.Numerics.Vector3.One;
                var item = made.GetComponent<SearouTagItem>();
                item?.SetTag(tag.theme_language_id);
                var highlight = item?.image;
                if (highlight is null) continue;
                highlight.Enabled = false;
                made.GetComponent<Button>()?.OnClick.AddListener(() => TagClick(highlight));
            }
        // Whole-number division: 40 tags give q = 3956 / 4 = 989 and h = 1011, so y becomes 100 -
        // 505 = -405.
        int q = (92 * tags.Count + 276) / 4, h = q + 22;
        content.Transform.Size = new System.Numerics.Vector2(784, h);
        content.Transform.LocalPosition = new System.Numerics.Vector3(0, 100 - h / 2, 0);
    }

    /// <summary>
    /// Changes the look only; the caller keeps the queue in step.
    /// </summary>
    private void SetTagHighlight(string id, bool on)
    {
        if (!int.TryParse(id, out int n)) return;
        if (ItemHighlight(_tagGrid, TagMgr.Instance.GetTagListIndex(n)) is { } highlight) highlight.Enabled = on;
    }

    // The grid's items are the rows the panel made, in the tag list's order; each knows its own highlight.
    private static Image? ItemHighlight(SceneObject grid, int index) =>
        index >= 0 && index < grid.ChildCount ? grid.GetChild(index).GetComponent<SearouTagItem>()?.image : null;

    private Image? NatureButtonImage(string word)
    {
        // The enum value counts from the first button and _natureT skips a title: with one, value
        // 2 is child 3.
        int n = (int)FontTool.NatureStringToEnum(word);
        return n >= 0 && _natureT + n < _natures.ChildCount ? _natures.GetChild(_natureT + n).GetComponent<Image>() : null;
    }

    /// <summary>
    /// The sprite's name decides, not the queue, so each queue change must also set the sprite.
    /// </summary>
    private static bool IsSelected(Image image) => image.Sprite is { } sprite && sprite.Name == ImageGetTool.NatrueSelectOk;

    private static void SetSelected(Image? image)
    {
        if (image is not null) image.Sprite = ImageGetTool.natureOk ?? HttpInitCreat.LoadSprite(SelectedSprite);
    }

    private static void SetNormal(Image? image)
    {
        if (image is not null) image.Sprite = ImageGetTool.natureDefault ?? HttpInitCreat.LoadSprite(NormalSprite);
    }

    // Takes one value out of a queue; the others keep their order.
    private static void Remove(Queue<string> queue, string value)
    {
        var kept = queue.Where(v => v != value).ToArray();
        queue.Clear();
        foreach (string v in kept) queue.Enqueue(v);
    }
}
