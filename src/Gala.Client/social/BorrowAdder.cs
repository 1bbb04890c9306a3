using Gala.Client.Dressing;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social;

/// <summary>A friend request to a recommended player from the borrowed-outfit panel; the answer shows under "ForeCanvas".</summary>
public class BorrowAdder
{
    public const string Canvas = "ForeCanvas";
    /// <summary>The prompt code that tells of a request sent.</summary>
    public const int SentCode = 100003;

    public BorrowAdder(string frienduid) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new FriendsAdder { uid = UserPlayer.Instance.uid, target_user_id = frienduid }),
            HttpTcpPort.TAddFriends, FriendsAdderSmg, HttpPublishClient.GamePort);

    public void FriendsAdderSmg(string smg, int error)
    {
        Log.Info("send_friend_request: " + smg);
        // The dressing room draws its prompts on its exit layer when the scene has no "ForeCanvas".
        var parent = SceneObject.Find(Canvas)?.Transform
            ?? (PartManage.Instance is { } doll ? GameClothLayout.ExitLayer.FindOrNull(GameClothLayout.Doll.RootOf(doll.SceneObject))?.Transform : null);
        HttpLoop.ErrorSmgPrompt(error != 0 ? error : SentCode, parent, "", 0, 0);
    }
}
