using Gala.Client.Foundation.Config;

namespace Gala.Client.Story.Questbook;

/// <summary>Reads the lines of the quest book ("QuestBook.csv") into <see cref="QuestCsvSave.content"/>.</summary>
public sealed class ReadQuestCsv
{
    public const string File = "QuestBook.csv";

    public ReadQuestCsv() => QuestCsvSave.content = StreamTool.LoadStreamingText(File);
}
