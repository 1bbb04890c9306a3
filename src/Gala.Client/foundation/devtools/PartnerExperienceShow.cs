/*
 * Builds the partner-experience pop-up on a canvas of its own and feeds it fixed data, with no
 * server involved. The partner tables are read first, then the panel is made from its template,
 * filled through ExpSet and only then set going through ExpUp. If the template yields no panel,
 * the scene stays an empty canvas.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The partner-experience pop-up of the first education partner with three natures: one still filling, one that
/// reaches a level, one already at the top, and a follow-up text.
/// </summary>
public static class PartnerExperienceShow
{
    public const string Scene = "DevPartnerExperience";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var partners = NpcPropertyMgr.Instance;
        partners.ReadDCSV();
        partners.ReadExpCSV();
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        if (HttpInitCreat.InitHttpInitCreat(NpcPropertyExp.TemplatePath, canvas.Transform, System.Numerics.Vector3.Zero, 0)?.GetComponent<NpcPropertyExp>() is not { } panel)
            return;
        // An empty partner list gives id 0, and the panel is still filled.
        int npc = partners._educationPartnerList.Values.FirstOrDefault()?.npc_id ?? 0;
        // Against 100, 40 + 30 = 70 stays below the level, while 40 + 80 = 120 passes it by 20.
        panel.ExpSet(0, npc,
        [
            new PropertyExp { type = "cool_exp", Level = 3, LevelMax = 10, Current = 40, outnum = 100, AddExp = 30 },
            new PropertyExp { type = "warm_exp", Level = 3, LevelMax = 10, Current = 40, outnum = 100, AddExp = 80 },
            new PropertyExp { type = "lovely_exp", Level = 10, LevelMax = 10, Current = 0, outnum = 0, AddExp = 20 },
        ]);
        panel.ExpUp(0);
        panel.FriendFollow("Your partner's friend came along.");
    }
}
