/*
 * Fills the drag list from the doll's current clothes and wires its rows to the drag panel.
 * SetDragState walks DragCandidates, sorts the clothes by drag group, gives row 0 to the whole
 * outfit and later rows to separately dragged pieces, and records table positions through Origin.
 * A click on a row runs OpenDragPanel and moves the highlight, which ActiveDragIcon and
 * activeDragRow track together. DragRoom must be set first, since the widgets are looked up in it.
 */
using Gala.Client.Activity;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Dressing;

// The drag list: one entry for the whole outfit and one per draggable piece worn.
public partial class PartManage
{
    public const string WholeOutfitText = "103140";

    /// <summary>The room the drag widgets were found in.</summary>
    public SceneObject? DragRoom;

    /// <summary>False opens the drag list, true closes it.</summary>
    public void SetDragState(bool isopen)
    {
        if (clothAllDragMove is { } panel) panel.Drag_type = "";
        if (DragRoom is not { } room || GameClothLayout.DragList.FindOrNull(room) is not { } list) return;
        list.SetActive(!isopen);
        if (isopen)
        {
            MarkActive(room, false);
            return;
        }
        wholeOutfit.Clear();
        int next = 1;
        bool wholeShown = false;
        foreach (int id in DragCandidates())
        {
            if (cloth_data?.DicClothes.GetValueOrDefault(id) is not { } cloth) continue;
            string name = FontTool.TypeParse(cloth.cCDType);
            string? group = DragGroup(name);
            if (group is null) continue;
            if (group != PartModleData.AllGroup)
            {
                // Row 0 is kept for the whole outfit, so pieces fill rows 1 to DragEntries - 1;
                // once those run out, further pieces get neither a row nor an origin.
                if (next >= GameClothLayout.DragEntries) continue;
                FillEntry(room, next++, cloth, () => OpenDragPanel(group, id, null));
                Origin(clothAllDragMove!, group, cloth);
                continue;
            }
            if (clothAllDragMove is { } drag) Origin(drag, PartModleData.AllGroup, cloth);
            wholeOutfit.Add(id);
            if (!wholeShown && cloth.cCDType == ClothIdiosomaMgr.BodyKind)
            {
                wholeShown = true;
                // The list is copied when the row is clicked, not here, so clothes added after the
                // body in this loop are included.
                FillEntry(room, 0, cloth, () => OpenDragPanel(PartModleData.AllGroup, 0, [.. wholeOutfit]));
                // Set after FillEntry, which hands this same name text to Set_Item for the body
                // cloth.
                GameClothLayout.DragEntryName.Get(room, 0).Content = Language.Instance.Get(WholeOutfitText);
            }
        }
        // With two separate pieces, next ends at 3, so rows 3 and up are hidden.
        for (int i = next; i < GameClothLayout.DragEntries; i++) GameClothLayout.DragListEntry.Find(room, i).SetActive(false);
        var back = GameClothLayout.DragListBack.Get(room);
        back.OnClick.AddListener(() =>
        {
            // The tab bar leaves drag mode and shows the menus again.
            EventDispatch.Instance.TriggerEvent(ButtonsTabBar.TabEvent, ButtonsTabBar.MenuTab);
            back.OnClick.RemoveAllListeners();
        });
    }

    private readonly List<int> wholeOutfit = new();

    private void FillEntry(SceneObject room, int row, ClothModle cloth, Action open)
    {
        var entry = GameClothLayout.DragListEntry.Find(room, row);
        entry.SetActive(true);
        SetCommonItem.Set_Item(SetCommonItem.ClothType, cloth.cCDid, "1", GameClothLayout.DragEntryName.Get(room, row),
            GameClothLayout.DragEntryIcon.Get(room, row), GameClothLayout.DragEntryStars.Find(room, row));
        var frame = GameClothLayout.DragEntryFrame.Get(room, row);
        // Rows are reused between openings; without this a click would also open the previous
        // cloth.
        frame.OnClick.RemoveAllListeners();
        frame.OnClick.AddListener(() =>
        {
            open();
            // Must run before activeDragRow changes, because MarkActive finds the old mark by that
            // row.
            MarkActive(room, false);
            ActiveDragIcon = entry;
            activeDragRow = row;
            MarkActive(room, true);
        });
    }

    /// <summary>
    /// Stays -1 until a row is first clicked, which makes MarkActive do nothing.
    /// </summary>
    private int activeDragRow = -1;

    private void MarkActive(SceneObject room, bool on)
    {
        if (ActiveDragIcon.IsAlive() && activeDragRow >= 0) GameClothLayout.DragEntryMark.Find(room, activeDragRow).SetActive(on);
    }
}
