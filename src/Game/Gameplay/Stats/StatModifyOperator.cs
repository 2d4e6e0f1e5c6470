/*
 * Selects the formula by which StatModifier.Evaluate changes a value.
 */
namespace Duskward;

public enum StatModifyOperator
{
    Add = 0,
    Mult = 1,
    MultAdaptive = 2,
}
