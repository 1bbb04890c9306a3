using Gala.Engine;

namespace Gala.Client.Ball.Venues;

/// <summary>One entry button of a venue's list: its caption, its task mark and the marks of the party's NPC setting.</summary>
public class InvitationAddrJump : Behaviour
{
    public const string OnlySet = "Only", RandomSet = "Random";

    public void SetInfoShow(string content, bool isTask, string? mode)
    {
        GameDanceJumpLayout.Caption.Get(SceneObject).Content = content;
        GameDanceJumpLayout.TaskMark.Find(SceneObject).SetActive(isTask);
        IsLockShow(mode);
    }

    public void IsLockShow(string? mode)
    {
        GameDanceJumpLayout.OnlyMark.Find(SceneObject).SetActive(mode == OnlySet);
        GameDanceJumpLayout.RandomMark.Find(SceneObject).SetActive(mode == RandomSet);
    }
}
