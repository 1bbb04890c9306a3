using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Npc;

/// <summary>
/// The dressing room's partner-emotion panel: the strip that takes the sort bar's place, and its expression
/// button (a background, then a holder with the label and the worn mark).
/// </summary>
public static class NpcEmoteScreens
{
    public const string Button = "Prefab/NpcChange/NpcEmote";
    public const string Background = "UI/NpcChange/9_face_1", Mark = "UI/NpcChange/7_xuanzhong_1";
    public const string ChineseBackground = "UI/NpcChange/8_border_face_1", ChineseMark = "UI/NpcChange/6_mark_2";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Button, Ui.Image("NpcEmote", Background).Size(180, 60).With("Button")
            .With("NpcEmote", ("emoteTex", UiNode.Ref("Inner/Label")), ("isWear", UiNode.Ref("Inner/Mark"))).Child(
                Ui.Node("Inner").Stretch().Child(
                    Ui.Text("Label", "", 28, UiStyle.Ink).Stretch(),
                    Ui.Image("Mark", Mark).AnchorAt(1, 1).Pivot(1, 1).At(4, 4).Size(32, 32).Inactive()))),
    ];

    /// <summary>The strip, hidden until a partner with expressions is put on; it lies where the sort bar lies, right of the back button.</summary>
    public static UiNode Panel() =>
        Ui.Node("Emotes").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(-180, 60).At(80, 0).Inactive()
            .With("HorizontalLayoutGroup", ("Spacing", 12), ("ChildControlWidth", false), ("ChildControlHeight", false),
                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false));
}
