namespace Hivefall.Run;

/// <summary>A spacer, which keeps the columns from looking alike.</summary>
public sealed class EmptyNode : NodeChild;
