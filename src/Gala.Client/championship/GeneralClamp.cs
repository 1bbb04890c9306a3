using Gala.Client.Business;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The switch on the shared dress-change template between the editors that use it: it keeps the mode the last
/// opener chose, hands the running editor the template's rarity frames and its clear buttons, and forwards
/// every button of the template, and the search panel's confirmation, to that editor.
/// </summary>
public partial class GeneralClamp : Behaviour
{
    static GeneralClamp() => ProcessState.Register(() => GeneralName = EnumGeneralName.None);

    /// <summary>The editor the template runs; it outlives the screen, so the search panel follows the last one opened.</summary>
    public static EnumGeneralName GeneralName;

    public Sprite?[] Packer = new Sprite?[3];
    public Button? ClearBtn;
    public Button? CheclkBtn;
    public KaufhausCustomMadeClothView? view;

    private static bool ChampionshipMode => GeneralName == EnumGeneralName.ChampionShipCloth;

    /// <summary>The search slots of the editor opened last: tag words in 0..3, the name text in 4, nature words in 5..7.</summary>
    public static string[] mTagKaufhausCustomMade
    {
        get => ChampionshipMode ? GeneralReplacemenlControl.mTagKaufhausCustomMade : KaufhausCustomMadeControl.mTagKaufhausCustomMade;
        set
        {
            if (ChampionshipMode) GeneralReplacemenlControl.mTagKaufhausCustomMade = value;
            else KaufhausCustomMadeControl.mTagKaufhausCustomMade = value;
        }
    }

    /// <summary>The wish of the editor opened last that the search panel open empty.</summary>
    public static bool isCrear
    {
        get => ChampionshipMode ? GeneralReplacemenlControl.isCrear : KaufhausCustomMadeControl.isCrear;
        set
        {
            if (ChampionshipMode) GeneralReplacemenlControl.isCrear = value;
            else KaufhausCustomMadeControl.isCrear = value;
        }
    }

    private bool Shop => GeneralName == EnumGeneralName.None && view is { Enabled: true };

    protected override void Awake()
    {
        void Bind(ChildPath<Button> path, Action act)
        {
            var button = path.Get(SceneObject);
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(act);
        }
        Bind(KaufhausCustomMadeClothLayout.Exit, CustiomzeClothExit);
        Bind(KaufhausCustomMadeClothLayout.Check, MneuCustomCheclk);
        Bind(KaufhausCustomMadeClothLayout.CheckExit, MneuCustomCheclkExit);
        Bind(KaufhausCustomMadeClothLayout.Sort, () => MenuCustonClothIconSortType(KaufhausCustomMadeClothLayout.Sort.Get(SceneObject).Transform));
        Bind(KaufhausCustomMadeClothLayout.StarSort, MenuCustomsClothsStarSort);
        Bind(KaufhausCustomMadeClothLayout.CheapSort, MenuCustomsClothsPricelittSort);
        Bind(KaufhausCustomMadeClothLayout.DearSort, MenuCustomsClothsPriceBigSort);
        Bind(KaufhausCustomMadeClothLayout.Clear, CustiomzeClothClear);
        Bind(KaufhausCustomMadeClothLayout.Search, CustiomzeClothSearouEnter);
        Bind(KaufhausCustomMadeClothLayout.Demand, CustomMadeDemandCreat);
        Bind(KaufhausCustomMadeClothLayout.Sell, CustomMadeDemandSell);
        Bind(KaufhausCustomMadeClothLayout.UpperLevel, () => KaufhausCustomMadeClothType(nameof(Codex.IllustrationsClothTypeEnum.UnitNone)));
        foreach (var path in new[] { KaufhausCustomMadeClothLayout.MenuOne, KaufhausCustomMadeClothLayout.MenuTwo, KaufhausCustomMadeClothLayout.MenuSuit })
        {
            var menu = path.Find(SceneObject);
            for (int i = 0; i < menu.ChildCount; i++)
            {
                var item = menu.GetChild(i);
                string kind = item.Name;
                if (item.GetComponent<Button>() is { } button) button.OnClick.AddListener(() => KaufhausCustomMadeClothType(kind));
            }
        }
    }

    /// <summary>The championship's view, taken when the championship opens the template.</summary>
    public GeneralReplacementView? generaIvew;

    private bool Championship => GeneralName == EnumGeneralName.ChampionShipCloth && generaIvew is not null;

    /// <summary>Sets the mode, prepares the template for its editor and runs that editor with the frames and the clear buttons.</summary>
    public void GeneralClampDataSet(EnumGeneralName _GeneralName)
    {
        GeneralName = _GeneralName;
        view = SceneObject.GetComponent<KaufhausCustomMadeClothView>();
        generaIvew = SceneObject.GetComponent<GeneralReplacementView>();
        if (_GeneralName == EnumGeneralName.ChampionShipCloth)
        {
            // The screen binds its logic to the cloth source registered under the mode's name.
            GameControl.GetControl<ChampionShipCloth>(nameof(EnumGeneralName.ChampionShipCloth));
            ChampionshipToolBar();
            generaIvew ??= SceneObject.AddComponent<GeneralReplacementView>();
            generaIvew.MenuCustomsClothsStateChange();
            generaIvew.MenuCustomsClothsGeneraSet();
            generaIvew.Packer = Packer;
            generaIvew.ClearBtn = ClearBtn;
            generaIvew.CheclkBtn = CheclkBtn;
            generaIvew.Enabled = true;
            return;
        }
        if (_GeneralName != EnumGeneralName.None) return;
        view ??= SceneObject.AddComponent<KaufhausCustomMadeClothView>();
        view.Packer = Packer;
        view.ClearBtn = ClearBtn;
        view.CheclkBtn = CheclkBtn;
        view.Enabled = true;
    }

    public void MneuCustomCheclk()
    {
        if (Championship) generaIvew!.MneuCustomCheclk();
        else if (Shop) view!.MneuCustomCheclk();
    }

    public void MneuCustomCheclkExit()
    {
        if (Championship) generaIvew!.MneuCustomCheclkExit();
        else if (Shop) view!.MneuCustomCheclkExit();
    }

    public void MenuCustonClothIconSortType(Transform trans)
    {
        if (Championship) generaIvew!.MenuCustonClothIconSortType(trans);
        else if (Shop) view!.MenuCustonClothIconSortType(trans);
    }

    public void MenuCustomsClothsStarSort()
    {
        if (Championship) generaIvew!.MenuCustomsClothsStarSort();
        else if (Shop) view!.MenuCustomsClothsStarSort();
    }

    public void MenuCustomsClothsPricelittSort()
    {
        if (Championship) generaIvew!.MenuCustomsClothsPricelittSort();
        else if (Shop) view!.MenuCustomsClothsPricelittSort();
    }

    public void MenuCustomsClothsPriceBigSort()
    {
        if (Championship) generaIvew!.MenuCustomsClothsPriceBigSort();
        else if (Shop) view!.MenuCustomsClothsPriceBigSort();
    }

    public void MenuCustomsClothsProductsSort() { if (Shop) view!.MenuCustomsClothsProductsSort(); }

    public void CustiomzeClothClear()
    {
        if (Championship) generaIvew!.CustiomzeClothClear();
        else if (Shop) view!.CustiomzeClothClear();
    }

    public void CustiomzeClothSearouEnter()
    {
        if (Championship) generaIvew!.CustiomzeClothSearouEnter();
        else if (Shop) view!.CustiomzeClothSearouEnter();
    }

    public void CustiomzeClothExit()
    {
        if (Championship) generaIvew!.CustiomzeClothExit(false);
        else if (Shop) view!.CustiomzeClothExit();
    }

    public void CustomMadeDemandCreat() { if (Shop) view!.CustomMadeDemandCreat(); }

    public void CustomMadeDemandSell()
    {
        if (Championship) ChampionshipConfirm();
        else if (Shop) view!.CustomMadeDemandSell();
    }

    public void CustomACollocation() { if (Shop) view!.CustomACollocation(); }

    public void KaufhausCustomMadeClothType(string type_str)
    {
        if (Championship) generaIvew!.KaufhausCustomMadeClothType(type_str);
        else if (Shop) view!.KaufhausCustomMadeClothType(type_str);
    }

    /// <summary>The search panel's confirmation, for the editor opened last.</summary>
    public static void CustiomzeClothSourouSelectOk(bool isSourou)
    {
        if (ChampionshipMode)
            GameControl.GetControl<GeneralReplacemenlControl>(nameof(GeneralReplacemenlControl))?.CustiomzeClothSourouSelectOk(isSourou, null);
        else if (GeneralName == EnumGeneralName.None)
            GameControl.GetControl<KaufhausCustomMadeControl>(nameof(KaufhausCustomMadeControl))?.CustiomzeClothSourouSelectOk(isSourou);
    }
}
