namespace Gala.Client.Hub;

/// <summary>The reward kinds; each currency of the monetary table has a value of its own from <see cref="eNextAwardType"/> on.</summary>
public enum eAwardType
{
    eNone = 0,
    eMetaril = 1,
    eGen = 2,
    eCloth = 3,
    eLottery = 4,
    eDegian = 5,
    eMonthCard = 6,
    ePrestige = 7,
    eNpcFavor = 8,
    eExp = 9,
    /// <summary>The first currency's value; the n-th registered currency (from 0) has this + n.</summary>
    eNextAwardType = 10,
}
