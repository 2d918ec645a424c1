namespace Kerbjumper.Platform.Scenes;

/// <summary>Marks working state that clones must not copy. On a property, write <c>[field: Transient]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TransientAttribute : Attribute;
