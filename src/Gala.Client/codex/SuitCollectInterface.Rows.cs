/*
 * Turns a list of gained cloth ids into the rows of the pop-up. HaveSuitToShow first decides which
 * piece lists are touched; with at least one, UpdateSuitCollectItem builds a small pool of row
 * objects and one record per list, and UpdateSuitCollectUI then sizes the panel from the first
 * pooled row, so it must run last. The recycling list calls UpdateChildrenData to fill a row from
 * the record at its index.
 */
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Codex;

// Which rows a gain advances, their records in the recycling list, and the list's height and arrow.
public partial class SuitCollectInterface
{
    /// <summary>
    /// Each distinct piece list a new cloth falls in, with its suit: the suit's general pieces, or, for a
    /// cloth found only through the body types, the first body-type list that holds it.
    /// </summary>
    public static List<(List<int> Pieces, Suit Suit)> HaveSuitToShow(List<int> clothIds)
    {
        var found = new List<(List<int>, Suit)>();
        // Lists are told apart by reference, not content: two new cloths of one suit give one row,
        // while two suits with equal ids in separate lists give two.
        var seen = new HashSet<List<int>>(ReferenceEqualityComparer.Instance);
        var suits = SuitModleMgr.Instance;
        foreach (int id in clothIds)
        {
            if (suits.GetSuitByClothId(id, out bool byBody) is not { } suit)
            {
                Log.Info("not find suitId TO clothId::" + id);
                continue;
            }
            // The general pieces are the default. A body-type list replaces them only when the
            // cloth was matched by body, is absent from the general pieces and is found in one of
            // that suit's body-type lists.
            var pieces = suit.suitPartModle;
            if (byBody && !suit.suitPartModle.Contains(id)
                && ClothIdiosomaMgr.Instance.GetSuitDataByClothId(suit.id)?.data.Values.FirstOrDefault(list => list.Contains(id)) is { } variant)
                pieces = variant;
            if (seen.Add(pieces)) found.Add((pieces, suit));
        }
        return found;
    }

    private void UpdateSuitCollectItem(List<int> newIds, List<(List<int> Pieces, Suit Suit)> rows)
    {
        // The recycling list is looked up once, so the fill callback is attached only once even if
        // this runs again.
        if (npcManage is null)
        {
            npcManage = suitCollects!.GetComponentInChildren<NpcManage>(true);
            if (npcManage is not null) npcManage.updateChildrenCallback += UpdateChildrenData;
            rowTemplate = Resources.Load<Template>(RowTemplate);
        }
        foreach (var row in goList) Destroy(row);
        goList.Clear();
        SuitCollectData.Clear();
        // Kept for UpdateChildrenData, which hands it to each row so that the row can mark the new
        // pieces.
        clothList = newIds;
        if (npcManage is null || rowTemplate is null || listParent is null) return;
        // The pool has MinAmount rows however many records there are; the list reuses them for the
        // rest.
        for (int i = 0; i < npcManage.MinAmount; i++)
        {
            var row = rowTemplate.Instantiate(listParent);
            row.Transform.LocalPosition = Vector3.Zero;
            row.Transform.LocalScale = new Vector3(RowScale, RowScale, RowScale);
            goList.Add(row);
        }
        // Sorted by suit id here, so an index given to UpdateChildrenData refers to this order and
        // not to that of the rows passed in.
        foreach (var (pieces, suit) in rows.OrderBy(r => r.Suit.id))
            SuitCollectData.Add(new SuitCollectData { clothList = pieces, suitName = suit.name, suitAbundle = suit.AbundleName, suitIcon = suit.icon });
        // The recycling list takes the places the grid gives its pool; they must be laid out before it starts.
        LayoutRebuilder.ForceRebuild(listParent);
        npcManage.Enabled = true;
        npcManage.SetAmount(SuitCollectData.Count, -1, null);
    }

    private void UpdateChildrenData(int index, Transform row)
    {
        // An index without a record leaves the row as it is.
        if (index < 0 || index >= SuitCollectData.Count) return;
        row.SceneObject.GetComponent<SuitCollectItem>()?.SetSuitCollectShow(SuitCollectData[index], clothList);
    }

    private void UpdateSuitCollectUI(int count)
    {
        // Without a pooled row there is no height to measure, so the panel and the arrow keep the
        // template's state.
        if (goList.Count == 0 || suitCollects is null) return;
        float h = goList[0].Transform.Size.Y;
        var panel = SuitCollectInterfaceLayout.ListPanel.Find(suitCollects).Transform;
        // The panel grows with the rows up to VisibleRows: with rows 200 high, two rows give 400
        // and five give 600.
        panel.SizeDelta = new Vector2(panel.SizeDelta.X, h * Math.Min(count, VisibleRows));
        moveDown = SuitCollectInterfaceLayout.MoveDown.Find(suitCollects);
        if (count <= VisibleRows)
        {
            moveDown.SetActive(false);
            return;
        }
        // Placed a full panel height below the panel's own position, then shifted by ArrowLift:
        // with the panel at 0 and rows 200 high, y is -640.
        moveDown.Transform.AnchoredPosition = new Vector2(0, panel.AnchoredPosition.Y - h * VisibleRows + ArrowLift);
        scroll = listParent?.SceneObject.Parent?.GetComponent<ScrollRect>();
        if (scroll is null) return;
        var anim = GetComponent<MoveTagAnim>() ?? SceneObject.AddComponent<MoveTagAnim>();
        scroll.OnValueChanged.AddListener(anim.UpdateMoveScrollLoop);
        anim.SetAnimData(moveDown.Transform, scroll, h, true, ArrowSwing, ArrowRate, count);
    }
}
