/*
 * Pins the compressed text format and the JSON format to literal bytes and strings, so that a
 * change on both the writing and the reading side is still noticed. The tests call Compressor and
 * JsonPlugin directly and need no world or backend.
 */
using System.IO.Compression;
using System.Text;

namespace Zelk.Tests;

public sealed class WireFormatTests
{
    [Fact]
    public void CompressedTextIsAByteCountAndThenGzip()
    {
        var payload = Convert.FromBase64String(Compressor.Compress("café"));

        // "café" has four characters but five UTF-8 bytes, and the count is of bytes, lowest byte
        // first. 1F 8B opens a gzip stream.
        Assert.Equal([5, 0, 0, 0, 0x1F, 0x8B], payload[..6]);
        using var inflated = new StreamReader(new GZipStream(new MemoryStream(payload[4..]), CompressionMode.Decompress), Encoding.UTF8);
        Assert.Equal("café", inflated.ReadToEnd());
        // A fixed text checks the reader without relying on the writer.
        Assert.Equal("hello", Compressor.Decompress("BQAAAB+LCAAAAAAAAAPLSM3JyQcAhqYQNgUAAAA="));
    }

    [Fact]
    public void TheEmptyTextIsAZeroCountAndAnEmptyGzipStreamAndTheOlderBareCountStillReads()
    {
        Assert.Equal("AAAAAB+LCAAAAAAAAAMDAAAAAAAAAAAA", Compressor.Compress(""));
        Assert.Equal("", Compressor.Decompress("AAAAAB+LCAAAAAAAAAMDAAAAAAAAAAAA"));
        Assert.Equal("", Compressor.Decompress("AAAAAA=="));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(6)]
    [InlineData(int.MaxValue)]
    public void ALengthPrefixThatLiesIsRefused(int length)
    {
        // "hello" takes 5 bytes, so the cases are a negative count, one too many, and the largest
        // possible. The gzip stream stays intact, so the refusal must come from the count, and the
        // huge one must not end in a failed allocation instead.
        var payload = Convert.FromBase64String(Compressor.Compress("hello"));
        BitConverter.GetBytes(length).CopyTo(payload, 0);

        Assert.Throws<InvalidDataException>(() => Compressor.Decompress(Convert.ToBase64String(payload)));
    }

    [Fact]
    public void RecordsAreWrittenWithTheirOwnKeysNamesAndDates()
    {
        Assert.Equal(
            """{"ProfileID":"P","SpecificCategory":null,"ItemType":"LOOT_BOXES"}""",
            JsonPlugin.ToJson(new FunctionGetItemsRequest { ProfileID = "P", ItemType = ItemType.LOOT_BOXES }));
        // A local time is written with a Z and its hours unchanged, not converted. The fraction is
        // left out when zero and otherwise trimmed, so 250 ms becomes .25.
        Assert.Equal(
            """{"Start":"2030-01-02T03:04:05Z","End":"2030-01-02T03:04:05.25Z"}""",
            JsonPlugin.ToJson(new Period { Start = new(2030, 1, 2, 3, 4, 5, DateTimeKind.Local), End = new(2030, 1, 2, 3, 4, 5, 250) }));
        Assert.DoesNotContain("ReachMaxLevel", JsonPlugin.ToJson(new LevelInfo()));
    }

    [Fact]
    public void ReadingForgivesCaseNumbersNullsAndStrangersButNotALatinC()
    {
        // A code may come as a number or as a name in any case, and the unknown member Extra is
        // skipped.
        var error = JsonPlugin.FromJson<ZelkError>("""{"FabCode":4242,"ZelkCode":"recipe_not_found","Message":null,"Extra":[]}""");
        Assert.Equal((4242, ErrorCode.RECIPE_NOT_FOUND, false), ((int)error.FabCode, error.ZelkCode, error.Exist()));
        // A null in place of a list reads as an empty one, so callers can loop over it.
        Assert.Empty(JsonPlugin.FromJson<FunctionGrantItemsResult>("""{"GrantedCurrencies":null}""").GrantedCurrencies);
        // The c in this member's name is the Cyrillic letter U+0441, which looks like the Latin
        // one. Retyping the name with a Latin letter changes the JSON key, as the next line shows.
        Assert.True(JsonPlugin.FromJson<ZelkSpriteAvatar>("{\"HasPri\u0441e\":true}").HasPriсe);
        Assert.False(JsonPlugin.FromJson<ZelkSpriteAvatar>("""{"HasPrice":true}""").HasPriсe);
    }
}
