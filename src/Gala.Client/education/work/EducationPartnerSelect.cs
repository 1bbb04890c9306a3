using Gala.Client.Data.Npcs;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>The partner picker; here its one shared rule, the place of an experience type among the ten attributes.</summary>
public class EducationPartnerSelect : Behaviour
{
    /// <summary>0 to 9 in the order cool, warm, lovely, mature, grace, simple, gorgeous, pure, lively, sexy; -1 for anything else.</summary>
    public static int TypeValue(string? type) => type is null ? -1 : Array.IndexOf(NpcPropertyMgr.ExpKeys, type);
}
