using System.Text;

namespace Quillan.Engine.Tests.Text;

public class TextLayoutTests
{
    // With the estimate, a Latin character at size 20 is 11 units wide and a Chinese one 20.
    static readonly TextSettings Box = new(20, 10, false, true, false, 1, true, Align.TopLeft, 100, 0);

    static string[] Lines(TextLayout layout)
    {
        var lines = new string[layout.Lines.Count];
        for (var n = 0; n < lines.Length; n++)
        {
            var line = layout.Lines[n];
            var text = new StringBuilder();
            for (var i = line.Start; i < line.End; i++)
                text.Append(char.ConvertFromUtf32(layout.Glyphs[i].CodePoint));
            lines[n] = text.ToString().TrimEnd();
        }
        return lines;
    }

    static TextLayout Build(string text, TextSettings settings)
    {
        var layout = new TextLayout();
        layout.Build(text, settings);
        return layout;
    }

    [Theory]
    [InlineData("The quick brown fox jumps over", "The quick|brown fox|jumps|over")]
    [InlineData("Supercalifragilistic", "Supercali|fragilist|ic")]
    [InlineData("one\n\ntwo", "one||two")]
    [InlineData("勇者踏入了地下城点燃了蜡烛", "勇者踏入了|地下城点燃|了蜡烛")]
    [InlineData("勇者踏入地，点燃了蜡烛", "勇者踏入|地，点燃了|蜡烛")]
    [InlineData("勇者踏入了。点燃了蜡烛", "勇者踏入|了。点燃了|蜡烛")]
    [InlineData("Hi 勇者踏入了", "Hi 勇者踏|入了")]
    [InlineData("勇者踏入「了」", "勇者踏入|「了」")]
    [InlineData("a candle-lit", "a candle-|lit")]
    public void WrapsLatinAtSpacesAndHyphensAndChineseAnywhereButAroundPunctuation(string text, string expected)
    {
        Assert.Equal(expected.Split('|'), Lines(Build(text, Box)));
    }

    [Theory]
    // A last line of one Chinese character, alone or with its closing mark, takes the character before it along.
    [InlineData("勇者踏入了地下城点燃了", "勇者踏入了|地下城点|燃了")]
    [InlineData("勇者踏入了地下城点燃了。", "勇者踏入了|地下城点|燃了。")]
    [InlineData("勇者踏入了地下城「点燃」", "勇者踏入了|地下城|「点燃」")]
    [InlineData("勇者踏入了地\n勇者踏入了地", "勇者踏入|了地|勇者踏入|了地")]
    // Not when the line before would keep one character or Latin word, nor after a break the text asks for.
    [InlineData("勇者踏入了地下城点燃了", "勇者|踏入|了地|下城|点燃|了", 50f)]
    [InlineData("勇者踏入了\n地", "勇者踏入了|地")]
    [InlineData("The quick brown fox a", "The quick|brown fox|a")]
    public void KeepsALoneChineseCharacterOffTheLastLineOfAParagraph(string text, string expected, float width = 100f)
    {
        Assert.Equal(expected.Split('|'), Lines(Build(text, Box with { Width = width })));
    }

    [Theory]
    // Ten Chinese characters to a line unless given. The start of a clause is not left at a line's end: the line breaks after the mark.
    [InlineData("骸骨挡住了去路，眼窝里燃着幽火。", "骸骨挡住了去路，|眼窝里燃着幽火。")]
    [InlineData("骸骨说走吧。」我们就出发了", "骸骨说走吧。」|我们就出发了")]
    [InlineData("骸骨挡住了去路，眼\n骸骨挡住了去路，眼窝里", "骸骨挡住了去路，眼|骸骨挡住了去路，|眼窝里")]
    // On a wider line, as many characters as fill a quarter of it.
    [InlineData(
        "每天签到一次，领取下一天的奖励。贵族等级越高，奖励越多。",
        "每天签到一次，领取下一天的奖励。|贵族等级越高，奖励越多。",
        400f
    )]
    // A space beside Chinese text is the softer break when no mark is near.
    [InlineData("骸骨挡住了去路和 眼窝里燃着幽火", "骸骨挡住了去路和|眼窝里燃着幽火")]
    // A line that breaks at such a space already keeps it.
    [InlineData("300 钻石、20000 金币和 中型生命药水 ×5。", "300 钻石、20000 金币和|中型生命药水 ×5。", 260f)]
    // Not for four characters or more, nor when the rest of the paragraph would take another line for it.
    [InlineData("骸骨挡住去，眼窝里燃着幽火。", "骸骨挡住去，眼窝里燃|着幽火。")]
    [InlineData("骸骨挡住了去路，眼窝里燃着幽火照亮了路", "骸骨挡住了去路，眼窝|里燃着幽火照亮了路")]
    [InlineData(
        "骸骨挡住了去路，眼窝里燃着幽火照亮了路\n骸骨挡住了去路，眼窝里",
        "骸骨挡住了去路，眼窝|里燃着幽火照亮了路|骸骨挡住了去路，|眼窝里"
    )]
    [InlineData("骸骨挡住了去路，眼窝里燃着幽火。照亮了路面与石阶和墙壁", "骸骨挡住了去路，|眼窝里燃着幽火。照亮|了路面与石阶和墙壁")]
    public void BreaksAfterAClauseMarkRatherThanLeaveTheNextClausesStartAlone(string text, string expected, float width = 200f)
    {
        Assert.Equal(expected.Split('|'), Lines(Build(text, Box with { Width = width })));
    }

    [Theory]
    // A last line of one Latin word takes the word before it along, from the mark before when Chinese text has one.
    [InlineData("Look in again later", "Look in|again later")]
    [InlineData("Look in again later.", "Look in|again later.")]
    [InlineData("300 钻石，VIP 成长 +30。", "300 钻石，|VIP 成长 +30。")]
    public void KeepsALoneLatinWordOffTheLastLineOfAParagraph(string text, string expected)
    {
        Assert.Equal(expected.Split('|'), Lines(Build(text, Box with { Width = 150 })));
    }

    [Fact]
    public void LinesStackDownFromTheTopAndKeepTheirTrailingSpaceOutOfTheWidth()
    {
        var layout = Build("The quick brown", Box);
        Assert.Equal(99f, layout.Lines[0].Width, 3);
        Assert.Equal(16f, layout.Glyphs[0].Baseline, 3);
        Assert.Equal(16f + 24f, layout.Glyphs[layout.Lines[1].Start].Baseline, 3);
        Assert.Equal(48f, layout.Height, 3);
    }

    [Theory]
    [InlineData(Align.TopLeft, 0f, 0f)]
    [InlineData(Align.Center, 50f - 16.5f, 50f - 12f)]
    [InlineData(Align.BottomRight, 100f - 33f, 100f - 24f)]
    public void AlignsEachLineInTheBox(Align align, float x, float top)
    {
        var layout = Build("abc", Box with { Align = align, Height = 100 });
        Assert.Equal(x, layout.Glyphs[0].X, 3);
        Assert.Equal(top + 16f, layout.Glyphs[0].Baseline, 3);
    }

    [Fact]
    public void ParsesColourBoldAndSizeTagsAndLeavesOthersAsText()
    {
        var layout = Build("<color=#FF0000>r<b>b</b></color><color=mana>m</color><size=40>s</size><nope>", Box with { Width = 0 });
        var glyphs = layout.Glyphs;
        Assert.Equal("rbms<nope>", string.Concat(glyphs.ToArray().Select(g => char.ConvertFromUtf32(g.CodePoint))));
        Assert.Equal(new Color(1, 0, 0), glyphs[0].Color);
        Assert.True(glyphs[0].HasColor && !glyphs[0].Bold);
        Assert.True(glyphs[1].Bold && glyphs[1].HasColor);
        Assert.Equal(Color.Named("mana"), glyphs[2].Color);
        Assert.Equal(40f, glyphs[3].Size);
        Assert.False(glyphs[4].HasColor);
        Assert.Equal(48f, layout.Height, 3);
    }

    [Theory]
    [InlineData("</b>x", "</b>x")]
    [InlineData("<color=nowhere>x", "<color=nowhere>x")]
    [InlineData("<size=-3>x</size>", "<size=-3>x</size>")]
    [InlineData("a<b", "a<b")]
    public void KeepsUnmatchedOrBadTagsAsText(string text, string shown)
    {
        var layout = Build(text, Box with { Width = 0 });
        Assert.Equal(shown, string.Concat(layout.Glyphs.ToArray().Select(g => char.ConvertFromUtf32(g.CodePoint))));
    }

    [Theory]
    [InlineData("", 0, 0f)]
    [InlineData("<b></b>", 0, 0f)]
    [InlineData("\n", 2, 48f)]
    public void AnEmptyTextTakesNoRoomButABreakMakesLines(string text, int lines, float height)
    {
        var layout = Build(text, Box);
        Assert.Equal(lines, layout.Lines.Count);
        Assert.Equal(height, layout.Height, 3);
    }

    [Fact]
    public void RichTextOffShowsTagsAsText()
    {
        Assert.Equal(8, Build("<b>x</b>", Box with { RichText = false }).Glyphs.Length);
    }

    [Fact]
    public void ShrinksToTheLargestSizeThatFits()
    {
        var settings = Box with { Shrink = true, Height = 48 };
        var layout = Build("a b c d e f g h i j k l m n o p", settings);
        Assert.Equal(13f, layout.FontSize);
        Assert.False(layout.Overflows);
        Assert.True(layout.Height <= 48f);
        Assert.True(Build("a b c d e f g h i j k l m n o p", settings with { FontSize = 14, Shrink = false }).Height > 48f);
    }

    [Fact]
    public void ShrinksALongWordRatherThanBreakIt()
    {
        var layout = Build("Supercalifragilistic", Box with { Shrink = true, MinFontSize = 6, Height = 100 });
        Assert.Single(layout.Lines);
        Assert.Equal(9f, layout.FontSize);
    }

    [Fact]
    public void StopsShrinkingAtTheMinimumAndReportsTheOverflow()
    {
        var layout = Build("a b c d e f g h i j k l m n o p", Box with { Shrink = true, MinFontSize = 18, Height = 30 });
        Assert.Equal(18f, layout.FontSize);
        Assert.True(layout.Overflows);
    }

    [Fact]
    public void UnwrappedTextKeepsOneLineAndShrinksToTheWidth()
    {
        var layout = Build("abcdefghijkl", Box with { Wrap = false, Shrink = true });
        Assert.Single(layout.Lines);
        Assert.True(layout.Width <= 100f);
        Assert.Equal(15f, layout.FontSize);
    }
}
