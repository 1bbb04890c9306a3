namespace Gala.Client.Story;

/// <summary>
/// The reader of the quest names ("rendername.csv"). A least stub: the table is not shipped yet, so making one reads nothing;
/// the quest texts come with the stories.
/// </summary>
public sealed class ReadNameCsv
{
    public const string File = "rendername.csv";
}
