/*
 * Pins the exact bytes of each supported type and the refusal of malformed ones. Travels checks
 * both directions, through Write and Read, so a format change fails even if both sides agree on
 * it.
 */
using Engine.Networking.Serialization;

namespace Engine.Networking.Tests;

public sealed class WireTests
{
    [Fact]
    public void PrimitivesHaveTheirDocumentedBytesAndReadBack()
    {
        Travels(true, "01");
        // Integers are zigzag-coded, then split into groups of 7 bits, low group first: 300
        // becomes 600, which gives D8 04. Lengths use the same code, with -1 for null.
        Travels(-1, "01");
        Travels(300, "D804");
        Travels(int.MinValue, "FFFFFFFF0F");
        Travels(1.5f, "0000C03F");
        Travels<string?>(null, "01");
        Travels("", "00");
        Travels("é", "04C3A9");
        Travels<byte[]?>([7, 8], "040708");
        Travels<List<int>?>(null, "01");
        Travels<int[]>([1, -1], "040201");
        Travels(DayOfWeek.Wednesday, "06");
        Travels((1, "a", false), "02026100");
        Travels(Quaternion.Identity, "000000000000FF7F");
        Travels<NetworkConnection?>(null, "01");
        Assert.Equal(new Color(0.85f, 0.5f, 0.25f), Read<Color>(Write(new Color(0.853f, 0.5f, 0.25f))));
    }

    [Fact]
    public void BytesThatBreakTheFormatAreRefusedBeforeAnythingLargeIsMade()
    {
        Assert.Throws<MalformedMessageException>(() => Read<bool>("02"));
        Assert.Throws<MalformedMessageException>(() => Read<int>("FFFFFFFFFF01"));
        // A zero takes one byte, so the second is left over and must be refused.
        Assert.Throws<MalformedMessageException>(() => Read<int>("0000"));
        Assert.Throws<MalformedMessageException>(() => Read<float>("000080"));
        Assert.Throws<MalformedMessageException>(() => Read<string>("0661"));
        Assert.Throws<MalformedMessageException>(() => Read<byte[]>("03"));
        // These bytes announce 2,147,483,647 elements with no data behind them, so the count must
        // be refused before a list is sized by it.
        Assert.Throws<MalformedMessageException>(() => Read<List<ValueTuple>>("FEFFFFFF0F"));
    }

    private static void Travels<T>(T value, string hex)
    {
        Assert.Equal(hex, Write(value));
        Assert.Equal(value, Read<T>(hex));
    }

    private static string Write<T>(T value)
    {
        var writer = new NetworkWriter();
        writer.Write(value);
        return Convert.ToHexString(writer.Written);
    }

    private static T Read<T>(string hex) => new NetworkReader().Load(Convert.FromHexString(hex)).ReadLast<T>();
}
