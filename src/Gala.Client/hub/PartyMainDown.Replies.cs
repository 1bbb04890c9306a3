using System.Text.Json.Nodes;
using Gala.Client.Activity;
using Gala.Client.Ball;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

// The replies of the hub's start requests and of the badge request, and the hub's answer to "BlurBack".
public partial class PartyMainDown
{
    public const string MusicEvent = "3005001";

    /// <summary>"get_adventure": an adventure under way opens entry 18 for the rest of the run.</summary>
    public void GetAdventureSmg(string smg, int error)
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            return;
        }
        try
        {
            if (ReplyText.Parse(smg)?[HttpKeys.Key_data] is not JsonArray { Count: > 0 } list) return;
            CountionDance.AdventureId = ReplyText.Int(list[0]);
            MianMenu.mMainShow[Adventure] = 1;
            GameMainLayout.MenuChild.FindOrNull(HubRoot(), Adventure)?.SetActive(true);
        }
        catch (Exception e) when (e is InvalidOperationException or FormatException)
        {
            Log.Warning("get_adventure: " + e.Message);
        }
    }

    /// <summary>"get_event": the first key of "data" is the running event; without one the event entry stays hidden.</summary>
    public void OpenEvent(string smg, int error)
    {
        var drawer = Entry(Event)?.SceneObject.Parent;
        if (error != 0) MianMenu.mMainShow[Event] = 0;
        else
            try
            {
                var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
                if (data is null || data.Count == 0) MianMenu.mMainShow[Event] = 0;
                else
                {
                    string id = data.First().Key;
                    MianMenu.mMainShow[Event] = 1;
                    var bundle = MenuActiveUIForm.pkEventBundleLoad(id);
                    if (id != MusicEvent) GameMainLayout.EventEffect.FindOrNull(HubRoot())?.SetActive(false);
                    if (bundle is not null && drawer is not null)
                    {
                        if (drawer.GetComponent<Image>() is { } back) back.Sprite = bundle.LoadAsset<Sprite>("1_chouti_1_music");
                        if (GameMainLayout.EventDrawerPicture.GetOrNull(HubRoot()) is { } picture)
                            picture.Sprite = bundle.LoadAsset<Sprite>("1_chouti_2_music");
                    }
                }
            }
            catch (Exception e) when (e is InvalidOperationException or FormatException)
            {
                Log.Error("OpenEvent 错误 " + e.Message);
                return;
            }
        drawer?.SetActive(MianMenu.mMainShow[Event] == 1);
    }

    /// <summary>A window covers the hub (true, false) or has closed (false, true).</summary>
    public void Blurback(bool isBlur, bool isEft)
    {
        if (!isBlur) GetPushInfoSmg();
        MoveMenu(isBlur);
        if (BackCamera is { } blur) blur.BlurIs = isBlur;
        EffectAction(isEft);
    }
}
