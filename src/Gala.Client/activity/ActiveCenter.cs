using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>The activity centre's rows by id, read from "ActiveCenter.csv" on first use, in the table's order.</summary>
public static class ActiveCenter
{
    public const string mFileName = "ActiveCenter.csv";

    static ActiveCenter() => ProcessState.Register(() => dic = null);

    private static Dictionary<int, ActiveCenterModle>? dic;

    public static Dictionary<int, ActiveCenterModle> ActiveCenterDic
    {
        get
        {
            if (dic is not null) return dic;
            var read = new Dictionary<int, ActiveCenterModle>();
            try
            {
                foreach (var row in StreamTool.LoadStreamingTextModel<ActiveCenterModle>(mFileName)) read.TryAdd(row.active_id, row);
            }
            catch (Exception e) when (e is IOException or InvalidDataException)
            {
                // Without the table there are no posters; the hub goes on without them.
                Log.Warning($"{mFileName}: {e.Message}");
            }
            return dic = read;
        }
    }

    public static ActiveCenterModle? GetActiveCenter(int id) => ActiveCenterDic.GetValueOrDefault(id);
}
