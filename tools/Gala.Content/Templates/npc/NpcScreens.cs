using Gala.Content.Templates.Hub;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Npc;

/// <summary>
/// The NPC pop-ups: the favour pop-up, plain, in the chinese party's colours and the prologue's, and the prestige
/// pop-ups that take over at the top favour level.
/// </summary>
public static class NpcScreens
{
    private const int Stars = 10;
    private const float StarStep = 66;
    private const string StarSprite = UiStyle.SpriteFolder + "star";
    private static readonly Color ChineseInk = Color.FromBytes(0x8E, 0x1F, 0x1F);
    private static readonly Color DimStar = Color.FromBytes(0x80, 0x80, 0x80, 0x70);
    private static readonly Color Sparkle = Color.FromBytes(0xFF, 0xFF, 0xF0, 0xB0);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Award/Npc_Favor", FavorUp("Npc_Favor", UiStyle.Ink)),
        ("Prefab/Award/NpcChineseFavor", FavorUp("NpcChineseFavor", ChineseInk)),
        ("Prefab/Award/Npc_FavorNew", FavorUp("Npc_FavorNew", UiStyle.Ink)),
    ];

    // "Npc_Exit" lies over the whole pop-up, so a tap anywhere, on the confirm button too, skips the run and then
    // closes; the experience still needed stays hidden until the run ends.
    private static UiNode FavorUp(string name, Color ink) =>
        // A canvas of its own, at the reward pop-ups' order, so a window with its own canvas (the task window)
        // never covers the favour a hand-in gives.
        Ui.Image(name, UiStyle.Veil).Stretch().With("NpcFavorUp")
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", RewardScreens.ClothOrder)).With("GraphicRaycaster").Child(
            Ui.Panel("Frame", 900, 720).AnchorAt(0.5f, 0.5f).Child(
                Ui.Image("Picture").AnchorAt(0.5f, 1).Pivot(0.5f, 0).At(0, -40).Size(240, 240),
                Ui.Text("Name", "", UiStyle.TitleSize, ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(760, 80),
                StarRow("StarBacks", back: true),
                StarRow("Stars", back: false),
                Ui.Image("Bar", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 0).Size(700, 40).Child(
                    new UiNode("Fill").Stretch(4).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"))),
                Ui.Text("Exp", "", color: ink).AnchorAt(0.5f, 0.5f).At(0, -60).Size(600, 50).Inactive(),
                Ui.Text("Level", "", color: ink).AnchorAt(0.5f, 0.5f).At(0, -120).Size(800, 60),
                Ui.Text("Gain", "", UiStyle.TitleSize, ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 135).Size(760, 70),
                Ui.Button("Confirm", "20001", 260, 90, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 24)),
            new UiNode("Npc_Exit").Stretch().With("Image", ("color", Color.FromBytes(0, 0, 0, 0))).With("Button"));

    // Ten stars in a row; the lit ones carry their sparkle, hidden until the star lights at a level-up.
    private static UiNode StarRow(string name, bool back)
    {
        var row = Ui.Node(name).AnchorAt(0.5f, 0.5f).At(0, 110).Size(StarStep * Stars, StarStep);
        for (int i = 0; i < Stars; i++)
        {
            var star = Ui.Image((back ? "Back" : "Star") + i, StarSprite, back ? DimStar : null)
                .AnchorAt(0, 0.5f).At(StarStep * (i + 0.5f), 0).Size(56, 56);
            if (!back)
                star = star.With("NpcFavorStar").Inactive().Child(
                    Ui.Image("Sparkle", StarSprite, Sparkle).AnchorAt(0.5f, 0.5f).Size(84, 84).Inactive());
            row.Child(star);
        }
        return row;
    }
}
