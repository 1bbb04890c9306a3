using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Shop;
using Gala.Engine;
using Main.SuitSpace;
using L = TaskDialog.ScratchCardLayout;

namespace TaskDialog;

// The gift entries: in a cell (compact) and in the rare list, each filled by its reward type.
public partial class _ScratchCard
{
    public const string GiftTemplate = GiftContainerLayout.Template;

    /// <summary>
    /// One gift entry under the parent, filled by its type. In a cell it sits a little low without its owned
    /// mark; in the rare list it gets its back picture. A cloth won just now shows as owned in any suit display open.
    /// </summary>
    public GiftInf? MakeGift(SceneObject parent, string type, int id, int num, string layout, bool justWon)
    {
        if (Resources.Load<Template>(GiftTemplate)?.Instantiate(parent.Transform) is not { } entry) return null;
        var gift = entry.GetComponent<GiftInf>() ?? entry.AddComponent<GiftInf>();
        switch (type)
        {
            case "cloth": gift.SetCloth(id, GiftInf.ClothChild, layout, false); break;
            case "material": gift.SetMaterial(id, num, layout); break;
            case "blueprint": gift.SetBluePrint(id, layout); break;
            case "ticket": gift.SetTicket(id, num, layout); break;
            case "info" or "intelligence": gift.SetGen(id, num, layout); break;
            case "month_card": gift.SetMoonCard(id, layout); break;
            default: gift.SetiCon(id, type, num, layout); break;
        }
        if (layout == GiftInf.ScratchCard)
        {
            entry.Transform.LocalPosition = new Vector3(0, -9, 0);
            GiftContainerLayout.Owned.FindOrNull(entry)?.SetActive(false);
        }
        else if (GiftContainerLayout.ScratchBack.FindOrNull(entry) is { } back)
        {
            Picture(back.GetComponent<Image>(), "6_scratchcard_4");
            // The entry's last child would cover the gift; as the first it backs it.
            back.SetAsFirstSibling();
        }
        if (justWon && type == "cloth" && SuitShowPart.suitClothIcons.Count > 0)
        {
            int owned = IconRead.Intante.FindIconId(id)?.Num ?? 1;
            foreach (var icon in SuitShowPart.suitClothIcons.Where(i => i.IsAlive() && i.ClothId == id)) icon.DangImageAcitve(true, owned);
        }
        return gift;
    }

    /// <summary>The rare list: every gift of the pool whose rarity is exactly "rare".</summary>
    public void OpenRareList()
    {
        L.RareItems.Find(SceneObject).SetActive(true);
        var content = L.RareContent.Find(SceneObject);
        foreach (string entry in pool)
            if (GiftLists.GetValueOrDefault(FontTool.tryParse(entry)) is { scratch_gift_rarity: RareWord } gift)
                MakeGift(content, gift.scratch_gift_type, gift.scratch_gift_id, gift.scratch_gift_num, GiftInf.Scratch_Card, false);
    }

    /// <summary>Closes the rare list, its entries destroyed last first.</summary>
    public void CloseRareList()
    {
        var content = L.RareContent.Find(SceneObject);
        for (int i = content.ChildCount - 1; i >= 0; i--) DestroyImmediate(content.GetChild(i));
        L.RareItems.Find(SceneObject).SetActive(false);
    }
}
