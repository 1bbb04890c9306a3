using Gala.Content.Templates.Ball;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Hub;

/// <summary>The hub's shop street with its four shopkeepers and their dialogue panel.</summary>
public static class ShopStreetScreens
{
    private const int Keepers = 4, Choices = 3;
    // Above the hub's windows, which sort at 500.
    private const int OverDialog = 510;
    private const float StandScale = 0.62f;
    // Text ids: the street's title, the exit and the player-run shop entry.
    private const string TitleText = "956001", ExitText = "956002", KaufhausText = "956003";
    // The shopkeepers' names, in the order of the street's buttons.
    private static readonly string[] KeeperNames = ["21436", "21374", "21380", "21377"];
    private static readonly Color Street = Color.FromBytes(0xF4, 0xE4, 0xD8), Awning = Color.FromBytes(0xC8, 0x6A, 0x7E);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/Shop", Shop()),
    ];

    /// <summary>
    /// The street at child 0 (its back, then the player-run shop entry at child 1, hidden until start-up shows
    /// it, so that the first five active buttons are the shopkeepers and the exit); the shopkeepers at 1, each
    /// with her picture at child 0; the exit at 2; the top title at 3; the dialogue panel at 4; the lower title
    /// at 5; the awning at 6, which start-up moves under the street.
    /// </summary>
    private static UiNode Shop()
    {
        var keepers = Ui.Node("Keepers").Stretch();
        for (int i = 0; i < Keepers; i++)
            keepers.Child(Ui.Panel("Keeper" + i, 420, 560).With("Button")
                .AnchorAt(i % 2 == 0 ? 0.28f : 0.72f, i < 2 ? 0.6f : 0.3f)
                .Child(
                    Ui.Image("Picture").AnchorAt(0.5f, 0.5f).At(0, 40).Size(360, 360),
                    Ui.Text("Name", KeeperNames[i], widget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30).Size(380, 70)));
        return Ui.Image("Shop", color: Street).Stretch().With("TouchArea").With("PartyMainShop").With("FirstOpenShop").Child(
            Ui.Node("Street").Stretch().Child(
                Ui.Image("Back", color: Street.WithAlpha(0.9f)).Stretch(),
                Ui.Button("Kaufhaus", KaufhausText, 360, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 60).Inactive()),
            keepers,
            // The exit stays above an open dialogue, which it closes first.
            Ui.Button("Exit", ExitText, 220, 100, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(40, -220)
                .With("Canvas", ("overrideSorting", true), ("sortingOrder", OverDialog)).With("GraphicRaycaster"),
            Ui.Text("TitleTop", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -230).Size(700, 90),
            Dialog(),
            Ui.Image("TitleButtons", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 200).Size(600, 40),
            Ui.Image("Awning", color: Awning).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -330).Size(0, 60));
    }

    /// <summary>
    /// The dialogue panel "shopSelect": a veil at child 0; the speaker at 1 (a picture at 0, her standing picture
    /// at 1, her face at 2, the name plate at 3); the text box at 2; the three choices under 3.
    /// </summary>
    private static UiNode Dialog()
    {
        var choices = Ui.Node("Choices").AnchorAt(0.76f, 0).Pivot(0.5f, 0).At(0, 640).Size(TalkScreens.OptionWidth, 3 * TalkScreens.OptionHeight + 60)
            .With("VerticalLayoutGroup", ("Spacing", 30f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandHeight", false), ("ChildControlHeight", false));
        for (int i = 0; i < Choices; i++)
            // Named from 1: the guide points at the third, "Option3".
            choices.Child(Ui.Button("Option" + (i + 1), "", TalkScreens.OptionWidth, TalkScreens.OptionHeight));
        const string speaker = "shopSelect/Speaker";
        return Ui.Node("shopSelect").Stretch().Inactive().Child(
            Ui.Image("Veil", UiStyle.Veil).Stretch(),
            // The picture area is the size of a whole standing picture, drawn at a little over half size.
            Ui.Node("Speaker").AnchorAt(0.3f, 0).Pivot(0.5f, 0).At(0, 500).Size(1024, 2048).Scale(StandScale).With("PartyDialogPlayer",
                    ("dialog_player", UiNode.Ref(speaker + "/Stand")), ("dialog_player_facial", UiNode.Ref(speaker + "/Facial")),
                    ("dialog_playerMain", UiNode.Ref(speaker + "/Heroine")), ("dialog_player_name", UiNode.Ref(speaker + "/Plate/Name")))
                .Child(
                    Ui.Image("Heroine").Stretch().Inactive(),
                    Ui.Image("Stand").AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(1024, 2048).Inactive(),
                    Ui.Image("Facial").Stretch().Inactive(),
                    Ui.Image("Plate", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 20).Size(600, 140).Child(
                        Ui.Text("Name", "", 56, UiStyle.OnButton).Stretch(20))),
            TalkScreens.TextBox("shopSelect/Talk").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 110),
            choices);
    }
}
