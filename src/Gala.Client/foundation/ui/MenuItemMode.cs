namespace Gala.Client.Foundation.Ui;

/// <summary>One row of the help-centre table: a topic, a sub-topic or the text of a detail page.</summary>
public class MenuItemMode
{
    public int id;
    /// <summary>The topic's title, or a detail row's text; "\n", "\t" and "\r" written as two characters.</summary>
    public string content = "";
    /// <summary>The parent topic's id; 0 for a top-level topic.</summary>
    public int last_node;
    /// <summary>The row the topic leads to; 0 for a detail row.</summary>
    public int next_node;
    /// <summary>1: no arrow on this row, and a topic leading here shows none and takes no clicks.</summary>
    public int not_show_detailed;

    /// <summary>A table text with its written escapes turned into the characters they stand for.</summary>
    public static string Unescape(string text) =>
        (text ?? "").Replace("\\n", "\n", StringComparison.Ordinal).Replace("\\t", "\t", StringComparison.Ordinal).Replace("\\r", "\r", StringComparison.Ordinal);
}

/// <summary>A help row with how it is shown: its depth in the tree, and for a detail row the title it opened under.</summary>
public class MenuItemShow
{
    public MenuItemMode menuData = new();
    public int level;
    public string title = "";
}
