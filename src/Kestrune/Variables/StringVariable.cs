/*
 * Shares one string whose initial value is empty rather than null.
 */
using Kestrune.Variables;

public class StringVariable : BaseVariable<string>
{
    public StringVariable() => InitializeValue = "";
}
