/*
 * Reorders the grid's current list, dataHavList, and refreshes its cells, either by a chosen order
 * or by a search. Awake calls Bind to wire the buttons; a choice then runs through OnClickSorts to
 * Reorder, which sorts, records the order in sortUsing and refreshes. A search enters at
 * SourouSelectIconManger instead. While isSort is false, the drop-down and the three orders do
 * nothing.
 */
using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Dressing;

// The sort button, its drop-down of three orders, and applying the search selection.
public partial class IconManger
{
    private void Bind()
    {
        sortBtn?.OnClick.AddListener(OnClickSort);
        sortRiraty?.OnClick.AddListener(() => OnClickSorts(1));
        sortTag?.OnClick.AddListener(() => OnClickSorts(2));
        sortBodyFit?.OnClick.AddListener(() => OnClickSorts(3));
        ShowChoices(false);
    }

    /// <summary>Opens or closes the drop-down of the three orders; nothing while another panel covers the grid.</summary>
    public void OnClickSort()
    {
        if (GameClothLayout.Grid.RootOrNull(SceneObject) is { } room && GameClothLayout.GridView.FindOrNull(room) is { ActiveSelf: false })
        {
            // Also blocks the three orders; OnEnable sets it again.
            isSort = false;
            return;
        }
        if (!isSort) return;
        isSortNormal = !isSortNormal;
        ShowChoices(isSortNormal);
        sortBtn?.Transform.SetAsLastSibling();
    }

    /// <summary>A chosen order starts every category from its top again.</summary>
    public void OnClickSorts(int order)
    {
        m_NpcManage?.ClearItemSetPos();
        switch (order)
        {
            case 1: Rarity(); break;
            case 2: TagOrder(); break;
            case 3: BodyFit(); break;
        }
    }

    private void Rarity() => Reorder(1, () => IconPartyLogic.RaritySort(dataHavList));

    private void TagOrder()
    {
        if (!isSort) return;
        // Outlives this sort: later searches read it to put the party title's clothes first, until
        // OnDisable clears it.
        isTagSort = true;
        Reorder(2, () => PartyTitle() is { } title ? IconPartyLogic.TagSort(dataHavList, title)! : IconPartyLogic.RaritySort(dataHavList));
    }

    private void BodyFit() => Reorder(3, () => IconPartyLogic.BodyFitSort(dataHavList));

    private void Reorder(int order, Func<List<IconModle>> sort)
    {
        if (!isSort) return;
        ShowChoices(false);
        isSortNormal = false;
        // The rarity order sorts this list in place, while the tag and body-fit orders return a
        // new one, so the result must be assigned.
        dataHavList = sort();
        sortUsing = order;
        HideCells();
        UpdateIconShowPos();
    }

    /// <summary>Applies the search selection the search panel filled in.</summary>
    public void SourouSelectIconManger()
    {
        isTagNatureNameSelect = mTagNatureNameSelect.Any(s => !string.IsNullOrEmpty(s));
        string tag = isTagSort && PartyTitle() is { Length: > 0 } title ? title : "";
        // Comes before the isSort check, so a search of the new-clothes list works even while
        // sorting is off.
        if (SearchNewList(tag)) return;
        m_NpcManage?.ClearItemSetPos();
        if (!isSort) return;
        CollectMenu();
        TagNatureNameSelectList();
        // Search results come in star order within each tag group, whatever sortUsing holds.
        dataHavList = IconPartyLogic.TagSort(dataHavList, tag)!;
        RaiseNoSelection();
        HideCells();
        m_NpcManage?.SetAmount(dataHavList.Count, -1, null);
    }

    public void ShowChoices(bool on)
    {
        foreach (var choice in new[] { sortRiraty, sortTag, sortBodyFit }) choice?.SceneObject.SetActive(on);
    }
}
