using System.Globalization;
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>
/// A material cell of a selection list (the prize pick, the exchange screens): the material cell with the count
/// the player may use, the count one pick gives, a selected flag and, in the shops, a price.
/// </summary>
public class LotteryMateItem : MateriaItem
{
    /// <summary>
    /// How far the selection frame reaches past a material cell's edges: its ring, inside the picture's clear margin,
    /// then lies round the cell, in the gap between cells.
    /// </summary>
    public const float SelectionMargin = 28;

    /// <summary>
    /// Lays the selection frame round a material cell. The frame is drawn for the smaller workshop cells: at their
    /// offset from this cell's middle its ring crossed the cell's picture, name and price.
    /// </summary>
    public static void Surround(Transform marker, Transform cell)
    {
        marker.SetParent(cell, false);
        (marker.AnchorMin, marker.AnchorMax, marker.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f));
        (marker.AnchoredPosition, marker.SizeDelta, marker.LocalScale) =
            (Vector2.Zero, new Vector2(2 * SelectionMargin, 2 * SelectionMargin), Vector3.One);
        // The ring's picture has no slicing borders: it is stretched whole, its clear middle over the cell.
        if (marker.SceneObject.GetComponent<Image>() is { } ring) ring.Type = ImageType.Simple;
    }

    public const string DiamondSprite = "UI/UIPartyMain/UITask/4_zuanshi_1", CoinSprite = "UI/UIPartyMain/UITask/4_jinbi_1";
    public const float MaterialPriceSize = 100;

    public Text? canSelectNum, canUseNum;
    public int id = -1;
    public bool isSel;

    public int Id => id;
    public bool IsSel => isSel;
    public Texture? texIcon => rawMateriaIcon?.Texture;
    public Material? texMaterial => rawMateriaIcon?.Material;

    public void SetSelect(bool isSelect) => isSel = isSelect;

    // The cell is laid out by kind, not by name, so that every list's own cell shape binds the same way.
    public override void BindWidgets()
    {
        var pictures = SceneObject.GetComponentsInChildren<RawImage>(true);
        rawMateriaIcon = pictures.Length > 1 ? pictures[1] : null;
        var texts = SceneObject.GetComponentsInChildren<Text>(true);
        texNum = texts.ElementAtOrDefault(0);
        texName = texts.ElementAtOrDefault(1);
        canUseNum = texts.ElementAtOrDefault(2);
        canSelectNum = texts.ElementAtOrDefault(3);
    }

    /// <summary>Fills the cell: the usable count <paramref name="num2"/>, the chosen count <paramref name="num3"/>, name and icon.</summary>
    public void SetMateriaItem(int id, int mIcon, string name, int num2, int num3)
    {
        this.id = id;
        if (canUseNum is not null) canUseNum.Content = Language.Instance.Get(LotteryIconItem.UsableText) + num2.ToString(CultureInfo.InvariantCulture);
        if (canSelectNum is not null) canSelectNum.Content = "x" + num3.ToString(CultureInfo.InvariantCulture);
        SetMateriaItem(mIcon, name, -1);
    }

    /// <summary>Fills the cell and its price label: a diamond, a material of <paramref name="coinId"/>, else a coin, and the price.</summary>
    public void SetMateriaItem(int id, int mIcon, string name, int num2, int num3, int price, string? cointype, string? coinId)
    {
        SetMateriaItem(id, mIcon, name, num2, num3);
        if (LotteryMateItemLayout.PriceIcon.GetOrNull(SceneObject) is not { } icon) return;
        icon.Sprite = null;
        icon.Material = null;
        switch (cointype)
        {
            case "diamond":
                icon.Sprite = HttpInitCreat.LoadSprite(DiamondSprite);
                break;
            case "material":
                // A material the table lacks stops the label here, with no icon and the old price.
                if (MateriaStream.Instance.GetMateria(FontTool.tryParse(coinId)) is not { } coin) return;
                icon.Material = AssetsBundleManage.Instance.LoadETC1Material(creatPath, coin.Icon.ToString(CultureInfo.InvariantCulture));
                icon.Transform.SizeDelta = new Vector2(MaterialPriceSize, MaterialPriceSize);
                break;
            default:
                icon.Sprite = HttpInitCreat.LoadSprite(CoinSprite);
                break;
        }
        if (LotteryMateItemLayout.PriceText.GetOrNull(SceneObject) is { } text) text.Content = price.ToString(CultureInfo.InvariantCulture);
    }
}
