using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Content.Art.Business;
using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Story;
using Gala.Engine;

namespace Gala.Content.Templates.Business;

/// <summary>
/// The perfume collection: the top bar (exit, its title), the owned count, the menu bar (sort with its menu,
/// search, the doll alone, clear), the recycling list of eight perfume cells on its panel, the doll with its
/// effect holder, and the bar of the doll shown alone.
/// </summary>
public static class PerfumeCollectionScreens
{
    public const int Cells = 8;
    private const float DollScale = 0.6f;
    // Text ids: back, the title, sort, the rarity order, search, the doll alone, clear.
    private const string LeaveText = "956005", TitleText = "951700", SortText = "951719", StarText = "951720", SearchText = "951721",
        CheckText = "951722", ClearText = "951723";

    public static IEnumerable<(string Path, UiNode Root)> All() => [("Prefab/Kaufhaus/FragranceRoomPrefum", Collection())];

    private static UiNode Collection()
    {
        UiNode Tool(string name, string text) => Ui.Button(name, text, 180, 90, UiStyle.ButtonQuiet, labelWidget: "LangageText");
        var content = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0)
            .With("GridLayoutGroup", ("CellSize", new Vector2(250, 310)), ("Spacing", new Vector2(10, 10)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 2))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
            .With("NpcManage", ("minAmount", Cells));
        for (int i = 0; i < Cells; i++) content.Child(Cell("Cell" + i));
        return TaskScreens.Above(Ui.Node("FragranceRoomPrefum").Stretch()
                .With("RawImage", ("texture", UiNode.Res(FragranceRoomScreens.Folder + "3_di_room"))).With("TouchArea")
                .With("FragranceRoomPrefumView", ("Packer", new JsonArray([.. CustomMadeArt.Frames.Select(f => (JsonNode)UiNode.Res(f))])))).Child(
            Ui.Image("TopBar", UiStyle.TitleBar, sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -40).Size(-40, 130).Child(
                Ui.Button("Exit", LeaveText, 200, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0),
                Ui.Text("Title", TitleText, UiStyle.TitleSize, UiStyle.OnButton, widget: "LangageText").AnchorAt(0.5f, 0.5f).Size(500, 100)),
            // Left of where the sort menu drops down under its button, so the open menu covers none of it.
            Ui.Text("Count", "", 34, UiStyle.Ink).AnchorAt(0, 1).Pivot(0, 1).At(40, -280).Size(220, 110),
            Ui.Node("Menu").AnchorAt(1, 1).Pivot(1, 1).At(-20, -190).Size(760, 100)
                .With("HorizontalLayoutGroup", ("Spacing", 10f), ("ChildAlignment", "MiddleRight"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false)).Child(
                Tool("Sort", SortText), Tool("Search", SearchText), Tool("Check", CheckText), Tool("Clear", ClearText)),
            Ui.Panel("SortMenu", 220, 110).AnchorAt(1, 1).Pivot(1, 1).At(-590, -300).Inactive().Child(
                Ui.Button("Star", StarText, 200, 90, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f)),
            Ui.Panel("ListBack", 560, 1240).AnchorAt(0, 0.5f).At(748, -105),
            Ui.Node("List").AnchorAt(0, 0.5f).At(748, -105).Size(540, 1200).Child(
                Ui.Node("View").Stretch().With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("List/View/Content"))).Child(content)),
            Ui.Node("Doll").AnchorAt(0.75f, 0.5f).At(-500, 101).Size(400, 1000).Scale(DollScale),
            Ui.Node("Effect").Stretch().With("EffectCloth", ("ECtrans", UiNode.Ref("Effect/Effects"))).Child(
                Ui.Node("Effects").AnchorAt(0.75f, 0.5f).At(-500, 101).Size(400, 1000).Scale(DollScale)),
            Ui.Image("DollBar", UiStyle.TitleBar, sliced: true).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 40).Size(-40, 130).Inactive().Child(
                Ui.Button("Back", LeaveText, 200, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0)));
    }

    /// <summary>A perfume: its back, icon, rarity frame (the button), six stars, selection mark, name and held count.</summary>
    private static UiNode Cell(string name)
    {
        var stars = Ui.Node("Stars").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -178).Size(200, 28)
            .With("HorizontalLayoutGroup", ("Spacing", 2f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        for (int i = 0; i < 6; i++) stars.Child(Ui.Image("Star" + i, CustomMadeArt.Star).Size(28, 28));
        return Ui.Node(name).Size(250, 310).Child(
            Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
            Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -25).Size(170, 170),
            Ui.Image("Frame", CustomMadeArt.Frames[0]).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(200, 200).With("Button"),
            stars,
            Ui.Image("Mark", CustomMadeArt.Worn).AnchorAt(0.5f, 1).At(85, -22).Size(44, 44).Inactive(),
            Ui.Text("Name", "", 26).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -212).Size(236, 40),
            Ui.Text("Count", "", 22, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 12).Size(230, 40));
    }
}
