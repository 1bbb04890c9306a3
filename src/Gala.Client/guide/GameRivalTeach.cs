using Gala.Client.Ball.State;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>The earlier guide of the rival's ball: one picture on the rival result panel of its party.</summary>
public class GameRivalTeach : Behaviour
{
    public const string Party = "3000130", ResultPanel = "Object_Rival_end_plane(Clone)", Picture = "1_shuoming_13", Step = "step12";

    public string Path = EarlyTeach.RivalPath;

    private bool _shown;

    protected override void Update()
    {
        if (_shown || EarlyTeach.Flag(Step) != 0 || DanceLogic.Instance.CurrDance?.Id != Party) return;
        if (SceneObject.Find(ResultPanel) is null || EarlyTeach.PictureShown) return;
        // Once per visit: the stored flag reads as done only after the reload.
        _shown = true;
        EarlyTeach.Picture(EarlyTeach.ForeCanvas, Path, Picture, GameDebTeach.PictureLayer);
        EarlyTeach.Store(Step, 1);
    }
}
