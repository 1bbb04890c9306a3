using System.Globalization;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Main.SuitSpace;

/// <summary>
/// One cell of the suit list: name, progress, icon, rarity frame, the "complete" badge and the red point of
/// something to collect. It shows the suit at its position of the visible list and opens the detail when tapped.
/// </summary>
public class SuitItem : Behaviour
{
    public const string FrameSheet = Gala.Client.Codex.SuitClothIcon.FrameSheet;
    public const int SuitBundles = 110;

    /// <summary>The position in the visible list; -1 until filled.</summary>
    public int index = -1;
    private SuitLogic logic = null!;

    protected override void Awake()
    {
        logic = SuitLogic.Instance;
        GetComponent<Button>()?.OnClick.AddListener(OnClick);
        EventDispatch.Instance.AddEvent<int>(SuitLogic.RedPointEvent, OnRedPoint);
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent<int>(SuitLogic.RedPointEvent, OnRedPoint);

    /// <summary>Lets every cell hear that the suit at <paramref name="index"/> took its award or its story picture.</summary>
    public static void SetRedPoint(int index) => EventDispatch.Instance.TriggerEvent(SuitLogic.RedPointEvent, index);

    private void OnRedPoint(int changed)
    {
        if (changed == index) SetSuitView(index);
    }

    /// <summary>Shows the suit at <paramref name="position"/> of the visible list, or hides the cell when there is none.</summary>
    public void SetSuitView(int position)
    {
        if (logic.GetSuitIndex(position) is not { } suit)
        {
            SceneObject.SetActive(false);
            return;
        }
        SceneObject.SetActive(true);
        SuitItemLayout.Name.Get(SceneObject).Content = suit.name;
        SuitItemLayout.Progress.Get(SceneObject).Content =
            string.Format(CultureInfo.InvariantCulture, "{0}/{1}", suit.nFinishNum, suit.SuitClothLength);
        SuitItemLayout.Bar.Get(SceneObject).Value = suit.nFinish * 0.001f;
        SuitItemLayout.Complete.Find(SceneObject).SetActive(suit.nFinish == SuitLogic.Completion);
        SuitItemLayout.Icon.Get(SceneObject).Material = AssetsBundleManage.Instance.LoadAbundleIcon(suit.AbundleName, suit.icon, SuitBundles);
        SuitItemLayout.Frame.Get(SceneObject).Sprite =
            HttpInitCreat.SpritePackerGet(FrameSheet, "frame_" + Frame(suit.rarity).ToString(CultureInfo.InvariantCulture));
        index = position;
        SuitItemLayout.RedPoint.Find(SceneObject).SetActive(logic.IsPending(suit));
    }

    /// <summary>The frame of a rarity: 0 up to 2, 1 for 3 and 4, 2 from 5.</summary>
    public static int Frame(int rarity) => rarity <= 2 ? 0 : rarity <= 4 ? 1 : 2;

    private void OnClick()
    {
        logic.CurrItem = this;
        logic.SelectNum = index;
    }
}
