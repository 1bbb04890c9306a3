using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Hub;

/// <summary>The player window's tabbed frame, which its pages are built into.</summary>
public static class PlayerWindowScreens
{
    public const int Tabs = 3;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/FrameBackPlane", Frame()),
    ];

    /// <summary>
    /// Child 0 the veil that keeps touches off the hub, 1 the tab group with a button per page along the bottom,
    /// 2 the frame behind the pages, 3 the title picture, 4 the exit button; the pages are made after them.
    /// </summary>
    private static UiNode Frame()
    {
        var tabs = Ui.Node("Tabs").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40).Size(960, 120)
            .With("UguiButtonChange", ("buttonArray", new System.Text.Json.Nodes.JsonArray(Enumerable.Range(0, Tabs)
                .Select(i => (System.Text.Json.Nodes.JsonNode)UiNode.Ref("Tabs/Tab" + i)).ToArray())));
        for (int i = 0; i < Tabs; i++)
            tabs.Child(Ui.Button("Tab" + i, "", 300, 110).AnchorAt(0.5f, 0.5f).At((i - 1) * 320, 0));
        return Ui.Image("FrameBackPlane", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Image("Back", color: new Color(1, 0.97f, 0.98f, 1)).Stretch(),
            tabs,
            Ui.Panel("Frame", 1040, 1640).AnchorAt(0.5f, 0.5f).At(0, 30),
            // Shown once a page or a tab names its title picture.
            Ui.Image("Title").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(420, 110).Inactive(),
            Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-30, -40));
    }
}
