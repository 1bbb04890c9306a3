namespace Gala.Client.Story;

/// <summary>
/// The reader of the invitation tasks ("TaskInvi.csv"). A least stub: the table is not shipped yet, so making one reads nothing;
/// the quest texts come with the stories.
/// </summary>
public sealed class ReadInvitationTaskCsv
{
    public const string File = "TaskInvi.csv";
}
