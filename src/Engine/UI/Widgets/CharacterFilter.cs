namespace Grimhaven.Engine.UI;

/// <summary>Which typed characters an input field accepts (control characters never).</summary>
public enum CharacterFilter
{
    /// <summary>Everything printable.</summary>
    None,

    /// <summary>Digits, with a minus sign first.</summary>
    Integer,

    /// <summary>Digits and one decimal point, with a minus sign first.</summary>
    Decimal,

    /// <summary>Letters and digits.</summary>
    Alphanumeric,
}
