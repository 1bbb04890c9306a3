namespace Gala.Engine;

/// <summary>What an input field accepts and how it shows it.</summary>
public enum InputContentType
{
    /// <summary>Any character but control characters.</summary>
    Standard,
    /// <summary>Digits, with a minus sign only at the start.</summary>
    IntegerNumber,
    /// <summary>Digits, one decimal point, a minus sign only at the start.</summary>
    DecimalNumber,
    /// <summary>Latin letters and digits.</summary>
    Alphanumeric,
    /// <summary>Any character, shown as asterisks.</summary>
    Password,
}
