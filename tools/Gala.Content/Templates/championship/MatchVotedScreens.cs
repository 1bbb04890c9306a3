using Gala.Content.Templates.Ball;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Championship;

/// <summary>
/// The judging scene of the dress competition: a backdrop, the two dolls side by side (left, then right), and the
/// judging screen over them. The screen's children keep their places: the title 0, the two result panels 1 and 2
/// (each its count at 0 and its leader mark at 1), the two vote buttons 3 and 4 (each its ballot at 0), the two
/// dolls' busy covers 5 and 6, then the names, the votes left, the swap and the way back.
/// </summary>
public static class MatchVotedScreens
{
    public const string Scene = "Prefab/Match/GameVoted";
    // Text ids: the title, the vote buttons' label, the swap button's label.
    private const string TitleText = "951101", VoteText = "951102", SwapText = "951103";
    // Each doll is drawn at this scale; the pivot puts the figure in the middle of its half of the screen at the
    // places the screen gives the dolls, (-540, 120) on the left and (0, 120) on the right.
    private const float DollScale = 0.62f, DollPivotX = 0.5f - 270f / (1080 * DollScale);
    // The screen sorts over the dolls' layers, which sort on their own; the backdrop under the one sent behind.
    private const int BackdropOrder = -1000, ScreenOrder = 300;
    private static readonly Color Blush = Color.FromBytes(0xF6, 0xEE, 0xF3), Gold = Color.FromBytes(0xE8, 0xB4, 0x4A);

    public static IEnumerable<(string Path, UiNode Root)> All() => [(Scene, Root())];

    private static UiNode Root() =>
        Ui.Canvas("GameVoted").Stretch().Child(
            Ui.Image("Backdrop", color: Blush).Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", BackdropOrder)).Child(
                Ui.Image("StageLeft", UiStyle.Badge, UiStyle.InkSoft.WithAlpha(0.18f)).AnchorAt(0.25f, 0.5f).At(0, -420).Size(420, 80),
                Ui.Image("StageRight", UiStyle.Badge, UiStyle.InkSoft.WithAlpha(0.18f)).AnchorAt(0.75f, 0.5f).At(0, -420).Size(420, 80)),
            Doll("SuitShowBoby (1)"),
            Doll("SuitShowBoby (2)"),
            Screen());

    private static UiNode Doll(string name) =>
        DancePvpScreens.SuitShowBoby(name).Pivot(DollPivotX, 0.5f).Scale(DollScale).Inactive();

    private static UiNode Screen() =>
        Ui.Node("_MatchChangePush").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", ScreenOrder))
            .With("GraphicRaycaster").With("_MatchChangePush").Child(
                Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(800, 80),
                Result("RankTicketSelect1", "ChangePushRicket1", 0.25f),
                Result("RankTicketSelect2", "ChangePushRicket2", 0.75f),
                Vote("ChangePush1", 0.25f),
                Vote("ChangePush2", 0.75f),
                Busy("LoadWait1", 0),
                Busy("LoadWait2", 0.5f),
                NamePlate("NamePlate1", "ChangePushTex1", 0.25f),
                NamePlate("NamePlate2", "ChangePushTex2", 0.75f),
                Ui.Image("TicketPlate", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -160).Size(520, 70).Child(
                    Ui.Text("RankTicketSurplus", "", 32).Stretch(10)),
                Ui.Button("ChangeFriendsVoted", SwapText, 240, 96, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 150),
                Ui.Button("Exit", "", 96, 96, UiStyle.Close).AnchorAt(1, 1).Pivot(1, 1).At(-40, -50));

    /// <summary>Over a doll: the votes it holds after the judging, and the crown of the one ahead.</summary>
    private static UiNode Result(string name, string count, float x) =>
        Ui.Image(name, UiStyle.Row, sliced: true).AnchorAt(x, 1).Pivot(0.5f, 1).At(0, -260).Size(360, 90).Inactive().Child(
            Ui.Text(count, "", 40).Stretch(8),
            Ui.Image("Leader", UiStyle.Spark, Gold).AnchorAt(0, 0.5f).At(40, 0).Size(80, 80).Inactive());

    /// <summary>A vote button under a doll: its ballot picture first, then its label.</summary>
    private static UiNode Vote(string name, float x) =>
        Ui.Node(name).AnchorAt(x, 0).Pivot(0.5f, 0).At(0, 110).Size(300, 190).With("Image", ("color", Color.White.WithAlpha(0.01f))).With("Button").Child(
            Ui.Image("Ballot").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(120, 120),
            Ui.Text("Label", VoteText, UiStyle.ButtonSize, widget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(300, 60));

    /// <summary>
    /// The busy cover of one doll's half while the doll dresses: a veil that lets taps through to the vote
    /// buttons, and the turning mark that fades it.
    /// </summary>
    private static UiNode Busy(string name, float left) =>
        Ui.Node(name).Anchors(left, 0.25f, left + 0.5f, 0.8f).Size(0, 0).Inactive().Child(
            Ui.Node("Veil").Stretch().With("Image", ("color", Color.FromBytes(40, 30, 32, 150)), ("RaycastTarget", false)),
            Ui.Node("Wait").AnchorAt(0.5f, 0.5f).Size(120, 120)
                .With("Image", ("sprite", UiNode.Res(UiStyle.Badge)), ("color", UiStyle.OnButton), ("RaycastTarget", false))
                .With("LoadWaitAnim", ("RectWait", UiNode.Ref("_MatchChangePush/" + name + "/Veil"))));

    private static UiNode NamePlate(string name, string text, float x) =>
        Ui.Image(name, UiStyle.Row, sliced: true).AnchorAt(x, 0).Pivot(0.5f, 0).At(0, 320).Size(440, 80).Child(
            Ui.Text(text, "", 34).Stretch(10));
}
