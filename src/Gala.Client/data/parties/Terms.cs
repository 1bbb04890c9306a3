namespace Gala.Client.Data.Parties;

/// <summary>One condition a dialogue line branches on; an empty kind is the branch taken when no other holds.</summary>
public class Terms
{
    public string terms_Place = "";
    public string terms_Goal = "";
    public string terms_Reach = "";
    public string terms_Par_X = "";
    public string terms_Par_Y = "";

    public string Terms_Place { get => terms_Place; set => terms_Place = value ?? ""; }
    public string Terms_Goal { get => terms_Goal; set => terms_Goal = value ?? ""; }
    public string Terms_Reach { get => terms_Reach; set => terms_Reach = value ?? ""; }
    public string Terms_Par_X { get => terms_Par_X; set => terms_Par_X = value ?? ""; }
    public string Terms_Par_Y { get => terms_Par_Y; set => terms_Par_Y = value ?? ""; }
}
