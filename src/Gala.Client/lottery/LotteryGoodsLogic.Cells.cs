using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Shop;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Lottery;

// The cells and what a tap on one does: a cloth is tried on the doll with its information panel, a material
// is marked and shown in the preview picture.
public partial class LotteryGoodsLogic
{
    private readonly HashSet<LotteryMateItem> hookedMaterials = new();

    private bool Hidden(int index, int count) => (isTagNatureNameSelect && index >= tagMum) || index >= count;

    /// <summary>Fills the cloth cell of a list position; the first fill gives its frame the try-on tap.</summary>
    public void UpdateLotteryClothesShow(int index, Transform trans)
    {
        if (Hidden(index, currentList.Count) || trans.SceneObject.GetComponent<LotteryIconItem>() is not { } cell) return;
        trans.SceneObject.SetActive(true);
        if (cell.id == -1 && cell.iconFrame?.SceneObject.GetComponent<Button>() is { } button)
            Listen(button, () => NormalIcon(cell));
        cell.SetLotteryItem(index, currentList[index]);
        bool shown = IconCurrent.IsAlive() && IconCurrent!.id == currentId;
        if (shown != isAction) ClothInfoAction(shown);
    }

    /// <summary>Fills the material cell of a list position, moving the marker with the chosen material.</summary>
    public void UpdateLotteryMateriaShow(int index, Transform trans)
    {
        if (Hidden(index, currentMate.Count)) return;
        var row = trans.SceneObject;
        row.SetActive(true);
        // The pick's cells carry no price.
        LotteryMateItemLayout.Price.FindOrNull(row)?.SetActive(false);
        var cell = row.GetComponent<LotteryMateItem>() ?? row.AddComponent<LotteryMateItem>();
        if (hookedMaterials.Add(cell))
        {
            var button = row.GetComponentInChildren<Button>(true) ?? row.AddComponent<Button>();
            Listen(button, () => NormalMateriaItem(cell));
        }
        var offer = currentMate[index];
        if (offer.Id == currentId)
        {
            PlaceMarker(cell);
            cell.SetSelect(true);
        }
        else if (materiaSelTrans.IsAlive() && cell.IsSel)
        {
            materiaSelTrans!.SceneObject.SetActive(false);
            cell.SetSelect(false);
        }
        cell.SetMateriaItem(index, offer.materia?.Icon ?? 0, offer.materia?.MateriaName ?? "", offer.materia?.HoldNum ?? 0, offer.SelectNum);
    }

    /// <summary>A cloth cell's tap: through the body-type guard, then the try-on toggle.</summary>
    public void NormalIcon(IconView dataIcon)
    {
        if (isEnable) return;
        if (!clothIdiosomaBtnSet.IsAlive())
            clothIdiosomaBtnSet = SpecialShopManage.OverPreview(Resources.Load<Template>(BodyChangeTemplate)?.Instantiate(Transform))?.GetComponent<ClothIdiosomaBtnSet>();
        var model = iconRead.FindIconId(dataIcon.id);
        if (clothIdiosomaBtnSet is null)
        {
            WearOnClothSet(dataIcon);
            return;
        }
        clothIdiosomaBtnSet.SetClothIdiosomaBtnFeature(model?.cloth, model?.clothWear ?? false, () => WearOnClothSet(dataIcon),
            ClickStateType.Click_Display_On_BtnState_OnAndOff);
    }

    /// <summary>Puts the cell's cloth on the doll, or takes it off when it is on.</summary>
    public void WearOnClothSet(IconView dataIcon)
    {
        if (currentId != 0 && currentId != dataIcon.id)
        {
            if (IconCurrent.IsAlive() && IconCurrent!.id == currentId)
            {
                IconCurrent.SetText(false);
                ClothInfoAction(false);
            }
            if (iconRead.FindIconId(currentId) is { } previous) previous.clothWear = false;
        }
        currentId = dataIcon.id;
        if (iconRead.FindIconId(currentId) is not { } model) return;
        model.clothWear = !model.clothWear;
        EventDispatch.Instance.TriggerEvent(CreatEvents.CreatCloth, model.cloth, model.clothName ?? "", false);
        dataIcon.SetText(model.clothWear);
        if (model.clothWear)
        {
            IconCurrent = dataIcon;
            if (kindLottery == MusicDiamond) _ShowClothBody?.CloseEffect(true);
            ShowOrnaments(true);
            ClothInfoShow(model);
        }
        else
        {
            currentId = 0;
            ClothInfoAction(false);
            IconCurrent = null;
        }
        if (kindLottery == MusicDiamond || _ShowClothBody?.InitBody is not { } body) return;
        foreach (var canvas in body.GetComponentsInChildren<Canvas>(true))
            if (canvas.SceneObject != body) canvas.SortingOrder += LayerBase;
        if (body.GetComponent<Canvas>() is { } own) own.SortingOrder = DollOrder;
    }

    /// <summary>The information panel of the cloth tried on: name, brief, stars, its three natures and its colours.</summary>
    public void ClothInfoShow(IconModle data)
    {
        if (selInfoCloth is null && HttpInitCreat.InitHttpInitCreat(InfoTemplate, Transform, InfoAt, 0) is { } made)
        {
            // The wardrobe's card stands up from its foot; here it hangs from its place at the head of the doll's
            // column, a little smaller, where it stays inside the window and clear of the list and the doll.
            made.Transform.Pivot = new Vector2(0.5f, 1);
            made.Transform.LocalScale = new Vector3(InfoScale, InfoScale, 1);
            selInfoCloth = made;
        }
        if (selInfoCloth is null) return;
        ClothInfoAction(true);
        var canvas = selInfoCloth.GetComponent<Canvas>() ?? selInfoCloth.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = InfoOrder;
        var info = selInfoCloth.GetComponent<PanleInfoView>() ?? selInfoCloth.AddComponent<PanleInfoView>();
        var cloth = data.cloth;
        info.SetPanleInfo(data.clothName, cloth?.CCDbrief, data.rarity, Kind(cloth?.GetNatureSort(0)), Kind(cloth?.GetNatureSort(1)),
            Kind(cloth?.GetNatureSort(2)), null, null);
        info.SetTag(cloth?.CCDcolor);
        // The wardrobe's chips, drawn on the smaller card, would print their tags under a readable size.
        if (ImageGetTool.isChinese) return;
        foreach (var chip in info.colorNum.Where(c => c.IsAlive()))
        {
            chip.Transform.SizeDelta = InfoChipSize;
            if (chip.GetComponentInChildren<Text>(true) is { } label) label.FontSize = InfoChipTextSize;
        }
    }

    private static int Kind(Nature? nature) => nature is null ? -1 : (int)nature.EnumNature;

    public void ClothInfoAction(bool isactive)
    {
        isAction = isactive;
        if (selInfoCloth.IsAlive()) selInfoCloth!.SetActive(isactive);
    }

    /// <summary>A material cell's tap: it becomes the choice, marked, and its icon fills the preview picture.</summary>
    public void NormalMateriaItem(LotteryMateItem materiaItem)
    {
        if (isEnable) return;
        MateCurrent?.SetSelect(false);
        if (materiaItem.Id < 0 || materiaItem.Id >= currentMate.Count) return;
        currentId = currentMate[materiaItem.Id].Id;
        materiaItem.SetSelect(true);
        if (materialPreview is not null)
        {
            materialPreview.Sprite = null;
            materialPreview.Material = materiaItem.texMaterial;
            materialPreview.SceneObject.SetActive(true);
        }
        PlaceMarker(materiaItem);
        MateCurrent = materiaItem;
    }

    private void PlaceMarker(LotteryMateItem cell)
    {
        if (!materiaSelTrans.IsAlive()) materiaSelTrans = Resources.Load<Template>(SelectTemplate)?.Instantiate(cell.Transform).Transform;
        if (materiaSelTrans is null) return;
        SetParentMateria(cell.Transform);
        materiaSelTrans.SceneObject.SetActive(true);
    }

    public void SetParentMateria(Transform trans)
    {
        if (materiaSelTrans is null) return;
        LotteryMateItem.Surround(materiaSelTrans, trans);
    }

    /// <summary>Forgets the choice: the panel hidden, the tried-on cloth off its cell, the doll emptied.</summary>
    public void SetExitSelect()
    {
        ClothInfoAction(false);
        currentId = 0;
        if (IconCurrent.IsAlive())
        {
            if (iconRead.FindIconId(IconCurrent!.id) is { } model) model.clothWear = false;
            IconCurrent.SetText(false);
        }
        IconCurrent = null;
        ShowOrnaments(false);
        if (selClothName is not null) selClothName.Content = "";
        _ShowClothBody?.CloseEffect(false);
    }

    public const int PlateNameSize = 30, PlateNameSmallest = 20;

    // The doll's frame writes the cloth's name at its foot, where the pedestal and the name plate, drawn after it,
    // would hide it: the name stands on the plate instead, shown and hidden with it.
    private void PutNameOnPlate(SceneObject root)
    {
        if (selClothName is null || MusicLotteryClothLayout.Ornaments[1].FindOrNull(root) is not { } plate) return;
        var t = selClothName.Transform;
        t.SetParent(plate.Transform, keepWorld: false);
        (t.AnchorMin, t.AnchorMax, t.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f, 0.5f));
        (t.AnchoredPosition, t.SizeDelta, t.LocalScale) = (Vector2.Zero, new Vector2(-20, 0), Vector3.One);
        selClothName.FontSize = PlateNameSize;
        selClothName.ResizeTextForBestFit = true;
        selClothName.ResizeTextMinSize = PlateNameSmallest;
    }

    private void ShowOrnaments(bool on)
    {
        foreach (var ornament in MusicLotteryClothLayout.Ornaments) ornament.FindOrNull(SceneObject)?.SetActive(on);
    }

    /// <summary>The doll drew a cloth: its shown layers sort above the window, lowest first.</summary>
    public void AmpleBodyShow(Canvas[]? layers)
    {
        if (kindLottery == MusicDiamond || layers is null) return;
        var shown = layers.Take(4).Where(c => c.IsAlive() && c.SceneObject.ActiveSelf).ToList();
        if (shown.Count == 0) return;
        if (MusicLotteryClothLayout.Figure.FindOrNull(SceneObject) is { ActiveSelf: true } first && first.GetComponent<Canvas>() is { } firstLayer)
            firstLayer.SortingOrder = 50;
        int order = LayerBase;
        foreach (var layer in shown.OrderBy(c => c.SortingOrder)) layer.SortingOrder = order++;
    }
}
