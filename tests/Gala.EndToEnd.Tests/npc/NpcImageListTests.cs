/*
 * Checks how the client asks the server for the picture list and what it keeps afterwards. Each
 * test stores pictures for a logged-in player, starts a load with IsChangeData and pumps until the
 * reply has been handled. Server faults stand in for replies without data or with a failure, and
 * the log gives the number of requests sent.
 */
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Npc;

/// <summary>The player's NPC picture list loaded from the real server ("player_npc_image_list").</summary>
public sealed class NpcImageListTests : ProtocolTest
{
    private const string Command = "player_npc_image_list";

    /// <summary>
    /// The pictures go into the player's stored state before the first load, so the reply has
    /// something to bring.
    /// </summary>
    private void LogInWithPictures(params (string npc, string picture)[] pictures)
    {
        string uid = LogIn();
        UserPlayer.Instance.uid = uid;
        Assert.True(StoredPlayers.Edit(World.ServerFolder, long.Parse(uid), state =>
        {
            foreach (var (npc, picture) in pictures) state.NpcImages[npc] = picture;
        }));
    }

    private int Sent => Logged.Count(e => e.Message.StartsWith("send " + Command + ":", StringComparison.Ordinal));

    private static bool LoaderGone => !PlayerGetNpcImageList.getInstance().IsAlive();

    [Fact]
    public void The_stored_list_is_handed_over_and_the_loader_goes()
    {
        LogInWithPictures(("4000001", "4100001"), ("4000040", "4000040_0"));
        Assert.True(NpcRavelleMgrInGlobal.IsEmpty);

        NpcRavelleMgrInGlobal.IsChangeData();
        // The second call comes while the first load is still waiting, and must not send another
        // request.
        NpcRavelleMgrInGlobal.IsChangeData();

        Assert.True(PumpUntil(() => !NpcRavelleMgrInGlobal.IsEmpty && LoaderGone));
        Assert.Equal(1, Sent);
        Assert.Equal(new Dictionary<string, string> { ["4000001"] = "4100001", ["4000040"] = "4000040_0" },
            NpcRavelleMgrInGlobal.Instance.allNpcImageList);
    }

    [Fact]
    public void A_reply_without_data_keeps_the_stored_list()
    {
        LogInWithPictures(("4000001", "4100001"));
        NpcRavelleMgrInGlobal.IsChangeData();
        Assert.True(PumpUntil(() => !NpcRavelleMgrInGlobal.IsEmpty && LoaderGone));
        Server.Faults.Add(Command, Fault.Answer(UEncrypt.Encrypt("{\"result\":0}")));

        NpcRavelleMgrInGlobal.IsChangeData();
        // The old list is still there, so waiting for it would prove nothing; the used fault and
        // the cleared socketToHttp show that the reply was handled.
        Assert.True(PumpUntil(() => Server.Faults.Pending(Command) == 0 && PlayerGetNpcImageList.Instance.socketToHttp is null));

        Assert.Equal("4100001", NpcRavelleMgrInGlobal.Instance.allNpcImageList!["4000001"]);
    }

    [Fact]
    public void After_a_failed_reply_the_next_load_is_sent()
    {
        LogInWithPictures(("4000001", "4100001"));
        Server.Faults.Add(Command, Fault.Answer("-1"));
        NpcRavelleMgrInGlobal.IsChangeData();
        Assert.True(PumpUntil(() => Server.Faults.Pending(Command) == 0));
        PumpFor(0.5);
        Assert.True(NpcRavelleMgrInGlobal.IsEmpty);

        // Stepping past the reply wait lets the loader give up on the failed request, so the next
        // call sends again.
        Stage.StepSeconds(PlayerGetNpcImageList.ReplyWaitSeconds + 1);
        NpcRavelleMgrInGlobal.IsChangeData();

        Assert.True(PumpUntil(() => !NpcRavelleMgrInGlobal.IsEmpty));
        Assert.Equal(2, Sent);
    }
}
