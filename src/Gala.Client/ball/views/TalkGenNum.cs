using System.Globalization;
using Gala.Client.Ball.Net;
using Gala.Engine;

namespace Gala.Client.Ball.Views;

/// <summary>The count of intelligence items found in this ball, kept up by the loot shower.</summary>
public class TalkGenNum : Behaviour
{
    public Text? gen_num;

    private NetLoots? loots;

    protected override void Awake()
    {
        gen_num = GetComponent<Text>();
        loots = NetLoots.my_NetLoot;
        if (loots is not null) loots.LootsEvent += Gen_Num;
    }

    public void Gen_Num(int count)
    {
        if (gen_num.IsAlive()) gen_num!.Content = count.ToString(CultureInfo.InvariantCulture);
        Log.Info("intelligence found in the ball: " + count);
    }

    protected override void OnDestroy()
    {
        if (loots is not null) loots.LootsEvent -= Gen_Num;
    }
}
