using Gala.Client.Data.Records;

namespace Gala.Client.Data.Parties;

/// <summary>One loaded dialogue tree: its lines by word id in document order and the line it starts at.</summary>
public class DialogTreeModle : Modle
{
    private const int EndJump = 3;

    public Dictionary<string, Trees> trees_Dic = new(StringComparer.Ordinal);
    public string? First_id;
    public string trees_id;

    public DialogTreeModle(string key) => trees_id = key;

    public string Trees_id => trees_id;

    /// <summary>The word id of the first line that ends the tree; empty when none does.</summary>
    public string GetNextDialog()
    {
        foreach (var line in trees_Dic.Values)
            if (line.jump_Type == EndJump) return line.word_Id ?? "";
        return "";
    }
}
