using Gala.Engine;

namespace Gala.Content.Templates;

/// <summary>The NPC pop-ups of the ball: the favour pop-up, plain and in the chinese party's colours.</summary>
public static class NpcScreens
{
    private static readonly Color ChineseInk = Color.FromBytes(0x8E, 0x1F, 0x1F);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Award/Npc_Favor", FavorUp("Npc_Favor", UiStyle.Ink)),
        ("Prefab/Award/NpcChineseFavor", FavorUp("NpcChineseFavor", ChineseInk)),
    ];

    // The whole screen closes it; the frame holds the name, the level, the bar, the experience and the gain.
    private static UiNode FavorUp(string name, Color ink) =>
        Ui.Image(name, UiStyle.Veil).Stretch().With("Button").With("NpcFavorUp").Child(
            Ui.Panel("Frame", 860, 520).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Name", "", UiStyle.TitleSize, ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -50).Size(760, 80),
                Ui.Text("Level", "", UiStyle.TitleSize, ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -150).Size(300, 80),
                Ui.Image("Bar", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0.5f).At(0, -20).Size(700, 40).Child(
                    new UiNode("Fill").Stretch(4).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"))),
                Ui.Text("Exp", "", color: ink).AnchorAt(0.5f, 0.5f).At(0, -90).Size(400, 60),
                Ui.Text("Gain", "", UiStyle.TitleSize, ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 50).Size(760, 80)));
}
