/*
 * Checks how RichText.Parse cuts marked-up text into spans that carry colour, link and sprite.
 * Well-formed tags nest and give back the outer style when closed. Input that cannot be read as
 * tags must come back unchanged as one plain span.
 */
namespace Plumeline.Tests.Texts;

public sealed class RichTextTests
{
    [Fact]
    public void Nested_tags_restore_the_outer_style() => Assert.Equal(
        [new("a", Color.Red), new("b", Color.Cyan, "url"), new("c", Color.Red), new TextSpan("d")],
        RichText.Parse("""<color=#FF0000>a<link="url"><color=cyan>b</color></link>c</color>d"""));

    /// <summary>
    /// A sprite becomes a span with empty text. Its tint is null unless a color attribute is
    /// present, quoted or not.
    /// </summary>
    [Theory]
    [InlineData("""<sprite name="Money">""", false)]
    [InlineData("""<sprite="Money" name="Money">""", false)]
    [InlineData("""<sprite="Money" name="Money" color=#FF0000>""", true)]
    [InlineData("""<sprite="Money" name="Money" color="#FF0000">""", true)]
    public void Every_form_of_the_sprite_tag_is_read(string tag, bool isTinted) =>
        Assert.Equal([new TextSpan("", isTinted ? Color.Red : null, Sprite: "Money")], RichText.Parse(tag));

    /// <summary>
    /// One fault spoils the whole text: in the crossed case both tags are known, yet neither is
    /// applied.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF0000>never closed")]
    [InlineData("never opened</color>")]
    [InlineData("<color=#XYZ>no colour</color>")]
    [InlineData("""<color=red><link="a">crossed</color></link>""")]
    [InlineData("1 < 2 <b>and</b> <sprite")]
    public void Malformed_text_is_shown_as_written(string text) => Assert.Equal([new TextSpan(text)], RichText.Parse(text));
}
