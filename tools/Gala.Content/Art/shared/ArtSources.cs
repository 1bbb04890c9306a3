using System.Text.Json;
using Gala.Content.Art.Activity;
using Gala.Content.Art.Data;
using Gala.Content.Art.Npc;
using Gala.Content.Build;
using Gala.Content.Tables;
using Gala.Content.Trees;

namespace Gala.Content.Art.Shared;

/// <summary>
/// What the art is drawn for, gathered from the tables and trees, so that new data gets its pictures without
/// any art being listed by hand.
/// </summary>
internal sealed class ArtSources
{
    public IReadOnlyList<ClothRow> Clothes { get; init; } = [];
    public IReadOnlyList<(string Id, string Pic)> Npcs { get; init; } = [];
    public IReadOnlyList<(string Bundle, string Icon)> Suits { get; init; } = [];
    /// <summary>The sort order of each part kind's layer, from the layer table.</summary>
    public IReadOnlyDictionary<int, int> LayerOrders { get; init; } = new Dictionary<int, int>();
    /// <summary>The cloth ids of each suit, in table order.</summary>
    public IReadOnlyList<IReadOnlyList<string>> SuitParts { get; init; } = [];
    /// <summary>The basic pieces of the first posture of "BodyBaseCloth.csv", the posture last.</summary>
    public IReadOnlyList<string> BasicPieces { get; init; } = [];
    public IReadOnlyList<string> MaterialIcons { get; init; } = [];
    /// <summary>The shop figure picture of each posture ("body_in_shop" of "BodyBaseCloth.csv").</summary>
    public IReadOnlyList<string> ShopFigures { get; init; } = [];
    /// <summary>Each currency of "Monetary.csv": its key, its balance icon and its reward-list icon.</summary>
    public IReadOnlyList<(string Key, string Icon, string TaskIcon)> Currencies { get; init; } = [];
    public IReadOnlyList<string> TicketPictures { get; init; } = [];
    /// <summary>The activity pools: id, name and a hue of their own for their art bundle.</summary>
    public IReadOnlyList<(int Id, string Name, float Hue, string Currency)> ActivityPools { get; init; } = [];
    /// <summary>The activity centre's cards: bundle, banner picture, name, type and the poster and share pictures.</summary>
    public IReadOnlyList<ActiveCenterArt.Card> ActivityCards { get; init; } = [];
    /// <summary>Each currency's reward icon and its reward titles, by art set (normal, then Chinese).</summary>
    public IReadOnlyList<(string Icon, string[] Titles)> CurrencyRewardPictures { get; init; } = [];
    public IReadOnlyList<string> LoadingPictures { get; init; } = [];
    public IReadOnlyList<string> PartyBackgrounds { get; init; } = [];
    public IReadOnlyList<(string Name, string Bundle)> UiPictures { get; init; } = [];
    public IReadOnlyList<string> Stands { get; init; } = [];
    public IReadOnlyList<string> Faces { get; init; } = [];
    public IReadOnlyList<string> Backgrounds { get; init; } = [];

    public const string DressingRoomBackground = "bg_44";
    public IReadOnlyList<string> StoryPictures { get; init; } = [];
    public IReadOnlyList<string> Effects { get; init; } = [];
    /// <summary>The effect ids of "ClothEffect.csv", both slots.</summary>
    public IReadOnlyList<string> ClothEffects { get; init; } = [];
    /// <summary>The pictures the rows of "Info.csv" show.</summary>
    public IReadOnlyList<string> GenPictures { get; init; } = [];
    /// <summary>The section ids of "DanceSection.csv", each with an icon in the dance list.</summary>
    public IReadOnlyList<string> DanceSections { get; init; } = [];
    /// <summary>The ranking activities of "ActiveCenter.csv": each one's server id (its skin bundle) and name.</summary>
    public IReadOnlyList<(string Skin, string Name)> RankSkins { get; init; } = [];

    /// <summary>Names in trees that stand for someone rather than a picture: the heroine, the current NPC, no face.</summary>
    private static readonly HashSet<string> NotPictures = ["", "-1", "0", "主角", "BG1"];

    public static ArtSources Read(ContentSources src, IReadOnlyList<TreeStep.Tree> trees)
    {
        var npc = TableRows.Named(src.Table("Npc.csv"));
        var set = TableRows.Named(src.Table("Set.csv"));
        var material = TableRows.Named(src.Table("Material.csv"));
        var load = TableRows.Named(src.Table("Laod.csv"));
        var monetary = TableRows.Named(src.Table("Monetary.csv"));
        var party = TableRows.Named(src.Table("Party.csv"));
        var textureUi = TableRows.Lines(src.Table("TextureUI.csv"));
        var info = TableRows.Named(src.Table("Info.csv"));

        var stands = new SortedSet<string>(StringComparer.Ordinal);
        var faces = new SortedSet<string>(StringComparer.Ordinal);
        // The dressing room's own background besides those the dialogue trees name.
        var backs = new SortedSet<string>(StringComparer.Ordinal) { DressingRoomBackground };
        var cgs = new SortedSet<string>(StringComparer.Ordinal);
        var effects = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var t in trees)
        {
            if (!t.Doc.RootElement.TryGetProperty("Item", out var items) || items.ValueKind != JsonValueKind.Array) continue;
            foreach (var line in items.EnumerateArray())
            {
                AddText(stands, line, "left_NPC_Stand"); AddText(stands, line, "right_NPC_Stand");
                AddText(faces, line, "left_NPC_Facial"); AddText(faces, line, "right_NPC_Facial");
                AddText(backs, line, "background_id");
                var feature = Text(line, "features");
                if (feature == "event_cg") AddText(cgs, line, "features_Par_X");
                if (feature == "event_open_effect") AddText(effects, line, "features_Par_X");
            }
        }
        var npcs = npc.Rows.Select(r => (Id: npc.Cell(r, "npc_id").Trim(), Pic: npc.Cell(r, "npc_pic").Trim())).Where(n => n.Id.Length > 0).ToList();
        foreach (var n in npcs) if (!NotPictures.Contains(n.Pic)) stands.Add(n.Pic);
        // The suits' story pictures, shown by the story viewer as background materials.
        foreach (var r in set.Rows)
            for (int i = 1; i <= 5; i++)
                if (set.Cell(r, "set_cg_" + i).Trim() is var cg && cg.Contains("bg_cg_", StringComparison.Ordinal)) backs.Add(cg);

        return new ArtSources
        {
            Clothes = ClothRow.Read(src.Table("Cloth.csv")),
            Npcs = npcs,
            Suits = set.Rows.Select(r => (set.Cell(r, "abundle").Trim(), set.Cell(r, "set_icon").Trim())).ToList(),
            SuitParts = set.Rows.Select(r => (IReadOnlyList<string>)Enumerable.Range(1, 14)
                .Select(i => set.Cell(r, "part" + i).Trim()).Where(p => p is not ("" or "0")).ToList()).ToList(),
            BasicPieces = BasicPiecesOf(src),
            ShopFigures = TableRows.Named(src.Table("BodyBaseCloth.csv")) is var bodies
                ? bodies.Rows.Select(r => bodies.Cell(r, "body_in_shop").Trim()).Where(n => n.Length > 0).ToList() : [],
            LayerOrders = DollPicture.LayerOrders(src.Table("Config_Unit.csv")),
            // Most screens draw a material by its icon number, the adventure gifts by its id.
            MaterialIcons = material.Rows.Select(r => material.Cell(r, "item_icon").Trim())
                .Concat(material.Rows.Select(r => material.Cell(r, "item_id").Trim())).ToList(),
            Currencies = monetary.Rows.Select(r => (monetary.Cell(r, "monetary_name").Trim(), monetary.Cell(r, "icon").Trim(), monetary.Cell(r, "task_icon").Trim()))
                .Where(c => c.Item1.Length > 0).ToList(),
            TicketPictures = TicketPicturesOf(src),
            ActivityPools = ActivityPoolsOf(src),
            ActivityCards = ActiveCenterArt.CardsOf(TableRows.Named(src.Table("ActiveCenter.csv"))),
            CurrencyRewardPictures = monetary.Rows.Select(r => (monetary.Cell(r, "icon").Trim(),
                monetary.Cell(r, "reward_title").Split(';').Select(t => t.Trim()).ToArray())).Where(c => c.Item1.Length > 0).ToList(),
            LoadingPictures = load.Rows.Select(r => load.Cell(r, "load_name").Trim()).ToList(),
            PartyBackgrounds = party.Rows.Select(r => party.Cell(r, "party_background").Trim()).Where(b => !NotPictures.Contains(b)).ToList(),
            UiPictures = textureUi.Rows.Where(r => r.Length >= 3).Select(r => (r[0], r[2])).ToList(),
            Stands = stands.ToList(),
            Faces = faces.ToList(),
            Backgrounds = backs.ToList(),
            StoryPictures = cgs.ToList(),
            Effects = effects.ToList(),
            GenPictures = info.Rows.SelectMany(r => new[]
                {
                    GenArt.PictureOf(info.Cell(r, "gen_type").Trim(), info.Cell(r, "gen_rare").Trim(), info.Cell(r, "gen_icon").Trim()),
                    GenArt.PlateOf(info.Cell(r, "gen_rare").Trim()),
                })
                .OfType<string>().ToList(),
            DanceSections = TableRows.Named(src.Table("DanceSection.csv")) is var sections
                ? sections.Rows.Select(r => sections.Cell(r, "section_id").Trim()).Where(id => id.Length > 0).ToList() : [],
            ClothEffects = TableRows.Lines(src.Table("ClothEffect.csv")).Rows
                .SelectMany(r => new[] { TableRows.At(r, 2), TableRows.At(r, 3) }).Select(e => e.Trim()).Where(e => e is not ("" or "0")).ToList(),
            RankSkins = RankSkinArt.SkinsOf(TableRows.Named(src.Table("ActiveCenter.csv"))),
        };
    }

    private static string Text(JsonElement line, string key) =>
        line.TryGetProperty(key, out var v) ? v.ValueKind switch
        {
            JsonValueKind.String => v.GetString() ?? "",
            JsonValueKind.Number => v.GetRawText(),
            _ => "",
        } : "";

    private static void AddText(SortedSet<string> into, JsonElement line, string key)
    {
        var v = Text(line, key).Trim();
        if (!NotPictures.Contains(v)) into.Add(v);
    }

    private static List<string> BasicPiecesOf(ContentSources src)
    {
        var bodies = TableRows.Named(src.Table("BodyBaseCloth.csv"));
        if (bodies.Rows.Count == 0) return [];
        var first = bodies.Rows[0];
        return [.. bodies.Cell(first, "parts_list").Split(';').Select(p => p.Trim()), bodies.Cell(first, "id").Trim()];
    }

    // The lottery tickets' pictures, which the reward pop-ups and the draw-again prompt show.
    private static List<string> TicketPicturesOf(ContentSources src)
    {
        var tickets = TableRows.Named(src.Table("ticket.csv"));
        return tickets.Rows.Select(r => tickets.Cell(r, "ticket_icon").Trim()).Where(i => i.Length > 0).ToList();
    }

    // Each pool with the currency of its first price, which its draw buttons' marks show beside their prices.
    private static List<(int, string, float, string)> ActivityPoolsOf(ContentSources src)
    {
        var pools = TableRows.Named(src.Table("LotteryActivity.csv"));
        return pools.Rows.Select(r => (Id: int.TryParse(pools.Cell(r, "lottery_activity_id").Trim(), out int id) ? id : 0, Name: pools.Cell(r, "lottery_activity_name").Trim(),
                Currency: pools.Cell(r, "lottery_1_price_type").Trim()))
            .Where(p => p.Id > 0).Select(p => (p.Id, p.Name, (float)(Hash.Stable(p.Name) % 360), p.Currency)).ToList();
    }
}
