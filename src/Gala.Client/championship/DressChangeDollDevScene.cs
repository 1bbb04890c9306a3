using System.Numerics;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.Client.Championship;

/// <summary>
/// The championship's dress editor with only its doll: dressed by the dress-change logic in a ballgown with hair,
/// shoes and a mask, the ballroom behind her and a partner at her side. A development scene, to look at the
/// doll's layers before the rest of the screen stands on them.
/// </summary>
public static class DressChangeDollDevScene
{
    public const string Name = "DevDressChangeDoll";
    public const int Hair = 1000034, Gown = 1000122, Heels = 1000039, Mask = 1000036, Ballroom = 1000161, Partner = 1000183;

    public static readonly (K Kind, int Id)[] Outfit =
        [(K.UnitHair, Hair), (K.UnitDress, Gown), (K.UnitShoes, Heels), (K.UnitMask, Mask), (K.UnitBackground, Ballroom), (K.UnitPartner, Partner)];

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        EffectFile.Init();
        var canvas = new SceneObject(nameof(DressChangeDollDevScene));
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        if (HttpInitCreat.InitHttpInitCreat(L.Template, canvas.Transform, Vector3.Zero, 0) is not { } editor) return;
        // The menus, the list and the tools are the screen's, not the doll's.
        foreach (var part in new[] { L.Side, L.Menus, L.List, L.CheckPanel, L.ToolBar }) part.Find(editor).SetActive(false);

        // As the championship opens the editor: its cloth source registered, its mode set, then the view.
        GameControl.GetControl<ChampionShipCloth>(nameof(ChampionShipCloth));
        GeneralClamp.GeneralName = EnumGeneralName.ChampionShipCloth;
        var logic = GameControl.GetControl<GeneralReplacemenlControl>(nameof(GeneralReplacemenlControl))!;
        logic.ResetControl(nameof(ChampionShipCloth));
        var view = editor.AddComponent<GeneralReplacementView>();
        view.mGeneralReplacemenlControl = logic;
        view.AddDollEvents();
        editor.AddComponent<Unhook>().view = view;
        logic.ResetBody(true);
        foreach (var (kind, id) in Outfit) logic.AddClothCustomizeSelectId(kind, id, false);
        // The screen parks its doll off screen when it comes on; the championship brings her back once her
        // outfit is on, and so does this scene, with no stored outfit to dress.
        logic.ReSetCloth(0, 0, editor.Transform);
    }

    /// <summary>Stops the doll hearing the logic once the scene goes.</summary>
    private sealed class Unhook : Behaviour
    {
        public GeneralReplacementView? view;

        protected override void OnDestroy() => view?.RemoveDollEvents();
    }
}
