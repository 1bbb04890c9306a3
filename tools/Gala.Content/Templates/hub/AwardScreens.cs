using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Hub;

/// <summary>The loot displays: the gain icon and the experience bar.</summary>
public static class AwardScreens
{
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Award/Loots_diamond_coin", GainIcon()),
        ("Prefab/Award/Loots_Exp", ExpBar()),
    ];

    // Above the middle of the screen, clear of the dialogue's text box. The first child is what the rise moves: the
    // frame with its picture and amount, so they rise together and no empty frame stays behind. It only passes over
    // the screen: the taps meant for what lies under it go through.
    private static UiNode GainIcon() =>
        Ui.Node("Loots_diamond_coin").AnchorAt(0.5f, 0.5f).At(0, 300).Size(520, 140)
            .With("LootsIcon", ("su_icon", UiNode.Ref("Anim/Num")), ("su_icon_img", UiNode.Ref("Anim/Icon")))
            .Child(Ui.Panel("Anim", 520, 140).Stretch().Field("Image", "RaycastTarget", false).With("Animator").With("CoinAnim").Child(
                Ui.Image("Icon").AnchorAt(0, 0.5f).At(90, 0).Size(100, 100).Field("Image", "RaycastTarget", false),
                Ui.Text("Num", "", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(60, 0).Size(360, 100).Field("Text", "RaycastTarget", false)));

    private static UiNode ExpBar() =>
        Ui.Panel("Loots_Exp", 760, 160).AnchorAt(0.5f, 0.5f).At(0, 460).With("ExpBar").Child(
            Ui.Text("Level", "", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(0, 0.5f).At(80, 0).Size(120, 100),
            Ui.Image("Bar", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0.5f).At(40, 20).Size(480, 36).Child(
                new UiNode("Fill").Stretch(4).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"))),
            Ui.Text("Exp", "", color: UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(40, -40).Size(480, 50),
            Ui.Text("Gain", "", color: UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(40, 60).Size(480, 50));
}
