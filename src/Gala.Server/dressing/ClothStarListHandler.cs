using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>The star marks: "data" maps cloth ids to flags, unstarred clothes written as false.</summary>
public sealed class ClothStarListHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_cloth_star_list"];

    public override Reply Handle(CommandContext context) => Reply.Ok(SwitchList.ToJson(context.LoadPlayer().StarClothes));
}
