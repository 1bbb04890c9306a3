namespace Game.Sockets;

/// <summary>"accept_education_work": the work and the partner ids chosen for its slots.</summary>
public class AcceptEducationWork : SerializeMode
{
    public int education_work_id;
    public List<int> partner_list = [];

    public AcceptEducationWork() { }

    public AcceptEducationWork(int education_work_id, List<int> partner_list)
    {
        Set();
        this.education_work_id = education_work_id;
        this.partner_list = partner_list;
    }
}
