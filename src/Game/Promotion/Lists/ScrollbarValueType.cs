namespace Plexar;

/// <summary>Which way a scroll bar's value runs from a list's start to its end.</summary>
public enum ScrollbarValueType
{
    ZeroToOne = 0,
    OneToZero = 1,
}
