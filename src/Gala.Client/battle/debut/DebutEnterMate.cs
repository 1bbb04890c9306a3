using System.Globalization;
using Gala.Client.Ball.State;
using Gala.Client.Data.Clothes;
using Gala.Client.Social;
using Game.Sockets;

namespace Gala.Client.Battle.Debut;

/// <summary>The request of "enter_chapter": the party, the outfit, a borrowed friend's uid, the party's NPCs and the body worn.</summary>
public class DebutEnterMate : SerializeMode
{
    /// <summary>What <see cref="friend_user_id"/> says when no friend's clothes are borrowed.</summary>
    public const string NoFriend = "-1";

    public string chapter_id = "";
    public List<int> cloth_id_list = [];
    public string friend_user_id = "";
    public List<string> npc_id_list = [];
    public int idiosoma_id;

    public DebutEnterMate() { }

    /// <summary>Fills the record from the ball in progress and the outfit the sender reads.</summary>
    public static DebutEnterMate FromBall(DanceLogic ball, List<int> clothes)
    {
        var mate = new DebutEnterMate
        {
            chapter_id = ball.mCurrDanceId,
            cloth_id_list = clothes,
            friend_user_id = SaveFriendsInformation.frienduid == 0 ? NoFriend
                : SaveFriendsInformation.frienduid.ToString(CultureInfo.InvariantCulture),
            npc_id_list = ball.CurrDance?.NPC?.Select(n => n.NPCId).ToList() ?? [],
            idiosoma_id = ClothModleMgr.Instance.CurIdiosomaId,
        };
        mate.Set();
        return mate;
    }
}
