using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

// Laying the list out: the owned clothes still new, in cells bound to the grid's tap.
public partial class ClothNewGetManage
{
    public void ShowNewIconsList()
    {
        if (clothTimeList is not { Count: > 0 }) return;
        icon ??= Resources.Load<Template>(CellTemplate);
        getParent ??= GameClothLayout.NewClothesContent.FindOrNull(GameClothLayout.NewClothes.RootOf(SceneObject))?.Transform;
        getNewClothList = new List<IconModle>();
        var owned = IconModleMgr.Intante;
        foreach (var (id, time) in clothTimeList)
            if (owned.FindIconId(id) is { } found && JudgeTimeIsAdd(time) && found.kindId != ClothIdiosomaMgr.BodyKind)
                getNewClothList.Add(found);
        if (IconManger.instance.OrNull() is { } grid) getNewClothList = grid.SetDataHaveList(getNewClothList);
        CreateNewClothList(getNewClothList);
    }

    /// <summary>Makes the cells of a list anew; the handler of a search over the list as well.</summary>
    public void CreateNewClothList(List<IconModle>? icons)
    {
        if (icons is not null && getParent is not null)
            foreach (var old in getParent.SceneObject.ChildrenList.ToArray())
            {
                // Out of the layout at once; gone at the end of the frame.
                old.SetActive(false);
                Destroy(old);
            }
        icons ??= getNewClothList;
        EventDispatch.Instance.TriggerEvent<IconView?, int, bool>(HandlerID.Han_SetIconStarBtn, null, 0, false);
        if (icon is null || getParent is null || IconManger.instance.OrNull() is not { } grid) return;
        foreach (var item in icons)
        {
            var copy = icon.Instantiate(getParent);
            copy.SetActive(true);
            copy.Transform.LocalPosition = Vector3.Zero;
            copy.Transform.LocalScale = Vector3.One;
            if (copy.GetComponent<IconView>() is not { } cell) continue;
            grid.UpdateIconView(cell, item, 0);
            int id = item.id;
            cell.iconFrame?.GetComponent<Button>()?.OnClick.AddListener(() => EventDispatch.Instance.TriggerEvent(HandlerID.Han_SetIconWear, id));
        }
    }
}
