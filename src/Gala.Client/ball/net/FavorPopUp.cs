using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;

namespace Gala.Client.Ball.Net;

/// <summary>
/// What the two favour senders keep between a reply and its pop-up: the numbers and the template, which
/// turns chinese for good once the sender has seen a chinese party.
/// </summary>
public sealed class FavorPopUp
{
    public const string Folder = "Prefab/Award/";
    public const string Plain = "Npc_Favor";
    public const string Chinese = "NpcChineseFavor";

    /// <summary>Where a pop-up stands under its parent.</summary>
    public static readonly Vector3 Centre = Vector3.Zero;

    public int current_exp, up_exp, level, favor_add;
    public string m_Path = Plain;

    public void Keep(System.Text.Json.Nodes.JsonObject data)
    {
        current_exp = BallReply.Int(data, "current_exp");
        up_exp = BallReply.Int(data, "level_up_exp");
        level = BallReply.Int(data, "level");
        favor_add = BallReply.Int(data, "change_num");
    }

    public void Reset() => current_exp = up_exp = level = favor_add = 0;

    /// <summary>The template of the pop-up now; a chinese ball switches it for good.</summary>
    public string TemplatePath()
    {
        if (DanceLogic.Instance.CurrDance?.Type == Dance.rChineseType) m_Path = Chinese;
        return Folder + m_Path;
    }
}
