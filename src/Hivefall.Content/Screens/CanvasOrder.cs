/*
 * Gives each canvas its own place in the stack, a higher number lying in front: PauseMenu at 7
 * covers Run at 4.
 */
namespace Hivefall.Content.Screens;

/// <summary>The canvases of both scenes, back to front.</summary>
public static class CanvasOrder
{
    public const int Sticks = 0;
    public const int Hud = 1;
    public const int PauseDimmer = 2;
    public const int LevelUp = 3;
    public const int Run = 4;
    public const int Closing = 5;
    public const int Quests = 6;
    public const int PauseMenu = 7;
    public const int Menu = 8;
    public const int Tips = 9;
}
