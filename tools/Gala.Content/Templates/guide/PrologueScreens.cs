using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Guide;

/// <summary>
/// The prologue scene: the background, the line the fading texts show on, the talk plane with the heroine on the
/// left and the guide on the right, their name plates and the talk frame with its next button.
/// </summary>
public static class PrologueScreens
{
    // The heroine stands on the left in the dress she arrives in town in.
    public const string HeroineStand = Art.Shared.HeroineArt.Arriving;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/GameNewName", Scene()),
    ];

    private static UiNode Scene() =>
        Ui.Canvas("Canvas").With("CheckSituation").Child(
            Ui.Image("Back", color: Color.FromBytes(0x2A, 0x22, 0x33)).Stretch(),
            Ui.Text("MainText", "", UiStyle.TitleSize, Color.White.WithAlpha(0)).AnchorAt(0.5f, 0.5f).Size(900, 400),
            Ui.Node("Effects").Stretch(),
            Ui.Node("Object_Talk_Plane").Stretch().With("PlayDialogTree").Inactive().Child(
                Ui.Image("Stand_Left", HeroineStand).AnchorAt(0.5f, 0.5f).At(-146, -148).Size(540, 1050).Inactive().Child(
                    Ui.Image("Face").Stretch().Inactive()),
                Ui.Image("Stand_Right").AnchorAt(0.5f, 0.5f).At(230, 0).Size(540, 1050).Inactive().Child(
                    Ui.Image("Face").Stretch().Inactive()),
                Plate("Name_Right", 1),
                Plate("Name_Left", 0),
                Ui.Node("TalkFrame").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).Size(0, 460).Inactive().Child(
                    Ui.Image("Frame", UiStyle.Panel, sliced: true).Stretch(24),
                    Ui.Text("Line", "", UiStyle.BodySize, alignment: "UpperLeft").Stretch(70),
                    Ui.Button("Next", "▶", 120, 96, UiStyle.ButtonQuiet).AnchorAt(1, 0).Pivot(1, 0).At(-50, 50))));

    private static UiNode Plate(string name, float side) =>
        Ui.Image(name, UiStyle.TitleBar, sliced: true).AnchorAt(side, 0).Pivot(side, 0).At(side == 0 ? 40 : -40, 480).Size(360, 84).Inactive().Child(
            Ui.Node("Mark"),
            Ui.Text("Name", "", UiStyle.BodySize, UiStyle.OnButton).Stretch(12));
}
