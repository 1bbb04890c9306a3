using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;
using Main.SuitSpace;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The suit detail on the fixture player's most complete suit, opened as the suit list opens it, its award
/// shown as waiting: the doll, the progress, the award mark and the vote box.
/// </summary>
public static class SuitDetailShow
{
    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var canvas = new SceneObject(nameof(SuitDetailShow));
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var logic = SuitLogic.Instance;
        logic.SortSuit(0, 0, false);
        if (logic.GetSuitIndex(0) is not { } suit) return;
        // The list reads the award flags from the server; here the suit's award is shown as waiting.
        logic.SuitAwardReset(FontTool.ChangeSmgTool(
            "{\"result\":0,\"data\":{\"" + suit.id + "\":{\"is_collect_complete\":1,\"is_get_suit_award\":0,\"is_watch_CG\":0}}}"));
        if (Resources.Load<Template>(SuitInfomationLayout.Template) is not { } template) return;
        var screen = template.Instantiate(canvas.Transform);
        var detail = screen.AddComponent<SuitInfomation>();
        logic.EventSuitSelect += _ => detail.SetInfomationUpdata(0);
        detail.GetCompeletedTask();
        logic.SelectNum = 0;
    }
}
