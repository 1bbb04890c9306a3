using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The crown prince's trade panel as its opening dialogue leaves it, for a heroine who holds no intelligence: the
/// two wanted items marked short, his picture and favour, and the two goods.
/// </summary>
public static class TradePanelShow
{
    public const string Name = "DevTradePanel";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var canvas = new SceneObject(nameof(TradePanelShow));
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var hub = canvas.AddComponent<BackMainManage>();
        hub.parentPlane = canvas.Transform;
        if (TradeVersion.Get("1") is not { } row) return;
        row.TeadeCloths = ["1000009", "2000001", ""];
        // Never started, so it asks the server for nothing; it shows the panel as the dialogue's end would.
        var entry = new SceneObject("Entry", canvas.Transform) { Active = false };
        var trade = entry.AddComponent<ChangeUIForm>();
        trade.tradeVersion = row;
        trade.ShowPanel(1);
    }
}
