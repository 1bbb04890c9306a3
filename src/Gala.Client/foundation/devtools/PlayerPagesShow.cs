using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The player window's attribute and options pages over the hub, without a server and without the window
/// frame: the attribute page filled from a sample reply (skill, faction and venue bonuses).
/// </summary>
public static class PlayerPagesShow
{
    public const string Attributes = "DevPlayerNature", Options = "DevPlayerOptions";
    public static readonly IReadOnlyList<string> All = [Attributes, Options];

    private const string SampleReply = """
        {"data":{"all":{"all":5},"attribute_skill":{"sexy":3,"warm":8},"party_action":{"dance":4},"faction":{"4":6},"location":{"bar":5},"cloth_part":{}}}
        """;

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 800, 100);
        Net.UserPlayer.Instance.Nick = "Sabeline";
        GameMainView.Build();
        if (BackMainManage.Instance?.parentPlane is not { } parent) return;
        var window = new SceneObject("PlayerWindow");
        window.SetParent(parent.SceneObject, false);
        window.AddComponent<Image>().Color = PlayerInfoShow.WindowBack;
        window.Transform.AnchorMin = System.Numerics.Vector2.Zero;
        window.Transform.AnchorMax = System.Numerics.Vector2.One;
        window.Transform.SizeDelta = System.Numerics.Vector2.Zero;
        if (scene == Options)
        {
            new PlayerOptionsPlane().PlayerInfoGet(window.Transform);
            return;
        }
        var page = new PlayerNaturePlane();
        page.PlayerInfoGet(window.Transform);
        page.SkillReply(SampleReply, 0);
    }
}
