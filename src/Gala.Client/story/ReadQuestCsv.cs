using Gala.Client.Foundation.Config;

namespace Gala.Client.Story;

/// <summary>Reads the table of the quest book ("QuestBook.csv") into <see cref="QuestCsvSave"/> when made; a missing table holds no lines.</summary>
public sealed class ReadQuestCsv
{
    public const string File = "QuestBook.csv";

    public ReadQuestCsv() => QuestCsvSave.Lines[File] = StreamTool.LoadStreamingText(File);
}
