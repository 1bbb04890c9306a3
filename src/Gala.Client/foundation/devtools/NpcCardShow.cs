using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The NPC card of Isolde Fairweather with the fixture player, favour level 7 and every fact of her intelligence known:
/// her picture, names, stars, badges, hobbies, natures and story; and the same card with the picture enlarged.
/// </summary>
public static class NpcCardShow
{
    public const string Card = "DevNpcCard", Enlarged = "DevNpcCardEnlarged";
    public static readonly string[] All = [Card, Enlarged];
    private const string Npc = "4000040";

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        // The guide picture would cover the card.
        SaveTeachInfo.TeachInfoDic[NpcDisplay.GuideStep] = 1;
        var canvas = new SceneObject(nameof(NpcCardShow));
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        if (NpcModleMgr.Instance.GetNpcModle(Npc) is not { } npc
            || HttpInitCreat.InitHttpInitCreat(NpcDisplayLayout.Template, canvas.Transform, System.Numerics.Vector3.Zero, 0) is not { } made) return;
        npc.Npc_Favor = 7;
        npc.isUnlock = [1, 1, 1, 1];
        var card = NpcDisplayLayout.Root.Get(made);
        card.Set_Npc_Infomation(npc, 0, null);
        if (scene == Enlarged) card.OnPic();
    }
}
