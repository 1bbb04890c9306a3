namespace Gala.Content.Templates.Shared;

/// <summary>The shapes that recur across screens, so each is authored once.</summary>
public static class UiShapes
{
    /// <summary>
    /// A prompt: a panel with the title at child 0, the body at child 1, the confirming button at child 2 and, when there
    /// is one, the cancelling button at child 3. With the text widget "LangageText" the texts are text ids. A prompt
    /// that stands on its own (<paramref name="veiled"/>) covers the screen with a veil that takes the taps meant for
    /// what lies under it: the root is then the veil, its child 0 the panel with the title on it, and the body and
    /// buttons keep their places among the root's children. A prompt inside a veil of its caller's is the panel alone.
    /// </summary>
    /// <remarks>Screens that find the body and buttons by name give their own names.</remarks>
    public static UiNode Prompt(string name, string title, string body, string ok, string? cancel = null, float w = 860, float h = 560,
        string okName = "Ok", string widget = "Text", string bodyName = "Body", string cancelName = "Cancel", bool veiled = false)
    {
        var titleText = Ui.Text("Title", title, UiStyle.TitleSize, widget: widget).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -36).Size(w - 120, 70);
        var panel = Ui.Panel(veiled ? "Panel" : name, w, h).AnchorAt(0.5f, 0.5f);
        var root = veiled ? Ui.Image(name, UiStyle.Veil).CoverScreen().With("TouchArea").Child(panel.Child(titleText)) : panel.Child(titleText);
        // The body and the buttons are placed from the panel's centre, so they stand on it whichever holds them.
        root.Child(Ui.Text(bodyName, body, widget: widget).AnchorAt(0.5f, 0.5f).At(0, 20).Size(w - 140, h - 300));
        float buttonY = 70 - h / 2;
        if (cancel is null)
            root.Child(Ui.Button(okName, ok, labelWidget: widget).AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0).At(0, buttonY));
        else
            root.Child(
                Ui.Button(okName, ok, labelWidget: widget).AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0).At(170, buttonY),
                Ui.Button(cancelName, cancel, sprite: UiStyle.ButtonQuiet, labelWidget: widget).AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0).At(-170, buttonY));
        return root;
    }

    /// <summary>A list row: the icon at child 0, the name at child 1, the detail at child 2, the action button at child 3.</summary>
    public static UiNode ListItem(string name, float w = 920, float h = 180, string action = "Go")
    {
        return Ui.Image(name, UiStyle.Row, sliced: true).Size(w, h).Child(
            Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(24, 0).Size(h - 40, h - 40),
            Ui.Text("Name", "", UiStyle.BodySize, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0).At(h + 10, 4).Size(w - h - 300, 56),
            Ui.Text("Detail", "", 28, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 1).At(h + 10, -4).Size(w - h - 300, 50),
            Ui.Button("Action", action, 220, 96).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-24, 0));
    }

    /// <summary>
    /// A tabbed window: the title bar at child 0 (its text at child 0 of it), the tab strip at child 1 with one
    /// toggle per tab, the pages at child 2 with one page per tab in the same order, the close button at child 3.
    /// </summary>
    public static UiNode TabbedWindow(string name, string title, IReadOnlyList<string> tabs, float w = 1000, float h = 1500)
    {
        float tabW = (w - 80) / Math.Max(1, tabs.Count);
        var strip = Ui.Node("Tabs").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -130).Size(w - 80, 100).With("ToggleGroup");
        var pages = Ui.Node("Pages").Anchors(0, 0, 1, 1).At(0, -60).Size(-80, -320);
        for (int i = 0; i < tabs.Count; i++)
        {
            strip.Child(Ui.Image("Tab" + i, UiStyle.Tab, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(i * tabW, 0).Size(tabW - 8, 96)
                .With("Toggle")
                .Child(Ui.Image("On", UiStyle.TabOn, sliced: true).Stretch(), Ui.Text("Label", tabs[i], 32).Stretch()));
            var page = Ui.Node("Page" + i).Stretch();
            pages.Child(i == 0 ? page : page.Inactive());
        }
        return Ui.Panel(name, w, h).AnchorAt(0.5f, 0.5f).Child(
            TitleBar(title, w * 0.7f),
            strip,
            pages,
            Ui.CloseButton().AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-30, -30));
    }

    /// <summary>A window's title bar across its top edge, its text at child 0.</summary>
    public static UiNode TitleBar(string title, float w) =>
        Ui.Image("TitleBar", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 0.5f).At(0, -10).Size(w, 110)
            .Child(Ui.Text("Title", title, UiStyle.TitleSize, UiStyle.OnButton).Stretch());

    /// <summary>The full-screen loading picture behind a scene until the scene shows its own.</summary>
    public static UiNode LoadingBackground() =>
        Ui.Node("Background").Stretch().With("RawImage", ("texture", UiNode.Res("UI/lodingBG/" + Art.Data.ItemArt.DefaultLoading)));
}
