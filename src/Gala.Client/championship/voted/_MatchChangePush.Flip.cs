using Gala.Client.Ball;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Championship.Voted;

// Which of the two dolls stands in front: the one whose layers draw above 0; only its clothing effect shows.
public partial class _MatchChangePush
{
    /// <summary>What a flip moves a layer's order by: from in front to behind, or back.</summary>
    public const int FlipStep = 600;

    /// <summary>The swap button: the doll in front goes behind and the other comes to the front.</summary>
    public void CompetitionChangePush()
    {
        CompetitionPush(LeftSide);
        CompetitionPush(RightSide);
    }

    /// <summary>Flips every layer of one doll; then, if it is in front, only its effect shows. A doll without layers stays as it is.</summary>
    public void CompetitionPush(int side)
    {
        var doll = side == LeftSide ? pushPart1 : pushPart2;
        if (!doll.IsAlive()) return;
        var layers = doll!.SceneObject.GetComponentsInChildren<BodyCloth>(true);
        if (layers.Length == 0) return;
        foreach (var layer in layers)
        {
            layer.order += layer.order < 1 ? FlipStep : -FlipStep;
            layer.SetOrder();
        }
        if (!InFront(doll)) return;
        if (pushEffect1.IsAlive()) pushEffect1!.SetActive(side == LeftSide);
        if (pushEffect2.IsAlive()) pushEffect2!.SetActive(side == RightSide);
    }

    /// <summary>True when the doll's first layer draws above 0.</summary>
    public static bool InFront(DancePvp? doll) =>
        doll.IsAlive() && doll!.SceneObject.GetComponentsInChildren<BodyCloth>(true) is { Length: > 0 } layers && layers[0].order > 0;
}
