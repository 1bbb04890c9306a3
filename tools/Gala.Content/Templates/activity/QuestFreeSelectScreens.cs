using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Activity;

/// <summary>
/// The free-choice quest window of the activity centre: the frame (child 0), the header with the count and the
/// activity's name (child 1), the list whose content stacks the quest cards and their detail panels (child 2),
/// the close button (child 3) and the tip picture (child 4).
/// </summary>
public static class QuestFreeSelectScreens
{
    public const string Window = "Prefab/MainMenu/_QuestFreeSelect";
    private const string TitleText = "952600";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Window, FreeSelect()),
    ];

    private static UiNode FreeSelect() =>
        Ui.Image("_QuestFreeSelect", UiStyle.Veil).Stretch().With("TouchArea").With("_QuestFreeSelect").Child(
            Ui.Panel("Frame", 1000, 1700).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", TitleText, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(700, 80)),
            Ui.Node("Header").AnchorAt(0.5f, 0.5f).At(0, 680).Size(940, 100).Child(
                Ui.Text("Count", "", 32, UiStyle.InkSoft, "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(340, 60),
                Ui.Image("Tip", UiStyle.Row, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(520, 70).Child(
                    Ui.Text("Text", "", 30, UiStyle.Ink, "MiddleLeft").Stretch(16))),
            Ui.Node("List").AnchorAt(0.5f, 0.5f).At(0, -110).Size(940, 1380)
                .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("List/Content"))).Child(
                    Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(940, 1380)
                        .With("VerticalLayoutGroup", ("Spacing", 16f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                            ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))
                        .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(450, 800),
            Ui.Image("TipPicture", UiStyle.Badge).AnchorAt(0.5f, 0.5f).Size(400, 200).Inactive());
}
