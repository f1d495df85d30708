namespace Hivefall.Content;

/// <summary>Puts the game into a freshly reset engine.</summary>
public static class Game
{
    public static void Install()
    {
        Scene.Register(0, () => []);
        Scene.Load(0);
    }
}
