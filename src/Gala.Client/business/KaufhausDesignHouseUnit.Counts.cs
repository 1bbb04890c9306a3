/*
 * Fetches the shown and held clothes of the chosen source as two maps by menu type, then walks the
 * buttons and writes held against shown on each. The jewelry header and the total are summed along
 * the way and written last. It runs on UnitEvent and on a change of source, and uses the buttons,
 * flags and count texts that Awake prepared.
 */
using System.Globalization;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Business;

// The counts of every menu button, the jewelry header and the total, for the design source shown.
public partial class KaufhausDesignHouseUnit
{
    /// <summary>Redraws the inspiration and every count, selects the first button when none is chosen yet, and closes every group.</summary>
    public void SetClothNum()
    {
        ShowInspire();
        var shown = KaufhausClothCustomizeProductsCsv.Instance.GetAllProductsCloth(out var owned, mProductDesignSourceEnum);
        // Without a control the pattern fails on null and the selection is left alone.
        if (mKaufhausDesignHouseControl?.IconType is 0 or (int)IllustrationsClothTypeEnum.UnitHair && btnArr.Length > 0)
        {
            if (currBtn is not null) currBtn.Interactable = true;
            currBtn = btnArr[0];
            currBtn.Interactable = false;
        }
        Collapse();
        int total = 0, held = 0, jewelry = 0, jewelryHeld = 0;
        foreach (var button in btnArr)
        {
            var t = button.GetComponent<IllustrationsTypeItem>()!.clothType;
            int group = Array.IndexOf(IllustrationsUnit.Groups, t);
            int count, have;
            if (Ungrouped && group >= 0)
            {
                // A group header shows the sum of its members but stays out of the total, which
                // the members reach through their own buttons. Members of 3 and 4 give a header of
                // 7, and the total grows by 7, not 14.
                count = IllustrationsUnit.GroupKinds[group].Sum(k => Size(shown, k));
                have = IllustrationsUnit.GroupKinds[group].Sum(k => Size(owned, k));
                jewelry += count;
                jewelryHeld += have;
            }
            else
            {
                count = Size(shown, t);
                have = Size(owned, t);
                total += count;
                held += have;
                if (IllustrationsUnit.JewelryLevel.Contains(t))
                {
                    jewelry += count;
                    jewelryHeld += have;
                }
            }
            Write(button, have, count);
        }
        // Written after the loop, when the sum is complete, replacing what the loop wrote on this
        // button.
        if (illustrationsTypeDic.TryGetValue(IllustrationsClothTypeEnum.UnitJewelry, out var header)) Write(header, jewelryHeld, jewelry);
        if (totalClothNum is not null) totalClothNum.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", held, total);
    }

    /// <summary>
    /// A type missing from the map counts as 0.
    /// </summary>
    private static int Size(Dictionary<IllustrationsClothTypeEnum, List<ClothModle>> map, IllustrationsClothTypeEnum t) =>
        map.TryGetValue(t, out var list) ? list.Count : 0;

    private void Write(Button button, int have, int count)
    {
        // Buttons without a count text are skipped.
        if (counts.GetValueOrDefault(button) is { } text) text.Content = string.Format(CultureInfo.InvariantCulture, FontStr, have, count);
    }
}
