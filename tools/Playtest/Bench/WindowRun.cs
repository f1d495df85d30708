/*
 * Runs the engine and the window for a scene while recording each batch that the renderer sends.
 * FloorFrame then replays that record through SDL alone, so it needs a Frame before it and draws
 * the same triangles without the work of making them.
 */
using System.Runtime.InteropServices;
using Hivefall.Desktop;
using Hivefall.Desktop.Rendering;
using Hivefall.Desktop.Text;
using SDL;
using static SDL.SDL3;

namespace Hivefall.Playtest.Bench;

/// <summary>Whole frames of a scene in the real window. The floor is SDL drawing the same finished triangles.</summary>
public sealed unsafe class WindowRun : IBenchRun
{
    readonly GameWindow window = new() { TakesInput = false };
    readonly List<(Texture Texture, SDL_BlendMode Blend, int Vertices)> calls = [];
    readonly List<SDL_Vertex> vertices = [];

    /// <param name="setUp">Fills the freshly reset engine.</param>
    public WindowRun(Action setUp)
    {
        // With vertical sync on, presenting would wait for the display, and the times would show
        // that wait.
        SDL_SetRenderVSync(window.Renderer.Device, 0);
        window.Renderer.Batch.Sent += (texture, blend, sent) =>
        {
            calls.Add((texture, blend, sent.Length));
            vertices.AddRange(sent);
        };

        Typeface.Current = GameFont.Instance;
        Engine.Reset(seed: 1);
        setUp();
    }

    public void Frame()
    {
        // Only the latest frame is kept for the floor; clearing leaves the lists their capacity.
        calls.Clear();
        vertices.Clear();
        window.PollEvents();
        Engine.Frame(1f / 60);
        window.Present();
    }

    public void FloorFrame()
    {
        var device = window.Renderer.Device;
        SDL_PumpEvents();
        SDL_RenderClear(device);
        // The pointer goes straight into the list's own array, so nothing may be added to vertices
        // inside this block.
        fixed (SDL_Vertex* first = CollectionsMarshal.AsSpan(vertices))
        fixed (int* indices = QuadBatch.Indices)
        {
            var next = first;
            foreach (var (texture, blend, count) in calls)
            {
                SDL_SetTextureBlendMode(texture.Handle, blend);
                // Four vertices make a quad of two triangles, so 8 vertices take 12 indices.
                // Indices count from next, which lets every batch start at the head of the same
                // index table.
                Sdl.Check(SDL_RenderGeometry(device, texture.Handle, next, count, indices, count / 4 * 6), "draw");
                next += count;
            }
        }

        SDL_RenderPresent(device);
    }

    public void Dispose()
    {
        Report.Progress($"The last frame had {vertices.Count / 4} quads in {calls.Count} batch(es).");
        window.Dispose();
    }
}
