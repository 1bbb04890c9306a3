namespace Gala.Content.Templates;

/// <summary>
/// The layers of the paper doll: a clothing layer whose one picture carries its sorting holder, and a partner
/// layer whose second picture is the partner's expression.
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
    ];
}
