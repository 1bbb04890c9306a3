using Gala.Engine;

namespace Gala.Client.Shop;

// The daily banner: one picture a bannered offer, shown from the last; closing the last opens the window.
public partial class _SpecialOffersView
{
    /// <summary>Shows the banner of the last name left.</summary>
    public void SpecialOffersBannerIcon()
    {
        if (bannerIcon.Count == 0 || !bannerIconGmaeObject.IsAlive()) return;
        var banner = bannerIconGmaeObject!;
        var exit = _SpecialOffersBannerViewLayout.Exit.Get(banner);
        var check = _SpecialOffersBannerViewLayout.Check.Get(banner);
        exit.OnClick.RemoveAllListeners();
        check.OnClick.RemoveAllListeners();
        exit.OnClick.AddListener(SpecialOffersBannerExit);
        check.OnClick.AddListener(SpecialOffersBannerEnter);
        _SpecialOffersBannerViewLayout.Picture.Get(banner).Sprite = Resources.Load<Sprite>(BannerFolder + bannerIcon[^1]);
        if (LotPayUIForm.mListSpecialOffers.Count > 0 && SaleTime(LotPayUIForm.mListSpecialOffers[0]) is { Length: > 0 } time)
            _SpecialOffersBannerViewLayout.Timer.Get(banner).Content = time;
    }

    /// <summary>Closes one banner: the one before it shows, and after the last the window opens on the activity centre.</summary>
    public void SpecialOffersBannerExit()
    {
        if (bannerIcon.Count > 0) bannerIcon.RemoveAt(bannerIcon.Count - 1);
        if (bannerIcon.Count == 0)
        {
            InitSpecialOffers(ActivityTab);
            if (bannerIconGmaeObject.IsAlive()) Destroy(bannerIconGmaeObject!);
            bannerIconGmaeObject = null;
            return;
        }
        if (bannerIconGmaeObject.IsAlive())
            _SpecialOffersBannerViewLayout.Picture.Get(bannerIconGmaeObject!).Sprite =
                Foundation.Ui.HttpInitCreat.LoadPackerSprite(AllPacker, bannerIcon[^1]);
    }

    /// <summary>The banner's check: the offers tab opens; the banner waits hidden while names are left.</summary>
    public void SpecialOffersBannerEnter()
    {
        if (bannerIconGmaeObject.IsAlive())
        {
            if (bannerIcon.Count > 0) bannerIconGmaeObject!.SetActive(false);
            else
            {
                Destroy(bannerIconGmaeObject!);
                bannerIconGmaeObject = null;
            }
        }
        InitSpecialOffers(OffersTab);
    }
}
