using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The earlier hub guide on its stage at the stage that sends the player to her tasks: the entries 6, 1 and 5 on
/// show, the task entry lifted above the mask with the hand on it.
/// </summary>
public static class EarlyGuidesDevScene
{
    public const string Scene = "DevEarlyGuides";
    public const int Stage = 2;

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        SaveTeachInfo.TeachInfoDic = new(StringComparer.Ordinal) { ["all_finish"] = 0, ["step1"] = 1, [EarlyTeach.Step2] = Stage };
        EarlyGuidesFixture.Build()?.AddNewMainTeach();
    }
}
