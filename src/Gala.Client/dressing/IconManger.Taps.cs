using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Dressing;

// A tap on a cell: the cloth goes on or comes off, and the worn marks follow the outfit.
public partial class IconManger
{
    // Putting on a kind of the left takes off the kinds of the right; the outfit enforces it, the marks follow.
    private static readonly Dictionary<int, int[]> Excludes = new()
    {
        [2] = [42], [42] = [2], [6] = [31], [31] = [6],
        [18] = [20], [19] = [20], [20] = [18, 19],
        [32] = [34], [33] = [34], [34] = [32, 33],
        [37] = [44], [44] = [37],
    };

    public void ChangeIconSelectState(IconView? cell, int id)
    {
        if (!onPress || cell is null || FindmIconModle(id) is not { } icon) return;
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_SetIconStarBtn, cell, id, icon.clothWear);
        // Told before the tap changes what is worn: the switch reads whether the tap puts the cloth on.
        Effects.EffectClothManager.partClothEffectDelegate?.Invoke(icon);
        var outfit = PartModleData.instance;
        if (icon.kindId == ClothIdiosomaMgr.BodyKind)
        {
            ChangeBodyIconSelectState(cell, icon);
            return;
        }
        ExitSelect(icon.kindId);
        int result = outfit.MathKind(icon);
        if (icon.kindId is SuitMenu or SavedOutfits or ChapterOutfits) PartManage.Instance?.ClearPMPC();
        if (result == 0)
        {
            cell.SetText(false);
            return;
        }
        if (result != -1) HideWornMark(result);
        icon.clothWear = true;
        cell.SetText(true);
        outfit.AddWear(icon);
    }

    private void ChangeBodyIconSelectState(IconView cell, IconModle icon)
    {
        var clothes = ClothModleMgr.Instance;
        if (icon.id == clothes.CurIdiosomaId) return;
        foreach (var other in Item) other.SetText(false);
        if (FindmIconModle(clothes.CurIdiosomaId) is { } current) current.clothWear = false;
        icon.clothWear = true;
        cell.SetText(true);
        PartModleData.instance.ChangeIdiosoma(icon);
    }

    private void ExitSelect(int kind)
    {
        if (!Excludes.TryGetValue(kind, out var cleared)) return;
        foreach (int other in cleared)
            if (PartModleData.instance.TypeValue(other) is { } worn) HideWornMark(worn.id);
    }

    // Every cell is swept, not only the first few: a recycled cell further down may show the same cloth.
    private void HideWornMark(int clothId)
    {
        foreach (var cell in Item)
            if (cell.IsAlive() && cell.id == clothId) cell.SetText(false);
    }
}
