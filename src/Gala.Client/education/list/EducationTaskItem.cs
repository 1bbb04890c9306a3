using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>One row of the work list; the row is its own button, and its three layouts are found by name.</summary>
public class EducationTaskItem : Behaviour
{
    /// <summary>The education work id of the row.</summary>
    public int id;
    /// <summary>The countdown of tab 2 that a tap reads, set when the row is filled.</summary>
    public Text? shownTime;

    public Button Button => GetComponent<Button>()!;

    /// <summary>False while the row is left blank (a work the table does not hold); the recycling list keeps it in place.</summary>
    public bool Shown => GetComponent<Image>() is not { Enabled: false };

    /// <summary>Shows or blanks the row itself: its frame and its tap.</summary>
    public void Show(bool shown)
    {
        if (GetComponent<Image>() is { } frame) frame.Enabled = shown;
        if (!shown) Button.Interactable = false;
    }

    /// <summary>Hides every layout; the row shows nothing until it is filled again.</summary>
    public void HideAll()
    {
        EducationTaskItemLayout.Dispatch.Find(SceneObject).Active = false;
        EducationTaskItemLayout.Follow.Find(SceneObject).Active = false;
        EducationTaskItemLayout.State.Find(SceneObject).Active = false;
    }

    /// <summary>A running work's time is up: its countdown gives way to the done mark, in whichever half is shown.</summary>
    public void TimeUp()
    {
        var root = SceneObject;
        if (EducationTaskItemLayout.State_FollowHalf.Find(root).Active)
        {
            EducationTaskItemLayout.State_Follow_OutTime.Find(root).Active = false;
            EducationTaskItemLayout.State_Follow_Occupy.Find(root).Active = true;
        }
        if (EducationTaskItemLayout.State_DispatchHalf.Find(root).Active)
        {
            EducationTaskItemLayout.State_Dispatch_OutTime.Find(root).Active = false;
            EducationTaskItemLayout.State_Dispatch_Occupy.Find(root).Active = true;
        }
    }
}
