using System.Globalization;
using Gala.Server.Net;

namespace Gala.Server.Npc;

/// <summary>What the player holds of an item named as rewards name it, and taking it from her.</summary>
public static class NpcItems
{
    /// <summary>The amount held; 0 for a kind the server does not keep.</summary>
    public static int Held(PlayerState state, string kind, int id) => kind switch
    {
        "cloth" => state.Clothes.TryGetValue(id, out var cloth) ? cloth.Num : 0,
        "material" => state.Materials.GetValueOrDefault(Key(id)),
        "intelligence" => state.Intelligence.GetValueOrDefault(Key(id)),
        _ => state.Currencies.GetValueOrDefault(kind),
    };

    /// <summary>Takes the amount; the caller has checked that enough is held.</summary>
    public static void Take(PlayerState state, string kind, int id, int amount)
    {
        switch (kind)
        {
            case "cloth": state.Clothes[id].Num -= amount; break;
            case "material": state.Materials[Key(id)] -= amount; break;
            case "intelligence": state.Intelligence[Key(id)] -= amount; break;
            default: state.Currencies[kind] = state.Currencies.GetValueOrDefault(kind) - amount; break;
        }
    }

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
