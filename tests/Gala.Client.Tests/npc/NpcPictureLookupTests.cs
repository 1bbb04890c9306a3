/*
 * Checks the answers of NpcRavelleMgrInGlobal when no picture table, player list or party has been
 * set up. The task picture and expression are null, with or without an NPC id. The stand picture
 * depends on the loaded scene: null in the ball, an empty string in GameMain.
 */
using Gala.Client.Foundation.Ui;
using Gala.Client.Npc;
using Gala.Client.Tests.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Npc;

/// <summary>Before any NPC has a picture-change record, every lookup the ball makes answers none.</summary>
public sealed class NpcPictureLookupTests : UiClientTest
{
    [Theory]
    [InlineData(null)]
    [InlineData("4000001")]
    public void No_npc_has_another_picture_or_face_yet(string? npc)
    {
        Assert.Null(NpcRavelleMgrInGlobal.GetGetNpcSetModeInTask("Only", npc, "21"));
        Assert.Null(NpcRavelleMgrInGlobal.GetNpcSetEmtionShow(npc, "3"));
    }

    [Fact]
    public void The_stand_picture_is_none_in_a_ball_and_empty_elsewhere()
    {
        RegisterScenes(ScenceName.SNdance, "GameMain");
        Scenes.Load("GameMain");
        Stage.Step();
        Assert.Equal("", NpcRavelleMgrInGlobal.Instance.GetNpcSetBodyShow("4000001"));

        Scenes.Load(ScenceName.SNdance);
        Stage.Step();
        Assert.Null(NpcRavelleMgrInGlobal.Instance.GetNpcSetBodyShow("4000001"));
    }
}
