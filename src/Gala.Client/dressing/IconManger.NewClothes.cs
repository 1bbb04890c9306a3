using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;

namespace Gala.Client.Dressing;

// The new-clothes list borrows the grid: its icons become the grid's list while that list is shown.
public partial class IconManger
{
    /// <summary>The new-clothes list is the current list.</summary>
    public bool isNew;
    /// <summary>The new-clothes list as it was handed over, before any search narrowed it.</summary>
    public List<IconModle>? newList;

    /// <summary>Takes over the new-clothes list (with the body-fit marks set) and gives it back in star order.</summary>
    public List<IconModle> SetDataHaveList(List<IconModle> list)
    {
        SelectClothModelByPrototype(list);
        dataHavList = list;
        newList = [.. list];
        isNew = true;
        return IconPartyLogic.StarSort(list, []);
    }

    /// <summary>Leaves the new-clothes list; a search made while it was shown is emptied with it.</summary>
    public void ResetDataHaveList()
    {
        if (!isNew) return;
        isNew = false;
        if (isTagNatureNameSelect)
        {
            Array.Clear(mTagNatureNameSelect);
            isTagNatureNameSelect = false;
        }
        newList = null;
    }

    /// <summary>A search over the new-clothes list narrows the list as handed over and has it laid out again.</summary>
    private bool SearchNewList(string tag)
    {
        if (!isNew) return false;
        dataHavList = [.. newList ?? []];
        TagNatureNameSelectList();
        dataHavList = IconPartyLogic.TagSort(dataHavList, tag)!;
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_NewListSelect, dataHavList);
        return true;
    }
}
