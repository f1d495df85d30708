namespace Hivefall.Items;

/// <summary>An item of the menu's catalogue that no battle uses.</summary>
public abstract class Tool : ItemChild;

/// <summary>A plain tool, and the base of the others.</summary>
public class ToolChild : Tool;

/// <summary>A tool that is worn.</summary>
public sealed class PotionBelt : ToolChild;
