using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Championship;

/// <summary>
/// The two rating panels the championship lays over its dress-change screen: the ten natures of the outfit, each
/// with its change arrow and its top-five mark, and the arena's theme with the outfit's theme score.
/// </summary>
public static class DressChangeScreens
{
    public const string StateChangePath = "Prefab/Championship/ChampionshipStateChange", GeneraSetPath = "Prefab/GeneraSet";
    public const int Natures = 10;
    // Above the doll's layers, as the editor's own panels are.
    private const int PanelOrder = 600;
    // The nature names in the order of the rows, then the theme panel's two captions.
    private const int FirstNatureText = 20109;
    private const string ThemeText = "953354", ScoreText = "953355", TitleText = "953356";
    private const float RowHeight = 54;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (StateChangePath, StateChange()),
        (GeneraSetPath, GeneraSet()),
    ];

    private static UiNode StateChange()
    {
        var rows = Ui.Panel("Rows", 230, 70 + Natures * RowHeight).Anchors(0, 1, 0, 1).Pivot(0, 1).At(20, -310).Child(
            Ui.Text("Title", TitleText, 26, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(210, 44));
        var list = Ui.Node("List").Stretch();
        rows.Child(list);
        for (int i = 0; i < Natures; i++)
            list.Child(Ui.Node("Row" + i).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -60 - i * RowHeight).Size(-20, RowHeight).Child(
                Ui.Text("Name", (FirstNatureText + i).ToString(System.Globalization.CultureInfo.InvariantCulture), 24, alignment: "MiddleLeft",
                    widget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(8, 0).Size(124, 48),
                Ui.Image("Arrow").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-50, 0).Size(32, 32).Inactive(),
                Ui.Image("Top", Art.Championship.DressChangeArt.Top).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-6, 0).Size(38, 38).Inactive()));
        return Ui.Node("ChampionshipStateChange").Stretch()
            .With("Canvas", ("OverrideSorting", true), ("SortingOrder", PanelOrder)).With("GraphicRaycaster")
            .Child(rows);
    }

    private static UiNode GeneraSet() =>
        Ui.Node("GeneraSet").Stretch().Child(
            Ui.Panel("Body", 460, 150).Anchors(0, 0, 0, 0).Pivot(0, 0).At(20, 40).Inactive().Child(
                Ui.Text("ThemeCaption", ThemeText, 28, UiStyle.InkSoft, alignment: "MiddleLeft", widget: "LangageText").AnchorAt(0, 1).Pivot(0, 1)
                    .At(20, -14).Size(190, 56),
                Ui.Text("Theme", "", 30, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(220, -14).Size(220, 56),
                Ui.Text("ScoreCaption", ScoreText, 28, UiStyle.InkSoft, alignment: "MiddleLeft", widget: "LangageText").AnchorAt(0, 0).Pivot(0, 0)
                    .At(20, 14).Size(190, 56),
                Ui.Text("Score", "0", 34, alignment: "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(220, 14).Size(220, 56)));
}
