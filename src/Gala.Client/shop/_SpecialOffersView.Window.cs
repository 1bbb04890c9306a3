using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Shop;

// The window: its tabs, the offers laid out in rows, and closing.
public partial class _SpecialOffersView
{
    public const float RowHeight = 454, RowStep = 428, RowTop = 9;
    public const string TimeText = "21371", LeftText = "21372";

    /// <summary>Opens the window, or shows it again, on tab <paramref name="index"/> (0 the activity centre, 1 the offers).</summary>
    public void InitSpecialOffers(int index)
    {
        if (!_window.IsAlive())
        {
            _rows.Clear();
            _window = UIViewWindows.ShowWindows(_SpecialOffersViewLayout.Template, Vector3.Zero, WindowKey, IWindowsLayer.WinLevel1,
                BackMainManage.Instance?.parentPlane, true, false);
            if (_window is null) return;
            var activity = _SpecialOffersViewLayout.ActivityTab.Get(_window);
            var offers = _SpecialOffersViewLayout.OffersTab.Get(_window);
            activity.OnClick.RemoveAllListeners();
            offers.OnClick.RemoveAllListeners();
            activity.OnClick.AddListener(() => SelectTab(ActivityTab));
            offers.OnClick.AddListener(() => SelectTab(OffersTab));
            _SpecialOffersViewLayout.Exit.Get(_window).OnClick.AddListener(MateriaExit);
        }
        else _window!.SetActive(true);
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, true, false);
        SelectTab(index);
    }

    private void SelectTab(int index)
    {
        if (Window is not { } window) return;
        bool offers = index == OffersTab;
        _SpecialOffersViewLayout.OffersTab.Get(window).Interactable = !offers;
        _SpecialOffersViewLayout.ActivityTab.Get(window).Interactable = offers;
        _SpecialOffersViewLayout.ActivityPage.Find(window).SetActive(!offers);
        _SpecialOffersViewLayout.OffersPage.Find(window).SetActive(offers);
        if (offers) Enter(content);
    }

    /// <summary>Closes the window.</summary>
    public void MateriaExit()
    {
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        if (_window.IsAlive()) Destroy(_window!);
        _window = null;
        _rows.Clear();
    }

    /// <summary>Sorts the offers, lays them out in rows and listens for the payment's result.</summary>
    public override void Enter(UIContent? content)
    {
        isSpecialGood = false;
        var list = LotPayUIForm.mListSpecialOffers;
        // An exchange pass over every pair: the larger order moves first, and equal orders do not keep their places.
        for (int i = 0; i < list.Count; i++)
            for (int j = 0; j < list.Count; j++)
                if (list[i].pay_ShopOrder < list[j].pay_ShopOrder) (list[i], list[j]) = (list[j], list[i]);
        if (Window is not { } window) return;
        for (int i = 0; i < list.Count; i++) InitSpecialOffersItem(i, list[i]);
        for (int i = list.Count; i < _rows.Count; i++) _rows[i].SetActive(false);
        _SpecialOffersViewLayout.Content.Find(window).Transform.SizeDelta = new Vector2(0, RowHeight * list.Count + RowTop);
        LotPayUIForm.PayType.RegisterCall(OnPaymentCall);
    }

    /// <summary>Row <paramref name="index"/>: made once, then reused.</summary>
    public void InitSpecialOffersItem(int index, LotPayUIForm.LotPayModle good)
    {
        if (Window is not { } window) return;
        if (index >= _rows.Count)
        {
            if (Resources.Load<Template>(_SpecialOffersItemLayout.Template)?.Instantiate(_SpecialOffersViewLayout.Content.Find(window).Transform) is not { } made) return;
            _rows.Add(made);
        }
        var row = _rows[index];
        row.SetActive(true);
        row.Transform.AnchoredPosition3D = new Vector3(0, -RowStep * index - RowTop, 0);
        _SpecialOffersItemLayout.Left.Get(row).Content = Language.Instance.Format(LeftText, good.payShopCount.ToString(CultureInfo.InvariantCulture));
        _SpecialOffersItemLayout.Time.Get(row).Content = SaleTime(good);
        _SpecialOffersItemLayout.Name.Get(row).Content = good.payName;
        _SpecialOffersItemLayout.Price.Get(row).Content = SdkPrice(good);
        string[] icons = (good.payIcon ?? "").Split('#');
        var picture = _SpecialOffersItemLayout.Picture.Get(row);
        picture.Enabled = icons[0].Length > 0;
        Picture(picture, icons[0]);
        var buy = _SpecialOffersItemLayout.Buy.Get(row);
        Picture(buy.SceneObject.GetComponent<Image>()!, icons.Length > 1 ? icons[1] : "");
        buy.OnClick.RemoveAllListeners();
        int at = index;
        buy.OnClick.AddListener(() => SetSpecialOffersGood(at));
    }

    private static string SdkPrice(LotPayUIForm.LotPayModle good) =>
        Boot.SdkManage.SdkBridgeSame.PayMoneyType() + PayMoney(good).ToString(CultureInfo.InvariantCulture);

    /// <summary>The money asked of the host: the price, at the discount when there is one.</summary>
    public static float PayMoney(LotPayUIForm.LotPayModle good) => good.PayRmb * (good.payShopSale != 0 ? good.payShopSale / 100f : 1);

    /// <summary>Text 21371 from the first three parts of the open and close dates; empty when either has fewer.</summary>
    public static string SaleTime(LotPayUIForm.LotPayModle good)
    {
        string[] open = (good.payShopOpen ?? "").Split('_'), close = (good.payShopClose ?? "").Split('_');
        if (open.Length < 3 || close.Length < 3) return "";
        return string.Format(CultureInfo.InvariantCulture, Language.Instance.Get(TimeText), open[0], open[1], open[2], close[0], close[1], close[2]);
    }

    // A part the icon leaves out names no picture: every name holds the empty one, so the sheet's first picture,
    // another offer's, would stand over the row at its own size. The button keeps the look its template gives, and
    // an offer without a picture shows none.
    private void Picture(Image image, string name)
    {
        if (name.Length == 0) return;
        image.Sprite = HttpInitCreat.LoadPackerSprite(AllPacker, name);
        image.SetNativeSize();
    }
}
