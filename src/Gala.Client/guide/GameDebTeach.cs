/*
 * Runs once at start and picks at most one picture from "step2": 5 gives picture 6, 7 gives
 * picture 17 if the dance button marked the first dance.
 */
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>The earlier guide of the debut: one picture before the first dance and one after it.</summary>
public class GameDebTeach : Behaviour
{
    public const string Parent = "Debut_DanceCanvas";
    public const int PictureLayer = 11;

    public string Path = EarlyTeach.Path;

    protected override void Start()
    {
        if (EarlyTeach.Over) return;
        int step2 = EarlyTeach.Flag(EarlyTeach.Step2);
        if (step2 == 5)
        {
            EarlyTeach.Picture(Parent, Path, EarlyTeach.Number(6), PictureLayer);
            EarlyTeach.Store(EarlyTeach.Step2, 6);
            // At 1, the hub's CheckStep shows the intelligence entry and picture 10.
            EarlyTeach.Store("step5", 1);
        }
        else if (step2 == 7 && SituationSave.situation == EarlyTeach.FirstDance)
        {
            EarlyTeach.Picture(Parent, Path, EarlyTeach.Number(17), PictureLayer);
            EarlyTeach.Store(EarlyTeach.Step2, 8);
            // Cleared so another start before the flags reload, still reading 7, doesn't repeat
            // picture 17.
            SituationSave.situation = "";
        }
    }
}
