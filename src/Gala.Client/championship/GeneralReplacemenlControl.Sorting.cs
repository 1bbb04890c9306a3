using Gala.Client.Business;
using Gala.Client.Data.Clothes;
using static ChampionShip.ChampionShipMainMenu;

namespace Gala.Client.Championship;

// The three orders of the list shown: the clothes that fit the body sorted, the theme's clothes first in the
// theme order, the clothes that do not fit left last.
public partial class GeneralReplacemenlControl
{
    /// <summary>
    /// Sorts the list shown by order 1 (rarity), 2 (the theme) or, for any other order, the last one chosen
    /// (the default order when none was). An empty list, or one without clothes, stays as it is, unannounced.
    /// </summary>
    public void CustiomzeClothSort(int order)
    {
        mClothModle ??= [];
        var collected = new List<ClothModle>();
        for (int i = mClothModle.Count - 1; i >= 0; i--)
            if (iGeneralReplacement?.GetClothModleObject(mClothModle[i]) is { } cloth) collected.Add(cloth);
        if (collected.Count == 0) return;

        var fitting = new List<ClothModle>();
        var rest = new List<ClothModle>(collected);
        for (int i = collected.Count - 1; i >= 0; i--)
        {
            if (!Fits(collected[i], eBodyEnum)) continue;
            fitting.Insert(0, collected[i]);
            rest.RemoveAt(i);
        }

        mClothModle.Clear();
        IComparer<ClothModle> comparer;
        switch (order)
        {
            case (int)EnumSort.EChicSort:
                eSort = EnumSort.EChicSort;
                Tag = PVPInfo.theme;
                isStarSort = isChicSort = true;
                comparer = new ClothStarRarity();
                break;
            case (int)EnumSort.EStarSort:
                eSort = EnumSort.EStarSort;
                isStarSort = true;
                isChicSort = false;
                comparer = new ClothRaritySort();
                break;
            default:
                comparer = isChicSort ? new ClothStarRarity() : isStarSort ? new ClothRaritySort() : new ClothDefaultSort();
                break;
        }
        fitting.Sort(comparer);

        if (isChicSort && !string.IsNullOrEmpty(Tag))
            for (int i = fitting.Count - 1; i >= 0; i--)
            {
                if (!fitting[i].CCDcolor.Contains(Tag)) continue;
                mClothModle.Insert(0, fitting[i].cCDid);
                fitting.RemoveAt(i);
            }
        mClothModle.AddRange(fitting.Select(c => c.cCDid));
        mClothModle.AddRange(rest.Select(c => c.cCDid));
        Bus.TriggerEvent(ListEvent, 0);
    }

    /// <summary>One of the cloth's body-type words is one of the body's tags; a cloth without words never fits.</summary>
    public static bool Fits(ClothModle cloth, List<string>? bodyTags) =>
        cloth.UsedField is { } used && bodyTags is not null && used.Any(bodyTags.Contains);
}
