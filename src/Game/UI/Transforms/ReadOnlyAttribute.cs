namespace Kerbjumper.Game.UI;

/// <summary>Marks a field as a result, which authors read but do not set.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ReadOnlyAttribute : Attribute;
