using Gala.Engine;

namespace Gala.Content.Templates;

/// <summary>The venue map "GameAddr", its plain venue detail panel and the entry button of a venue's list.</summary>
public static class VenueScreens
{
    public const string Folder = "UI/UIInvitation/Addr/";
    public const string EntriesText = "953101", TitleText = "953102", BackText = "953103", TaskText = "953104";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/GameAddr", Map()),
        ("Prefab/Invitation/GmaeDanceAddr", Detail()),
        ("Prefab/Invitation/GameDanceJump", Jump()),
    ];

    /// <summary>The venue buttons (slum, bar, maid venue, tower, square) at child 0, the top bar, the entry backdrop at 2.</summary>
    private static UiNode Map() =>
        Ui.Canvas("GameAddr").With("InvitationAddrMgr").Child(
            Ui.Image("Venues", color: Color.FromBytes(0x2E, 0x3B, 0x4A)).Stretch().Child(
                Venue("Slum", "eSlum", Folder + "4_fugaitu_2", -250, 480),
                Venue("Bar", "eBar", Folder + "4_fugaitu_4", 250, 480),
                Venue("Maid", "eMaid", Folder + "4_fugaitu_3", -250, 30),
                Venue("Tower", "eTower", Folder + "4_fugaitu_1", 250, 30),
                // The square stands where its record says, with its record's building.
                Venue("Square", "eSquare", null, 0, -420)),
            Ui.Node("Top").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 160).Child(
                Ui.Button("Exit", BackText, 220, 100, labelWidget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0),
                Ui.Text("Title", TitleText, UiStyle.TitleSize, Color.White, widget: "LangageText").AnchorAt(0.5f, 0.5f).Size(500, 100)),
            Ui.Image("JumpBack", UiStyle.Veil).Stretch().Inactive());

    /// <summary>A venue: its picture, name, entries left at 2 with their label, the task mark at 4, the ticket at 5.</summary>
    private static UiNode Venue(string name, string kind, string? picture, float x, float y) =>
        Ui.Image(name, UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(x, y).Size(420, 380).With("Button")
            .With("InvitationAddrShow", ("eSpecial", kind)).Child(
                // The square's own image is its building, so its picture holder stays clear.
                Ui.Image("Picture", picture, picture is null ? Color.White.WithAlpha(0) : null).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(380, 220),
                Ui.Text("Name", name, 36).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 80).Size(380, 56),
                Ui.Text("Count", "0", 34, alignment: "MiddleLeft").AnchorAt(0.5f, 0).Pivot(0, 0).At(40, 20).Size(120, 50),
                Ui.Text("CountLabel", EntriesText, 30, UiStyle.InkSoft, "MiddleRight", "LangageText").AnchorAt(0.5f, 0).Pivot(1, 0).At(30, 20).Size(200, 50),
                Ui.Image("Task", UiStyle.Badge).AnchorAt(1, 1).Pivot(1, 1).At(-10, -10).Size(110, 56).Child(
                    Ui.Text("Text", TaskText, 26, UiStyle.OnButton, widget: "LangageText").Stretch()),
                Ui.Image("Ticket").AnchorAt(0, 0).Pivot(0, 0).At(10, 10).Size(60, 60).Inactive());

    /// <summary>The venue detail until it is built: the venue's name on a panel, and a close button.</summary>
    private static UiNode Detail() =>
        Ui.Image("GmaeDanceAddr", UiStyle.Veil).Stretch().Child(
            Ui.Panel("Panel", 900, 700).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Name", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(800, 80)),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(420, 320));

    /// <summary>An entry of a venue's list: its caption, the task mark, and the marks of the NPC settings "Only" and "Random".</summary>
    private static UiNode Jump() =>
        Ui.Image("GameDanceJump", UiStyle.Button, sliced: true).AnchorAt(0.5f, 0.5f).Size(760, 150).With("Button").With("InvitationAddrJump").Child(
            Ui.Text("Caption", "", 34, UiStyle.OnButton).Stretch(20),
            Ui.Image("Task", UiStyle.Badge).AnchorAt(0, 1).Pivot(0, 1).At(10, -10).Size(90, 44).Inactive().Child(
                Ui.Text("Text", TaskText, 22, UiStyle.OnButton, widget: "LangageText").Stretch()),
            Ui.Image("Only", UiStyle.SpriteFolder + "heart").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(48, 48).Inactive(),
            Ui.Image("Random", UiStyle.Spark).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(48, 48).Inactive());
}
