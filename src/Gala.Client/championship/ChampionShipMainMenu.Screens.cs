using Gala.Client.Business;
using Gala.Client.Championship;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace ChampionShip;

// The other championship screens, each made under this object on first use and then only shown and hidden,
// and the fight hand-off.
public partial class ChampionShipMainMenu
{
    public const string CircusTemplate = "Prefab/Championship/ChampionshipCircus", ShopTemplate = "Prefab/Championship/_MatchExchange",
        RivalTemplate = ChampionshipRival.Template, ChangeTemplate = KaufhausCustomMadeClothLayout.Template;
    public const string Shop01 = "ChampionshipShop01", Shop02 = "ChampionshipShop02";
    public const int FightLoadingBackground = 10, LeaveLoadingBackground = 2;

    /// <summary>The arena entry: the arena over the hidden menu, the dolls out of sight.</summary>
    public void ChampionshipCircusShow()
    {
        mainCircusl ??= Make(CircusTemplate);
        if (mainCircusl is null) return;
        ShowMenu(false);
        mainCircusl.SetActive(true);
        EnemyClothMove();
    }

    /// <summary>A shop entry: the championship's exchange on that store, over the hidden menu.</summary>
    public void ShopShowView(string storeName)
    {
        // A shop ends itself when it is left: a later visit makes a new one.
        if (!mainMenuShop.IsAlive()) mainMenuShop = Make(ShopTemplate);
        if (mainMenuShop?.GetComponent<_MatchExchange>() is not { } shop) return;
        shop.storeName = storeName;
        shop.Enter(null);
        ShowMenu(false);
        EnemyClothMove();
    }

    /// <summary>The dress-change screen over the arena, in the championship's mode; the arena's own mode stays as it is.</summary>
    public void ChampionShipChangeShow()
    {
        mainMenuChange ??= Make(ChangeTemplate);
        if (mainMenuChange is null) return;
        mainMenuChange.GetComponent<GeneralClamp>()?.GeneralClampDataSet(EnumGeneralName.ChampionShipCloth);
        mainCircusl?.SetActive(false);
        mainMenuChange.SetActive(true);
    }

    /// <summary>Back from the arena or a shop: the season anew, the dolls parked, the menu shown.</summary>
    public void OnEnableMainMenu()
    {
        SendChampionShipInfo();
        EnemyClothMove();
        ShowMenu(true);
    }

    /// <summary>Back from a fight or a dress change: the arena again, which asks for its own state when it shows.</summary>
    public void CircusUnOnEnable()
    {
        mainCircusl?.SetActive(true);
        EnemyClothMove();
    }

    /// <summary>A fight to play: both names and outfits on the playback, each doll dressed behind its waiting mark.</summary>
    public void ChampionshipPvp(string smg)
    {
        if (changePvp is null)
        {
            LoadingBackground.Instance.Count = FightLoadingBackground;
            changePvp = Make(RivalTemplate);
        }
        var info = PVPInfo;
        info.smg = smg;
        info.nickname1 = UserPlayer.Instance.Nick;
        var rival = changePvp?.GetComponent<ChampionshipRival>();
        rival?.Enter(info);
        ShowMenu(false);
        mainCircusl?.SetActive(false);
        mainMenuShop?.SetActive(false);
        mainMenuChange?.SetActive(false);
        changePvp?.SetActive(true);
        end = 0;
        WaitShow(1, WaitBodyAt, true, false);
        Dress(BodyPart, info.GetClothlist(info.clothlist1), EnemyClothEnd);
        WaitShow(EnemySide, WaitEnemyAt, true, true);
        Dress(EnemyPart, info.GetClothlist(info.clothlist2), EftClothEnd);
    }

    /// <summary>Leaves for the hub through the loading scene.</summary>
    public void Exit()
    {
        LoadingBackground.Instance.Count = LeaveLoadingBackground;
        GameStartLogic.Instance.LoadScence(ScenceName.SNmain);
        ImageGetTool.DanceType = null;
        GameStartLogic.Instance.loadOverDo();
    }

    private void ShowMenu(bool show) => mainMenuTran?.SceneObject.SetActive(show);
}
