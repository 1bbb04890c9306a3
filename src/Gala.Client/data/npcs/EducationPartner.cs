using qzv.CsvReader;

namespace Gala.Client.Data.Npcs;

/// <summary>One partner definition of "EducationPartnerList.csv"; every public field is a column of the same name.</summary>
public class EducationPartner
{
    public int id;
    /// <summary>The NPC; the loaded definitions are keyed by it.</summary>
    public int npc_id;
    /// <summary>The clothing item that stands for the partner in the wardrobe.</summary>
    public int education_partner_id;
    /// <summary>1 when the NPC is a partner; other rows are not loaded.</summary>
    public int education_partner_open;

    // The highest level of each nature, in column order.
    public int education_sexy_limit;
    public int education_pure_limit;
    public int education_lively_limit;
    public int education_grace_limit;
    public int education_gorgeous_limit;
    public int education_simple_limit;
    public int education_mature_limit;
    public int education_lovely_limit;
    public int education_warm_limit;
    public int education_cool_limit;

    /// <summary>The five stories, from the columns education_story1_condition to education_story5_gift_num.</summary>
    [SequenceCell(1, 5)]
    public PartnerStory[] education_story = [];

    public string? sexy;
    public string? pure;
    public string? lively;
    public string? grace;
    public string? gorgeous;
    public string? simple;
    public string? mature;
    public string? lovely;
    public string? warm;
    public string? cool;

    /// <summary>The limit of a nature word; 0 for a word that is no nature.</summary>
    public int Limit(string nature) => nature switch
    {
        "sexy" => education_sexy_limit,
        "pure" => education_pure_limit,
        "lively" => education_lively_limit,
        "grace" => education_grace_limit,
        "gorgeous" => education_gorgeous_limit,
        "simple" => education_simple_limit,
        "mature" => education_mature_limit,
        "lovely" => education_lovely_limit,
        "warm" => education_warm_limit,
        "cool" => education_cool_limit,
        _ => 0,
    };
}
