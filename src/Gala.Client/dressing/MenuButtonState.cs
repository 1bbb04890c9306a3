using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// Which category buttons of the wardrobe's three menu rows may be pressed: only those under which the player
/// has something to show, narrowed by the search selection. It sits on the menu root beside <see cref="MenuManage"/>.
/// </summary>
public partial class MenuButtonState : Behaviour
{
    /// <summary>The level whose body-type button opens; below it the button stays off whatever the player owns.</summary>
    public const int BodyButtonLevel = 11;

    static MenuButtonState() => ProcessState.Register(() => IsRandomClothList = false);

    /// <summary>True while the wardrobe lists the competition clothes; the buttons are judged against that list then.</summary>
    public static bool IsRandomClothList { get; set; }

    /// <summary>The class of each button position of the three rows; 0 leaves the button as it is.</summary>
    public static readonly int[] menuLevel1 = [41, 1, 2, 3, 4, 5, 6, 7, 8, 0, 0, 26, 27, 107];
    public static readonly int[] menuLevel2 = [104, 12, 102, 103, 105, 21, 106, 43, 35, 36, 37];
    public static readonly int[] menuLevel3 = [110];

    /// <summary>The button rows of levels 1, 2 and 3 (given by the template).</summary>
    public SceneObject? level1, level2, level3;
    /// <summary>The search selection last handed over (tags 0..3, name 4, natures 5..7), or none.</summary>
    public string?[]? selected;

    /// <summary>Enables the buttons of row 1, 2 or 3 by what their classes hold; any other level does nothing.</summary>
    public void SetButtonState(int level)
    {
        var (classes, row) = level switch
        {
            1 => (menuLevel1, level1),
            2 => (menuLevel2, level2),
            3 => (menuLevel3, level3),
            _ => (null, null),
        };
        if (classes is null || row is null) return;
        // A shown row is hidden while its buttons change, so it is laid out and drawn once, as it ends.
        bool shown = row.ActiveSelf;
        if (shown) row.SetActive(false);
        for (int i = 0; i < classes.Length && i < row.ChildCount; i++)
        {
            if (classes[i] == 0 || row.GetChild(i).GetComponent<Button>() is not { } button) continue;
            button.Interactable = HaveCount(classes[i]);
        }
        if (level == 1 && row.ChildCount > 0 && row.GetChild(0).GetComponent<Button>() is { } body)
            body.Interactable = UserPlayer.Instance.Level > BodyButtonLevel;
        if (shown) row.SetActive(true);
    }

    /// <summary>Whether a class has something to show: a group as soon as one of its kinds has.</summary>
    public bool HaveCount(int classId)
    {
        var store = IconModleMgr.Intante;
        if (store.OrnamentsDic.TryGetValue(classId, out var kinds)) return kinds.Any(kind => ListOf(store, kind).Count > 0);
        return ListOf(store, classId).Count > 0;
    }

    private List<IconModle> ListOf(IconModleMgr store, int kind) =>
        DealWithSelectedIconList(IsRandomClothList ? store.FindIconListFromMatchClothList(kind) : store.FindListIconModle(kind));

    /// <summary>
    /// The list narrowed by the remembered selection: the icons matching at least one tag, nature or the name.
    /// The name is compared as written, unlike the grid's own filter.
    /// </summary>
    public List<IconModle> DealWithSelectedIconList(List<IconModle> list)
    {
        if (selected is not { } slots) return list;
        var tags = Slots(slots, 0, 4);
        var natures = Slots(slots, 5, 8).Select(FontTool.NatureStringToEnum).ToList();
        string name = slots.Length > 4 ? slots[4] ?? "" : "";
        if (tags.Count == 0 && natures.Count == 0 && name.Length == 0) return list;
        return list.Where(icon =>
        {
            bool suit = icon.kindId == IconManger.SuitMenu;
            var own = suit ? icon.SuitCloth?.tag : icon.listTitle;
            if (own is not null && tags.Any(own.Contains)) return true;
            if (natures.Any(n => suit ? icon.SuitCloth?.ForenThreeNatureIsHave(n) == true : icon.Cloth?.ForenTwoIsHaveNature(n) == true)) return true;
            return name.Length > 0 && (icon.clothName ?? "").Contains(name, StringComparison.Ordinal);
        }).ToList();
    }

    /// <summary>Remembers the selection and evaluates the three rows; the search panel and the grid call it.</summary>
    public void GetSelectedState(string?[]? selection)
    {
        selected = selection;
        for (int level = 1; level <= 3; level++) SetButtonState(level);
    }

    private static List<string> Slots(string?[] slots, int from, int to)
    {
        var found = new List<string>();
        for (int i = from; i < to && i < slots.Length; i++)
            if (!string.IsNullOrEmpty(slots[i])) found.Add(slots[i]!);
        return found;
    }
}
