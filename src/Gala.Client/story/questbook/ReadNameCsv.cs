using Gala.Client.Foundation.Config;

namespace Gala.Client.Story.Questbook;

/// <summary>Reads the lines of the random-name table ("rendername.csv") into <see cref="QuestCsvSave.namecontent"/>.</summary>
public sealed class ReadNameCsv
{
    public const string File = "rendername.csv";

    public ReadNameCsv() => QuestCsvSave.namecontent = StreamTool.LoadStreamingText(File);
}
