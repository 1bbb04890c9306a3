using System.Linq.Expressions;
using System.Reflection;

namespace qzv.CsvReader;

/// <summary>
/// Fills a record from one row through code compiled once per record type: every member is stored directly
/// from its reader's typed value, so a row costs its conversions and no reflection. <paramref name="at"/>
/// tells which reader was running when a member's conversion or setter throws.
/// </summary>
internal delegate void RowFiller<in T>(T record, CellReaderBase[] readers, CsvLine line, ref int at);

internal static class RecordBinder<T> where T : class
{
    // The members bound and their kinds depend only on T, so one compiled filler serves every table of T;
    // it is kept with the members it was made for, in one object so that a thread sees both together, and
    // made anew should a binding ever differ.
    private static Compiled? _compiled;

    private sealed record Compiled(MemberInfo[] Members, bool[] Typed, RowFiller<T> Fill);

    /// <summary>The filler already compiled for these readers, or null.</summary>
    public static RowFiller<T>? Made(CellReaderBase[] readers) =>
        _compiled is { } made && Matches(made.Members, made.Typed, readers) ? made.Fill : null;

    /// <summary>The compiled filler for these readers, compiled now if it was not.</summary>
    public static RowFiller<T> For(CellReaderBase[] readers)
    {
        if (Made(readers) is { } fill) return fill;
        fill = Compile(readers);
        _compiled = new Compiled(readers.Select(r => r.Member).ToArray(), readers.Select(r => r.ReadsTyped).ToArray(), fill);
        return fill;
    }

    private static bool Matches(MemberInfo[] members, bool[] typed, CellReaderBase[] readers)
    {
        if (members.Length != readers.Length) return false;
        for (int i = 0; i < readers.Length; i++)
            if (members[i] != readers[i].Member || typed[i] != readers[i].ReadsTyped) return false;
        return true;
    }

    private static RowFiller<T> Compile(CellReaderBase[] readers)
    {
        var record = Expression.Parameter(typeof(T), "record");
        var all = Expression.Parameter(typeof(CellReaderBase[]), "readers");
        var line = Expression.Parameter(typeof(CsvLine), "line");
        var at = Expression.Parameter(typeof(int).MakeByRefType(), "at");
        var body = new List<Expression>(readers.Length * 2 + 1);
        for (int i = 0; i < readers.Length; i++)
        {
            body.Add(Expression.Assign(at, Expression.Constant(i)));
            body.Add(Store(readers[i], record, Expression.ArrayIndex(all, Expression.Constant(i)), line));
        }
        body.Add(Expression.Empty());
        return Expression.Lambda<RowFiller<T>>(Expression.Block(body), record, all, line, at).Compile();
    }

    private static Expression Store(CellReaderBase reader, Expression record, Expression boundReader, Expression line)
    {
        var (target, type) = reader.Member switch
        {
            FieldInfo f => (Expression.Field(record, f), f.FieldType),
            PropertyInfo p => (Expression.Property(record, p), p.PropertyType),
            var m => throw new NotSupportedException($"cannot bind the member {m.Name}"),
        };
        var typed = typeof(ICellValue<>).MakeGenericType(type);
        if (!reader.ReadsTyped || !typed.IsInstanceOfType(reader))
            return Expression.Call(boundReader, typeof(CellReaderBase).GetMethod(nameof(CellReaderBase.ReadValue))!, record, line);
        var read = Expression.Call(Expression.Convert(boundReader, typed), typed.GetMethod(nameof(ICellValue<int>.Read))!, line);
        return Expression.Assign(target, read);
    }
}
