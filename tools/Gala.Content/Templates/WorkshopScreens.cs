using Gala.Engine;

namespace Gala.Content.Templates;

/// <summary>The workshop scene: the shell shared by its five modes.</summary>
public static class WorkshopScreens
{
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/GameEnchant", Workshop()),
    ];

    /// <summary>
    /// Exit 0, craft 1, title picture 2, mode switch 3 (its label picture at child 0); the list panel, preview,
    /// costs and tabs at 4 to 7 (the crafting screens fill them); two spares; the batch-enchant entry, buttons and
    /// confirmation at 10 to 12, shown in the enchant mode only; the pop-up parent and the busy cover last, over all.
    /// </summary>
    private static UiNode Workshop() =>
        Ui.Canvas("GameEnchant").With("Image", ("color", new Color(0.96f, 0.92f, 0.94f, 1f)))
            .With("CreatChangeMgr", ("transParent", UiNode.Ref("PopUps")), ("gameFore", UiNode.Ref("Busy")))
            .Child(
                Ui.Button("Exit", "Back", 200, 100, UiStyle.ButtonQuiet).AnchorAt(0, 1).Pivot(0, 1).At(40, -40),
                Ui.Button("Craft", "Craft", 360, 130).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 80),
                Ui.Image("Title", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(560, 110)
                    .Child(Ui.Text("Text", "Workshop", UiStyle.TitleSize, UiStyle.OnButton).Stretch()),
                Ui.Image("Switch", UiStyle.ButtonQuiet, sliced: true).Size(200, 100).With("Button").AnchorAt(1, 1).Pivot(1, 1).At(-40, -40)
                    .Child(Ui.Image("Label", UiStyle.Badge, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).Size(60, 60)),
                Ui.Node("ListPanel").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 260).Size(-80, 700),
                Ui.Node("Preview").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -200).Size(700, 800),
                Ui.Node("Costs").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 980).Size(-80, 160),
                Ui.Node("Tabs").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 190).Size(-80, 60),
                Ui.Node("Spare8"),
                Ui.Node("Spare9"),
                Ui.Button("BatchEntry", "Batch", 200, 100, UiStyle.ButtonQuiet).AnchorAt(1, 0).Pivot(1, 0).At(-40, 80).Inactive(),
                Ui.Node("BatchButtons").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 80).Size(-80, 130).Inactive(),
                Ui.Node("BatchConfirm").Stretch().Inactive(),
                Ui.Node("PopUps").Stretch(),
                Ui.Image("Busy", UiStyle.Veil).Stretch().With("TouchArea").Inactive());
}
