namespace Hivefall.Core;

/// <summary>The languages of the game, stored and looked up by name.</summary>
public enum Language { English, Korean }
