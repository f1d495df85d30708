namespace Hivefall.Platform.UI;

/// <summary>The direction in which children are lined up or scrolled.</summary>
public enum Axis { Horizontal, Vertical }
