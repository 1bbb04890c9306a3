namespace Game.Sockets;

/// <summary>One of the four columns of the dialogue-jump test: a slot for each of at most five terms.</summary>
public class Condition
{
    public string termsA = "";
    public string termsB = "";
    public string termsC = "";
    public string termsD = "";
    public string termsE = "";

    /// <summary>Slot 0 to 4; any other index has no slot and is dropped.</summary>
    public void ConditionSet(int i, string value)
    {
        switch (i)
        {
            case 0: termsA = value; break;
            case 1: termsB = value; break;
            case 2: termsC = value; break;
            case 3: termsD = value; break;
            case 4: termsE = value; break;
        }
    }
}
