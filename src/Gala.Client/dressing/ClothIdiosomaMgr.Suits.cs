using System.Globalization;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;

namespace Gala.Client.Dressing;

// The suits whose pieces change with the body type.
public partial class ClothIdiosomaMgr
{
    public readonly Dictionary<int, SuitDTO> SuitsByIdiosomaDic = new();

    /// <summary>
    /// Keeps suit <paramref name="id"/>'s pieces per body: entry i of <paramref name="setParts"/> (cloth ids split
    /// at ';', or "0" for the suit's own list itself) belongs to body i of <paramref name="applybodyIds"/>, and
    /// each list ends with its body. Texts of different lengths give only key 0, the suit's own list; a suit
    /// registers once, and a row naming one body twice registers nothing.
    /// </summary>
    public void SetSuitDics(int id, string applybodyIds, string setParts, List<int> initBodParts)
    {
        if (SuitsByIdiosomaDic.ContainsKey(id)) return;
        string[] bodies = applybodyIds.Replace("\r", "").Split('#');
        string[] parts = setParts.Replace("\r", "").Split('#');
        var data = new Dictionary<int, List<int>>();
        if (bodies.Length == parts.Length)
        {
            var order = new List<int>();
            for (int i = 0; i < bodies.Length; i++)
            {
                int body = int.TryParse(bodies[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out int b) ? b : 0;
                // The suit's own list is shared on purpose: the suit reader ends it with the row's first body.
                var list = parts[i] == "0" ? initBodParts : Ids(parts[i]);
                if (!data.TryAdd(body, list)) return;
                order.Add(body);
            }
            foreach (int body in order)
                if (!data[body].Contains(body)) data[body].Add(body);
        }
        if (!data.TryAdd(0, initBodParts)) return;
        SuitsByIdiosomaDic[id] = new SuitDTO { id = id, data = data };
    }

    /// <summary>The per-body lists of a suit id, or none for a suit that does not change with the body.</summary>
    public SuitDTO? GetSuitDataByClothId(int clothId) => SuitsByIdiosomaDic.GetValueOrDefault(clothId);

    /// <summary>
    /// The pieces of suit <paramref name="id"/> on body <paramref name="clothId"/>, completed with the body's
    /// default pieces of every kind the suit leaves uncovered and the body itself; none without such a list.
    /// </summary>
    public List<ClothModle>? GetSuitListIncludeSkin(int id, int clothId)
    {
        if (GetSuitDataByClothId(id)?.data.GetValueOrDefault(clothId) is not { } ids) return null;
        var clothes = ClothModleMgr.Instance;
        var result = ids.Select(clothes.ClothIdToClothModleGet).OfType<ClothModle>().ToList();
        var covered = new HashSet<int>();
        foreach (var cloth in result) covered.UnionWith(Covers(cloth.cCDType));
        foreach (var piece in ClothBodyInitList(clothId) ?? [])
            if (!covered.Contains(piece.cCDType) && piece.cCDType != -100) result.Add(piece);
        return result.Count == 0 ? null : result;
    }

    // The default kinds a worn piece makes unnecessary.
    private static int[] Covers(int kind) => kind switch
    {
        2 or 42 => [2],
        3 or 34 => [32, 33],
        5 or 32 => [32],
        33 or 6 or 31 => [33],
        1 => [1],
        _ => [],
    };

    private static List<int> Ids(string text) =>
        text.Split(';').Select(FontTool.tryParse).Where(v => v != 0).ToList();
}
