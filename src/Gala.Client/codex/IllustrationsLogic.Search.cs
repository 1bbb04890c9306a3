using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Codex;

// The shown list: the category's codex clothes through the filter codes and the search slots.
public partial class IllustrationsLogic
{
    private const int RarityGroup = 1, SourceGroup = 2, OwnershipGroup = 3, RarityFlags = 7;

    /// <summary>
    /// Applies the flags of the group named by the array's first element, then lists the category through the
    /// codes and the slots and raises the list; a missing or empty array does nothing.
    /// </summary>
    public void SearouResult(int[]? arrSearou)
    {
        if (arrSearou is null || arrSearou.Length == 0) return;
        switch (arrSearou[0])
        {
            case RarityGroup: listSearouChange(0, arrSearou, RarityFlags); break;
            case SourceGroup: listSearouChange(10, arrSearou, arrSearou.Length); break;
            case OwnershipGroup: listSearouChange(40, arrSearou, arrSearou.Length); break;
        }
        var clothes = ClothModleMgr.Instance;
        var menus = clothes.GetTypeAllAndPlayerNum(out _, out _);
        var list = menus.TryGetValue(IconType, out var category) ? category : new List<ClothModle>();
        list = clothes.GetSearouResult(list, listSearou) ?? new List<ClothModle>();
        if (mTagIllustrations.Any(s => !string.IsNullOrEmpty(s)))
        {
            list = new List<ClothModle>(list);
            for (int i = list.Count - 1; i >= 0; i--)
                if (!Matches(list[i])) list.RemoveAt(i);
        }
        EventDispatch.Instance.TriggerEvent(IconChangeEvent, list);
    }

    // Any one of a tag, the name or a nature is enough.
    private static bool Matches(ClothModle cloth)
    {
        var slots = mTagIllustrations;
        for (int i = 0; i < TagSlots; i++)
            if (!string.IsNullOrEmpty(slots[i]) && cloth.CCDcolor.Contains(slots[i]!)) return true;
        string? name = slots[NameSlot];
        if (!string.IsNullOrEmpty(name) && (cloth.cCDname ?? "").ToLowerInvariant().Contains(name.ToLowerInvariant(), StringComparison.Ordinal))
            return true;
        for (int i = FirstNatureSlot; i < slots.Length; i++)
        {
            if (string.IsNullOrEmpty(slots[i])) continue;
            var nature = FontTool.NatureStringToEnum(slots[i]);
            if (nature is >= NatureEnum.cNEsexy and <= NatureEnum.cNEcool && cloth.ForenTwoIsHaveNature(nature)) return true;
        }
        return false;
    }

    /// <summary>Adds code <paramref name="value"/> + i for every set flag i (1 to length − 1) and removes it for every clear one.</summary>
    public void listSearouChange(int value, int[] arrSearou, int length)
    {
        if (length < 2) return;
        for (int i = 1; i < length; i++)
        {
            int code = value + i;
            bool set = i < arrSearou.Length && arrSearou[i] != 0;
            if (set && !listSearou.Contains(code)) listSearou.Add(code);
            else if (!set) listSearou.Remove(code);
        }
    }
}
