using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// What both guide overlays do to the screen under them: the hub's bottom-bar effects go off while one shows,
/// and the top bar's backdrop shows, so the dimmed top bar still reads as one.
/// </summary>
internal static class TeachTopBack
{
    public const string HubTopBack = "ForeCanvas/PartyMainBack/Player_Infomation/Player_Background/TopBack";
    public const string InvitationTopBack = "ForeCanvas/Player_Infomation (1)/Player_Background/TopBack";
    public const string InvitationScene = "GameInvi";

    /// <summary>Finds the backdrop once, in the two scenes that have one; a failure leaves it unknown.</summary>
    public static SceneObject? Find(SceneObject? known)
    {
        if (known.IsAlive()) return known;
        try
        {
            string scene = Scenes.Active;
            if (scene == ScenceName.SNmain) return SceneObject.Find(HubTopBack);
            if (scene == InvitationScene) return SceneObject.Find(InvitationTopBack);
        }
        catch (Exception e)
        {
            Log.Info("guide overlay: no top bar backdrop: " + e.Message);
        }
        return null;
    }

    public static void HubEffects(bool on)
    {
        try
        {
            if (Scenes.Active == ScenceName.SNmain) PartyMainDown.Instance?.EffectAction(on);
        }
        catch (Exception e)
        {
            Log.Info("guide overlay: hub effects untouched: " + e.Message);
        }
    }

    public static void Show(SceneObject? topback, bool on)
    {
        if (topback.IsAlive() && topback!.ActiveSelf != on) topback.SetActive(on);
    }
}
