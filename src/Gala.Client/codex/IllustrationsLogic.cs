using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// The cloth codex's shared state: the category, the filter codes and search slots, the selected cloth, and
/// what the server says of the player (the blueprints held, the price percentage, the lottery-gift prices).
/// It has no widgets: the codex screen drives it through named events and reads it back.
/// </summary>
public partial class IllustrationsLogic
{
    public const string SearouEvent = "IllustrationsSearou", ClearEvent = "IllustrationsSearouClear",
        WayEvent = "IllustrationsWay", IconChangeEvent = "IllustrationsIconChange";
    public const int FullPrice = 100, GiftPrice = 30;
    public const int NameSlot = 4, FirstNatureSlot = 5, TagSlots = 4;

    static IllustrationsLogic() => ProcessState.Register(() => mTagIllustrations = new string[8]);

    /// <summary>Tag values in 0..3, the typed name in 4, nature words in 5..7.</summary>
    public static string[] mTagIllustrations = new string[8];

    public List<int> listSearou = new();
    public Dictionary<int, int> dicBrief = new();
    public int cost = FullPrice;
    public int diamondChoose = GiftPrice;
    public int heartChoose = GiftPrice;
    public int clothSelectId;

    /// <summary>The search panel's next opening starts empty.</summary>
    public bool IsCrear;

    /// <summary>The search slots the last rerun listed by; none before one.</summary>
    public string[]? listedBy;

    public IllustrationsLogic()
    {
        var events = EventDispatch.Instance;
        events.AddEvent<int[]>(SearouEvent, SearouResult);
        events.AddEvent(ClearEvent, IllustrationsSearouClear);
    }

    /// <summary>Setting it announces the selection, also when it is unchanged.</summary>
    public int ClothSelectId
    {
        get => clothSelectId;
        set
        {
            clothSelectId = value;
            EventDispatch.Instance.TriggerEvent(WayEvent);
        }
    }

    /// <summary>The codex category; 0 until first set.</summary>
    public int IconType { get; set; }

    public int Cost => cost;
    public int DiamondChoose => diamondChoose;
    public int HeartChoose => heartChoose;
    public List<int> listDegin => dicBrief.Keys.ToList();

    public bool isBlueHave() => dicBrief.ContainsKey(clothSelectId);

    /// <summary>Forgets the blueprints of the player who leaves, so that the next one is never offered them.</summary>
    public void ClearPlayer() => dicBrief.Clear();

    /// <summary>The codex page is shown: a first showing since the book was closed starts from the whole first category.</summary>
    public void IllustrationsOnEnable(bool isShow)
    {
        if (isShow)
        {
            listSearou.Clear();
            IconType = 1;
            MateriaList.exit = false;
            EventDispatch.Instance.TriggerEvent(ClearEvent);
        }
        SearouResult([4]);
    }

    public void IllustrationsSearouClear()
    {
        listSearou.Clear();
        IsCrear = true;
        Array.Clear(mTagIllustrations);
        SearouResult([1, 0, 0, 0, 0, 0, 0]);
    }

    public void IllustrationsSelectTag()
    {
        listedBy = (string[])mTagIllustrations.Clone();
        SearouResult([4]);
    }

    /// <summary>"get_player_brief": blueprints added (never removed), the price percentage and the gift prices; an error changes nothing.</summary>
    public void GetPlayerBrief(string smg, int error)
    {
        if (error != 0) return;
        Log.Info("服装图鉴：" + smg.TrimEnd('\0'));
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonObject data) return;
        if (data["blueprint"] is JsonObject blueprints)
            foreach (var (key, entry) in blueprints)
                if (ReplyText.Int(entry?["num"]) != 0) dicBrief.TryAdd(FontTool.tryParse(key), 1);
        cost = OrDefault(data["daimi"], FullPrice);
        diamondChoose = OrDefault(data["diamond_gift_charge"], GiftPrice);
        heartChoose = OrDefault(data["heart_gift_charge"], GiftPrice);
    }

    private static int OrDefault(JsonNode? node, int fallback) => ReplyText.Int(node) is var v and not 0 ? v : fallback;

    /// <summary>A store price at the codex's percentage, fractions dropped.</summary>
    public int PriceOf(int storePrice) => (int)(storePrice * (double)cost / 100);

}
