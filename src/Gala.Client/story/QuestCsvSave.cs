using Gala.Engine;

namespace Gala.Client.Story;

/// <summary>
/// The quest texts. A least stub: the lines of the three quest-text tables as read, by file; the quest book
/// that interprets them comes with the stories.
/// </summary>
public static class QuestCsvSave
{
    static QuestCsvSave() => ProcessState.Register(() => Lines.Clear());

    public static readonly Dictionary<string, string[]> Lines = new(StringComparer.Ordinal);
}
