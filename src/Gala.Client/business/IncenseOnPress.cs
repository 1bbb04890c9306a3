using System.Collections;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// A long press on a cloth cell's picture: past 0.2 s it shows the cloth's information and tells the list, every
/// 0.2 s, that a press is under way, so the list can ignore the tap the lifted finger makes; lifting or leaving
/// tells it the press has ended.
/// </summary>
public class IncenseOnPress : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public const string InfoTemplate = "Prefab/Party/PartyClothInfomation";
    public const float LowestY = -2.32f, PopUpX = -76, EndWait = 0.1f;

    public enum EnumOnPress { OnPressClothInfoShow = 0, OnPressClothKaufhaus = 1 }

    static IncenseOnPress() => ProcessState.Register(() => clothInfo = null);

    /// <summary>The one information pop-up every cell shares, made on first need.</summary>
    public static SceneObject? clothInfo;

    public EnumOnPress EventPressName = EnumOnPress.OnPressClothInfoShow;
    public float delay = 0.2f;
    public bool isDown, isPress;
    public double lastIsDownTime;
    public Transform? trans;

    protected override void Awake() => trans = Transform;

    private string EventName => EventPressName.ToString();

    public void OnPointerDown(PointerEventData e)
    {
        isDown = true;
        lastIsDownTime = Time.Now;
    }

    protected override void Update()
    {
        if (!isDown || Time.Now - lastIsDownTime <= delay) return;
        EventDispatch.Instance.TriggerEvent(EventName, false);
        if (!isPress && SceneObject.Parent?.GetComponent<ProductsClothShowView>() is { } cell)
        {
            // The cell's height in the pop-up's units, kept clear of the screen's foot.
            float y = Math.Max(PanleInfoView.HeightOf(cell.Transform), LowestY);
            ShowInfo(cell.mClothId, y, PopUpX);
            isPress = true;
        }
        lastIsDownTime = Time.Now;
    }

    public void OnPointerUp(PointerEventData e)
    {
        isDown = false;
        isPress = false;
        if (clothInfo.IsAlive()) clothInfo!.SetActive(false);
        StartRoutine(EndLater());
    }

    private IEnumerator EndLater()
    {
        yield return Wait.Seconds(EndWait);
        EventDispatch.Instance.TriggerEvent(EventName, true);
    }

    public void OnPointerExit(PointerEventData e)
    {
        if (!isDown) return;
        EventDispatch.Instance.TriggerEvent(EventName, true);
        isDown = false;
    }

    private void ShowInfo(int clothId, float y, float x)
    {
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(clothId) is not { } cloth) return;
        int[] natures = cloth.SortNature();
        if (!clothInfo.IsAlive())
        {
            var at = SceneObject.Parent?.Parent?.Parent?.Parent ?? SceneObject;
            clothInfo = HttpInitCreat.InitHttpInitCreat(InfoTemplate, at.Transform, System.Numerics.Vector3.Zero, 0);
        }
        if (clothInfo?.GetComponent<PanleInfoView>() is not { } info) return;
        clothInfo.SetActive(true);
        info.SetPanleInfo(cloth.CCDname, cloth.CCDbrief, cloth.CCDrarity, natures[0], natures[1], -1, null, null);
        info.SetPosition(y, x);
        for (int i = 0; i < cloth.CCDcolor.Count; i++) info.SetColorBottom(cloth.CCDcolor[i], i);
    }
}
