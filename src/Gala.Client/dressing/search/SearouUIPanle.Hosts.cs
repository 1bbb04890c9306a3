using Gala.Client.Business;
using Gala.Client.Championship;
using Gala.Client.Codex;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Lottery;

namespace Gala.Client.Dressing.Search;

// The six hosts: whose filter array the panel writes, whose clear flag it reads, and how it asks each to list again.
public partial class SearouUIPanle
{
    public const int Wardrobe = 0, LotteryGoods = 1, SuitCodex = 2, DressChange = 3, DesignHouse = 4, PerfumeRoom = 5;
    public const string PerfumeRoomEvent = "FragranceRoomPrefumViewSearou";

    /// <summary>The host's filter array, written in place: the hosts keep it as a shared array of eight texts.</summary>
    public string[] FilterArray() => UIMenu switch
    {
        LotteryGoods => LotteryGoodsLogic.mTagNatureNameSelect,
        SuitCodex => IllustrationsLogic.mTagIllustrations,
        DressChange => GeneralClamp.mTagKaufhausCustomMade,
        DesignHouse => KaufhausDesignHouseControl.mTagIllustrations,
        PerfumeRoom => FragranceRoomPrefumView.mTagFragrance,
        _ => IconManger.mTagNatureNameSelect,
    };

    /// <summary>The host's wish that the next opening start empty; the wardrobe and the lottery have none.</summary>
    private bool ClearFlag
    {
        get => UIMenu switch
        {
            SuitCodex => IllustrationsSeasou.IllustrationsLgc.IsCrear,
            DressChange => GeneralClamp.isCrear,
            DesignHouse => KaufhausDesignHouseControl.IsCrear,
            PerfumeRoom => FragranceRoomPrefumView.isCrear,
            _ => false,
        };
        set
        {
            switch (UIMenu)
            {
                case SuitCodex: IllustrationsSeasou.IllustrationsLgc.IsCrear = value; break;
                case DressChange: GeneralClamp.isCrear = value; break;
                case DesignHouse: KaufhausDesignHouseControl.IsCrear = value; break;
                case PerfumeRoom: FragranceRoomPrefumView.isCrear = value; break;
            }
        }
    }

    private void Apply()
    {
        switch (UIMenu)
        {
            case LotteryGoods: SceneObject.Parent?.GetComponent<LotteryGoodsLogic>()?.SourouSelectIconManger(); break;
            case SuitCodex: IllustrationsSeasou.IllustrationsLgc.IllustrationsSelectTag(); break;
            case DressChange: GeneralClamp.CustiomzeClothSourouSelectOk(false); break;
            case DesignHouse: GameControl.GetControl<KaufhausDesignHouseControl>(nameof(KaufhausDesignHouseControl))?.CustiomzeClothSourouSelectOk(false); break;
            case PerfumeRoom: EventDispatch.Instance.TriggerEvent(PerfumeRoomEvent); break;
            default: IconManger.instance?.SourouSelectIconManger(); break;
        }
    }

    // Outside the wardrobe there is no menu router, and nothing to re-enable.
    private static void HandToMenus(string[] select) => MenuManage.instance?.SearchSelected(select);
}
