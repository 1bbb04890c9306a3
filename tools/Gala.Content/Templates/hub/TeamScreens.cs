using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Hub;

/// <summary>The team window: a backdrop (0), the page picture that turns the page (1), the exit (2), the gift's claim (3).</summary>
public static class TeamScreens
{
    public const string ClaimText = "963001";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/PlayerInfo/UIWindowTeamLv2", Window()),
    ];

    private static UiNode Window() =>
        Ui.Node("UIWindowTeamLv2").Stretch().With("UIWindowTeam").Child(
            Ui.Image("Back", UiStyle.Veil).Stretch(),
            Ui.Image("Picture").AnchorAt(0.5f, 0.5f).At(0, 60).Size(900, 1400).With("Button"),
            Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-40, -140),
            Ui.Button("Reward", ClaimText, 480, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 120));
}
