using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Business;

// The search: the options of a row or of the ownership buttons, the lists of the design source shown, the
// filter of the options and the slots of the search panel.
public partial class KaufhausDesignHouseControl
{
    private const int RarityKind = 1, WayKind = 2, OwnershipKind = 3, RarityFlags = 7, WayBase = 10, OwnershipBase = 40;

    private void Listen()
    {
        var events = EventDispatch.Instance;
        events.AddEvent<int[]>(SearouEvent, KafausSearou);
        events.AddEvent(ClearEvent, IllustrationsSearouClear);
    }

    /// <summary>Updates the options of the array's kind, then lists the chosen menu type through them and the slots.</summary>
    public void KafausSearou(int[]? arrKafaus)
    {
        if (arrKafaus is null || arrKafaus.Length == 0) return;
        switch (arrKafaus[0])
        {
            case RarityKind: Change(0, arrKafaus, RarityFlags); break;
            case WayKind: Change(WayBase, arrKafaus, arrKafaus.Length); break;
            case OwnershipKind: Change(OwnershipBase, arrKafaus, arrKafaus.Length); break;
        }
        var products = KaufhausClothCustomizeProductsCsv.Instance;
        var lists = products.GetAllProductsCloth(out var owned, mProductDesignSourceEnum);
        Log.Info($"design house lists: {lists.Count} menus shown, {owned.Count} held");
        var list = lists.GetValueOrDefault((IllustrationsClothTypeEnum)IconType) ?? [];
        list = products.GetProductsSearouResult(list, listSearou) ?? [];
        if (mTagIllustrations.Any(s => !string.IsNullOrEmpty(s)))
        {
            list = [.. list];
            for (int i = list.Count - 1; i >= 0; i--)
                if (!Matches(list[i])) list.RemoveAt(i);
        }
        EventDispatch.Instance.TriggerEvent(IconChangeEvent, list);
    }

    /// <summary>Empties the options and the slots, asks the search panel to start empty, and lists again.</summary>
    public void IllustrationsSearouClear()
    {
        listSearou.Clear();
        IsCrear = true;
        Array.Clear(mTagIllustrations);
        KafausSearou([RarityKind, 0, 0, 0, 0, 0, 0]);
    }

    // Option base + i for every element i from 1 below n: on adds it, off removes it.
    private void Change(int value, int[] array, int n)
    {
        for (int i = 1; i < n; i++)
        {
            int option = value + i;
            bool on = i < array.Length && array[i] != 0;
            if (on && !listSearou.Contains(option)) listSearou.Add(option);
            else if (!on) listSearou.Remove(option);
        }
    }

    // Any one of a style tag, the name text or a nature keeps the cloth.
    private static bool Matches(ClothModle cloth)
    {
        var slots = mTagIllustrations;
        for (int i = 0; i < TagSlots; i++)
            if (!string.IsNullOrEmpty(slots[i]) && cloth.CCDcolor.Contains(slots[i])) return true;
        string? name = slots[NameSlot];
        if (!string.IsNullOrEmpty(name) && (cloth.cCDname ?? "").ToLowerInvariant().Contains(name.ToLowerInvariant(), StringComparison.Ordinal))
            return true;
        for (int i = FirstNatureSlot; i < Slots; i++)
        {
            if (string.IsNullOrEmpty(slots[i])) continue;
            var nature = FontTool.NatureStringToEnum(slots[i]);
            if (nature is >= NatureEnum.cNEsexy and <= NatureEnum.cNEcool && cloth.ForenTwoIsHaveNature(nature)) return true;
        }
        return false;
    }
}
