using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// One reward entry of a bundle: a cloth, suit or blueprint as an icon with its rarity frame, or a material,
/// ticket, intelligence item, month card or currency as a picture with its name and amount. Besides the normal
/// layout the scratch-card prizes use two of their own, chosen by a layout word.
/// </summary>
public partial class GiftInf : Behaviour
{
    public const string UITask = "UI/UIPartyMain/UITask/", Materia = "UI/UIPartyMain/Materia/", Lottery = "UI/UIPartyMain/Lottery/",
        GenList = "UI/UIPartyMain/GenList/";
    public const string ClothChild = "Cloth", BlueprintChild = "Blueprint", ItemChild = "GiftItem", CardChild = "MonthCard", GenChild = "Gen";
    /// <summary>The layout words of the scratch-card prizes.</summary>
    public const string ScratchCard = "ScratchCard", Scratch_Card = "Scratch_Card";
    public const string FrameSheet = "UI/FreeCloth/IconInfo", CountText = "103027";
    public const string ScratchBundle = "newscratchcard.vexa3d", OwnedPicture = "1_scratchcard_8";
    /// <summary>Suit icons come in the size class of the suit pictures.</summary>
    public const int SuitIconSize = 110;
    private const float FrameMargin = 24, NameLines = 96, RareNameLines = 64;
    private const int RareNameSize = 26;

    public string path = "";
    public string text = "";
    public int number;

    // The icon view of the cloth or of the blueprint part.
    private static ChildPath<IconView> ViewOf(string child) => child == BlueprintChild ? GiftContainerLayout.BlueprintView : GiftContainerLayout.ClothView;

    private SceneObject Part(string name) => SceneObject.FindChild(name) ?? throw new InvalidOperationException($"the entry has no '{name}'");

    private static void Scale(SceneObject target, float by) => target.Transform.LocalScale = new Vector3(by, by, 1);

    private static void Move(SceneObject target, float x, float y)
    {
        var at = target.Transform.LocalPosition;
        target.Transform.LocalPosition = new Vector3(at.X + x, at.Y + y, at.Z);
    }

    private static void Place(SceneObject target, float x, float y) =>
        target.Transform.LocalPosition = new Vector3(x, y, target.Transform.LocalPosition.Z);

    /// <summary>
    /// A cloth, or with <paramref name="isSet"/> a whole suit, in the icon view of <paramref name="child"/>:
    /// its picture, rarity frame, stars and name.
    /// </summary>
    public void SetCloth(int id, string child, string layout, bool isSet)
    {
        var holder = Part(child);
        holder.SetActive(true);
        var view = ViewOf(child).GetOrNull(SceneObject);
        var bundles = AssetsBundleManage.Instance;
        Material? picture = null;
        int rarity = 0;
        string name = "";
        if (isSet && SuitModleMgr.Instance.GetSuit(id) is { } suit)
            (picture, rarity, name) = (bundles.LoadAbundleIcon(suit.AbundleName, suit.icon, SuitIconSize), suit.rarity, suit.name);
        else if (!isSet && ClothModleMgr.Instance.ClothIdToClothModleGet(id) is { } cloth)
            (picture, rarity, name) = (bundles.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType), cloth.CCDrarity, cloth.CCDname ?? "");
        view?.SetText(0, rarity, id, name, picture, HttpInitCreat.SpritePackerGet(FrameSheet, FrameOf(rarity)), false);
        FitFrame(view);
        var owned = Part("Image");
        var icon = (child == BlueprintChild ? GiftContainerLayout.BlueprintIcon : GiftContainerLayout.ClothIcon).FindOrNull(SceneObject);
        if (layout == ScratchCard && icon is not null)
        {
            ScratchCardCloth(holder, icon);
            return;
        }
        if (layout == Scratch_Card && icon is not null)
        {
            Scratch_CardCloth(icon, !isSet && (IconRead.Intante.FindIconId(id)?.Num ?? 0) >= 1, owned);
            return;
        }
        owned.SetActive(false);
    }

    // The icon view sizes its frame for the wardrobe's larger cells; here it rings the picture.
    private static void FitFrame(IconView? view)
    {
        if (view?.iconFrame is not { } frame || view.iconImage is not { } picture) return;
        frame.Transform.SizeDelta = picture.Transform.SizeDelta + new Vector2(FrameMargin, FrameMargin);
        frame.Transform.AnchoredPosition = picture.Transform.AnchoredPosition;
    }

    /// <summary>The rarity frame's sprite: the plain one below 3, the second for 3 and 4, the third from 5 on.</summary>
    public static string FrameOf(int rarity) => "frame_" + (rarity < 3 ? 0 : rarity < 5 ? 1 : 2);

    private void ScratchCardCloth(SceneObject holder, SceneObject icon)
    {
        Scale(SceneObject, 0.6f);
        Part("Count").SetActive(true);
        Part("Image").SetActive(true);
        icon.FindChild("back")?.SetActive(false);
        icon.FindChild("frame")?.SetActive(false);
        Place(holder, 0, 12);
        Scale(holder, 1.2f);
        if (icon.FindChild("star") is { } star)
        {
            Scale(star, 1.1f);
            Move(star, -12, 9.5f);
        }
        if (icon.FindChild("tur") is { } tur)
        {
            Scale(tur, 1.05f);
            Move(tur, -5.75f, 2.9f);
        }
        // A blueprint's tag is drawn small for the list's cells: here it grows to read at the cell's scale, and stands
        // on the picture's lower corner, clear of the name under it.
        if (holder.FindChild("Tag") is { } tag)
        {
            Scale(tag, 1.45f);
            tag.Transform.AnchoredPosition = new Vector2(6, 98);
        }
        if (icon.FindChild("Name") is { } nameObj && nameObj.GetComponent<Text>() is { } label)
        {
            Move(nameObj, 0, -7);
            label.Content = Language.Instance.Format(CountText, label.Content);
            label.FontSize = 40;
            // A long name at that size ran to three lines out of its one-line box and the cell: it shrinks to two.
            label.Transform.SizeDelta = new Vector2(label.Transform.SizeDelta.X, NameLines);
            (label.ResizeTextForBestFit, label.ResizeTextMinSize, label.ResizeTextMaxSize) = (true, 24, 40);
        }
    }

    private void Scratch_CardCloth(SceneObject icon, bool owns, SceneObject owned)
    {
        icon.FindChild("frame")?.SetActive(false);
        if (icon.FindChild("tur") is { } tur) Scale(tur, 0.98f);
        TrsScale(Scratch_Card, icon.FindChild("back"), icon.FindChild("Name"));
        if (icon.FindChild("Name") is { } nameObj)
        {
            Move(nameObj, 0, -5);
            // The list draws the entry at 0.7: the name keeps a size that reads at that scale, on two lines under the picture.
            if (nameObj.GetComponent<Text>() is { } label)
            {
                label.FontSize = RareNameSize;
                label.Transform.SizeDelta = new Vector2(label.Transform.SizeDelta.X, RareNameLines);
                (label.ResizeTextForBestFit, label.ResizeTextMinSize, label.ResizeTextMaxSize) = (true, RareNameSize, RareNameSize);
            }
        }
        if (icon.FindChild("star") is { } star) Move(star, 0, 7);
        if (icon.FindChild("tur") is { } picture) Move(picture, 2.7f, 5);
        if (owns && owned.GetComponent<Image>() is { } mark)
        {
            mark.Sprite = AssetsBundleManage.Instance.LoadScratchCard(OwnedPicture, ScratchBundle);
            owned.SetActive(true);
        }
        else owned.SetActive(false);
    }

    /// <summary>The cloth a blueprint makes, in the blueprint's view.</summary>
    public void SetBluePrint(int id, string layout) =>
        SetCloth(Workshop.ClothDesignMgr.Instance.BuleIDDesignGet(id), BlueprintChild, layout, false);

    /// <summary>
    /// The shared scaling of the layouts: the scratch-card back shows at its size in "Scratch_Card", and the
    /// entry's own back only in the normal layout.
    /// </summary>
    public void TrsScale(string layout, SceneObject? back, SceneObject? name = null)
    {
        _ = name;
        if (layout == Scratch_Card)
        {
            Scale(SceneObject, 0.7f);
            var scratch = Part("ScratchBack");
            Scale(scratch, 1.4f);
            scratch.SetActive(true);
        }
        back?.SetActive(layout is not (Scratch_Card or ScratchCard));
    }
}
