/*
 * Pins down the repeating-key XOR in Encrypter, which changes the buffer in place. The stream runs
 * through the key and then its first byte once more, so it repeats after key length plus one:
 * "abc" gives abca, abca and so on. The other tests build on that stream: a second pass undoes the
 * first, and pieces match the whole only when each starts on a period boundary.
 */
using System.Linq;
using System.Text;
using Quillan;

namespace Quillan.Tests.Data;

public class EncrypterTests : HostedTest
{
    [Fact]
    public void StreamRepeatsAfterKeyLengthPlusOne()
    {
        var key = GameSettings.Shipped.TableKey;
        // XOR with zero leaves the key byte, so a zeroed buffer shows the bare stream. With 43 key
        // bytes the period is 44: index 43 is the extra k[0], and index 44 is k[0] again as the
        // next round starts.
        var buffer = new byte[50];
        Encrypter.EncodeCSVXor(buffer);

        var k = Encoding.ASCII.GetBytes(key);
        Assert.Equal(43, k.Length);
        Assert.Equal(new[] { k[0], k[0], k[0] }, new[] { buffer[0], buffer[43], buffer[44] });
        Assert.Equal(new[] { k[1], k[1] }, new[] { buffer[1], buffer[45] });
        Assert.Equal(k[42], buffer[42]);
    }

    [Fact]
    public void ThreeByteKeyGivesItsDocumentedStream()
    {
        var buffer = new byte[9];
        Encrypter.Xor(buffer, "abc");
        Assert.Equal("abcaabcaa", Encoding.ASCII.GetString(buffer));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(44)]
    [InlineData(1000)]
    public void ScramblingTwiceRestoresTheBytes(int length)
    {
        var original = Enumerable.Range(0, length).Select(i => (byte)(i * 7)).ToArray();
        var buffer = original.ToArray();
        Encrypter.EncodeCSVXor(buffer);
        if (length > 0)
            Assert.NotEqual(original, buffer);
        Encrypter.EncodeCSVXor(buffer);
        Assert.Equal(original, buffer);

        Encrypter.EncodeXor(buffer);
        Encrypter.EncodeXor(buffer);
        Assert.Equal(original, buffer);
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(44, true)]
    [InlineData(88, true)]
    public void ScramblingInPiecesMatchesWholeOnlyAtPeriodBoundaries(int split, bool same)
    {
        var text = Encoding.UTF8.GetBytes(new string('x', 120));
        var whole = text.ToArray();
        Encrypter.EncodeCSVXor(whole);

        // Each call starts again at the first key byte. A tail cut at 10 would have to go on from
        // k[10], so it differs, while 44 and 88 are one and two whole periods.
        var head = text[..split];
        var tail = text[split..];
        Encrypter.EncodeCSVXor(head);
        Encrypter.EncodeCSVXor(tail);
        Assert.Equal(same, whole.SequenceEqual(head.Concat(tail)));
    }

    [Fact]
    public void GivenKeyOverridesTheShippedOne()
    {
        var a = new byte[] { 1, 2, 3 };
        Encrypter.EncodeCSVXor(a, "k");
        Assert.Equal(new byte[] { 1 ^ (byte)'k', 2 ^ (byte)'k', 3 ^ (byte)'k' }, a);
    }

    [Fact]
    public void DeviceDataIsScrambledWithTheDeviceIdentity()
    {
        var buffer = Encoding.ASCII.GetBytes("bag of the night watch");
        var expected = buffer.ToArray();
        Encrypter.Xor(expected, ZERAZ.GetPhoneIden());

        Encrypter.EncodeAndroidDataXor(buffer);
        Assert.Equal(expected, buffer);
        Assert.StartsWith("A-", GlobalData.AndroidDataEncryptKey);
    }
}
