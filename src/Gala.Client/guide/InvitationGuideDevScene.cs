using Gala.Client.Ball.Invitation;
using Gala.Client.Foundation.Config;
using Gala.Client.Story.Questbook;

namespace Gala.Client.Guide;

/// <summary>
/// The invitations as the player meets them with the guests' task accepted: the screen under the guide's mask,
/// the guests button lifted with the guide's picture of it, the hand on it and the bubble beside it.
/// </summary>
public static class InvitationGuideDevScene
{
    public const string Scene = "DevInvitationGuide";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        SaveTeachInfo.TeachInfoDic = new(StringComparer.Ordinal) { ["all_finish"] = 0, ["step1"] = 1, ["step2"] = 1, ["step5"] = 1 };
        TaskListSave.tasklistDic = new(StringComparer.Ordinal) { [TeachInviTask.GuestsTask] = 0 };
        TaskListSave.tasklist = [TeachInviTask.GuestsTask];
        GameInviScene.Build();
    }
}
