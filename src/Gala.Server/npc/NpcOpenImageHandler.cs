using Gala.Server.Protocol;

namespace Gala.Server.Npc;

/// <summary>
/// Unlocks one of an NPC's alternative pictures for hearts. The price is the picture table's: the number the
/// client states is not read, so a client cannot name its own price.
/// </summary>
public sealed class NpcOpenImageHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["npc_open_image"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        string npc = NpcPictureRules.Npc(context), picture = NpcPictureRules.Picture(context);
        var state = context.LoadPlayer();
        if (NpcPictureRules.Offered(context.Tables, npc, picture) is not { } row
            || NpcPictureRules.Unlocked(state, npc).Contains(picture))
            return Reply.Refuse(NpcPictureRules.CannotUnlock, "the picture cannot be unlocked");
        if (state.Currency(NpcPictureRules.Heart) < row.Price)
            return Reply.Refuse(NpcPictureRules.NotEnoughHearts, "not enough hearts");
        state.Currencies[NpcPictureRules.Heart] = state.Currency(NpcPictureRules.Heart) - row.Price;
        if (!state.NpcPicturesUnlocked.TryGetValue(npc, out var list)) state.NpcPicturesUnlocked[npc] = list = [];
        list.Add(picture);
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
