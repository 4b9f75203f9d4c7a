/*
 * Checks how LineBreaker splits text at line breaks and, when wrapping, between words. Break
 * stores its result in the breaker, and Count and Line read it back. CharCount makes widths equal
 * character counts, so the expected lines can be checked by counting.
 */
using Rounds.Desktop.Rendering;

namespace Rounds.Desktop.Tests;

public class LineBreakerTests
{
    /// <summary>Every character one pixel wide.</summary>
    private sealed class CharCount : ITextMeasure
    {
        public float Measure(ReadOnlySpan<char> text) => text.Length;
    }

    /// <summary>
    /// With wrapping on, a width of 0 still means no limit. A word wider than the line stays whole
    /// on a line of its own, and a final line break or an overflowing trailing space leaves an
    /// empty last line.
    /// </summary>
    [Theory]
    [InlineData("GO", false, 0f, "GO")]
    [InlineData("", true, 10f, "")]
    [InlineData("one\ntwo\n", false, 0f, "one|two|")]
    [InlineData("one\r\ntwo", false, 0f, "one|two")]
    [InlineData("the quick brown fox", true, 10f, "the quick|brown fox")]
    [InlineData("the quick brown fox", true, 0f, "the quick brown fox")]
    [InlineData("a verylongword b", true, 5f, "a|verylongword|b")]
    [InlineData("  lead and  double", true, 9f, "lead and |double")]
    [InlineData("tail ", true, 4f, "tail|")]
    [InlineData("ab cd\nef gh", true, 5f, "ab cd|ef gh")]
    [InlineData("ab cd ef\n\ngh", true, 4f, "ab|cd|ef||gh")]
    public void Text_breaks_at_its_line_breaks_and_between_words_that_overflow(string text, bool wrap, float width, string expected)
    {
        var breaker = new LineBreaker();
        breaker.Break(text, wrap, width, new CharCount());
        var lines = Enumerable.Range(0, breaker.Count).Select(i => breaker.Line(i).ToString());
        Assert.Equal(expected, string.Join("|", lines));
    }

    [Fact]
    public void Breaking_a_new_text_of_a_size_met_before_makes_no_garbage()
    {
        var breaker = new LineBreaker();
        var measure = new CharCount();
        string[] texts = ["the quick brown fox jumps", "over the\nlazy dog", "3 2 1 go"];
        // This first pass lets the breaker allocate the room these texts need; only the second
        // pass is measured.
        foreach (var t in texts) breaker.Break(t, true, 8f, measure);
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var t in texts) breaker.Break(t, true, 8f, measure);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
