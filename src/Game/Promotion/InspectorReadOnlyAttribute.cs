namespace Plexar;

/// <summary>Marks a field as run-time state that authoring tools show but should not edit.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InspectorReadOnlyAttribute : Attribute;
