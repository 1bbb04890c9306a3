namespace Gala.Client.Ball.Views;

/// <summary>One goal of "PartyTarget.csv": its id as the server names it, its text, its reward and its count.</summary>
public class TargetMode
{
    public const string targetId = "partytarget_id", targetCo = "partytarget_text", targetHe = "partytarget_heart", targetNu = "partytarget_num";

    public string Id = "";
    public string content = "";
    public string rewardNum = "";
    public int finishNum;
}
