using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Codex;

// The materials page: one cell per held material, four to a row.
public partial class MateriaList
{
    /// <summary>Fills the page once the held materials were refreshed.</summary>
    public void MateriaActionCall()
    {
        ShowTitle(MaterialTitle);
        // A material used up since it was first listed stays in the player's list: only the held ones are shown.
        var held = userPlayer.GetPlayerMateria().Where(m => m.HoldNum > 0).ToList();
        for (int i = 0; i < held.Count; i++)
        {
            var cell = i < mMateriaList.Count ? mMateriaList[i] : NewCell();
            if (cell is null) break;
            cell.SetMateriaItem(held[i].Icon, held[i].MateriaName, held[i].HoldNum);
        }
        // Cells beyond the held materials would show materials no longer held.
        for (int i = held.Count; i < mMateriaList.Count; i++) mMateriaList[i].SceneObject.SetActive(false);
        if (mGirdRectTransform is null) return;
        mGirdRectTransform.Size = held.Count == 0 ? Vector2.Zero
            : new Vector2(GridWidth, (held.Count + Columns - 1) / Columns * RowHeight + Margin);
    }

    private MateriaItem? NewCell()
    {
        var made = HttpInitCreat.InitHttpInitCreat(ItemTemplate, mItemParent, Vector3.Zero, 1);
        if (made is null) return null;
        var cell = made.GetComponent<MateriaItem>() ?? made.AddComponent<MateriaItem>();
        mMateriaList.Add(cell);
        return cell;
    }
}
