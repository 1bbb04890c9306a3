namespace Gala.Engine;

/// <summary>
/// Resets of process-wide state. Every class that keeps static state registers how to forget it, in one line,
/// so a test can start from a fresh process. The game itself never calls <see cref="ResetAll"/>.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = new();

    public static void Register(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    /// <summary>
    /// Whether a reset was registered by <paramref name="owner"/>'s own code (its static constructor, one of its
    /// methods or a lambda of it) or by a class it is nested in; a generic class counts for every construction of it.
    /// </summary>
    public static bool IsRegisteredBy(Type owner)
    {
        Action[] all;
        lock (Resets) all = Resets.ToArray();
        return all.Any(reset => Owner(reset.Method.DeclaringType) is { } registrar
            && (Enclosing(owner).Contains(registrar)));
    }

    /// <summary>The resets registered by <paramref name="owner"/>'s own code or by a class it is nested in, as <see cref="IsRegisteredBy"/> counts them.</summary>
    public static IReadOnlyList<Action> ResetsOf(Type owner)
    {
        Action[] all;
        lock (Resets) all = Resets.ToArray();
        var enclosing = Enclosing(owner).ToList();
        return [.. all.Where(reset => Owner(reset.Method.DeclaringType) is { } registrar && enclosing.Contains(registrar))];
    }

    // The class whose code holds the method: lambdas live in classes the compiler nests inside it.
    private static Type? Owner(Type? type)
    {
        while (type is not null && type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute), false)) type = type.DeclaringType;
        return type is { IsGenericType: true } ? type.GetGenericTypeDefinition() : type;
    }

    private static IEnumerable<Type> Enclosing(Type type)
    {
        for (Type? t = type; t is not null; t = t.DeclaringType) yield return t.IsGenericType ? t.GetGenericTypeDefinition() : t;
    }

    public static void ResetAll()
    {
        Action[] all;
        lock (Resets) all = Resets.ToArray();
        // Later registrations are usually higher layers; they forget first.
        for (int i = all.Length - 1; i >= 0; i--) all[i]();
    }
}
