using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Dressing;

/// <summary>
/// The layers of the paper doll: a clothing layer whose one picture carries its sorting holder, and a partner
/// layer whose second picture is the partner's expression; and the prompt that asks before a body change.
/// </summary>
public static class DollScreens
{
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Object", Ui.Node("Object").AnchorAt(0.5f, 0.5f).With("BodyItem").Child(
            Ui.Image("Picture").Stretch().With("BodyCloth"))),
        ("Prefab/NpcObject", Ui.Node("NpcObject").AnchorAt(0.5f, 0.5f).With("BodyItem").Child(
            Ui.Image("Stand").Stretch().With("BodyCloth"),
            Ui.Image("Expression").Stretch().With("BodyCloth"))),
        // The message inside its frame at child 0, the cancel button at child 1 and the confirm button at child 2.
        ("Prefab/BodyChange", Ui.Image("BodyChange", UiStyle.Veil).Stretch().With("ClothIdiosomaBtnSet").Inactive().Child(
            Ui.Panel("Content", 860, 460).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Message", "").AnchorAt(0.5f, 0.5f).At(0, 60).Size(740, 220)),
            Ui.Button("Cancel", "", sprite: UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(-190, -120),
            Ui.Button("Confirm", "").AnchorAt(0.5f, 0.5f).At(190, -120))),
    ];
}
