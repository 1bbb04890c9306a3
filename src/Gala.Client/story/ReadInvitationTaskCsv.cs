using Gala.Client.Foundation.Config;

namespace Gala.Client.Story;

/// <summary>Reads the table of the invitation tasks ("TaskInvi.csv") into <see cref="QuestCsvSave"/> when made; a missing table holds no lines.</summary>
public sealed class ReadInvitationTaskCsv
{
    public const string File = "TaskInvi.csv";

    public ReadInvitationTaskCsv() => QuestCsvSave.Lines[File] = StreamTool.LoadStreamingText(File);
}
