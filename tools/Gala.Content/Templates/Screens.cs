namespace Gala.Content.Templates;

/// <summary>
/// Every built-in screen template, by its resource path. Each is authored here once with the builder, from the
/// shared shapes where it is one of them.
/// </summary>
public static class Screens
{
    public static IReadOnlyList<(string Path, UiNode Root)> All() =>
    [
        // The update failure prompt: its text at child 1, its button at child 2.
        ("Prefab/ScenePath/_PromptInfoView", UiShapes.Prompt("_PromptInfoView", "", "", "OK")),
        // The download progress: its second child carries the bar; of its texts in order, the second shows the
        // kilobytes done and the third the total.
        ("Prefab/ScenePath/DownLoadUIForm", DownloadForm()),
    ];

    private static UiNode DownloadForm() =>
        Ui.Panel("DownLoadUIForm", 900, 420).AnchorAt(0.5f, 0.5f).Child(
            Ui.Text("Title", "Downloading", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(780, 70),
            Ui.Bar("Bar", 760, 40).AnchorAt(0.5f, 0.5f).At(0, 0),
            Ui.Text("Done", "( 0.00 KB", alignment: "MiddleRight").AnchorAt(0.5f, 0).Pivot(1, 0).At(-6, 60).Size(360, 60),
            Ui.Text("Total", "/ 0.00 KB )", alignment: "MiddleLeft").AnchorAt(0.5f, 0).Pivot(0, 0).At(6, 60).Size(360, 60));
}
