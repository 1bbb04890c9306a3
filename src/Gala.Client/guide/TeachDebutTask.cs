using System.Numerics;
using Gala.Client.Ball.State;
using Gala.Client.Dressing.Effects;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The debut's guide: it puts the second of the stage's two elements where the first stands (in it, when the
/// second is on show), and shows the chapter-five party's debut picture once a player.
/// </summary>
public class TeachDebutTask : TeachSceneTask
{
    public const string StageRoot = DebutStage.Root, DebutCanvas = "Debut_DanceCanvas", PictureFlag = "step10", Picture11 = "1_shuoming_11";
    public const int PictureLayer = 11;

    protected override void Start()
    {
        Tidy();
        if ((DanceLogic.Instance.CurrDance?.Id ?? "") != TeachDanceTask.ChapterFiveParty || SaveTeachInfo.Flag(PictureFlag) != 0) return;
        if (Picture(Named(DebutCanvas), Picture11) is { } shown) shown.Layer = PictureLayer;
        _ = new HttpTeachInfoSet(UserPlayer.Instance.uid, PictureFlag, 1);
    }

    /// <summary>The stage's two figures (<see cref="DebutStage.Holder"/>): the second takes the first's place.</summary>
    public static void Tidy()
    {
        if (DebutStage.Holder() is not { ChildCount: 2 } holder) return;
        var (first, second) = (holder.ChildrenList[0], holder.ChildrenList[1]);
        second.Transform.Position = first.Transform.Position;
        if (!second.ActiveInHierarchy) return;
        for (int i = first.ChildCount - 1; i >= 0; i--) DestroyImmediate(first.GetChild(i));
        second.Transform.SetParent(first.Transform, false);
        second.Transform.LocalScale = Vector3.One;
        second.Transform.LocalPosition = Vector3.Zero;
    }
}
