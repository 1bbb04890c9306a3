using Gala.Client.Foundation.Config;

namespace Gala.Client.Story.Questbook;

/// <summary>Reads the lines of the invitation-card covers ("TaskInvi.csv") into <see cref="QuestCsvSave.invitationcontent"/>.</summary>
public sealed class ReadInvitationTaskCsv
{
    public const string File = "TaskInvi.csv";

    public ReadInvitationTaskCsv() => QuestCsvSave.invitationcontent = StreamTool.LoadStreamingText(File);
}
