using System.Text.Json.Nodes;
using _SetFrame;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Dressing;

/// <summary>
/// The outfits of earlier chapters of one theme, kept as the wardrobe's outfit icons of kind 303; the doll
/// of a ball starts in outfit 1001.
/// </summary>
public class OldSuitsView : Singleton<OldSuitsView>
{
    public const int DanceInitSuit = 1001;
    /// <summary>The themes of the old outfits: the chapters and the adventure.</summary>
    public const int ChapterTheme = 1, AdventureTheme = 2;

    public List<IconModle> mListSet = new();
    private int themeType;

    /// <summary>The theme; setting it asks for its outfits at once.</summary>
    public int ThemeType
    {
        get => themeType;
        set
        {
            themeType = value;
            GetPlayerOldDress();
        }
    }

    public void GetPlayerOldDress() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new OldSuitsMode(themeType)), HttpTcpPort.Old_Chapter_Dress_List, GetAllDressSmg,
            HttpPublishClient.GamePort);

    /// <summary>The reply: an error keeps the list as it was; otherwise it is rebuilt in reply order.</summary>
    public void GetAllDressSmg(string smg, int error)
    {
        if (error != 0) return;
        mListSet.Clear();
        if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonObject data) return;
        var owned = IconModleMgr.Intante;
        foreach (var (key, value) in data)
        {
            if (value is not JsonObject dress || IconRead.Intante.FindIconId(FontTool.tryParse(key)) is not { } entry) continue;
            string name = ReplyText.Value(dress["theme_name"]);
            if (name.Length > 0) PlayerSet.SetName(entry, name);
            var ids = new List<int>();
            if (dress["cloth_list"] is JsonArray clothes)
                foreach (var id in clothes) ids.Add(ReplyText.Int(id));
            string body = ReplyText.Value(dress["idiosoma_id"]);
            if (body.Length > 0) entry.bodyId = PlayerSet.BodyOf(body);
            PlayerSet.AddPartnerEmote(ids, ReplyText.Value(dress["npc_emotion_id"]));
            // The first owned dress or top gives the picture; with none the outfit keeps the one it had.
            if (ids.Select(owned.FindIconId).FirstOrDefault(i => i is not null && i.kindId is PartManage.DressKind or PartManage.ShirtKind) is { } face)
            {
                entry.loadAbundle = face.loadAbundle;
                entry.clothSprName = face.clothSprName;
            }
            entry.clothWear = false;
            PlayerSet.SetClothes(entry, ids);
            mListSet.Add(entry);
        }
    }

    /// <summary>The outfit a ball's doll starts in; none when the theme has no outfit 1001.</summary>
    public IconModle? GetDanceInitSuitList() => mListSet.Find(i => i.id == DanceInitSuit);
}
