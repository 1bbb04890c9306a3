using System.Text.Json;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Data.Parties;

using Gala.Engine;

// A tree document becomes a DialogTreeModle. Each line object is walked once, its keys switched on, since
// the ball may read a few hundred trees from one bundle in a row.
public partial class DialogTreeModleMgr
{
    private const string ClaimedTree = "DT44";
    private const string NoBackground = "BG1";
    private static readonly JsonDocumentOptions Lenient = new() { AllowTrailingCommas = true };

    /// <summary>
    /// Parses a document and stores its tree under the key. A document the JSON reader rejects is an error to
    /// the caller; a line that repeats a word id is logged and dropped, the first one kept.
    /// </summary>
    public void SaveTreeData(string text, string key)
    {
        using var doc = JsonDocument.Parse(text, Lenient);
        var root = doc.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new JsonException($"dialogue tree {key}: the document is not a JSON object");
        // Tree 44 was shipped in place of missing trees; under any other key it is not that tree.
        if (key != ClaimedTree && root.TryGetProperty("dialog_tree_id", out var id) && Text(id) == ClaimedTree) return;

        var tree = new DialogTreeModle(key);
        if (root.TryGetProperty("Item", out var items) && items.ValueKind == JsonValueKind.Array)
            foreach (var element in items.EnumerateArray())
            {
                var line = element.ValueKind == JsonValueKind.Object ? ReadLine(element) : new Trees();
                tree.First_id ??= line.word_Id;
                if (line.word_Id is null) continue;
                if (!tree.trees_Dic.TryAdd(line.word_Id, line))
                    Log.Error($"dialogue tree {key}: the word id {line.word_Id} is there twice; the later line is dropped");
            }
        mDialogTreeModleMgr.AddDialogTreeModleMgr(key, tree);
    }

    private Trees ReadLine(JsonElement o)
    {
        var line = new Trees { direct_id = "-1" };
        foreach (var p in o.EnumerateObject())
        {
            var v = p.Value;
            switch (p.Name)
            {
                case "word_Id": line.word_Id = Text(v); break;
                case "tree_Id": line.tree_Id = Text(v); break;
                case "tree_Place": line.tree_Place = Text(v); break;
                case "word_Sort_Id": line.word_Sort_Id = Int(v); break;
                case "left_NPC_Name": line.left_NPC_Name = Text(v); break;
                case "left_NPC_Stand": line.left_NPC_Stand = Text(v); break;
                case "left_NPC_Facial": line.left_NPC_Facial = Text(v); break;
                case "right_NPC_Name": line.right_NPC_Name = Text(v); break;
                case "right_NPC_Stand": line.right_NPC_Stand = Text(v); break;
                case "right_NPC_Facial": line.right_NPC_Facial = Text(v); break;
                case "word": line.word = Text(v); break;
                case "music": line.MusicID = Text(v); break;
                case "jump_Type": line.jump_Type = Int(v); break;
                case "direct_id": line.direct_id = Text(v) ?? "-1"; break;
                case "features": line.features = Text(v); break;
                case "features_Par_X": line.features_Par_X = Text(v); break;
                case "features_Par_Y": line.features_Par_Y = Text(v); break;
                case "drop_Group": line.drop_Group = Text(v); break;
                case "compete_win_target": line.winWordId = Text(v); break;
                case "compete_lose_target": line.failWordId = Text(v); break;
                case "background_id": line.back = Text(v) is { } back && back != NoBackground ? back : null; break;
                case "Option": Set_Option(v, line); break;
                case "Term": Set_Term(v, line); break;
            }
        }
        return line;
    }

    /// <summary>Fills the line's choices; a value that is not an array of objects leaves the line without them.</summary>
    public void Set_Option(JsonElement array, Trees tree)
    {
        if (!IsArrayOfObjects(array)) return;
        tree.Option = array.EnumerateArray().Select(o => new Option
        {
            Option_Jump_id = Text(o, "option_Jump_id"),
            Option_Jump_word = Text(o, "option_Jump_word")!,
        }).ToArray();
    }

    /// <summary>Fills the line's conditions; a value that is not an array of objects leaves the line without them.</summary>
    public void Set_Term(JsonElement array, Trees tree)
    {
        if (!IsArrayOfObjects(array)) return;
        tree.Terms = array.EnumerateArray().Select(o => new Terms
        {
            Terms_Place = Text(o, "terms_Place")!,
            Terms_Goal = Text(o, "terms_Goal")!,
            Terms_Reach = Text(o, "terms_Reach")!,
            Terms_Par_X = Text(o, "terms_Par_X")!,
            Terms_Par_Y = Text(o, "terms_Par_Y")!,
        }).ToArray();
    }

    private static bool IsArrayOfObjects(JsonElement value) =>
        value.ValueKind == JsonValueKind.Array && value.EnumerateArray().All(e => e.ValueKind == JsonValueKind.Object);

    private static string? Text(JsonElement o, string key) => o.TryGetProperty(key, out var v) ? Text(v) : null;

    // A number and the same number written as a string read alike; null, objects and arrays read as absent.
    private static string? Text(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.String => v.GetString(),
        JsonValueKind.Number or JsonValueKind.True or JsonValueKind.False => v.GetRawText(),
        _ => null,
    };

    private static int Int(JsonElement v) => FontTool.tryParse(Text(v));
}
