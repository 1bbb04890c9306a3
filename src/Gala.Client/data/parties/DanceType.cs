/*
 * Gives each party type word its own class, which carries a fixed love pool id and decides what
 * happens when an NPC is pleased. DanceMgr.CreatDance calls Create while registering parties, and
 * DanceNPC.NpcTaskDialog later calls LoveUpDialog on the current party when the server names no
 * special tree. Five classes hand that call to LoveUpRules, while the other two only raise a
 * counter on the NPC.
 */
using Gala.Client.Data.Npcs;

namespace Gala.Client.Data.Parties;

/// <summary>What the seven party classes share: the type word, the love pool and the named values.</summary>
public abstract class DanceType : Dance, IDanceType, IDanceSpcial
{
    public const string LovePoolName = "LovePool";
    public const string DanceTypeName = "DanceType";

    public readonly string mLovePool;

    /// <summary>
    /// Each subclass passes its own constant word, so configType matches the word Create switched
    /// on, and only the id differs between parties of one type.
    /// </summary>
    protected DanceType(string typeWord, string lovePool, string id)
    {
        configType = typeWord;
        mLovePool = lovePool;
        configId = id;
    }

    public string ID => configId;

    public abstract bool LoveUpDialog(DanceNPC? _danceNpc, string? _hobby);

    /// <summary>
    /// Looks a value up by name; an unknown or null name gives an empty string, not null.
    /// </summary>
    public string SpcialFunc(string? typeName) => typeName switch
    {
        LovePoolName => mLovePool,
        DanceTypeName => configType,
        _ => "",
    };

    /// <summary>The party object of a type word; null for a word that is not one of the seven.</summary>
    public static DanceType? Create(string? typeWord, string id) => typeWord switch
    {
        rPartyType => new PartysDance(id),
        rSlumType => new SlumDance(id),
        rSquareType => new SquareDance(id),
        rBarType => new BarDance(id),
        rTowerType => new TowerDance(id),
        rBarsType => new BarsDance(id),
        rChineseType => new ChineseDance(id),
        _ => null,
    };
}

public sealed class PartysDance(string id) : DanceType(rPartyType, "5000023", id)
{
    public override bool LoveUpDialog(DanceNPC? _danceNpc, string? _hobby) => LoveUpRules.Standard(_danceNpc, _hobby, bar: false);
}

public sealed class SlumDance(string id) : DanceType(rSlumType, "5000023", id)
{
    public override bool LoveUpDialog(DanceNPC? _danceNpc, string? _hobby) => LoveUpRules.Standard(_danceNpc, _hobby, bar: false);
}

public sealed class SquareDance(string id) : DanceType(rSquareType, "5000023", id)
{
    public override bool LoveUpDialog(DanceNPC? _danceNpc, string? _hobby) => LoveUpRules.Standard(_danceNpc, _hobby, bar: false);
}

public sealed class BarDance(string id) : DanceType(rBarType, "5000023", id)
{
    /// <summary>
    /// Shares the standard rule with the party, slum and square types; only the bar flag differs.
    /// </summary>
    public override bool LoveUpDialog(DanceNPC? _danceNpc, string? _hobby) => LoveUpRules.Standard(_danceNpc, _hobby, bar: true);
}

public sealed class TowerDance(string id) : DanceType(rTowerType, "5000023", id)
{
    public override bool LoveUpDialog(DanceNPC? _danceNpc, string? _hobby) => LoveUpRules.Tower(_danceNpc, _hobby);
}

/// <summary>The maid's house: every love-up is one more maid dialogue waiting.</summary>
public sealed class BarsDance(string id) : DanceType(rBarsType, "5000051", id)
{
    public override bool LoveUpDialog(DanceNPC? _danceNpc, string? _hobby)
    {
        // The hobby plays no part and no tree is queued here. DanceNPC.CrearBpc sets this counter
        // back to 0, so it counts within one ball. The result is true even without an NPC.
        if (_danceNpc is not null) _danceNpc.SpicalGril++;
        return true;
    }
}

/// <summary>The chinese-style party: every love-up is one more chinese dialogue waiting.</summary>
public sealed class ChineseDance(string id) : DanceType(rChineseType, "5000239", id)
{
    public override bool LoveUpDialog(DanceNPC? _danceNpc, string? _hobby)
    {
        // Unlike SpicalGril, this counter is left alone by DanceNPC.CrearBpc, so love-ups from
        // several balls add up.
        if (_danceNpc is not null) _danceNpc.SpicalChinese++;
        return true;
    }
}
