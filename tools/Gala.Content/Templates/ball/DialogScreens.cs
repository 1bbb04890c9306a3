using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Ball;

/// <summary>
/// The dialogue screen of stories and tasks: the background, foreground and picture layers at children 0 to 2
/// (the layers a doll is drawn over), the background-change effect at 3 (where the hub's doll is put), the two
/// speakers at 4 and 5, the frame at 6 with the option list and the text box (its play buttons are made beside
/// it, after the frame's seventh child, a mark hidden at every start), and the screen's own "Button" last.
/// </summary>
public static class DialogScreens
{
    public const string Path = "Prefab/MainMenu/Dialogs_Task_Plane";

    public const string TermBackPath = "Prefab/TaskView/TermBack", TermJumpPath = "Prefab/TaskView/TermJump";

    public static IEnumerable<(string Path, UiNode Root)> All() => [(Path, Root()), (TermBackPath, TermBack()), (TermJumpPath, TermJump())];

    /// <summary>The layer of a review's term buttons: a veil over the dialogue that stacks the buttons at its centre.</summary>
    public static UiNode TermBack() =>
        Ui.Image("TermBack", color: Color.FromBytes(0x20, 0x18, 0x28, 0x80)).Stretch()
            .With("VerticalLayoutGroup", ("Spacing", 30f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandHeight", false),
                ("ChildForceExpandWidth", false), ("ChildControlHeight", false), ("ChildControlWidth", false));

    /// <summary>One term button; its first child is its label, the opening of the line it leads to, which this width holds on a line.</summary>
    public static UiNode TermJump() => Ui.Button("TermJump", "", TermWidth, TalkScreens.OptionHeight);

    public const float TermWidth = 680;

    /// <summary>
    /// Where the speakers and their name plates stand, from the bottom: the frame's shade ends there, under the
    /// text box and not over the plates.
    /// </summary>
    private const float SpeakersFloor = 520;

    /// <summary>
    /// The screen under its own name; the adventure board plays its dialogues on a copy of its own. The root is the
    /// pop-ups' veil: a talk over a window (a task handed in, a customer's opening words) takes the taps meant for the
    /// window until it ends, and where its lines name no background the window recedes behind the speakers, whose
    /// pictures would otherwise stand among its buttons as if on them.
    /// </summary>
    public static UiNode Root(string name = "Dialogs_Task_Plane") =>
        Ui.Image(name, UiStyle.Veil).Stretch().With("Canvas").With("GraphicRaycaster").With("PartyTaskDialog",
                ("dialog_back_background", UiNode.Ref("Back")), ("dialog_fore_background", UiNode.Ref("Fore")),
                ("dialog_CG", UiNode.Ref("CG")), ("eftDialogTransition", UiNode.Ref("Transition")),
                ("dialog_player_left", UiNode.Ref("Left")), ("dialog_player_right", UiNode.Ref("Right")),
                ("ui_frame", UiNode.Ref("Frame")), ("dialog_player_option", UiNode.Ref("Frame/Option")),
                ("dialog_player_word", UiNode.Ref("Frame/Talk")))
            .Child(
                Ui.Image("Back", color: Color.FromBytes(0xEF, 0xE4, 0xF0)).Stretch().Inactive(),
                Ui.Image("Fore", color: Color.Clear).Stretch().Inactive(),
                Ui.Image("CG").Stretch().Inactive(),
                Ui.Image("Transition", color: Color.FromBytes(0x20, 0x18, 0x28, 0xC0)).Stretch().Inactive(),
                Speaker("Left", 0),
                Speaker("Right", 1),
                Ui.Node("Frame").Stretch().Child(
                    Ui.Image("Shade", color: Color.FromBytes(0x20, 0x18, 0x28, 0x60)).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).Size(0, SpeakersFloor),
                    Ui.Node("Option").AnchorAt(0.5f, 0.5f).Size(TalkScreens.OptionWidth, 3 * TalkScreens.OptionHeight + 60)
                        .With("VerticalLayoutGroup", ("Spacing", 30f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandHeight", false),
                            ("ChildControlHeight", false))
                        .With("TalkGenOptMgr"),
                    TalkScreens.TextBox("Frame/Talk").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 110),
                    Ui.Text("Tip", "", UiStyle.BodySize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(900, 60),
                    Ui.Node("OrnamentLeft").AnchorAt(0, 0),
                    Ui.Node("OrnamentRight").AnchorAt(1, 0),
                    Ui.Node("Mark").AnchorAt(0.5f, 0.5f).Inactive()),
                Ui.Image("Button", color: Color.Clear).AnchorAt(1, 1).Size(0, 0).With("Button"));

    // A speaker: the NPC's stand picture with its face over it, the heroine's outfit picture, and the name plate.
    private static UiNode Speaker(string name, float side) =>
        Ui.Node(name).Anchors(side, 0, side, 0).Pivot(side, 0).At(0, SpeakersFloor).Size(540, 1120).With("PartyDialogPlayer",
                ("dialog_player", UiNode.Ref(name + "/Stand")), ("dialog_player_facial", UiNode.Ref(name + "/Facial")),
                ("dialog_playerMain", UiNode.Ref(name + "/Heroine")), ("dialog_player_name", UiNode.Ref(name + "/Plate/Name")))
            .Child(
                Ui.Image("Stand").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 70).Size(540, 1050).Inactive(),
                Ui.Image("Facial").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 70).Size(540, 1050).Inactive(),
                Ui.Image("Heroine").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 70).Size(540, 1050).Inactive(),
                Ui.Image("Plate", UiStyle.TitleBar, sliced: true).AnchorAt(side, 0).Pivot(side, 0).At(side == 0 ? 30 : -30, 0).Size(360, 84).Child(
                    Ui.Text("Name", "", UiStyle.BodySize, UiStyle.OnButton).Stretch(12)));
}
