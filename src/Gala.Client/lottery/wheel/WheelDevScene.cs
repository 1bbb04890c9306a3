using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Lottery.Wheel;

/// <summary>The hub's prize wheel in the window, the fixture player asking the server for it: the wheel, its preview and its box window.</summary>
public static class WheelDevScene
{
    public const string Wheel = "DevPrizeWheel", Preview = "DevPrizeWheelPreview", Box = "DevPrizeWheelBox";
    public static readonly string[] All = [Wheel, Preview, Box];

    public static bool NeedsPlayer(string scene) => All.Contains(scene);

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        GameMainView.Build();
        if (BackMainManage.Instance?.parentPlane is not { } parent) return;
        PrizeWheelConfig.Instance.CurrentWheelType = WheelType.wheel_type_table_normal;
        if (Resources.Load<Template>(PrizeWheelUIformLayout.Template)?.Instantiate(parent) is not { } window) return;
        var screen = window.GetComponent<PrizeWheelManager>();
        if (scene == Preview) screen?.prizePreview?.OpenPreview();
        if (scene == Box) screen?.prizeBox?.ShowBoxPrize(1);
    }
}
