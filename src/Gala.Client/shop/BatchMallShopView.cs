using System.Globalization;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The mall's quantity dialog: a count from 1 to <see cref="Max"/>, and the total it costs.</summary>
public class BatchMallShopView : Behaviour
{
    public const int MostAtOnce = 99;

    public Text? Title, Expend_Top, Expend_Num, Commodity_Num;
    /// <summary>The good's name (Name is the component's own).</summary>
    public new Text? Name;
    public Image? Icon, Expend_Icon;
    public Button? Ok, Cancel, Close, Max_btn;
    public BatchMallOnclick? Subtract_btn, Add_btn;
    public int Min = 1, Max = 1, Money, Buy_num = 1;

    protected override void Awake()
    {
        var root = SceneObject;
        Title = BatchMallShopLayout.Title.Get(root);
        Name = BatchMallShopLayout.Name.Get(root);
        Expend_Top = BatchMallShopLayout.ExpendTop.Get(root);
        Expend_Num = BatchMallShopLayout.ExpendNum.Get(root);
        Commodity_Num = BatchMallShopLayout.Count.Get(root);
        Icon = BatchMallShopLayout.Icon.Get(root);
        Expend_Icon = BatchMallShopLayout.ExpendIcon.Get(root);
        Ok = BatchMallShopLayout.Ok.Get(root);
        Cancel = BatchMallShopLayout.Cancel.Get(root);
        Close = BatchMallShopLayout.Close.Get(root);
        Max_btn = BatchMallShopLayout.Max.Get(root);
        Subtract_btn = BatchMallShopLayout.Subtract.Get(root);
        Add_btn = BatchMallShopLayout.Add.Get(root);
        Subtract_btn.batchMallShop = Add_btn.batchMallShop = this;
        AddListenerAll();
    }

    public void AddListenerAll()
    {
        Close!.OnClick.AddListener(() => SceneObject.SetActive(false));
        Cancel!.OnClick.AddListener(() => SceneObject.SetActive(false));
        Max_btn!.OnClick.AddListener(() => Show(Max));
    }

    /// <summary>
    /// The largest count: what is left, or what she can pay for when that is less; for no limit what she can pay
    /// for, 99 at most; never below 1.
    /// </summary>
    public static int MaxOf(int holding, int unit, int numBuy)
    {
        int affordable = unit == 0 ? 0 : holding / unit;
        int max = numBuy == -1 ? Math.Min(affordable, MostAtOnce) : (long)holding < (long)unit * numBuy ? affordable : numBuy;
        return Math.Max(max, 1);
    }

    /// <summary>Opens at the smallest count for a unit price and a largest count.</summary>
    public void Fill(int unit, int max)
    {
        Money = unit;
        Min = 1;
        Max = max;
        Show(Min);
    }

    public void Add_Num() => Show(Math.Min(Max, Buy_num + 1));

    public void Subtract_Num() => Show(Math.Max(Buy_num - 1, 1));

    private void Show(int count)
    {
        Buy_num = count;
        Commodity_Num!.Content = "x" + count.ToString(CultureInfo.InvariantCulture);
        Expend_Num!.Content = ((long)count * Money).ToString(CultureInfo.InvariantCulture);
    }
}
