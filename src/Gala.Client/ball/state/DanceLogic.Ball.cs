using Gala.Client.Battle;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Ball.State;

// Starting and ending a ball.
public partial class DanceLogic
{
    /// <summary>
    /// Makes the party the ball in progress. No time, flower or heart event is raised: the ball scene raises
    /// them when it starts. Without a party it stops once the ball's lists are emptied.
    /// </summary>
    public void SetCurDance(Dance? party, string? backgroundName)
    {
        StreamTool.DeleteFile(Folders.Persistent, GenFile);
        if (PartModleData.Instance is { } outfit) outfit.title_f = 0;

        mSprBackTuextur = backgroundName;
        nDanceLoveNum = 0;
        nDanceGenNum = 0;
        mCurrLoveNpc.Clear();
        mCurrAllLoveNpc.Clear();
        mCurrDance = party;
        if (party is null) return;

        nDanceTime = party.Time;
        m_Dance = Dance.DanceTypeGet(party);
        NpcStandDialog.nLoveMax = FontTool.tryParse(ZhLanguage.GetVariable(
            "party_heart_lv" + party.Level.ToString(System.Globalization.CultureInfo.InvariantCulture)));

        if (PartModleData.Instance is { } worn) worn.title = party.Title;
        mCurrAllDanceNpc = party.NPC;
        nDanceTime = party.Time;
    }

    /// <summary>
    /// Ends the ball. True when it was a venue ball (callers open the venue map), false for an invitation
    /// party or none (callers open the invitations). The flowers and the NPC in hand stay.
    /// </summary>
    public bool ClearCurrDance()
    {
        // The empty name keeps the background clip and resumes it.
        SoundMusic.Get(eSoundMusic.BackMusic).Play("");
        DebutDanceLogic.Instance.nameType = "";
        danceType = DanceType.Debut;
        bool venue = m_Dance is { } kind && kind.Type != Dance.rPartyType && kind.Type != Dance.rChineseType;

        m_Dance = null;
        mCurrLoveNpc.Clear();
        mCurrAllLoveNpc.Clear();
        nDanceTime = 0;
        nDanceLoveNum = 0;
        mCurrDance = null;
        mCurrDialogTree = null;
        staSortPlayMusic = null;
        mCurrAllMusic = null;
        mDialogWordId = "";

        foreach (var npc in mCurrAllDanceNpc) npc.CrearBpc();
        mCurrAllDanceNpc = new List<DanceNPC>();

        isFirstEnter = false;
        isMenuView = false;
        isFirstNpc = false;
        isTaegetShow = false;
        return venue;
    }
}
