using System.Globalization;
using Gala.Client.Data.Npcs;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>The partner card inside the query, as far as a row opens it: the partner's name.</summary>
public class EducationNpcIntroduce : Behaviour
{
    public NpcModle? npcModle;

    public void SetNpcIntroduce(NpcModle npc)
    {
        npcModle = npc;
        var root = EducationQueryLayout.NpcIntroduce.RootOf(SceneObject);
        int id = int.TryParse(npc.npc_id, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        EducationQueryLayout.IntroduceName.Get(root).Content = EducationNpcItem.PartnerName(id);
    }
}
