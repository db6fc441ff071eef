namespace Quillan.Engine;

/// <summary>Leaves a public settable member out of <see cref="Node.Clone"/>: the copy keeps the value its constructor gave it.</summary>
[AttributeUsage(AttributeTargets.Property | AttributeTargets.Field)]
public sealed class NotClonedAttribute : Attribute;
