using Gala.Client.Data.Records;

namespace Gala.Client.Data.Clothes;

/// <summary>A skill that a suit or an NPC reward grants.</summary>
public class Skill : MetaName
{
    public string? skillInfo;

    public Skill(int ID) => Id = ID;

    /// <summary>The description shown with the skill.</summary>
    public string? SkillInfo { get => skillInfo; set => skillInfo = value; }
}
