/*
 * Builds a scrolling list of the wheel's rare prizes and marks those already held. Init comes
 * first, since it empties the held list; Own then adds the entries reported as held, and
 * AddPreviewDic adds rare prizes as they are won. Each OpenPreview discards the old cells and
 * makes new ones from the current wheel. While it does so, TakeOwned matches held entries to cells
 * one for one, with _tempFlagList remembering which are used up.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Lottery.Wheel;

/// <summary>The preview: every prize of the wheel's rare lattices, three to a row, each marked when she holds it.</summary>
public class PrizePreview : Behaviour
{
    public const string CellTemplate = "Prefab/MainMenu/SuitIconItem", OwnedMark = "UI/UIPartyMain/Shop/4_yongyou_1";
    public const float RowHeight = 290;
    public const int PerRow = 3;

    /// <summary>
    /// Held ids by prize type. An id may appear several times, and each appearance can mark one
    /// more cell, so duplicates must be kept.
    /// </summary>
    private readonly Dictionary<string, List<int>> _alreadyHaveDic = new();
    private SceneObject? _content;
    /// <summary>
    /// Held entries already matched during the current opening, each written as the type followed
    /// by its position in that type's list.
    /// </summary>
    private readonly List<string> _tempFlagList = new();

    public Dictionary<string, List<int>> AlreadyHaveDic => _alreadyHaveDic;
    public Transform? ContentRect => _content?.Transform;

    public void Init()
    {
        _alreadyHaveDic.Clear();
        _tempFlagList.Clear();
        var root = Transform.Parent?.SceneObject ?? SceneObject;
        _content = PrizeWheelUIformLayout.PreviewContent.Find(root);
    }

    /// <summary>An entry of "already_have".</summary>
    public void Own(string type, int id)
    {
        if (!_alreadyHaveDic.TryGetValue(type, out var ids)) _alreadyHaveDic[type] = ids = new List<int>();
        ids.Add(id);
    }

    /// <summary>A rare prize just won counts as held.</summary>
    public void AddPreviewDic(PrizeReward pr)
    {
        if (pr.isRare) Own(pr.type, pr.id);
    }

    public void OpenPreview()
    {
        if (_content is null) return;
        // Goes backwards because each removal shifts the children after it.
        for (int i = _content.ChildCount - 1; i >= 0; i--) DestroyImmediate(_content.GetChild(i));
        // Without this, entries used in the last opening would count as taken and their marks
        // would be missing.
        _tempFlagList.Clear();
        SceneObject.SetActive(true);
        var template = Resources.Load<Template>(CellTemplate);
        int cells = 0;
        var wheel = PrizeWheelConfig.Instance.currentWheel;
        foreach (var lattice in wheel?.latticeArray ?? [])
        {
            if (lattice is not { isRare: true }) continue;
            // A rare lattice can hold several gifts, and each gets its own cell.
            for (int i = 0; i < lattice.gift_id.Length; i++)
            {
                if (template?.Instantiate(_content.Transform) is not { } made) continue;
                made.Transform.LocalPosition = Vector3.Zero;
                var cell = made.GetComponent<SuitClothIcon>() ?? made.AddComponent<SuitClothIcon>();
                Fill(cell, new PrizeReward(lattice, i));
                cells++;
            }
        }
        var rect = _content.Transform;
        // Integer division rounds up to whole rows before the multiplication: 7 cells give (7 + 2)
        // / 3 = 3 rows, so 870; no cells give 0.
        rect.Size = rect.Size with { Y = (cells + PerRow - 1) / PerRow * RowHeight };
    }

    private void Fill(SuitClothIcon cell, PrizeReward prize)
    {
        PrizeRewardShow.FillCell(cell, prize, PrizeView.Preview);
        var made = cell.SceneObject;
        PrizeRewardShow.HideCount(cell);
        // A cell without this holder gets no mark, and no held entry is used up for it.
        if (Codex.SuitClothIconLayout.Spare.FindOrNull(made) is not { } holder) return;
        var mark = holder.GetComponent<Image>() ?? holder.AddComponent<Image>();
        mark.Sprite = HttpInitCreat.LoadSprite(OwnedMark);
        mark.Color = Color.White;
        mark.Transform.AnchoredPosition = new Vector2(0, 20);
        mark.SetNativeSize();
        // TakeOwned uses up an entry when it succeeds, so it must be called just once per cell.
        holder.SetActive(TakeOwned(prize));
    }

    // Each owned entry marks one cell at most: n entries of a prize mark at most n of its cells.
    private bool TakeOwned(PrizeReward prize)
    {
        if (!_alreadyHaveDic.TryGetValue(prize.type, out var ids)) return false;
        for (int j = 0; j < ids.Count; j++)
        {
            string flag = prize.type + j.ToString(CultureInfo.InvariantCulture);
            // With held ids [5, 5] and three cells of prize 5, the first cell takes position 0,
            // the second position 1, and the third finds both taken and stays unmarked.
            if (ids[j] != prize.id || _tempFlagList.Contains(flag)) continue;
            _tempFlagList.Add(flag);
            return true;
        }
        return false;
    }
}
