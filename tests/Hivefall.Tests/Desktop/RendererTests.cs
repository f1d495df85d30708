using Hivefall.Content.Art;
using Hivefall.Desktop;
using Hivefall.Tests.Platform;

namespace Hivefall.Tests.Desktop;

public sealed class RendererTests : EngineTest
{
    static readonly Color Red = new(1, 0, 0);
    static readonly Color Blue = new(0, 0, 1);

    readonly DrawList list = new() { Background = Blue };

    static Rect Box(float left, float bottom, float width, float height) =>
        new(new Vector2(left, bottom), new Vector2(left + width, bottom + height));

    static void AssertColor(Color expected, Offscreen picture, float x, float y)
    {
        var pixel = picture.View.ToPixel(new Vector2(x, y));
        var seen = picture.PixelAt((int)pixel.X, (int)pixel.Y);
        var error = new Vector3(seen.R - expected.R, seen.G - expected.G, seen.B - expected.B);
        Assert.True(error.Length() < 0.03f, $"At ({x}, {y}) it is {seen} and not {expected}.");
    }

    static int Count(Offscreen picture, Color color) => Enumerable.Range(0, picture.View.Height)
        .Sum(y => Enumerable.Range(0, picture.View.Width).Count(x => picture.PixelAt(x, y) == color));

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 0.5f)]
    [InlineData(false, 1, 4)]
    [InlineData(true, 1)]
    [InlineData(true, 0.5f)]
    public void Quads_cover_blend_and_add_light_between_black_bars(bool inSoftware, float scale, int samples = 1)
    {
        using var picture = new Offscreen(640, 480, inSoftware);
        list.Add(new Quad(Sprite.Solid, Box(0, -500, 200, 700), Red));
        list.Add(new Quad(Sprite.Solid, Box(400, 0, 200, 200), Red) { Additive = true });
        list.EndWorld();
        list.Add(new Quad(Sprite.Solid, Box(800, 880, 200, 200), Red.WithAlpha(0.5f)));

        Screen.Pipeline = new RenderPipeline { RenderScale = scale, SampleCount = samples };
        picture.Draw(list);

        AssertColor(Red, picture, 100, 100);
        AssertColor(new Color(1, 0, 1), picture, 500, 100);
        AssertColor(new Color(0.5f, 0, 0.5f), picture, 900, 1000);
        AssertColor(Blue, picture, 100, 1000);
        AssertColor(Color.Black, picture, 100, -50);
    }

    [Fact]
    public void An_outline_shows_round_a_silhouette_that_is_drawn_over_it()
    {
        using var picture = new Offscreen(640, 360);
        var worm = Sprites.Get("Enemies/Worm");
        var quad = new Quad(worm, Rect.Around(Screen.Center, worm.Size * 6), Red) { Look = Look.Outline };
        list.Add(quad);
        list.Add(quad with { Look = Look.Silhouette, Color = Color.White });

        picture.Draw(list);

        var (body, rim) = (Count(picture, Color.White), Count(picture, Red));
        Assert.True(body > 3000 && rim > body / 10 && rim < body, $"A body of {body} pixels has a rim of {rim}.");
    }

    [Fact]
    public void A_clip_cuts_its_own_quad_and_no_other()
    {
        using var picture = new Offscreen(640, 480);
        list.Clip = Box(200, 100, 200, 200);
        list.Add(new Quad(Sprite.Solid, Screen.Bounds, Red) { Look = Look.Outline });
        list.Clip = null;
        list.Add(new Quad(Sprite.Solid, Box(800, 0, 200, 200), Red));

        picture.Draw(list);

        AssertColor(Red, picture, 300, 290);
        AssertColor(Blue, picture, 300, 310);
        AssertColor(Blue, picture, 300, 90);
        AssertColor(Red, picture, 900, 100);
    }

    [Fact]
    public void A_letter_looks_the_same_wherever_it_stands_between_two_rows_of_pixels()
    {
        using var picture = new Offscreen(640, 360);
        var letter = Typeface.Current.GetGlyph('한', 72).Sprite!;

        var whitePixels = new[] { 300f, 300.8f, 301.5f, 302.2f }.Select(y =>
        {
            list.Clear();
            list.Add(new Quad(letter, Box(300, y, letter.Size.X, letter.Size.Y), Color.White));
            picture.Draw(list);
            return Count(picture, Color.White);
        });

        Assert.InRange(Assert.Single(whitePixels.Distinct()), 40, 400);
    }

    [Fact]
    public void A_crowd_of_mixed_kinds_is_one_batch()
    {
        using var picture = new Offscreen(640, 360);
        foreach (var name in Sprites.Names.Where(name => name.StartsWith("Enemies/", StringComparison.Ordinal)))
            list.Add(new Quad(Sprites.Get(name), Rect.Around(Screen.Center, new Vector2(100)), Color.White));

        picture.Draw(list);

        Assert.Equal(1, picture.DrawCalls);
    }

    [Fact]
    public void A_sprite_that_cannot_be_baked_is_logged_once_and_the_rest_is_drawn()
    {
        using var picture = new Offscreen(640, 360);
        list.Add(new Quad(Sprite.Solid, Screen.Bounds, Red));
        list.Add(new Quad(new Sprite("Nowhere", Screen.Size, Vector2.Zero), Screen.Bounds, Color.White));

        picture.Draw(list);
        picture.Draw(list);

        Assert.StartsWith("Nowhere", Assert.Single(Errors.Take()), StringComparison.Ordinal);
        AssertColor(Red, picture, 960, 540);
    }
}
