using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The poster table by poster id; the first row of an id wins and a missing file leaves it empty.</summary>
public class TokenBuyInterfaceCsv : GameBaseMdl
{
    public const string mFileName = "TokenBuyInterface.csv";

    public Dictionary<int, TokenBuyInterfaceMdl>? mDicModleList;

    public override void ResetData(bool isReset) => ReadIncenseListCsv(isReset);

    public void ReadIncenseListCsv(bool isReset)
    {
        if (mDicModleList is not null && isReset) return;
        var rows = new Dictionary<int, TokenBuyInterfaceMdl>();
        try
        {
            foreach (var row in StreamTool.LoadStreamingTextModel<TokenBuyInterface>(mFileName))
                if (!rows.ContainsKey(row.interface_id)) rows.Add(row.interface_id, new TokenBuyInterfaceMdl(row));
        }
        catch (Exception e) when (e is IOException or InvalidDataException)
        {
            // Without the table no poster shows; the openers go on as if the server had said no.
            Log.Warning($"{mFileName}: {e.Message}");
        }
        mDicModleList = rows;
    }

    public TokenBuyInterfaceMdl? FindTokenBuyInterfaceMdl(int id) => mDicModleList?.GetValueOrDefault(id);
}
