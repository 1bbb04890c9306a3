using System.Text.Json.Nodes;
using Gala.Content.Art.Ball;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Ball;

/// <summary>
/// The dialogue's own pieces: an answer row of the option list, and the shapes a dialogue screen is made of: a
/// stand view of the ball and the text box.
/// </summary>
public static class TalkScreens
{
    // An answer row stands 317 from the middle, opposite its speaker, or 60 while a speaker stands on each side: this
    // wide, it keeps clear of the screen's edge, and between two speakers of both figures.
    public const float OptionWidth = 360, OptionHeight = 100;
    public const int Hearts = 4;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Talk/Option", Ui.Button("Option", "", OptionWidth, OptionHeight, UiStyle.ButtonQuiet).With("TalkGenOption")),
    ];

    /// <summary>
    /// A stand view at <paramref name="path"/> from the template's root: the body picture at child 0 and the face
    /// layer over it at child 1 (the size of an NPC's stand pictures), the name plate at child 2, and the hearts at
    /// child 3, four slots each holding the gain effect of the ordinary style and then that of the "chinese" style.
    /// The heroine's view shows her kept doll instead of the pictures; the pictures are there all the same.
    /// </summary>
    public static UiNode StandView(string path, bool heroine)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        float side = heroine ? 0 : 1;
        var hearts = Ui.Node("Hearts").AnchorAt(side, 0).Pivot(side, 0).At(heroine ? 40 : -40, 90).Size(Hearts * 70, 64)
            .With("HorizontalLayoutGroup", ("Spacing", 6f), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false),
                ("ChildControlWidth", false), ("ChildControlHeight", false));
        for (int i = 0; i < Hearts; i++)
            hearts.Child(Ui.Node("Slot" + i).Size(64, 64).Child(
                Ui.Image("Heart", DanceArt.HeartEmpty).Stretch(),
                Ui.Image("Glow", DanceArt.HeartGlow).AnchorAt(0.5f, 0.5f).Size(96, 96).Inactive(),
                Ui.Image("ChineseGlow", DanceArt.ChineseHeartGlow).AnchorAt(0.5f, 0.5f).Size(96, 96).Inactive()));
        var slots = Enumerable.Range(0, Hearts).Select(i => (JsonNode)UiNode.Ref($"{path}/Hearts/Slot{i}/Heart")).ToArray();
        var effects = new[] { "Glow", "ChineseGlow" }
            .SelectMany(glow => Enumerable.Range(0, Hearts).Select(i => (JsonNode)UiNode.Ref($"{path}/Hearts/Slot{i}/{glow}"))).ToArray();
        return Ui.Node(name).Anchors(side, 0, side, 0).Pivot(side, 0).Size(540, 1120).With("NpcStandDialog",
                ("isPlayerStand", heroine), ("m_Mood_Name", UiNode.Ref(path + "/Plate/Name")), ("m_Mood", new JsonArray(slots)),
                ("m_Mood_Effect", new JsonArray(effects)), ("m_Mood_Game", UiNode.Ref(path + "/Hearts")),
                ("Mood_Spr", new JsonArray(UiNode.Res(DanceArt.HeartEmpty), UiNode.Res(DanceArt.HeartFull))),
                ("mNpcStand", UiNode.Ref(path + "/Stand")), ("mNpcFacial", UiNode.Ref(path + "/Facial")))
            .Child(
                Ui.Image("Stand").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 70).Size(540, 1050).Inactive(),
                Ui.Image("Facial").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 70).Size(540, 1050).Inactive(),
                Ui.Image("Plate", UiStyle.TitleBar, sliced: true).AnchorAt(side, 0).Pivot(side, 0).At(heroine ? 30 : -30, 0).Size(360, 84).Child(
                    Ui.Text("Name", "", UiStyle.BodySize, UiStyle.OnButton).Stretch(12)),
                hearts);
    }

    /// <summary>
    /// The text box at <paramref name="path"/>: the framed text at child 0, the text area that takes taps at
    /// child 1, a further tap target at child 2 (disabled while the box is made), the next button at child 3.
    /// The play buttons are made by the box beside it, under its parent.
    /// </summary>
    public static UiNode TextBox(string path, float w = 1020, float h = 400)
    {
        string name = path[(path.LastIndexOf('/') + 1)..];
        return Ui.Panel(name, w, h).With("TalkWord", ("NpcWord", UiNode.Ref(path + "/Word")), ("Wordword", UiNode.Ref(path + "/Area")),
                ("Active", UiNode.Ref(path + "/Frame")), ("WordNext", UiNode.Ref(path + "/Next")))
            .Child(
                Ui.Text("Word", "", 38, alignment: "UpperLeft").Stretch(44),
                Ui.Image("Area", color: Color.Clear).Stretch().With("Button"),
                Ui.Image("Frame", color: Color.Clear).AnchorAt(0, 1).Size(0, 0).With("Button"),
                Ui.Button("Next", "Next", 180, 80).AnchorAt(1, 0).Pivot(1, 0).At(-24, 20));
    }
}
