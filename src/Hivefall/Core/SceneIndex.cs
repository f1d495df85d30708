namespace Hivefall.Core;

/// <summary>The game's two scenes.</summary>
public static class SceneIndex
{
    public const int Menu = 0;
    public const int Battle = 1;
}
