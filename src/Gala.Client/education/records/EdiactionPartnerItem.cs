namespace Gala.Client.Education;

/// <summary>One partner's place in a work, as a plain record: the partner, its progress without and with the work, its level, its kind and its state.</summary>
public class EdiactionPartnerItem
{
    public int PartnerID;
    public int LowExp;
    public int NewExp;
    public int Level;
    public int PartnerType;
    public int State;

    public EdiactionPartnerItem(int partnerId, int lowExp, int newExp, int level, int partnerType, int state)
    {
        PartnerID = partnerId;
        LowExp = lowExp;
        NewExp = newExp;
        Level = level;
        PartnerType = partnerType;
        State = state;
    }
}
