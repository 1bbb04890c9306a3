/*
 * Checks when the debut guide's picture appears, over three pairs of party and stored flag. The
 * party and the client's flag are set before the debut scene opens; after half a second the test
 * reads the guide component on the debut canvas and asks the server for its own copy of the flag.
 * Where the picture is due, its place, layer and sprite are checked too, and that a tap removes
 * it.
 */
using System.Text.Json.Nodes;
using Gala.Client.Battle.Debut;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Battle;

/// <summary>The debut's guide in the shipped debut scene: the chapter-five party's picture once a player, its flag stored on the server.</summary>
public sealed class DebutGuideTests : BattleSceneTest
{
    /// <summary>
    /// Asks the server rather than the client's dictionary; a name missing from the reply counts as
    /// 0.
    /// </summary>
    private int ServerFlag(string name) =>
        ((JsonObject)Send("get_greenhand_info", new JsonObject { ["uid"] = UserPlayer.Instance.uid }).Data["greenhand_info"]!)[name] is { } v ? (int)v : 0;

    [Theory]
    [InlineData(TeachDanceTask.ChapterFiveParty, 0, true)]
    [InlineData(TeachDanceTask.ChapterFiveParty, 1, false)]
    [InlineData(TeachDanceTask.ChapterTwoParty, 0, false)]
    public void The_chapter_five_debut_shows_its_picture_over_the_debut_once_and_stores_that_it_did(string party, int seen, bool shown)
    {
        Ball.CurrDance!.configId = party;
        SaveTeachInfo.TeachInfoDic = new(StringComparer.Ordinal) { ["all_finish"] = 0, [TeachDebutTask.PictureFlag] = seen };

        OpenDebut();
        PumpFor(0.5);

        var canvas = Scene.FindChild(TeachDebutTask.DebutCanvas)!;
        var guide = canvas.GetComponent<TeachDebutTask>()!;
        Assert.Equal(shown, guide.teachobj.IsAlive());
        // The seeded flag lives only in the client's dictionary, so the already-seen case still
        // expects 0 here: the server holds 1 only when this run showed the picture.
        Assert.Equal(shown ? 1 : 0, ServerFlag(TeachDebutTask.PictureFlag));
        if (!shown) return;
        var picture = guide.teachobj!;
        Assert.Same(canvas, picture.Parent);
        Assert.Equal(TeachDebutTask.PictureLayer, picture.Layer);
        Assert.Equal(TeachDebutTask.Picture11, PrefabTeachImageLayout.Picture.Get(picture).Sprite?.Name);

        // Its tap puts it away, and the debut's own buttons take taps again.
        TestInput.Tap(PrefabTeachImageLayout.Button.Get(picture).SceneObject);
        Stage.Step(2);
        Assert.False(picture.IsAlive());
    }
}
