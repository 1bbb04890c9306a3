using Gala.Client.Business;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The championship's side of the shared dress-change template. A least form: it puts on, through the dress-change
/// logic, her saved defence outfit when she changes her defence and the outfit she wears otherwise, shows it on a
/// doll as the one to confirm, keeps the shop's own controls out of sight, and leaves either back to the arena or,
/// after a fight is sent, to the playback.
/// </summary>
public partial class GeneralReplacementView : Behaviour
{
    // Text id of the confirm button's label in the championship.
    public const string ConfirmText = "951216";

    private bool _bound, _shownBefore;

    /// <summary>The dress-change logic, bound to the mode's cloth source when the view is first opened.</summary>
    public GeneralReplacemenlControl Logic =>
        mGeneralReplacemenlControl ??= GameControl.GetControl<GeneralReplacemenlControl>(nameof(GeneralReplacemenlControl))!;

    /// <summary>The outfit the confirm button sends: what the logic wears, suits by their parts.</summary>
    public List<ClothModle> Worn =>
    [
        .. Logic.mCustomMadeClothDic.Where(e => !GeneralReplacemenlControl.IsSuitKind(e.Key))
            .Select(e => Logic.GetClothModleToId(e.Value)).OfType<ClothModle>(),
    ];

    /// <summary>Sets the screen up for the championship and dresses its doll in the outfit to confirm.</summary>
    public void Open()
    {
        if (!_bound)
        {
            Logic.ResetControl(GeneralClamp.GeneralName.ToString());
            Logic.ResetDada();
            _bound = true;
        }
        var root = SceneObject;
        foreach (var shopOnly in new[] { KaufhausCustomMadeClothLayout.Demand.Find(root), KaufhausCustomMadeClothLayout.Menus.Find(root),
                     KaufhausCustomMadeClothLayout.List.Find(root), KaufhausCustomMadeClothLayout.CheckPanel.Find(root) })
            shopOnly.SetActive(false);
        var toolBar = KaufhausCustomMadeClothLayout.ToolBar.Find(root);
        var exit = KaufhausCustomMadeClothLayout.Exit.Find(root);
        for (int i = 0; i < toolBar.ChildCount; i++) toolBar.GetChild(i).SetActive(toolBar.GetChild(i) == exit);
        if (KaufhausCustomMadeClothLayout.Sell.Find(root).GetComponentInChildren<LangageText>() is { } label)
            label.Content = ConfirmText;
        Dress();
    }

    protected override void OnEnable()
    {
        AddDollEvents();
        if (_bound) Dress();
    }

    protected override void OnDisable() => RemoveDollEvents();

    // The arena sets what the screen is for right after showing it, so the outfit goes on a frame later.
    private void Dress()
    {
        if (!IsActiveAndEnabled) return;
        StopAllRoutines();
        StartRoutine(DressNextFrame());
    }

    private System.Collections.IEnumerator DressNextFrame()
    {
        yield return Wait.NextFrame;
        PutOn();
    }

    private void PutOn()
    {
        var logic = Logic;
        if (_shownBefore) logic.CustiomzeClothClear();
        else logic.ResetBody(false);
        _shownBefore = true;
        logic.GetClothMenuType();
        var type = ChampionshipCircusView.eChampionshipType;
        if (type == EChampionshipType.Defense)
        {
            logic.ReSetCloth((int)type, 0, Transform);
            return;
        }
        // Until she can pick clothes here, a challenge starts from the outfit she wears; the body goes on first,
        // since a new body takes every other part off.
        var outfit = UserPlayer.Instance.ClothFreeChangeList ?? [];
        foreach (var cloth in outfit.OrderBy(c => c.cCDType == ClothIdiosomaMgr.BodyKind ? 0 : 1))
            logic.AddClothCustomizeSelectId((Codex.IllustrationsClothTypeEnum)cloth.cCDType, cloth.cCDid, false);
        logic.ReSetCloth((int)type, 0, Transform);
    }

    /// <summary>
    /// Hides the screen and resets the logic; without a fight sent, the cloth source shows the arena again.
    /// </summary>
    public void Leave(bool toFight)
    {
        TakeDollApart();
        SceneObject.SetActive(false);
        if (toFight) Logic.SaveCloth((int)EChampionshipType.Change);
        Logic.CustiomzeClothExit(toFight);
    }
}
