using System.Runtime.InteropServices;

namespace Hivefall.Content.Sound.Synthesis;

/// <summary>
/// Zeroed working memory that goes back to the system at once. A song needs some 70 MB while it is made, which the
/// garbage collector would keep for the rest of the game.
/// </summary>
readonly unsafe ref struct Scratch<T>(int length) where T : unmanaged
{
    readonly void* memory = NativeMemory.AllocZeroed((nuint)length, (nuint)sizeof(T));

    public Span<T> Span => new(memory, length);

    public void Dispose() => NativeMemory.Free(memory);
}
