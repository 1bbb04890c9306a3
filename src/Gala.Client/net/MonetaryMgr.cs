using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Net;

/// <summary>
/// The currencies the game knows ("Monetary.csv") and the player's amount of each. Every change is
/// announced through the player state's change slot. The rows are absent until the loading scene reads
/// the table, the amounts until the player data arrives. Main thread only.
/// </summary>
public partial class MonetaryMgr : Singleton<MonetaryMgr>
{
    public const string MonetaryFile = "Monetary.csv";
    public const string NMatchEvent = "NMatch";

    // Insertion-ordered, so every walk over the rows follows the table.
    private readonly Dictionary<string, MonetaryModel> monetaryModels = new(StringComparer.Ordinal);
    private Dictionary<string, int>? amounts;

    // The change names the screens listen for, where they differ from the key.
    private readonly Dictionary<string, string> changeNames = new(StringComparer.Ordinal)
    {
        ["diamond"] = "Masonry",
        ["coin"] = "Coin",
        ["money_enchant"] = "Ingot",
        ["money_duel"] = "ActiveIngot",
        ["power"] = "Power",
    };

    /// <summary>Forgets the rows and reads the table again.</summary>
    public void ReloadConfig()
    {
        monetaryModels.Clear();
        LoadMonetaryModels();
    }

    private void LoadMonetaryModels()
    {
        foreach (var row in StreamTool.LoadStreamingTextModel<MonetaryModel>(MonetaryFile))
            if (!monetaryModels.TryAdd(row.monetary_name, row))
                Log.Error(string.Format("monetary {0} already exist", row.monetary_name));
    }

    public IReadOnlyDictionary<string, MonetaryModel> GetAllMonetary() => monetaryModels;

    /// <summary>The row of a key; null for an empty or unknown key.</summary>
    public MonetaryModel? Get(string? name) =>
        string.IsNullOrEmpty(name) ? null : monetaryModels.GetValueOrDefault(name);

    public bool IsCurrencyType(string? name) => Get(name) is not null;

    /// <summary>New amounts from the player data: each row's field, 0 when missing. Announces nothing.</summary>
    public void InitCurrencyData(JsonObject data)
    {
        var fresh = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (string key in monetaryModels.Keys) fresh[key] = ReadInt(data, key);
        amounts = fresh;
    }

    /// <summary>Sets every held amount from a refresh reply, 0 when its field is missing. Announces nothing.</summary>
    public void UpdateCurrencyData(JsonObject data)
    {
        foreach (string key in monetaryModels.Keys)
        {
            if (amounts is null || !amounts.ContainsKey(key))
            {
                Log.Error(string.Format("update currency {0} not exists", key));
                continue;
            }
            amounts[key] = ReadInt(data, key);
        }
    }

    /// <summary>The amount held; 0, with an error logged, for a currency without an amount.</summary>
    public int GetCurrency(string name) => Held(name) ? amounts![name] : 0;

    public void SetCurrency(string name, int value)
    {
        if (!Held(name)) return;
        amounts![name] = value;
        NoticeChange(name);
    }

    /// <summary>Adds <paramref name="value"/>, negative to spend, and announces the change.</summary>
    public void AddCurrency(string name, int value)
    {
        if (!Held(name)) return;
        amounts![name] += value;
        NoticeChange(name);
    }

    public void NoticeChange(string name)
    {
        if (name == "money_competition") EventDispatch.Instance.TriggerEvent(NMatchEvent);
        UserPlayer.Instance.DelChange?.Invoke(changeNames.GetValueOrDefault(name, name));
    }

    private bool Held(string name)
    {
        if (amounts is not null && amounts.ContainsKey(name)) return true;
        Log.Error(string.Format("currency {0} not exists", name));
        return false;
    }

    // Numbers as the replies write them; a text number is read leniently, anything else is 0.
    private static int ReadInt(JsonObject data, string key) => data[key] is JsonValue value
        ? value.TryGetValue(out int number) ? number
        : value.TryGetValue(out string? text) ? FontTool.tryParse(text) : 0
        : 0;
}
