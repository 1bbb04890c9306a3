using Gala.Content.Art.Championship;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Championship;

/// <summary>
/// The two small panels of the scene "GameMatch": the extra-vote panel over the entry screen (what it buys, the
/// buy and close buttons) and the share picture over the whole scene (a frame round the doll, the entry's card
/// with its votes, rank, name, the player's nickname and id, and the close button).
/// </summary>
public static class MatchCrystalScreens
{
    // Between the doll's loading cover (1100) and the share picture (1200).
    private const int PanelOrder = 1150;
    // Text ids: the panel's title, what it does, buy, close; the share card's title.
    private const string TitleText = "952200", BodyText = "952201", BuyText = "952202", CloseText = "952203", CardText = "952204";

    /// <summary>The extra-vote panel, hidden until the gauge's crystals are pressed.</summary>
    public static UiNode Crystal() =>
        // Over the dressing doll's loading cover too, which stands above the pair screen: under it, the panel's close was dimmed and lost its taps.
        Ui.Node("MatchCrystal").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", PanelOrder)).With("GraphicRaycaster")
            .With("_MatchCrystal").Inactive().Child(
            Ui.Image("Veil", UiStyle.Veil).Stretch().With("TouchArea"),
            Ui.Panel("Frame", 760, 620).AnchorAt(0.5f, 0.5f).At(0, 80).Child(
                Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(660, 80),
                Ui.Image("Crystals", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 90).Size(300, 120).Child(
                    Ui.Image("Crystal0", MatchArt.Crystal).AnchorAt(0.5f, 0.5f).At(-80, 0).Size(64, 80),
                    Ui.Image("Crystal1", MatchArt.Crystal).AnchorAt(0.5f, 0.5f).At(0, 0).Size(64, 80),
                    Ui.Image("Crystal2", MatchArt.Crystal).AnchorAt(0.5f, 0.5f).At(80, 0).Size(64, 80)),
                Ui.Text("Body", BodyText, UiStyle.BodySize, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -60).Size(640, 140),
                Ui.Button("MatchCrystalBuy", BuyText, 280, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(160, 40),
                Ui.Button("MatchCrystalExit", CloseText, 280, 100, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-160, 40)));

    /// <summary>
    /// The share picture: drawn over the doll and every screen, a gold frame round the whole picture, the outfit's
    /// spotlight behind the doll's place, the card on the right and its close button, which the photograph takes too.
    /// </summary>
    public static UiNode Share() =>
        Ui.Node("MatchShare").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", 1200)).With("GraphicRaycaster")
            .With("MatchShare").Inactive().Child(
                Ui.Image("Border", UiStyle.Row, Color.FromBytes(0xE8, 0xB8, 0x3A, 0x90), sliced: true).Stretch(12),
                Ui.Image("Card", UiStyle.Panel, sliced: true).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, -40).Size(470, 900).Child(
                    Ui.Image("Cloth", MatchArt.Coin).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(160, 160),
                    Ui.Text("Title", CardText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -220).Size(420, 80),
                    Line("PartClothName", -330, 38),
                    Line("TicketCount", -430, 32),
                    Line("RankCount", -510, 32),
                    Line("MatchID", -620, 30),
                    Line("PlayID", -690, 26)),
                Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-36, -36));

    private static UiNode Line(string name, float y, int size) =>
        Ui.Text(name, "", size, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, y).Size(420, 70);
}
