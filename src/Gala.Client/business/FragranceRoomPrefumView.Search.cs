/*
 * Opens the perfume search panel and filters the collection by its slots.
 * CustiomzeClothSearouEnter makes the panel once and reuses it. On SearchEvent, OnSearch calls
 * CustiomzeClothSourouSelectOk, which rebuilds mClothModle from the static mTagFragrance, sorts it
 * and refills the list.
 */
using System.Numerics;
using Gala.Client.Dressing.Search;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using L = Gala.Client.Business.FragranceRoomPrefumLayout;

namespace Gala.Client.Business;

// The search: the shared panel in its perfume menu writes the slots; any chosen tag, the name text or a
// chosen nature keeps a perfume.
public partial class FragranceRoomPrefumView
{
    public const string SearchTemplate = "Prefab/Party/SearouUIPanle";

    public void CustiomzeClothSearouEnter()
    {
        searouUIPanle ??= HttpInitCreat.InitHttpInitCreat(SearchTemplate, Transform, Vector3.Zero, 0);
        if (searouUIPanle is null) return;
        searouUIPanle.SetActive(false);
        if (searouUIPanle.GetComponent<SearouUIPanle>() is { } panel) panel.UIMenu = SearouUIPanle.PerfumeRoom;
        searouUIPanle.SetActive(true);
    }

    public void CustiomzeClothSourouSelectOk(bool isSearou)
    {
        _ = isSearou;
        // A fresh copy each time, so removals leave mAllClothModle whole and a later search can
        // bring perfumes back.
        mClothModle = [.. mAllClothModle];
        var slots = mTagFragrance;
        if (slots.Any(s => !string.IsNullOrEmpty(s)))
        {
            var natures = slots.Skip(5).Take(3).Select(FontTool.NatureStringToEnum).Where(n => n != NatureEnum.CENnull).ToList();
            // Runs backwards, so RemoveAt shifts only entries already checked.
            for (int i = mClothModle.Count - 1; i >= 0; i--)
            {
                var cloth = mClothModle[i].Intance;
                // One match is enough: a tag in slot 0 keeps a perfume even if the name in slot 4
                // differs. An empty name slot is passed over, as it would match every name.
                bool keep = slots.Take(4).Any(tag => !string.IsNullOrEmpty(tag) && cloth.CCDcolor.Contains(tag))
                    || (!string.IsNullOrEmpty(slots[4]) && (cloth.CCDname ?? "").Contains(slots[4], StringComparison.Ordinal))
                    || natures.Any(cloth.ForenTwoIsHaveNature);
                if (!keep) mClothModle.RemoveAt(i);
            }
        }
        if (isSort) mClothModle.Sort(new SortPerfumeList().Compare);
        else mClothModle = SortPerfumeListDefault.SortCompare(mClothModle);
        mInfiniteDropDown?.SetAmount(mClothModle.Count, -1, null);
    }
}
