using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Gala.Client.Tests;

/// <summary>
/// The static fields a reset touches: read from the compiled code of the reset and of the methods it calls in
/// its own class (and in classes nested in it, or that it is nested in), a property's setter among them. A field
/// is touched when it is set, or read to be cleared or changed, as "Cache.Clear()" reads it.
/// </summary>
internal static class ResetReader
{
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>Fields as "declaring type's full name (generic definition).field name".</summary>
    public static HashSet<string> Touched(IEnumerable<Action> resets)
    {
        var touched = new HashSet<string>(StringComparer.Ordinal);
        var seen = new HashSet<MethodBase>();
        foreach (var reset in resets) Walk(reset.Method, Home(reset.Method.DeclaringType), touched, seen, depth: 0);
        return touched;
    }

    public static string Key(FieldInfo field) => $"{Definition(field.DeclaringType)?.FullName}.{field.Name}";

    private static Type? Definition(Type? type) => type is { IsGenericType: true } ? type.GetGenericTypeDefinition() : type;

    // The class a method's code belongs to: lambdas and iterators live in classes the compiler nests inside it.
    private static Type? Home(Type? type)
    {
        while (type is not null && type.IsDefined(typeof(CompilerGeneratedAttribute), false)) type = type.DeclaringType;
        return Definition(type);
    }

    private static bool Related(Type? home, Type? other)
    {
        if (home is null || Home(other) is not { } o) return false;
        for (var t = o; t is not null; t = Definition(t.DeclaringType)) if (t == home) return true;
        for (var t = home; t is not null; t = Definition(t.DeclaringType)) if (t == o) return true;
        return false;
    }

    private static void Walk(MethodBase method, Type? home, HashSet<string> touched, HashSet<MethodBase> seen, int depth)
    {
        if (depth > 6 || !seen.Add(method) || method.GetMethodBody()?.GetILAsByteArray() is not { } il) return;
        var module = method.Module;
        Type[]? typeArgs = method.DeclaringType is { IsGenericType: true } d ? d.GetGenericArguments() : null;
        Type[]? methodArgs = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < il.Length;)
        {
            short value = il[at] == 0xFE ? (short)(0xFE00 | il[at + 1]) : il[at];
            at += il[at] == 0xFE ? 2 : 1;
            if (!OpCodesByValue.TryGetValue(value, out var op)) return;
            int token = op.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok ? BitConverter.ToInt32(il, at) : 0;
            if (op == OpCodes.Stsfld || op == OpCodes.Ldsfld || op == OpCodes.Ldsflda)
            {
                if (Resolve(() => module.ResolveField(token, typeArgs, methodArgs)) is { } field) touched.Add(Key(field));
            }
            else if ((op == OpCodes.Call || op == OpCodes.Callvirt || op == OpCodes.Newobj)
                     && Resolve(() => module.ResolveMethod(token, typeArgs, methodArgs)) is { } callee && Related(home, callee.DeclaringType))
            {
                Walk(callee, home, touched, seen, depth + 1);
            }
            at += Size(op, il, at);
        }
    }

    private static T? Resolve<T>(Func<T?> resolve) where T : class
    {
        try { return resolve(); }
        catch (Exception e) when (e is ArgumentException or BadImageFormatException or MissingMemberException) { return null; }
    }

    private static int Size(OpCode op, byte[] il, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
