/*
 * Checks what text and images put on the screen, mostly by counting the quads from Drawn. A block
 * with no set height sits around the middle of the screen, so in a text of two lines the glyphs
 * above Screen.Center.Y are the first line. Widths are measured with GlyphRun at the text's own
 * size, which keeps the cases independent of the font's metrics. Other tests cover shrinking,
 * bound sources, sliced sprites, fading, allocation and a source that throws.
 */
namespace Hivefall.Tests.Platform.UI;

public sealed class DrawingTests : CanvasTest
{
    [Theory]
    [InlineData("Hold out for ten", "minutes")]
    [InlineData("가장 가까운", "적에게 발사")]
    public void A_text_wraps_between_words_and_its_box_grows(string firstLine, string secondLine)
    {
        var text = new Text { Value = $"{firstLine} {secondLine}", Wraps = true, Horizontal = Align.Start };
        // Leaves room for the first line, a space and two letters more, so a break inside the next
        // word would put extra letters on the first line.
        var width = GlyphRun.Width($"{firstLine} {secondLine[..2]}", text.Size);

        Show(Block(width, null, text));

        // Spaces draw no quad, so only letters are counted: "Hold out for ten" gives 13.
        Assert.Equal(firstLine.Count(char.IsLetter), Drawn().Count(letter => letter.Bounds.Center.Y > Screen.Center.Y));
        Assert.False(text.Overflows);
    }

    [Theory]
    [InlineData("/home/player/.local/share/", "Hivefall/Challenge.json")]
    [InlineData(@"C:\Users\player\AppData\Local\", @"Hivefall\Challenge.json")]
    public void A_path_breaks_after_a_separator_and_not_inside_a_name(string firstLine, string secondLine)
    {
        var text = new Text
        {
            Value = firstLine + secondLine,
            Wraps = true,
            Horizontal = Align.Start,
            BreaksAfter = @"/\",
        };
        // Three characters of the next name would still fit, so the line must end at the separator
        // by rule and not for want of room.
        var width = GlyphRun.Width(firstLine + secondLine[..3], text.Size);

        Show(Block(width, null, text));

        // These paths hold no spaces, so every character is a quad and the plain length is the
        // count.
        Assert.Equal(firstLine.Length, Drawn().Count(letter => letter.Bounds.Center.Y > Screen.Center.Y));
        Assert.False(text.Overflows);
    }

    /// <summary>
    /// Three words fit on a line. Plain filling puts 9 letters there and leaves one word over,
    /// while evening out gives two words, 6 letters, to each line.
    /// </summary>
    [Theory]
    [InlineData(Align.Center, false, 6)]
    [InlineData(Align.Start, false, 9)]
    [InlineData(Align.Start, true, 6)]
    public void A_text_evens_out_its_lines_when_centred_or_told_to(Align align, bool evens, int lettersInFirstLine)
    {
        var text = new Text { Value = "one one one one", Wraps = true, Horizontal = align, Evens = evens };

        Show(Block(GlyphRun.Width("one one one o", text.Size), null, text));

        Assert.Equal(lettersInFirstLine, Drawn().Count(letter => letter.Bounds.Center.Y > Screen.Center.Y));
    }

    /// <summary>
    /// The text may shrink from 40 down to 22. Room for size 30 is enough, but room for 21 lies
    /// below the least size, so the text overflows.
    /// </summary>
    [Theory]
    [InlineData(30, false)]
    [InlineData(21, true)]
    public void A_text_shrinks_to_its_least_size_and_then_overflows(int roomForSize, bool overflows)
    {
        var text = new Text { Value = "Freezing Launcher", Size = 40, MinSize = 22 };

        Show(Block(GlyphRun.Width(text.Value, roomForSize), 60, text));

        Assert.Equal(overflows, ScreenSurvey.Texts().Single().Overflows);
    }

    [Fact]
    public void A_bound_text_follows_its_source_until_it_is_written()
    {
        var word = "Go";
        var text = new Text { Source = () => word };
        Show(Block(null, null, text));

        word = "Resume";
        RunFrames();
        Assert.Equal(6, Drawn().Length);
        Assert.False(text.Overflows);

        // Writing Value cuts the binding. Otherwise the frame below would bring the six letters of
        // the source back.
        text.Value = "1";
        RunFrames();
        Assert.Single(Drawn());
    }

    [Fact]
    public void A_half_filled_panel_keeps_its_corners_and_fades_with_its_group()
    {
        var sprite = new Sprite("Panel", new(40), new(0.5f), new Insets(10));

        Show(Block(200, 100, new Image { Sprite = sprite, FillAmount = 0.5f }, new CanvasGroup { Alpha = 0.25f }));

        var quads = Drawn();
        // The first quad is a corner: 10 units of a 40 unit sprite, so it reaches 10 / 40 = 0.25
        // of the picture. Half filling must not squeeze it.
        Assert.Equal((new Vector2(10), new Vector2(0.25f)), (quads[0].Bounds.Size, quads[0].Area.Max));
        // Half of a centred panel ends at the middle of the screen, so no quad may reach further
        // right.
        Assert.Equal(Screen.Center.X, quads.Max(quad => quad.Bounds.Max.X));
        Assert.All(quads, quad => Assert.Equal(0.25f, quad.Color.A));
    }

    [Fact]
    public void A_still_screen_allocates_nothing_and_skips_what_is_off_it()
    {
        var away = Block(50, 50, new Image { Sprite = Sprite.Solid });
        away.LocalPosition = Screen.Size;
        var label = Block(null, null, new Text { Value = "A" });
        Show(away, Block(null, null, new LineLayout(Axis.Vertical), new Button(), label));
        var (list, hits) = (new DrawList(), new List<SceneObject>());
        Send(InputKind.MouseMove, Screen.Center);
        // The first round lets buffers and lists grow to their size, so that the measured round
        // shows only what a still screen costs.
        Step();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Step();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        // One quad is the letter A. The image lies off the screen, and the list was drawn into
        // twice, so Draw must start it afresh.
        Assert.Equal(1, list.Controls.Length);

        void Step()
        {
            RunFrames();
            Engine.Draw(list);
            HitTest.All(Screen.Center, hits);
        }
    }

    [Fact]
    public void A_text_whose_source_fails_is_logged_and_the_rest_of_the_screen_still_shows()
    {
        var broken = new Text { Source = () => throw new InvalidOperationException("broken") };
        Show(Block(null, null, broken), Block(100, 100, new Image { Sprite = Sprite.Solid }));

        // The failing text draws nothing, so the only quad is the image placed after it.
        Assert.Equal(new Vector2(100), Assert.Single(Drawn()).Bounds.Size);
        Assert.StartsWith("broken", Errors.Take()[0], StringComparison.Ordinal);
    }
}
