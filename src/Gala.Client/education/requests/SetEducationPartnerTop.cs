namespace Game.Sockets;

/// <summary>"set_education_partner_top": <see cref="value"/> 1 puts the partner on top of the lists, 0 takes it off.</summary>
public class SetEducationPartnerTop : SerializeMode
{
    public int partner_id;
    public int value;

    public SetEducationPartnerTop() { }

    public SetEducationPartnerTop(int partner_id, int value)
    {
        Set();
        this.partner_id = partner_id;
        this.value = value;
    }
}
