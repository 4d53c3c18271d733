/*
 * Checks how the shaper turns text into placed glyphs: which face each glyph comes from, where it
 * stands on the line, and whether letters join or merge. Most tests shape a short string and
 * compare glyph numbers, faces and X positions, often against the same characters shaped alone.
 * Two go beyond shaping: one checks where a paragraph may break into pieces, the other walks the
 * text catalogs for characters no face can draw. The tests share one shaper per test instance,
 * opened from the assets beside the test binaries and disposed afterwards.
 */
using System.Globalization;
using System.Resources;
using System.Text;
using Velmora.Game.text;
using Velmora.Platform.Typography;
using Velmora.Platform.UI;

namespace Velmora.Game.Tests.text;

/// <summary>The game's faces shape every script of the catalogs as its readers write it.</summary>
public sealed class ShapingTests : IDisposable
{
    /// <summary>
    /// Positions of the faces in the shaper, as a glyph reports them in Face. They must follow the
    /// order in which GameFonts opens the faces, or the face checks below compare the wrong ones.
    /// </summary>
    private const int Game = 0, Arabic = 1, Devanagari = 2, Chinese = 3, Japanese = 4;

    /// <summary>
    /// xUnit makes a new instance for each test case, so a test may change the shaper's Order
    /// without touching the next.
    /// </summary>
    private readonly TextShaper _shaper = GameFonts.Open(Path.Combine(AppContext.BaseDirectory, "assets"));

    public void Dispose() => _shaper.Dispose();

    [Fact]
    public void Arabic_reads_right_to_left_with_a_latin_name_and_a_number_left_to_right_inside_it()
    {
        // "Rate Velmora", then the reward countdown: the Latin word and the number end the sentence, so they stand at its left.
        foreach (var line in new[] { "قيّم Velmora", "الجائزة بعد 5" })
        {
            var shaped = _shaper.Shape(line);
            Assert.True(shaped.RightToLeft, line);
            var arabic = shaped.Glyphs.Where(g => g.Face == Arabic).ToList();
            var latin = shaped.Glyphs.Where(g => g.Face != Arabic).ToList();
            Assert.NotEmpty(arabic);
            // Max throws on an empty list, so a line that lost its left-to-right part fails here
            // too.
            Assert.True(latin.Max(g => g.X) < arabic.Min(g => g.X), $"'{line}': the left-to-right part is not left of the Arabic");
        }
        // The name's glyphs must already be listed by rising X, so the name itself is not reversed
        // inside the right-to-left line.
        var name = _shaper.Shape("قيّم Velmora").Glyphs.Where(g => g.Face == Game).ToList();
        Assert.Equal(name.OrderBy(g => g.X).ToList(), name);
    }

    [Theory]
    [InlineData("ExCSS 4.3.1")]
    [InlineData("2 / 373")]
    [InlineData("Velmora 1.0.0 (2026)")]
    [InlineData("10:30, 31.12.2026")]
    public void A_left_to_right_line_keeps_its_numbers_and_their_punctuation_in_order(string line)
    {
        var shaped = _shaper.Shape(line);
        Assert.False(shaped.RightToLeft, line);
        var drawn = shaped.Glyphs.OrderBy(g => g.X).Select(g => g.Glyph);
        // Shapes each character alone and strings the glyphs together in written order. This works
        // only for text whose glyphs do not depend on their neighbours, so a sample with ligatures
        // or joined letters does not belong here.
        var written = line.SelectMany(c => _shaper.Shape(c.ToString()).Glyphs.Select(g => g.Glyph));
        Assert.True(written.SequenceEqual(drawn), $"'{line}' is drawn out of its order");
    }

    [Fact]
    public void Arabic_letters_join_and_a_word_is_laid_from_its_right_end()
    {
        var alone = _shaper.Shape("ب").Glyphs.Single().Glyph;
        var word = _shaper.Shape("باب").Glyphs;
        Assert.Equal(3, word.Count);
        // The first letter, joined to the next, is the rightmost glyph and not the isolated form.
        var first = word.MaxBy(g => g.X);
        // Only the first letter is compared: alef does not join to the letter after it, so the
        // last letter of this word keeps its isolated form.
        Assert.NotEqual(alone, first.Glyph);
    }

    [Theory]
    [InlineData("क्ष", 1)]
    [InlineData("स्व", 2)]
    public void Devanagari_conjuncts_and_vowel_signs_become_fewer_glyphs_than_characters(string cluster, int most)
    {
        var glyphs = _shaper.Shape(cluster).Glyphs;
        Assert.All(glyphs, g => Assert.Equal(Devanagari, g.Face));
        Assert.InRange(glyphs.Count, 1, most);
        // Both samples are three characters: a consonant, the sign that joins, and a second
        // consonant. Without the conjunct there would be three glyphs.
        Assert.True(glyphs.Count < cluster.Length, $"'{cluster}' kept a glyph per character");
    }

    [Fact]
    public void A_vowel_sign_that_comes_after_its_consonant_is_drawn_before_it()
    {
        var ka = _shaper.Shape("क").Glyphs.Single().Glyph;
        var ki = _shaper.Shape("कि").Glyphs;
        // The sign follows the consonant in the string, so a shaper that kept string order would
        // leave the consonant leftmost.
        Assert.NotEqual(ka, ki.MinBy(g => g.X).Glyph);
    }

    [Theory]
    [InlineData("en", Chinese)]
    [InlineData("zh-Hans", Chinese)]
    [InlineData("ja", Japanese)]
    public void Han_characters_come_from_the_face_of_the_language_on_show(string code, int face)
    {
        _shaper.Order = GameFonts.Order(Languages.Find(code)!);
        // 语 is only in the Chinese catalog; 言 is in both, and its face follows the language.
        Assert.Equal(face, _shaper.Shape("言").Glyphs.Single().Face);
        // These two hold for all three languages: the order settles only characters that both
        // faces have. Under "ja", 言 is Japanese while 语 still falls through to the Chinese face.
        Assert.Equal(Chinese, _shaper.Shape("语").Glyphs.Single().Face);
        Assert.Equal(Japanese, _shaper.Shape("ね").Glyphs.Single().Face);
    }

    [Fact]
    public void The_pseudo_languages_marks_sit_on_their_letters_in_the_game_face()
    {
        var shaped = _shaper.Shape(Pseudo.Of("Rate"));
        Assert.All(shaped.Glyphs, g => Assert.Equal(Game, g.Face));
        // Glyph 0 is what a font gives for a character it lacks, so the right face alone does not
        // prove the mark is drawn.
        Assert.DoesNotContain(shaped.Glyphs, g => g.Glyph == 0);
    }

    /// <summary>
    /// The first piece counts as spaced although nothing stands before it. An opening bracket stays
    /// with the character after it, and closing marks stay with the one before: "「好」です。" gives
    /// "「好」", "で" and "す。".
    /// </summary>
    [Theory]
    [InlineData("美容院准备中……", "_美|容|院|准|备|中……")]
    [InlineData("「好」です。", "_「好」|で|す。")]
    [InlineData("ようこそ！", "_よ|う|こ|そ！")]
    [InlineData("Rate Velmora", "_Rate|_Velmora")]
    [InlineData("给 Velmora 评分", "_给|_Velmora|_评|分")]
    public void Chinese_and_Japanese_break_between_characters_but_never_before_a_closing_mark(string paragraph, string pieces)
    {
        // "_": a space stood before the piece.
        var found = string.Join("|", TextLayout.Pieces(paragraph).Select(p => (p.Spaced ? "_" : "") + p.Piece));
        Assert.Equal(pieces, found);
    }

    /// <summary>Every character of every catalog, and of the pseudo-language, has a glyph in some face: a new word in a
    /// catalog needs tools/make-fonts.sh.</summary>
    [Fact]
    public void Every_character_of_every_catalog_has_a_glyph()
    {
        var catalog = new ResourceManager("Velmora.Game.text.Texts", typeof(Texts).Assembly);
        // Gathers the gaps instead of stopping at the first, so one run lists what the fonts need.
        // The set keeps a character repeated in one text to a single entry.
        var missing = new SortedSet<string>();
        foreach (var language in Languages.All)
        {
            // English is read from the neutral resources. A key absent from another language falls
            // back to them as well, so this test does not report missing translations.
            var culture = language == Languages.English ? CultureInfo.InvariantCulture : language.Culture;
            var texts = Texts.Keys().Select(k => catalog.GetString(k, culture) ?? "").Append(language.NativeName);
            if (language == Languages.English)
                texts = texts.Concat(Texts.Keys().Select(k => Pseudo.Of(catalog.GetString(k, culture) ?? ""))).Append(Languages.Pseudo.NativeName);
            foreach (var text in texts)
                foreach (var rune in text.EnumerateRunes())
                {
                    // Control characters and the zero-width joiners (U+200C, U+200D) steer the
                    // layout and need no glyph of their own.
                    if (Rune.IsControl(rune) || rune.Value is 0x200C or 0x200D) continue;
                    if (!_shaper.Faces.Any(f => f.TryGetGlyph(rune.Value, out _))) missing.Add($"{language.Code} U+{rune.Value:X4} '{rune}' in '{text}'");
                }
        }
        Assert.True(missing.Count == 0, string.Join("; ", missing));
    }
}
