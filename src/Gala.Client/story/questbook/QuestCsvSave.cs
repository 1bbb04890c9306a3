using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// The raw lines of three tables, read once each time the loading scene starts, and the two once-per-run poster
/// flags. Lines are split at line feeds only, so a CRLF file's lines keep their carriage return.
/// </summary>
public static class QuestCsvSave
{
    static QuestCsvSave() => ProcessState.Register(() =>
    {
        content = [];
        namecontent = [];
        invitationcontent = [];
        isPost = false;
        isShopPost = false;
    });

    /// <summary>The lines of "QuestBook.csv".</summary>
    public static string[] content = [];
    /// <summary>The lines of "rendername.csv".</summary>
    public static string[] namecontent = [];
    /// <summary>The lines of "TaskInvi.csv".</summary>
    public static string[] invitationcontent = [];
    /// <summary>Set by the hub the first time it loads its posters.</summary>
    public static bool isPost;
    /// <summary>Set by the lottery screen once it has filtered the mall posters.</summary>
    public static bool isShopPost;
}
