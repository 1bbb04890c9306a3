using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Hub;

/// <summary>The top bar "Player_Background" across the top of the hub.</summary>
public static class TopBarScreens
{
    private const float W = 1060, H = 200, RowW = 262;

    /// <summary>
    /// The player information "Player_Infomation" over the whole hub, holding the top bar as its first child:
    /// screens opened from the hub's posters are made under it, and panels that cover the hub hide or move it whole.
    /// </summary>
    public static UiNode Information() => Ui.Node(InformationName).Stretch().Child(Bar());

    /// <summary>
    /// Child 0 the portrait button (the player window) with the portrait at its child 0, 1 the nickname, 2 the
    /// purse rows (icon, name, amount, buy button; the stamina row adds its fill and its maximum), 3 the level,
    /// 4 the VIP badge with its text, 5 the decoration.
    /// </summary>
    public static UiNode Bar()
    {
        string[] purses = ["Coin", "Diamond", "Power"];
        Color[] tints = [Color.FromBytes(0xE8, 0xB9, 0x4A), Color.FromBytes(0x7F, 0xB6, 0xE8), Color.FromBytes(0xE8, 0x7F, 0xA8)];
        var rows = Ui.Node("Purses").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(218, -44).Size(3 * RowW, 80);
        for (int i = 0; i < purses.Length; i++)
        {
            var row = Ui.Image(purses[i], UiStyle.Row, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(i * (RowW + 10), 0).Size(RowW, 80).Child(
                Ui.Image("Icon", UiStyle.Badge, tints[i]).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(8, 0).Size(50, 50),
                Ui.Text("Name", "", 18, UiStyle.InkSoft, "UpperRight").AnchorAt(1, 1).Pivot(1, 1).At(-66, -4).Size(130, 26),
                Ui.Text("Amount", "0", 28, alignment: "MiddleRight").AnchorAt(1, 0).Pivot(1, 0).At(i == 2 ? -126 : -66, 6).Size(i == 2 ? 80 : 140, 42),
                Ui.Button("Buy", "+", 60, 60).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-6, 0));
            if (i == 2)
                row.Child(
                    Ui.Node("Fill").AnchorAt(0, 0).Pivot(0, 0).At(64, 4).Size(130, 8).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)),
                        ("Type", "Filled"), ("FillMethod", "Horizontal"), ("FillAmount", 1f)),
                    Ui.Text("Max", "", 22, UiStyle.InkSoft, "MiddleLeft").AnchorAt(1, 0).Pivot(1, 0).At(-66, 10).Size(60, 36));
            rows.Child(row);
        }
        var glints = Ui.Node("Effect").Stretch();
        for (int s = 0; s < 3; s++)
            glints.Child(Ui.Image("Spark" + s, UiStyle.Spark, new Color(1f, 0.9f, 0.95f, 0.7f)).AnchorAt(0.25f + 0.3f * s, 0.92f).Size(18, 18));
        return Ui.Panel(PlayerBarName, W, H).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -8).With("GameMainView").With("PlayerInfo").Child(
            Ui.Image("Portrait", UiStyle.Badge, UiStyle.InkSoft).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(14, 0).Size(183, 183).With("Button").Child(
                Ui.Image("Head").AnchorAt(0.5f, 0.5f).Size(183, 183)),
            Ui.Text("Nickname", "", 38, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(222, 44).Size(330, 70),
            rows,
            Ui.Text("Level", "", 30, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(560, 44).Size(240, 60),
            Ui.Image("Vip", UiStyle.Badge).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-40, 44).Size(150, 64).Child(
                Ui.Text("Text", "", 26, UiStyle.OnButton).Stretch()),
            glints);
    }

    public const string PlayerBarName = "Player_Background";
    public const string InformationName = "Player_Infomation";
}
