using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Shop;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Education;

// The tab mode: one tab per goods kind, the selected one disabled; and the openings for another store that nothing uses.
public partial class EducationStore
{
    public List<Button> itemList = [];
    /// <summary>The selected kind tab, and the first one.</summary>
    public Button? itemKind, itemResetKind;
    public int shopId, moneyNumber;

    /// <summary>Wires the tabs under the kind view to kinds 0, 1, 2 … in order; the first is the one to start on.</summary>
    public void AddListenerItemKind()
    {
        itemList.Clear();
        var root = SceneObject;
        for (int i = 0; i < StoreBilEducation.Kinds && EducationStoreLayout.KindTabs.GetOrNull(root, i) is { } tab; i++)
        {
            int kind = i;
            tab.OnClick.RemoveAllListeners();
            tab.OnClick.AddListener(() => OnClickItemKind(tab, kind));
            itemList.Add(tab);
        }
        itemResetKind = itemList.FirstOrDefault();
    }

    /// <summary>Selects a kind tab: its goods, without the closed rows, become the list and the showcase is emptied.</summary>
    public void OnClickItemKind(Button tab, int kind)
    {
        if (itemKind is not null) itemKind.Interactable = true;
        tab.Interactable = false;
        itemKind = tab;
        if (goodShowList is not null)
        {
            // Cells hidden before the list first took their places from its grid would all be laid at one place:
            // the grid skips hidden cells, and the list keeps the places it found. Its first build shows the cells it uses.
            if (goodShowList.HasInit)
                for (int i = 0; i < goodShowList.SceneObject.ChildCount; i++) goodShowList.SceneObject.GetChild(i).SetActive(false);
            goodShowList.SceneObject.Parent?.SetActive(true);
        }
        IconList = storeBilLBEl?.IconList(kind, Closeid_list) ?? [];
        if (kind is < 0 or >= StoreBilEducation.Kinds) return;
        EventDispatch.Instance.TriggerEvent<ClothModle?, string, bool>(CreatEvents.CreatCloth, null, "", false);
        GoodsDeal();
    }

    /// <summary>Opens the store as another shop's store; nothing opens it so.</summary>
    public void ShowShow(int id)
    {
        shopId = id;
        mShopPro.Clear();
        ShopLogic.InitReset();
        ShopLogic.Instance!.ShopNpcID(shopId);
    }

    /// <summary>As <see cref="ShowShow(int)"/>, with the amount held of the store's own currency.</summary>
    public void ShowShow(int id, Sprite? moneyIcon, int num, Text? text)
    {
        _ = (moneyIcon, text);
        moneyNumber = num;
        ShowShow(id);
    }
}
