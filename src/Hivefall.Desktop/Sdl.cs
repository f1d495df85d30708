/*
 * Throws with SDL's own error text on a false or null result; the pointer overload returns its
 * argument, so calls can be wrapped inline.
 */
namespace Hivefall.Desktop;

/// <summary>Turns SDL's failure results into exceptions.</summary>
static unsafe class Sdl
{
    public static void Check(bool succeeded, string action)
    {
        if (!succeeded) throw new DeviceException($"Could not {action}: {SDL_GetError()}");
    }

    public static T* Check<T>(T* made, string action) where T : unmanaged
    {
        Check(made is not null, action);
        return made;
    }
}
