namespace Gala.Client.Activity;

/// <summary>A row of "Checkin7Days.csv": the day, its reward type, the cloth and the amount.</summary>
public class SevenDay
{
    public int day;
    public string type = "";
    public int giftID;
    public int num;
}
