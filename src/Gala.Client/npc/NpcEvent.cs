using Gala.Client.Data.Npcs;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The hooks through which the NPC card, the pictures panel, the emotion panel and the dressing room talk:
/// each panel adds its handlers when it shows and removes them when it closes, and raising a hook nobody
/// holds does nothing. The pictures panel adds the hooks that carry its own records.
/// </summary>
public static class NpcEvent
{
    static NpcEvent() => ProcessState.Register(Reset);

    /// <summary>The card shows an NPC (or the pictures panel returns, with none).</summary>
    public static Action<NpcModle?>? getNpcData;

    /// <summary>A picture icon's long press began: whether it is a placeholder, and its information.</summary>
    public static Action<bool, Ravelle.NpcInfoDTO?>? showInfomation;

    /// <summary>The pictures button opens the panel for an NPC with its picture data.</summary>
    public static Action<NpcModle, Ravelle.NpcChangeInitDTO>? sendDataToNpcChangeMgr;

    /// <summary>A picture icon's long press ended.</summary>
    public static Action? closeInfomation;

    /// <summary>A picture icon was clicked: whether to wait, and the icon's picture id.</summary>
    public static Action<bool, string>? imageFitting;

    /// <summary>The picture the card shows; the NPC's own when empty.</summary>
    public static Action<string>? npcImageChangeInNpcDisplay;

    /// <summary>The dressing room undressed the doll.</summary>
    public static Action? returnNpcIconPanel;

    /// <summary>The wardrobe left the emotion menu level: clears the partner-emotion panel.</summary>
    public static Action? initDataNpcEmote;

    /// <summary>An emotion entry to put on the partner.</summary>
    public static Action<string>? changeNpcEmotion;

    /// <summary>A partner layer went on the doll, with its part-model id.</summary>
    public static Action<string>? getNpcIdDataToOpenEmotionPanel;

    private static void Reset()
    {
        getNpcData = null;
        showInfomation = null;
        sendDataToNpcChangeMgr = null;
        closeInfomation = null;
        imageFitting = null;
        npcImageChangeInNpcDisplay = null;
        returnNpcIconPanel = null;
        initDataNpcEmote = null;
        changeNpcEmotion = null;
        getNpcIdDataToOpenEmotionPanel = null;
    }
}
