using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;
using qzv.CsvReader;

namespace Gala.Client.Dressing;

/// <summary>
/// The body types of "BodyBaseCloth.csv": each body cloth (part kind 41), the pieces it wears where nothing
/// else covers them, and the per-body piece lists of suits. Read once, when first used.
/// </summary>
public partial class ClothIdiosomaMgr : Singleton<ClothIdiosomaMgr>
{
    public const string BodyFile = "BodyBaseCloth.csv";
    /// <summary>The body-type name that fits every body.</summary>
    public const string General = "general";
    public const int BodyKind = 41;

    // Insertion-ordered, so every walk follows the table.
    public readonly Dictionary<int, ClothModle> ClothBodyDic = new();
    public readonly Dictionary<int, List<ClothModle>> ClothIdiosomaDic = new();
    public readonly Dictionary<int, ClothIdiosomaModel> BodyAutomataDic = new();

    public ClothIdiosomaMgr()
    {
        var clothes = ClothModleMgr.Instance;
        foreach (var row in ReadRows())
        {
            if (clothes.ClothIdToClothModleGet(row.id) is not { } body) continue;
            // The table leaves a repeated body open; the first row of a body is the one kept.
            if (!ClothBodyDic.TryAdd(row.id, body))
            {
                Log.Error($"{BodyFile}: body {row.id} is listed twice; the first row is kept");
                continue;
            }
            ClothIdiosomaDic[row.id] = row.parts_list
                .Select(clothes.ClothIdToClothModleGet).OfType<ClothModle>().ToList();
            BodyAutomataDic[row.id] = row;
        }
    }

    // A missing table (already logged by the reader) leaves the game without body types rather than failing
    // every look-up of a default piece.
    private static ClothIdiosomaModel[] ReadRows()
    {
        string text = StreamTool.LoadStreamingTextWithoutSplit(BodyFile);
        return text.Length == 0 ? [] : CsvReader.ReadFromString<ClothIdiosomaModel>(text, new CsvInfo { title_row = 0, name_row = 1 });
    }

    /// <summary>The first body cloth whose own body-type name (its first) is <paramref name="name"/>.</summary>
    public ClothModle? GetBodyClothModel(string? name) =>
        ClothBodyDic.Values.FirstOrDefault(b => b.UsedField is { Count: > 0 } f && f[0] == name);

    public ClothModle? GetBodyClothModel(int id) => ClothBodyDic.GetValueOrDefault(id);

    /// <summary>The first body cloth whose body-type names contain <paramref name="field"/>.</summary>
    public ClothModle? GetBodyClothModelByUsedField(string? field) =>
        ClothBodyDic.Values.FirstOrDefault(b => b.UsedField?.Contains(field!) ?? false);

    public string? GetShopAutomataResName(string body_type) =>
        GetBodyClothModelByUsedField(body_type) is { } body ? BodyAutomataDic.GetValueOrDefault(body.CCDid)?.body_in_shop : null;

    /// <summary>
    /// A new list of the default pieces of body <paramref name="id"/> followed by the body cloth itself; an
    /// unknown body stands for the initial one. None when neither is in the table.
    /// </summary>
    public List<ClothModle>? ClothBodyInitList(int id)
    {
        if (!ClothBodyDic.ContainsKey(id)) id = ClothModleMgr.InitId;
        if (!ClothBodyDic.TryGetValue(id, out var body)) return null;
        return [.. ClothIdiosomaDic[id], body];
    }

    public ClothModle? GetClothModelByTypeForCurSuit(int bodyId, int type) =>
        ClothBodyInitList(bodyId)?.Find(c => c.cCDType == type);

    public List<ClothModle> GetBodyList() => ClothBodyDic.Values.ToList();

    public List<int> GetBodyIdList() => ClothBodyDic.Keys.ToList();
}
