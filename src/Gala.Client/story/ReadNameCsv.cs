using Gala.Client.Foundation.Config;

namespace Gala.Client.Story;

/// <summary>Reads the table of the quest names ("rendername.csv") into <see cref="QuestCsvSave"/> when made; a missing table holds no lines.</summary>
public sealed class ReadNameCsv
{
    public const string File = "rendername.csv";

    public ReadNameCsv() => QuestCsvSave.Lines[File] = StreamTool.LoadStreamingText(File);
}
