namespace Game.Sockets;

/// <summary>"get_education_partner_reward": the partner and the number of its growth reward.</summary>
public class GetEducationPartnerReward : SerializeMode
{
    public int partner_id;
    public int num;

    public GetEducationPartnerReward() { }

    public GetEducationPartnerReward(int partner_id, int num)
    {
        Set();
        this.partner_id = partner_id;
        this.num = num;
    }
}
